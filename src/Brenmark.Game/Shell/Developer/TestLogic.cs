namespace Brenmark.Shell.Developer;

/// <summary>Drives the level flow from the keyboard: R resets, N goes to the next level, F fails and W wins.</summary>
public sealed class TestLogic : Component, IFrameHook
{
    public void Frame()
    {
        if (Keyboard.WasPressed(Key.R))
        {
            LevelManager.Instance.ResetTheScene();
        }

        if (Keyboard.WasPressed(Key.N))
        {
            LevelManager.Instance.NextLevel();
        }

        if (Keyboard.WasPressed(Key.F))
        {
            GameStateManager.Instance.ChangeState(GameStates.LEVEL_FAIL);
        }

        if (Keyboard.WasPressed(Key.W))
        {
            GameStateManager.Instance.ChangeState(GameStates.LEVEL_COMPLETE);
        }
    }
}
