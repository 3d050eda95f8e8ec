/*
 * Records analytics on this machine through two services that share the AnalyticsLog they are
 * given and mark their lines with different service names. LocalAnalytics also keeps its custom
 * events in a bounded queue and answers remote values from the settings. Progressions go to the
 * log alone, not to the queue.
 */
using System.Globalization;
using Brenmark.Services.Storage;

namespace Brenmark.Services;

public readonly record struct AnalyticsEvent(string Name, string Value);

/// <summary>An analytics service that takes its values from the settings and sends nothing off this machine.</summary>
public sealed class LocalAnalytics(AnalyticsSettings settings, AnalyticsLog log) : IAnalytics
{
    private const string Service = "sdk";
    private const int RememberedEvents = 256;

    private readonly Queue<AnalyticsEvent> _events = [];

    public bool IsInitialized { get; private set; }

    /// <summary>The latest custom events, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => _events;

    /// <summary>
    /// IsInitialized stays false until the next frame, but events sent before then are still
    /// recorded.
    /// </summary>
    public void Initialize() => Callbacks.NextFrame(() => IsInitialized = true);

    public void LoadRemoteValues(Action updated)
    {
        if (!settings.IsDown)
        {
            Callbacks.NextFrame(updated);
        }
    }

    /// <summary>
    /// A missing key, a null value and a service that is down all give the fallback; an empty text
    /// counts as a value.
    /// </summary>
    public string GetRemoteValue(string key, string fallback) =>
        (settings.IsDown ? null : settings.Values.GetValueOrDefault(key)) ?? fallback;

    public void SendEvent(string name, double value)
    {
        // The invariant culture keeps 1.5 as "1.5" on machines that write a decimal comma.
        Remember(name, value.ToString(CultureInfo.InvariantCulture));
        log.Append(Service, ("event", name), ("number", value));
    }

    public void SendEvent(string name, string parameters)
    {
        Remember(name, parameters);
        log.Append(Service, ("event", name), ("text", parameters));
    }

    /// <summary>
    /// The cast logs a start as 0, a completion as 1 and a failure as 2, one less than the numbers
    /// ISecondAnalytics takes.
    /// </summary>
    public void SendProgression(ProgressionStatus status, string environment, string stage) =>
        log.Append(Service, ("status", (int)status), ("environment", environment), ("stage", stage));

    private void Remember(string name, string value)
    {
        _events.Enqueue(new AnalyticsEvent(name, value));
        // Event 257 is added first and then pushes out the oldest, leaving 256.
        if (_events.Count > RememberedEvents)
        {
            _events.Dequeue();
        }
    }
}

/// <summary>The second service, which writes to the same log.</summary>
public sealed class LocalSecondAnalytics(AnalyticsLog log) : ISecondAnalytics
{
    private const string Service = "second";

    public void SendProgression(int status, string progression) =>
        log.Append(Service, ("status", status), ("progression", progression));

    public void SendDesignEvent(string name, float value) => log.Append(Service, ("event", name), ("number", value));
}
