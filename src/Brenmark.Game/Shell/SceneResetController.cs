namespace Brenmark.Shell;

/// <summary>A state listener that also returns to its starting condition when the level is reset.</summary>
public abstract class SceneResetController : GameStateDependency
{
    public abstract void OnSceneReset();

    protected override void Started()
    {
        base.Started();
        ListenUntilDestroyed(LevelManager.Instance.OnResetScene, OnSceneReset);
    }
}
