/*
 * Shows the organ that forms during a slice print and puts it in the place of the strokes at the
 * end. SetPrintedObject comes first and needs SelectedOrganBase; the bar's signal then makes the
 * cast denser. EndOfPrinting sets off three delayed calls: SwitchToOrgan clears away the shape and
 * the machines and leads on to the blend, PlayCompleteParticle marks the result, and
 * OnOrganPrintFinished hands the organ over and resets the shared fields.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter.Slices;

namespace Brenmark.OrganPrinter;

// The organ that firms up behind the strokes, and the six seconds in which it takes their place and comes to life.
public sealed partial class OrganPrinterManager
{
    private const float FirstOpacity = 0.66f;
    private const float BlendSeconds = 1.5f;
    private const float PunchSeconds = 0.2f;

    private PrintedOrgan? _printedObject;
    private SceneObject? _switchParticle;

    /// <summary>
    /// The last of the delayed calls doubles as the flag, so there is no field to reset.
    /// </summary>
    public bool IsEnding => IsCallPending(OnOrganPrintFinished);

    public void SetPrintedObject()
    {
        var printed = Bench.Object.Spawn("Printed organ", SelectedOrganBase!.OrganPrintedMesh!);
        // The scale is kept before anything changes it, because SwitchToOrgan multiplies it later.
        _printedObject = new PrintedOrgan(printed, printed.LocalScale);
        // Cast reads the renderer's current material, so the opacity has to be set after this
        // swap.
        printed.Get<Renderer>().Material = Bench.OrganStartedMaterial;
        SetOpacity(_printedObject.Cast, FirstOpacity);
        SetOpacity(_printedObject.Living, 0);
    }

    public void EndOfPrinting()
    {
        if (IsEnding)
        {
            return;
        }

        _createdPrinterList.ForEach(printer => printer.IsMachineActive = false);
        // The three delays all count from here. The blend starts at 2.1 + 0.5 = 2.6 s and ends at
        // 4.1 s, before the particle at 4.5 s.
        After(2.1f, SwitchToOrgan);
        After(4.5f, PlayCompleteParticle);
        After(6, OnOrganPrintFinished);
    }

    private static void SetOpacity(Material material, float opacity) => material.Color = material.Color.WithAlpha(opacity);

    private void OnBarFiling(float fillAmount)
    {
        // SwitchToOrgan sets SplineObject to null, so a late signal cannot disturb the cast while
        // it fades.
        if (_printedObject is not null && SplineObject is not null)
        {
            // Half a bar gives 0.5 / 3 + 0.66, about 0.83, and a full one about 0.99.
            SetOpacity(_printedObject.Cast, fillAmount / 3 + FirstOpacity);
        }
    }

    private void SwitchToOrgan()
    {
        OnOrganPrinterSwitchOrgan.Raise();
        if (_printedObject is { } printed)
        {
            printed.Cast.Color = printed.Cast.ShadeColor = PrinterMachine.DrawnColor;
            // Doubles the flattened axis, z for a kidney and x for other organs: a flat x of 0.5
            // becomes 1.
            printed.Object.LocalScale = printed.FlatScale * (SelectedOrganBase is Kidney ? new Vector3(1, 1, 2) : new(2, 1, 1));
            printed.Object.Punch(0.06f, PunchSeconds);
            After(0.5f, StartBlendingBehaviour);
            CreateOrganSwitchParticle(printed.Object.Position);
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }

        SplineObject?.Destroy();
        SplineObject = null;
        // Runs from the end, so that a machine leaving the list as it is destroyed shifts none
        // still to come.
        for (var i = _createdPrinterList.Count - 1; i >= 0; i--)
        {
            _createdPrinterList[i].Object.Destroy();
        }
    }

    private void CreateOrganSwitchParticle(Vector3 organPosition)
    {
        _switchParticle = ObjectPooler.GetInstance().GetPooledObject(SliceEffects.OrganSwitch);
        _switchParticle?.Position = organPosition + SliceEffects.OrganSwitchOffset;
        _switchParticle?.SetActive(true);
    }

    private void StartBlendingBehaviour()
    {
        var printed = _printedObject!;
        printed.Cast.FadeTo(0, BlendSeconds);
        printed.Living.FadeTo(1, BlendSeconds).OnComplete(() => printed.Object.Punch(0.1f, PunchSeconds));
    }

    private void PlayCompleteParticle()
    {
        if (PooledEffects.Play(PooledEffects.Complete, Bench.ParticleTransform.Position))
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }
    }

    // For a player who has left, the full bar starts the ending again on their return.
    private void OnOrganPrintFinished()
    {
        if (!GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER) || SelectedOrganBase is not { } organ)
        {
            return;
        }

        organ.PrinterFinished(organ);
        _printedObject?.Object.KillTweens();
        // The organ stays in view for another 1.5 s, while the field is freed at once for the next
        // print.
        _printedObject?.Object.DestroyAfter(BlendSeconds);
        (SelectedOrganBase, _printedObject, SplineDrewCount) = (null, null, 0);
        SliceRecord.ResetMiniGameData();
        if (_switchParticle.Exists())
        {
            // Leaves the pool before it is destroyed, or the pool could hand out a dead object.
            ObjectPooler.GetInstance().RemoveFromPool(_switchParticle);
            _switchParticle.Destroy();
        }

        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
    }

    /// <summary>A cast of the organ, pressed flat while it is printed, over the living organ that is its first child.</summary>
    private sealed record PrintedOrgan(SceneObject Object, Vector3 FlatScale)
    {
        public Material Cast => Object.Get<Renderer>().Material;

        public Material Living => Object.Children[0].Get<Renderer>().Material;
    }
}
