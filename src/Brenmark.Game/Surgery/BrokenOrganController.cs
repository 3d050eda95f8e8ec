/*
 * Runs the organ side of a debris operation. DebrisWatcher does the counting and reporting, while
 * this class supplies the signals, the effects and the ending, which hands over to
 * OrganFixManager. On activation it also starts the sequence that opens the lid.
 */
using Brenmark.Body.Circulation;
using Brenmark.Surgery.Debris;

namespace Brenmark.Surgery;

/// <summary>The organ on the operating table: its lid lifts off, and it ends the organ fix once it is clean.</summary>
public sealed class BrokenOrganController : DebrisWatcher
{
    private const float LidLift = 0.3f;
    private const float LidParkedX = 30;

    public static readonly Signal OnCleanerCollectableFinish = new();
    public static readonly Signal OnCutterCollectableFinish = new();
    public static readonly Signal OnVacuumCollectableFinish = new();

    /// <summary>
    /// Built anew at each read, but around the same static signals, so listeners and raisers meet
    /// on the same objects.
    /// </summary>
    public static FinishSignals Signals => new(OnCleanerCollectableFinish, OnCutterCollectableFinish, OnVacuumCollectableFinish);

    public required SceneObject UpperCutPart { get; init; }

    protected override FinishSignals Finishes => Signals;

    public static void PlayOpenOrganParticle(Vector3 position) => PlayFelt(PooledEffects.OrganUnlock, position);

    public override void PlayCompleteParticle(Vector3 position) => PlayFelt(PooledEffects.Complete, position);

    protected override void Activated()
    {
        base.Activated();
        Run(MoveUpperPart());
    }

    protected override IEnumerator<Wait> VeinFixEventWithDelay()
    {
        // Clears the group reports but not the watcher's completed mark, so debris heard during
        // the wait cannot start a second ending.
        ResetData();
        yield return Wait.Seconds(2.5f);
        yield return Theatre.Unpaused;
        OrganFixManager.GetInstance().InvokeOrganFixEndedEvent();
    }

    private static void PlayFelt(string tag, Vector3 position)
    {
        // The pulse goes with the effect: if none was played, nothing is felt.
        if (PooledEffects.Play(tag, position))
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }
    }

    private IEnumerator<Wait> MoveUpperPart()
    {
        yield return Wait.Seconds(2.5f);
        PlayOpenOrganParticle(Object.Position + new Vector3(0, 1.25f, -0.5f));
        yield return Wait.Seconds(0.75f);
        // The lid rises for 1 second before sliding sideways for 3, so the slide begins from the
        // raised position. With the waits above, it is parked about 7.25 seconds after activation.
        UpperCutPart.MoveTo(UpperCutPart.Position + Vector3.UnitY * LidLift, 1)
            .OnComplete(() => UpperCutPart.MoveTo(Axis.X, LidParkedX, 3));
    }
}
