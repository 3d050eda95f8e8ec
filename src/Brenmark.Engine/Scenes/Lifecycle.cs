/*
 * Turns flag changes into hook calls, using the state kept on each component: created, running,
 * started, gone. A refresh creates a component and then activates or deactivates it; one that runs
 * for the first time waits in a shared list until it is started, and joins the frame rosters only
 * then. Doomed components and objects wait in two queues until DestroyDoomed takes them down. The
 * created, running and started flags change before the matching hook is called, so a hook may call
 * back into this code without being run twice.
 */
namespace Brenmark.Engine.Scenes;

/// <summary>Brings components' hooks in line with the active and enabled flags, and carries out destruction.</summary>
internal static class Lifecycle
{
    public static readonly Roster<IFrameHook> FrameHooks = new();
    public static readonly Roster<ILateFrameHook> LateFrameHooks = new();
    public static readonly Roster<IFixedStepHook> FixedStepHooks = new();

    /// <summary>
    /// May hold a component twice if it went off and on again before its start; Start passes over
    /// the second entry.
    /// </summary>
    private static readonly List<Component> Unstarted = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];

    // Hooks activate other objects, so each nested refresh works on a stretch of its own at the end of this list.
    private static readonly List<Component> Changing = [];

    public static void Refresh(Component component)
    {
        if (component.IsGone)
        {
            return;
        }

        Create(component);
        // Read after Create, because the created hook may disable or destroy the component. A
        // disabled component on an active object is thus created but not activated.
        var shouldRun = component.Enabled && component.Object.IsActive && !component.IsGone;
        if (shouldRun && !component.IsRunning)
        {
            Activate(component);
        }
        else if (!shouldRun)
        {
            Deactivate(component);
        }
    }

    /// <summary>Follows a change of flag or parent: every created hook runs before any activated hook.</summary>
    public static void Refresh(SceneObject root, Type? foundation = null)
    {
        var from = Changing.Count;
        root.PropagateActivity(Changing);
        // Fixed before any hook runs. With a stretch from 0 to 3, a nested refresh appends from 3
        // on and removes its own entries before it returns.
        var to = Changing.Count;

        // Foundation components are created, activated and started here, before the others are
        // even created. Their entries in Unstarted are passed over later.
        for (var i = from; foundation is not null && i < to; i++)
        {
            if (foundation.IsInstanceOfType(Changing[i]))
            {
                Refresh(Changing[i]);
                Start(Changing[i]);
            }
        }

        for (var i = from; i < to; i++)
        {
            Create(Changing[i]);
        }

        // Refresh judges each component anew, since the hooks run so far may have changed its
        // flags.
        for (var i = from; i < to; i++)
        {
            Refresh(Changing[i]);
        }

        Changing.RemoveRange(from, to - from);
    }

    public static void StartPending()
    {
        // The count is read again on each turn, so a component that a started hook activates is
        // started in this same call.
        for (var i = 0; i < Unstarted.Count; i++)
        {
            Start(Unstarted[i]);
        }

        Unstarted.Clear();
    }

    /// <summary>Starts rank by rank; whatever those starts bring to life takes its own rank's turn, or the next.</summary>
    public static void StartPending(StartOrder order)
    {
        while (Unstarted.Count > 0)
        {
            // The lowest waiting rank is sought afresh for each wave: if ranks 0 and 3 wait and a
            // start of rank 0 activates a component of rank 1, that one goes before rank 3.
            var rank = Unstarted.Min(order.RankOf);
            var wave = Unstarted.FindAll(component => order.RankOf(component) == rank);
            Unstarted.RemoveAll(component => order.RankOf(component) == rank);
            wave.ForEach(Start);
        }
    }

    public static void Doom(Component component)
    {
        // Only a mark: the component keeps running until DestroyDoomed reaches it.
        component.IsDoomed = true;
        DoomedComponents.Enqueue(component);
    }

    public static void Doom(SceneObject sceneObject) => DoomedObjects.Enqueue(sceneObject);

    public static void DestroyDoomed()
    {
        // Hooks called in here may doom more, so the loop goes on until both queues are empty,
        // taking components first.
        while (DoomedComponents.Count + DoomedObjects.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
            {
                Destroy(component);
                // Forgotten only now, so that its deactivated and destroyed hooks can still find
                // it on its object.
                component.Object.Forget(component);
            }
            else
            {
                DoomedObjects.Dequeue().DestroyNow();
            }
        }
    }

    public static void Destroy(Component component)
    {
        if (component.IsGone)
        {
            return;
        }

        Deactivate(component);
        // A component whose object was never active had no created hook, so it gets no destroyed
        // one.
        if (component.IsCreated)
        {
            Guard.Call(component, static target => target.Destroyed());
        }

        // Set after the hook, inside which the component still counts as existing. Routines and
        // listening are stopped last, to include what the hook itself began.
        component.IsGone = true;
        component.StopRoutines();
        component.StopListening(forGood: true);
    }

    private static void Create(Component component)
    {
        if (!component.IsCreated && !component.IsGone && component.Object.IsActive)
        {
            component.IsCreated = true;
            Guard.Call(component, static target => target.Created());
        }
    }

    private static void Activate(Component component)
    {
        component.IsRunning = true;
        if (component.HasStarted)
        {
            JoinFrames(component);
        }
        else
        {
            Unstarted.Add(component);
        }

        Guard.Call(component, static target => target.Activated());
        if (!component.IsRunning)
        {
            // It switched itself off half-way, and may have gone on subscribing.
            component.StopListening(forGood: false);
        }
    }

    private static void Start(Component component)
    {
        if (component.IsRunning && !component.HasStarted)
        {
            component.HasStarted = true;
            // Joined before the hook: if that disables the component, Deactivate can take it out
            // of the rosters again.
            JoinFrames(component);
            Guard.Call(component, static target => target.Started());
        }
    }

    private static void Deactivate(Component component)
    {
        if (component.IsRunning)
        {
            component.IsRunning = false;
            // Changes nothing for a component not yet started, since a roster ignores the removal
            // of a non-member.
            LeaveFrames(component);
            component.StopListening(forGood: false);
            Guard.Call(component, static target => target.Deactivated());
        }
    }

    /// <summary>
    /// A component may implement several hook interfaces, and joins one roster for each.
    /// </summary>
    private static void JoinFrames(Component component)
    {
        Join(FrameHooks, component);
        Join(LateFrameHooks, component);
        Join(FixedStepHooks, component);
    }

    private static void LeaveFrames(Component component)
    {
        Leave(FrameHooks, component);
        Leave(LateFrameHooks, component);
        Leave(FixedStepHooks, component);
    }

    private static void Join<T>(Roster<T> roster, Component component)
        where T : class
    {
        if (component is T hook)
        {
            roster.Add(hook);
        }
    }

    private static void Leave<T>(Roster<T> roster, Component component)
        where T : class
    {
        if (component is T hook)
        {
            roster.Remove(hook);
        }
    }
}
