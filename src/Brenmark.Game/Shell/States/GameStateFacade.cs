namespace Quorvel.GameStatesFactory;

public interface IGameStateFacade
{
    GameStates GetCurrentGameState();

    void ChangeGameState(GameStates newState);

    bool CheckGameState(GameStates checkedState);
}

/// <summary>Reads and changes the state at once, with no rule, fade or saved name.</summary>
public sealed class GameStateFacade : IGameStateFacade
{
    public GameStates GetCurrentGameState() => GameStateController.Instance.GameStateData.CurrentGameState;

    public void ChangeGameState(GameStates newState) => GameStateFactory.GetGameState(newState)?.ChangeGameState();

    public bool CheckGameState(GameStates checkedState) => GetCurrentGameState() == checkedState;
}
