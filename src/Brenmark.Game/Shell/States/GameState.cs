/*
 * Pairs each top-level state with an object that can ask for it. The subclasses only fix the
 * value, and the base class passes it to the controller, which records and broadcasts it.
 * GameStateFactory makes these objects, and also makes one of each just to read its key, so
 * constructing one must not change the state.
 */
namespace Quorvel.GameStatesFactory;

/// <summary>A request for one state: made for the occasion, broadcast and dropped.</summary>
public abstract class GameState(GameStates state)
{
    public GameStates MyState => state;

    /// <summary>
    /// Needs a created controller. Listeners run inside this call, so the change has been broadcast
    /// when it returns.
    /// </summary>
    public void ChangeGameState() => GameStateController.Instance.InvokeOnGameStateChange(MyState);
}

public sealed class GameStateMainMenu() : GameState(GameStates.MAIN_MENU);

public sealed class GameStatePlaying() : GameState(GameStates.PLAYING);

public sealed class GameStatePause() : GameState(GameStates.PAUSE);

public sealed class GameStateSettings() : GameState(GameStates.SETTINGS);

public sealed class GameStateLevelComplete() : GameState(GameStates.LEVEL_COMPLETE);

public sealed class GameStateLevelFail() : GameState(GameStates.LEVEL_FAIL);

public sealed class GameStateFinalMomentum() : GameState(GameStates.FINAL_MOMENTUM);

public sealed class GameStateOrganPrinter() : GameState(GameStates.ORGAN_PRINTER);

public sealed class GameStateOrganFix() : GameState(GameStates.ORGAN_FIX);

public sealed class GameStateVeinFix() : GameState(GameStates.VEIN_FIX);

public sealed class GameStateHeartAttack() : GameState(GameStates.HEART_ATTACK);

public sealed class GameStateMusclePrinter() : GameState(GameStates.MUSCLE_PRINTER);

public sealed class GameStateBonePrinter() : GameState(GameStates.BONE_PRINTER);

public sealed class GameStateRobot() : GameState(GameStates.ROBOT);

public sealed class GameStateGear() : GameState(GameStates.GEAR);
