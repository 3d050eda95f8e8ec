/*
 * Gives components a set of empty callbacks, one for every change and one for each state, of which
 * a subclass overrides those it needs. At its start the component binds them to the controller's
 * signals, and from then on the controller drives them. Changes broadcast before that are not
 * replayed, so a subclass that needs the present state at its start must read it from the
 * controller's data.
 */
namespace Quorvel.GameStatesFactory;

/// <summary>A component that hears of every change of state from its start on, even while it is inactive.</summary>
public abstract class GameStateDependency : Component
{
    /// <summary>
    /// Comes before the callback of the state itself: on a pause, this gets PAUSE and then
    /// OnStateChangePauseCallback runs.
    /// </summary>
    public virtual void OnStateChangeCallback(GameStates state) { }

    public virtual void OnStateChangeMainMenuCallback() { }

    public virtual void OnStateChangePlayingCallback() { }

    public virtual void OnStateChangePauseCallback() { }

    public virtual void OnStateChangeSettingsCallback() { }

    public virtual void OnStateChangeLevelCompleteCallback() { }

    public virtual void OnStateChangeLevelFailCallback() { }

    public virtual void OnStateChangeFinalMomentumCallback() { }

    public virtual void OnStateChangeOrganPrinterCallback() { }

    public virtual void OnStateChangeOrganFixCallback() { }

    public virtual void OnStateChangeVeinFixCallback() { }

    public virtual void OnStateChangeHeartAttackCallback() { }

    public virtual void OnStateChangeMusclePrinterCallback() { }

    public virtual void OnStateChangeBonePrinterCallback() { }

    public virtual void OnStateChangeRobotCallback() { }

    public virtual void OnStateChangeGearCallback() { }

    /// <summary>
    /// A subclass that overrides this must call the base method, or none of its callbacks will run.
    /// </summary>
    protected override void Started()
    {
        // The controller's instance is set in its Created, which must have run by now.
        var states = GameStateController.Instance;
        ListenUntilDestroyed(states.OnGameStateChange, OnStateChangeCallback);
        // The pairs are matched by hand. A new state needs a signal on the controller, a callback
        // above and a line here; without the line only the general callback hears of it.
        ListenUntilDestroyed(states.OnGameStateChangeMainMenu, OnStateChangeMainMenuCallback);
        ListenUntilDestroyed(states.OnGameStateChangePlaying, OnStateChangePlayingCallback);
        ListenUntilDestroyed(states.OnGameStateChangePause, OnStateChangePauseCallback);
        ListenUntilDestroyed(states.OnGameStateChangeSettings, OnStateChangeSettingsCallback);
        ListenUntilDestroyed(states.OnGameStateChangeLevelComplete, OnStateChangeLevelCompleteCallback);
        ListenUntilDestroyed(states.OnGameStateChangeLevelFail, OnStateChangeLevelFailCallback);
        ListenUntilDestroyed(states.OnGameStateChangeFinalMomentum, OnStateChangeFinalMomentumCallback);
        ListenUntilDestroyed(states.OnGameStateChangeOrganPrinter, OnStateChangeOrganPrinterCallback);
        ListenUntilDestroyed(states.OnGameStateChangeOrganFix, OnStateChangeOrganFixCallback);
        ListenUntilDestroyed(states.OnGameStateChangeVeinFix, OnStateChangeVeinFixCallback);
        ListenUntilDestroyed(states.OnGameStateChangeHeartAttack, OnStateChangeHeartAttackCallback);
        ListenUntilDestroyed(states.OnGameStateChangeMusclePrinter, OnStateChangeMusclePrinterCallback);
        ListenUntilDestroyed(states.OnGameStateChangeBonePrinter, OnStateChangeBonePrinterCallback);
        ListenUntilDestroyed(states.OnGameStateChangeRobot, OnStateChangeRobotCallback);
        ListenUntilDestroyed(states.OnGameStateChangeGear, OnStateChangeGearCallback);
    }
}
