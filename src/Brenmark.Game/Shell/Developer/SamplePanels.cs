namespace Brenmark.Shell.Developer;

/// <summary>A panel that shows in one state alone. It goes on hearing of changes while it is hidden.</summary>
public abstract class SamplePanel(GameStates ownState) : GameStateDependency
{
    public override void OnStateChangeCallback(GameStates state) => Object.SetActive(false);

    protected override void Started()
    {
        base.Started();
        ListenUntilDestroyed(GameStateController.Instance.OnEntered(ownState), () => Object.SetActive(true));
    }
}

public sealed class MainMenu() : SamplePanel(GameStates.MAIN_MENU);

public sealed class Playing() : SamplePanel(GameStates.PLAYING);

public sealed class LevelComplete() : SamplePanel(GameStates.LEVEL_COMPLETE);

public sealed class LevelFail() : SamplePanel(GameStates.LEVEL_FAIL);
