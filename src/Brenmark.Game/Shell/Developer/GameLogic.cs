namespace Brenmark.Shell.Developer;

/// <summary>Drives the state framework from the keyboard. It opens on the main menu, so it needs a scene of its own.</summary>
public sealed class GameLogic : Component, IFrameHook
{
    private static readonly (Key Key, GameStates State)[] Keys =
    [
        (Key.A, GameStates.MAIN_MENU),
        (Key.B, GameStates.PLAYING),
        (Key.C, GameStates.LEVEL_COMPLETE),
        (Key.D, GameStates.LEVEL_FAIL),
    ];

    public IGameStateFacade GameStateFacade { get; } = new GameStateFacade();

    public void Frame()
    {
        foreach (var (key, state) in Keys)
        {
            if (Keyboard.WasPressed(key))
            {
                GameStateFacade.ChangeGameState(state);
                return;
            }
        }

        if (Keyboard.WasPressed(Key.Space))
        {
            Log.Info(GameStateFacade.GetCurrentGameState().ToString());
            GameStateFacade.ChangeGameState(GameStates.PLAYING);
        }
    }

    protected override void Started() => GameStateFacade.ChangeGameState(GameStates.MAIN_MENU);
}
