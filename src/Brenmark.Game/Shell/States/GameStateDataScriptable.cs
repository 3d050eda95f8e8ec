namespace Quorvel.GameStatesFactory;

/// <summary>The only store of the current state and of the one before it.</summary>
public sealed class GameStateDataScriptable
{
    private GameStates _interruptedState;

    public GameStates PrevGameState { get; private set; }

    public GameStates CurrentGameState { get; private set; }

    public GameStates TestGameState { get; set; }

    /// <summary>The current state was entered from the very pause that interrupted it.</summary>
    public bool IsResumed => PrevGameState == GameStates.PAUSE && CurrentGameState == _interruptedState;

    /// <summary>Records a change without broadcasting it.</summary>
    public void ChangeState(GameStates state)
    {
        if (state == GameStates.PAUSE && CurrentGameState != GameStates.PAUSE)
        {
            _interruptedState = CurrentGameState;
        }

        (PrevGameState, CurrentGameState) = (CurrentGameState, state);
    }

    public void TestState() => GameStateFactory.GetGameState(TestGameState)?.ChangeGameState();
}
