namespace Brenmark.Services;

public enum ProgressionStatus
{
    Started,
    Completed,
    Failed,
}

/// <summary>
/// The analytics service, which also hands out remote text values. Sending never throws: videos and purchases are
/// reported before their goods are granted.
/// </summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Calls back once, on a later frame, when the values have been updated; never, if they do not arrive.</summary>
    void LoadRemoteValues(Action updated);

    string GetRemoteValue(string key, string fallback);

    void SendEvent(string name, double value);

    void SendEvent(string name, string parameters);

    void SendProgression(ProgressionStatus status, string environment, string stage);
}

/// <summary>A second service, which takes only progressions and numbers. It never throws either.</summary>
public interface ISecondAnalytics
{
    /// <param name="status">1 for a start, 2 for a completion, 3 for a failure.</param>
    /// <param name="progression">What was started, completed or failed.</param>
    void SendProgression(int status, string progression);

    void SendDesignEvent(string name, float value);
}
