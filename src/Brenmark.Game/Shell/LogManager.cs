namespace Brenmark.Shell;

/// <summary>A log call that is silent in a release build.</summary>
public sealed class LogManager : Component
{
    public static LogManager Instance { get; private set; } = null!;

    public void DebugLog(string text)
    {
        if (LevelManager.Instance.BuildType == LevelManager.BuildTypes.DEVELOPMENT)
        {
            Log.Info(text);
        }
    }

    protected override void Created() => Instance = this;
}
