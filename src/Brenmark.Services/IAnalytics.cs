namespace Brenmark.Services;

/// <summary>The analytics service, which also hands out remote text values.</summary>
public interface IAnalytics
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>Calls back once, on a later frame, when the values have been updated; never, if they do not arrive.</summary>
    void LoadRemoteValues(Action updated);

    string GetRemoteValue(string key, string fallback);

    void SendEvent(string name, double value);

    void SendEvent(string name, string parameters);

    void SendProgression(string status, string name, string levelType);
}
