namespace Brenmark.Shell;

/// <summary>The game's own way into the state framework, for the few requests that go round the rules.</summary>
public sealed class GameStateAdapter : IGameStateFacade
{
    public GameStateFacade Facade { get; } = new();

    public GameStates GetCurrentGameState() => Facade.GetCurrentGameState();

    public void ChangeGameState(GameStates newState) => Facade.ChangeGameState(newState);

    public bool CheckGameState(GameStates checkedState) => Facade.CheckGameState(checkedState);
}
