namespace Brenmark.Surgery.HeartAttack;

/// <summary>Shows the heart monitor a moment into a heart attack, and at no other time.</summary>
public sealed class HeartAttackInGameController : GameStateDependency
{
    private const float MonitorDelay = 1;

    public required SceneObject HeartAttackMonitor { get; init; }

    public override void OnStateChangeCallback(GameStates state)
    {
        if (state != GameStates.HEART_ATTACK)
        {
            CancelCalls();
            HeartAttackMonitor.SetActive(false);
        }
    }

    public override void OnStateChangeHeartAttackCallback() => After(MonitorDelay, ActivateHeartMonitor);

    public void ActivateHeartMonitor() => HeartAttackMonitor.SetActive(true);

    protected override void Created() => HeartAttackMonitor.SetActive(false);
}
