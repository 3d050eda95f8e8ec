using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Shell;

/// <summary>The one entry point for changes of state: it decides which of them cut and which fade.</summary>
public sealed class GameStateManager : Component
{
    private readonly GameStateAdapter _gameStateAdapter = new();

    public static GameStateManager Instance { get; private set; } = null!;

    /// <summary>A pause has given back the state that it interrupted, which should go on rather than begin again.</summary>
    public bool IsResumed => GameStateController.Instance.GameStateData.IsResumed;

    public GameStates GetCurrentGameState() => _gameStateAdapter.GetCurrentGameState();

    public bool CheckGameState(GameStates state) => _gameStateAdapter.CheckGameState(state);

    public void ChangeState(GameStates newGameState)
    {
        if (Fades(GetCurrentGameState(), newGameState))
        {
            SetGameStateWithFadeOut(newGameState);
        }
        else
        {
            Enter(newGameState);
        }
    }

    public void SetGameStateWithFadeOut(GameStates state) => Run(FadeOutWaitSequence(state));

    public void SetGamePlayState() => ChangeState(PLAYING);

    public void SetStartingState() => _gameStateAdapter.ChangeGameState(PLAYING);

    public void SetStateForNextLevel() => _gameStateAdapter.ChangeGameState(PLAYING);

    public void SetRobotState() => _gameStateAdapter.ChangeGameState(ROBOT);

    public IEnumerator<Wait> OpenGame()
    {
        _gameStateAdapter.ChangeGameState(MAIN_MENU);
        yield return Wait.EndOfFrame;
        _gameStateAdapter.ChangeGameState(PLAYING);
    }

    /// <summary>The state that a launch takes up again; no mode is carried over from the last one.</summary>
    public GameStates GetRemaninigGameState() => MAIN_MENU;

    protected override void Created() => Instance = this;

    protected override void Started() => SetStartingState();

    private static bool Fades(GameStates from, GameStates to) => from != PAUSE && to switch
    {
        MAIN_MENU or ORGAN_FIX or VEIN_FIX => true,
        PLAYING => from is MAIN_MENU or SETTINGS or LEVEL_FAIL or FINAL_MOMENTUM or ORGAN_FIX or VEIN_FIX,
        _ => false,
    };

    private IEnumerator<Wait> FadeOutWaitSequence(GameStates target)
    {
        FadeOutManager.OnFadeOutEvent.Raise();
        yield return Wait.Seconds(FadeOutManager.FadeOutWaitTime);

        // An advertisement may have opened in the dark; closing it would undo this change.
        yield return Wait.Until(() => !CheckGameState(PAUSE));
        Enter(target);
    }

    private void Enter(GameStates state)
    {
        _gameStateAdapter.ChangeGameState(state);
        GlobalVariables.GameData.Player.SetGameStateWithString(state.ToString());
    }
}
