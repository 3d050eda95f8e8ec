/*
 * Brings an ailing organ back to health and keeps the sign over it in step. OnHealButtonClicked
 * sends a dead organ to the printer and raises a signal for an infected one; PrinterFinished and
 * OrganFixFinished are the ways back, and both run OrganFinishedSequence. While that sequence
 * runs, _isRecovering bars a second run and keeps prompts and counts off the sign. A scene reset
 * cuts everything short through AbandonHealing.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Shop;
using Brenmark.OrganPrinter;
using Brenmark.Surgery;

namespace Brenmark.Body.Organs;

// From the prompt over an ailing organ, through surgery or the printer, to its return in good health.
public abstract partial class OrganBase
{
    private const float HealingLift = 0.7f;

    /// <summary>
    /// Set by PrinterFinished and spent by the next OnGamePlayScene, which then leaves the sign
    /// alone once.
    /// </summary>
    private bool _isJustPrinter;
    private bool _isRecovering;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;

    public HealCanvas ClickToHealCanvas { get; init; } = null!;

    /// <summary>The template of this organ on the operating table; none for an organ that is never infected.</summary>
    public Action<SceneObject>? OrganBrokenMesh { get; set; }

    public UpgradeUIHandler UpgradeUIHandler { get; set; } = null!;

    /// <param name="type">The health to show.</param>
    /// <param name="isClosed">For a dead organ: true offers the printer, false shows how far the printing has come.</param>
    public void SetHealCanvas(OrganType type, bool isClosed)
    {
        // Healthy is tested before the guard below, so this call still swaps the materials and
        // hides the sign in the middle of a recovery.
        if (type == OrganType.Healthy)
        {
            ShowHealthyMaterials();
            ClickToHealCanvas.Hide();
        }
        else if (IsLocked() || _isRecovering)
        {
            return;
        }
        else if (type == OrganType.Broken || isClosed)
        {
            var prompt = type == OrganType.Broken ? ClickToHealCanvas.BrokenPrompt : ClickToHealCanvas.DeadPrompt;
            ClickToHealCanvas.Show(prompt.Object);
        }
        else
        {
            ShowPrintingProgress();
        }
    }

    public void OnHeartAttackScene() => ClickToHealCanvas.Hide();

    public void OnHealButtonClicked()
    {
        ClickToHealCanvas.Hide();
        if (Type == OrganType.Dead)
        {
            SendToPrinter();
        }
        else if (Type == OrganType.Broken)
        {
            OrganFixManager.OnOrganFixStarted.Raise(this);
        }
    }

    public void PrinterFinished(OrganBase selectedOrganBase)
    {
        OrganPrinterManager.OnOrganPrinterFinished.Raise(selectedOrganBase);
        _isJustPrinter = true;
        Run(OrganFinishedSequence());
    }

    public void OrganFixFinished() => Run(OrganFinishedSequence());

    private void OnUnlockedEvent(OrganBase organBase)
    {
        if (organBase == this && Type != OrganType.Healthy)
        {
            Run(UnlockBehaviourWithDelay());
        }
    }

    private IEnumerator<Wait> UnlockBehaviourWithDelay()
    {
        yield return Wait.NextFrame;
        OrganPopUpManager.GetInstance().OpenPopUpUI(OnHealButtonClicked, this);
    }

    private void SetPrintedCanvasText(Vector3 position, OrganBase organ, OrganPiece organPiece)
    {
        // The signal carries whichever organ was printed, so the others must ignore it.
        if (organ == this)
        {
            SetHealCanvas(Type, isClosed: false);
        }
    }

    private void ShowHealthyMaterials()
    {
        Looks.FillMeshRenderer.Material = Looks.HealtyOrganMaterial;
        // A locked organ keeps the main mesh material it already has.
        if (!IsLocked())
        {
            MeshRenderer.Material = Looks.DirtHealtyMaterial;
        }
    }

    private void ShowPrintingProgress()
    {
        var record = Record;
        // Showing the count also marks the record as printing, which makes SetVisual leave the
        // fill to this method.
        record.IsPrintingStage = true;
        ClickToHealCanvas.Show(ClickToHealCanvas.Progress);
        ClickToHealCanvas.ProgressText.Text = $"{record.PieceCollected} / {record.PieceLimit}";
        Looks.FillMeshRenderer.Material = Looks.DeadOrganMaterial;
        MeshRenderer.Material = Looks.DirtDeadOrganMaterial;
        // The offset falls as pieces come in: 2 of 8 gives 0.5 * (1 - 0.25) = 0.375, and 8 of 8
        // gives 0, a full organ.
        SetFillOffset(EmptyOffset * (1 - Maths.InverseLerp(0, record.PieceLimit, record.PieceCollected)));
        if (record.PieceCollected >= record.PieceLimit)
        {
            // A saved game with its full count of pieces gets here on loading too, so the recovery
            // needs no further print to start.
            PrinterFinished(this);
        }
    }

    private IEnumerator<Wait> OrganFinishedSequence()
    {
        if (_isRecovering)
        {
            yield break;
        }

        _isRecovering = true;
        Record.IsPrintingStage = false;
        yield return Wait.Seconds(1);

        ClickToHealCanvas.Hide();
        yield return Ended(Object.MoveTo(Object.Position + Vector3.UnitY * HealingLift, 1));

        SetOrganHealthy();
        RefreshFill();
        yield return Ended(Object.Punch(0.3f, 0.25f));

        if (PooledEffects.Play(PooledEffects.Confetti, Object.Position))
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }

        // Returns to the stored place rather than down by the lift, so repeated recoveries cannot
        // make the organ drift.
        yield return Ended(Object.MoveTo(_initialPosition, 1));

        // Released only once the organ is back in place; FillEnabled below is for a vein that was
        // already waiting.
        _isRecovering = false;
        if (UpgradeUIHandler.IsVeinWaiting)
        {
            FillEnabled();
        }

        UpgradeUIHandler.SetIsActiveVein();
        UpgradeUIHandler.ButtonActivation();
    }

    private static Wait Ended(Tween tween) => Wait.Until(() => !tween.IsRunning);

    /// <summary>Whatever was under way belongs to the last patient.</summary>
    private void AbandonHealing()
    {
        // Routines stop first, or one could go on moving the organ. A sequence cut off here never
        // reaches its own last lines, so its flags are cleared by hand.
        StopRoutines();
        Object.Scaled(1).KillTweens();
        (_isRecovering, _isJustPrinter) = (false, false);
        RestoreSlices();
        ReturnToPlace();
    }

    private void ReturnToPlace() => (Object.Position, Object.Rotation) = (_initialPosition, _initialRotation);
}
