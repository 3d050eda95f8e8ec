/*
 * Holds the state data and one signal for each state, and is the point through which state objects
 * broadcast a change. A request is recorded first, then raised on the general signal, then on the
 * signal of the state itself. GameStateDependency subscribes to these signals, so the controller
 * must be created before such components start.
 */
namespace Quorvel.GameStatesFactory;

/// <summary>Records a change of state and tells every listener: first the general ones, then the new state's.</summary>
public sealed class GameStateController : Component
{
    public readonly Signal<GameStates> OnGameStateChange = new();

    /// <summary>
    /// Indexed by the state's number, which works only while the enum runs from 0 without gaps:
    /// ORGAN_FIX is 8 and uses the ninth signal.
    /// </summary>
    private readonly Signal[] _onEntered = [.. Enum.GetValues<GameStates>().Select(_ => new Signal())];

    public static GameStateController Instance { get; private set; } = null!;

    public GameStateDataScriptable GameStateData { get; } = new();

    public Signal OnGameStateChangeMainMenu => OnEntered(GameStates.MAIN_MENU);

    public Signal OnGameStateChangePlaying => OnEntered(GameStates.PLAYING);

    public Signal OnGameStateChangePause => OnEntered(GameStates.PAUSE);

    public Signal OnGameStateChangeSettings => OnEntered(GameStates.SETTINGS);

    public Signal OnGameStateChangeLevelComplete => OnEntered(GameStates.LEVEL_COMPLETE);

    public Signal OnGameStateChangeLevelFail => OnEntered(GameStates.LEVEL_FAIL);

    public Signal OnGameStateChangeFinalMomentum => OnEntered(GameStates.FINAL_MOMENTUM);

    public Signal OnGameStateChangeOrganPrinter => OnEntered(GameStates.ORGAN_PRINTER);

    public Signal OnGameStateChangeOrganFix => OnEntered(GameStates.ORGAN_FIX);

    public Signal OnGameStateChangeVeinFix => OnEntered(GameStates.VEIN_FIX);

    public Signal OnGameStateChangeHeartAttack => OnEntered(GameStates.HEART_ATTACK);

    public Signal OnGameStateChangeMusclePrinter => OnEntered(GameStates.MUSCLE_PRINTER);

    public Signal OnGameStateChangeBonePrinter => OnEntered(GameStates.BONE_PRINTER);

    public Signal OnGameStateChangeRobot => OnEntered(GameStates.ROBOT);

    public Signal OnGameStateChangeGear => OnEntered(GameStates.GEAR);

    public Signal OnEntered(GameStates state) => _onEntered[(int)state];

    /// <summary>Nothing is queued: a request made by a listener is broadcast at once, inside this one.</summary>
    public void InvokeOnGameStateChange(GameStates state)
    {
        // Recorded before any signal, so that listeners already read the new state, the previous
        // one and IsResumed. Asking for the current state again is recorded and broadcast too.
        GameStateData.ChangeState(state);
        OnGameStateChange.Raise(state);
        OnEntered(state).Raise();
    }

    protected override void Created() => Instance = this;
}
