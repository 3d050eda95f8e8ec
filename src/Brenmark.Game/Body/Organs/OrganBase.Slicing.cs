/*
 * Plays a dead organ's passage to the printer. SendToPrinter notes how many pieces the line
 * already holds, raises the signals and starts SliceSequence, which moves the organ to the printer
 * room and swaps it for its slices; MovingObjectSequence then flies them to the line, and
 * DelayRenewSequence puts the organ back in the body. The slices' poses are kept in _slicesAtRest,
 * so that RestoreSlices can undo the flight both here and when healing is abandoned.
 */
using Brenmark.Body.Circulation;
using Brenmark.OrganPrinter;

namespace Brenmark.Body.Organs;

// A dead organ appears in the printer room, falls into slices, and sends them one by one to the printer's line.
public abstract partial class OrganBase
{
    /// <summary>
    /// Caps how far along the line a slice flies, not which entry it reveals.
    /// </summary>
    private const int MostEntriesSkipped = 6;
    private const float SliceFlightSeconds = 0.7f;

    private static readonly Vector3 PrinterRoomOffset = new(-19.95f, 1, -6);

    /// <summary>
    /// Empty until the first slicing; RestoreSlices then has only the sliced object to hide.
    /// </summary>
    private (SceneObject Slice, Vector3 Position, Quaternion Rotation)[] _slicesAtRest = [];

    /// <summary>For a slice print: the template of the organ's outline.</summary>
    public Action<SceneObject>? SplineObject { get; set; }

    /// <summary>For a slice print: the template of the organ that takes form behind the strokes.</summary>
    public Action<SceneObject>? OrganPrintedMesh { get; set; }

    /// <summary>The organ's own room, where each has one.</summary>
    protected virtual PrinterAreaOrgan? PrinterArea => null;

    /// <summary>The local pose to which each slice swings before it flies.</summary>
    protected virtual (Vector3 Position, Vector3 Euler) SliceLaunch => (new(0, -0.75f, -1), new(90, 0, 0));

    private static PrinterLineController Line => PrinterLineController.GetInstance();

    /// <summary>Mirrored for every other slice.</summary>
    public static void PlayDeadToPiecesParticle(Vector3 position, int sliceIndex)
    {
        if (ObjectPooler.GetInstance().GetPooledObject(PooledEffects.OrganTransform) is { } effect)
        {
            effect.Position = position;
            effect.LocalScale *= new Vector3(sliceIndex % 2 == 0 ? -1 : 1, 1, 1);
            effect.SetActive(true);
        }
    }

    /// <summary>The piece at a place on the line, or at its nearest end; none while the line is empty.</summary>
    private static SceneObject? LineEntry(int index) =>
        Line.PrinterLineList.Count == 0 ? null : Line.PrinterLineList[Math.Clamp(index, 0, Line.GetCurrentLine())];

    private static void ShowPiece(SceneObject? entry) =>
        entry?.Parent!.FindAllInChildren<Renderer>().ForEach(renderer => renderer.Enabled = true);

    private static void ShowLabel(SceneObject? entry) =>
        entry?.Parent!.FindInChildren<Canvas>(includeInactive: true)?.Object.SetActive(true);

    private void SendToPrinter()
    {
        // An organ without an area of its own skips the switch of rooms but still gets the line's
        // height below.
        var hasOwnRoom = ToggleFeatureManager.GetInstance().IsMultiplePrinterActive;
        if (hasOwnRoom && PrinterArea is { } area)
        {
            Line.OnPrinterState(area);
        }

        // Counted before the signals go out, so that it covers only the pieces already on the
        // line; the new ones start at this index.
        var linePieceCount = Line.PrinterLineList.Count;
        OrganPrinterManager.OnPrinterSliceSequenceStart.Raise();
        OrganPopUpManager.OnOrganButtomClicked.Raise();

        // Relative to the parent, so the organ's own place in the body does not matter.
        var target = Object.Parent!.Position + PrinterRoomOffset + Vector3.UnitY * (hasOwnRoom ? Line.GetYPosition() : 0);
        Run(SliceSequence(target, linePieceCount));
        OrganPrinterManager.OnOrganPrinterMiniGame.Raise(this);
        (Record.IsPrintingStage, Record.PieceSended) = (true, true);
    }

    private IEnumerator<Wait> SliceSequence(Vector3 target, int linePieceCount)
    {
        // The printer lays out its pieces first.
        yield return Wait.NextFrame;
        (Object.Position, Object.LocalEuler) = (target, Looks.SlicedSequenceLocalRotation);
        yield return Ended(Object.Punch(0.2f, 0.25f));
        yield return Wait.Seconds(0.9f);

        PooledEffects.Play(PooledEffects.OrganChangeCover, Object.Position - Vector3.UnitZ);
        yield return Wait.Seconds(0.3f);

        var slices = Looks.SlicedGameObject.Children;
        // Must be taken before any slice is punched or flown, since RestoreSlices returns them to
        // exactly these poses.
        _slicesAtRest = [.. slices.Select(slice => (slice, slice.LocalPosition, slice.LocalRotation))];
        Looks.SetSelectedVisualActive(infected: false, dead: false, dirt: false);
        Looks.SlicedGameObject.SetActive(true);
        yield return Wait.Seconds(0.7f);

        // The first child stays behind, so it is not punched either.
        foreach (var slice in slices.Skip(1))
        {
            yield return Wait.Seconds(0.0325f);
            slice.Punch(0.25f, 0.15f);
        }

        Run(MovingObjectSequence(slices, linePieceCount));
    }

    private IEnumerator<Wait> MovingObjectSequence(IReadOnlyList<SceneObject> slices, int linePieceCount)
    {
        yield return Wait.Seconds(1);

        // Starts at 1 to pass over the child that stays; place counts from 0, so slice 1 belongs
        // to the first new entry.
        for (var next = 1; next < slices.Count; next++)
        {
            var (slice, place) = (slices[next], next - 1);
            slice.TurnLocalTo(SliceLaunch.Euler, 0.5f);
            slice.MoveLocalTo(SliceLaunch.Position, 0.5f);
            // Half of the swing's time: the flight is started while the slice is still turning,
            // and slices leave a quarter of a second apart.
            yield return Wait.Seconds(0.25f);

            // With 2 pieces on the line, the first slice flies to entry 2 and reveals entry 2.
            // With 10, it flies to entry 6 but reveals entry 10. An empty line makes the slice its
            // own target.
            var landing = LineEntry(Math.Min(linePieceCount, MostEntriesSkipped) + place) ?? slice;
            slice.MoveTo(landing.Position, SliceFlightSeconds).OnComplete(() =>
            {
                PooledEffects.Play(PooledEffects.OrganChangeCover, slice.Position);
                slice.SetActive(false);
                ShowPiece(LineEntry(linePieceCount + place));
                ShowLabel(LineEntry(linePieceCount + next - 1));
            });
        }

        // The last flight has only just begun when the loop ends, so its full time must pass
        // before the parent is hidden.
        yield return Wait.Seconds(SliceFlightSeconds);
        Looks.SlicedGameObject.SetActive(false);
        yield return Wait.Seconds(0.5f);
        DelayRenewSequence();
    }

    private void DelayRenewSequence()
    {
        Scene.Find<SwitchToPrinterButtonHandler>(includeInactive: true)?.SetActiveWithTime();
        // The living mesh comes back even though the organ is still dead, because it carries the
        // printing materials and fill.
        Looks.SetSelectedVisualActive(infected: false, dead: false, dirt: true);
        RestoreSlices();
        ReturnToPlace();
        // Goes over the whole line, so no piece or label stays hidden whatever the landings
        // revealed.
        foreach (var entry in Line.PrinterLineList)
        {
            ShowPiece(entry);
            ShowLabel(entry);
        }

        PrinterPieceTutorial.GetInstance().InvokeTutorial();
        OrganPrinterManager.OnPrinterSliceSequenceEnd.Raise();
    }

    private void RestoreSlices()
    {
        Looks.SlicedGameObject.SetActive(false);
        foreach (var (slice, position, rotation) in _slicesAtRest)
        {
            // A tween left running would pull the slice away from the pose set next. Landed slices
            // were switched off, hence the activation after it.
            slice.KillTweens();
            (slice.LocalPosition, slice.LocalRotation) = (position, rotation);
            slice.SetActive(true);
        }
    }
}
