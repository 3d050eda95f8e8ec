using Brenmark.Surgery.Debris;

namespace Brenmark.Surgery;

/// <summary>One layout of debris in a vein. It stays active after the return to the body, to restore the vein in view.</summary>
public sealed class VeinFixController : DebrisWatcher
{
    public static readonly Signal OnCleanerCollectableFinish = new();
    public static readonly Signal OnCutterCollectableFinish = new();
    public static readonly Signal OnVacuumCollectableFinish = new();

    public static FinishSignals Signals => new(OnCleanerCollectableFinish, OnCutterCollectableFinish, OnVacuumCollectableFinish);

    public required SceneObject ParticlePosition { get; init; }

    protected override FinishSignals Finishes => Signals;

    public override void PlayCompleteParticle(Vector3 position)
    {
        var effect = Theatre.Play(Theatre.CompleteVein, ParticlePosition.Position);
        if (effect is not null && GlobalVariables.GameData.Settings.Vibration)
        {
            Vibration.VibrateMedium();
        }
    }

    protected override IEnumerator<Wait> VeinFixEventWithDelay()
    {
        yield return Wait.Seconds(1);
        yield return Theatre.Unpaused;

        // The level's end comes only once, and has taken the vein with it.
        if (Theatre.State == GameStates.LEVEL_COMPLETE)
        {
            yield break;
        }

        VeinFixManager.GetInstance().BackToGamePlay();
        ResetData();
        yield return Wait.Seconds(2.5f);
        VeinFixManager.GetInstance().InvokeVeinFixEndedEvent();
    }
}
