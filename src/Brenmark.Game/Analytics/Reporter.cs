namespace Brenmark.Analytics;

/// <summary>
/// Turns signals into events while it is active. It hears each signal ahead of the game's own listeners, so a cause is
/// reported before its effects, and a video before the upgrade that it pays for.
/// </summary>
/// <remarks>A row's <c>pairs</c> gives the event's own text, or null when there is nothing to report.</remarks>
public abstract class Reporter : Component
{
    public required EventManager Hub { get; init; }

    protected void Report(string name, Signal signal, Func<string>? pairs = null) =>
        ListenFirst(signal, () => Send(name, pairs?.Invoke() ?? ""));

    protected void Report<T>(string name, Signal<T> signal) => Report(name, signal, _ => "");

    protected void Report<T>(string name, Signal<T> signal, Func<T, string?> pairs) =>
        ListenFirst(signal, value => Send(name, pairs(value)));

    protected void Report<T1, T2>(string name, Signal<T1, T2> signal, Func<T1, T2, string?> pairs) =>
        ListenFirst(signal, (first, second) => Send(name, pairs(first, second)));

    protected void Report<T1, T2, T3>(string name, Signal<T1, T2, T3> signal, Func<T1, T2, T3, string?> pairs) =>
        ListenFirst(signal, (first, second, third) => Send(name, pairs(first, second, third)));

    private void Send(string name, string? pairs)
    {
        if (pairs is not null)
        {
            Hub.Send(name, pairs);
        }
    }
}
