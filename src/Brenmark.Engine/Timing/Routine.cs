/*
 * Steps an iterator from one wait to the next. The constructor runs it at once up to its first
 * unmet wait, and ResumeDue then goes on with routines whose wait is over, in one pass for
 * ordinary waits and another for the frame's end. A routine that was stopped, or whose owner's
 * RoutineGeneration has changed, is skipped and leaves the shared list in the latter pass.
 */
namespace Brenmark.Engine.Timing;

/// <summary>A timed sequence that a component runs. It ends early when the component's object is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _generation;
    private Wait _wait;
    private long _waitingSince;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _generation = owner.RoutineGeneration;
        _hasEnded = owner.IsGone || !owner.Object.IsActive;
        if (!_hasEnded)
        {
            Running.Add(this);
            Guard.Call(this, static routine => routine.Advance());
        }
    }

    public static int Count => Running.Count;

    public bool IsRunning => !_hasEnded && _generation == _owner.RoutineGeneration;

    public void Stop() => _hasEnded = true;

    internal static void ResumeDue(bool atFrameEnd)
    {
        // The count is taken first, so routines started by a step are left out of this pass.
        // Removal comes after the loop, which keeps the indices valid.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // A wait for the frame's end may be met in the frame that began it; others need a
            // later frame.
            var hasWaited = atFrameEnd || routine._waitingSince < Clock.FrameCount;
            if (routine._wait.IsForFrameEnd == atFrameEnd && hasWaited && routine.IsRunning)
            {
                Guard.Call(routine, static due => due.AdvanceIfOver());
            }
        }

        if (atFrameEnd)
        {
            Running.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    private void AdvanceIfOver()
    {
        if (_wait.IsOver)
        {
            Advance();
        }
    }

    private void Advance()
    {
        // An iterator that has thrown reports its end when next asked, which ends the routine.
        _wait = Wait.NextFrame;
        _waitingSince = Clock.FrameCount;
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                Stop();
            }
            else if (!_steps.Current.IsMetAtOnce)
            {
                _wait = _steps.Current;
                return;
            }
        }
    }
}
