/*
 * Keeps waiting calls in one shared list, which the constructor fills and FireDue works off.
 * FireDue runs the most overdue call again and again until none is due, so calls go in order of
 * lateness rather than of creation, each at most once a frame. Cancelled calls and those of a gone
 * owner stay listed, unfired, until its closing sweep.
 */
namespace Brenmark.Engine.Timing;

/// <summary>A call made on a later frame, once or repeatedly. It outlives its owner's deactivation, but not its owner.</summary>
public sealed class DelayedCall
{
    private static readonly List<DelayedCall> Waiting = [];

    private readonly Component? _owner;
    private readonly Action _action;
    private readonly float? _interval;
    private readonly bool _onRealTime;
    private double _due;
    private long _waitingSince = Clock.FrameCount;
    private bool _isOver;

    internal DelayedCall(Component? owner, float delay, Action action, float? interval = null, bool onRealTime = false)
    {
        _owner = owner;
        _action = action;
        _interval = interval;
        _onRealTime = onRealTime;
        _due = Now + delay;
        Waiting.Add(this);
    }

    public static int Count => Waiting.Count;

    public bool IsPending => !_isOver && _owner is not { IsGone: true };

    private double Now => _onRealTime ? Clock.RealTime : Clock.Time;

    private double Lateness => Now - _due;

    /// <summary>For callers that are no component; such a call survives scene loads.</summary>
    public static DelayedCall AfterRealSeconds(float seconds, Action action) => new(null, seconds, action, onRealTime: true);

    public void Cancel() => _isOver = true;

    internal static DelayedCall? FindPending(Component owner, Action? action)
    {
        foreach (var call in Waiting)
        {
            if (call._owner == owner && call.IsPending && (action is null || call._action == action))
            {
                return call;
            }
        }

        return null;
    }

    internal static void FireDue()
    {
        while (MostOverdue() is { } call)
        {
            // The state changes before the action runs, so that a Cancel made inside the action is
            // not overwritten.
            call._isOver = call._interval is null;
            // The next due time counts from the last one, not from now: with an interval of 1, a
            // call due at 5 that fires at 5.3 is next due at 6.
            call._due += call._interval ?? 0;
            call._waitingSince = Clock.FrameCount;
            Guard.Call(call._action);
        }

        Waiting.RemoveAll(static call => !call.IsPending);
    }

    private static DelayedCall? MostOverdue()
    {
        DelayedCall? first = null;
        foreach (var call in Waiting)
        {
            var isDue = call.Lateness >= 0 && call._waitingSince < Clock.FrameCount && call.IsPending;
            if (isDue && (first is null || call.Lateness > first.Lateness))
            {
                first = call;
            }
        }

        return first;
    }
}
