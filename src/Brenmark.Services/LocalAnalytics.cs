using System.Globalization;

namespace Brenmark.Services;

public readonly record struct AnalyticsEvent(string Name, string Value);

/// <summary>An analytics service that takes its values from the settings and sends nothing off this machine.</summary>
public sealed class LocalAnalytics(AnalyticsSettings settings) : IAnalytics
{
    private readonly List<AnalyticsEvent> _events = [];

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public void Initialize() => Callbacks.NextFrame(() => IsInitialized = true);

    public void LoadRemoteValues(Action updated)
    {
        if (!settings.IsDown)
        {
            Callbacks.NextFrame(updated);
        }
    }

    public string GetRemoteValue(string key, string fallback) =>
        (settings.IsDown ? null : settings.Values.GetValueOrDefault(key)) ?? fallback;

    public void SendEvent(string name, double value) => SendEvent(name, value.ToString(CultureInfo.InvariantCulture));

    public void SendEvent(string name, string parameters) => _events.Add(new AnalyticsEvent(name, parameters));

    public void SendProgression(string status, string name, string levelType) => SendEvent(name, $"{status} {levelType}");
}
