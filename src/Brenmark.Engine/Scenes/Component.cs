namespace Brenmark.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, driven by the hooks it overrides and the signals it listens to.</summary>
public abstract class Component
{
    private List<(ISignal Signal, Delegate Listener, bool OutlastsDeactivation)>? _subscriptions;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                Lifecycle.Refresh(this);
            }
        }
    } = true;

    /// <summary>Between the activated and the deactivated hook.</summary>
    public bool IsRunning { get; internal set; }

    public bool HasStarted { get; internal set; }

    public bool IsBeingDestroyed => IsDoomed || Object.IsBeingDestroyed;

    public bool IsGone { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsDoomed { get; set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.Doom(this);

    /// <summary>Runs a routine up to its first wait. On an inactive object nothing happens.</summary>
    public Routine Run(IEnumerator<Wait> steps) => new(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    public DelayedCall After(float seconds, Action action) => new(this, seconds, action);

    public DelayedCall AfterRealSeconds(float seconds, Action action) => new(this, seconds, action, onRealTime: true);

    public DelayedCall Repeat(float firstDelay, float interval, Action action) => new(this, firstDelay, action, interval);

    public bool IsCallPending(Action action) => DelayedCall.FindPending(this, action) is not null;

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        while (DelayedCall.FindPending(this, action) is { } call)
        {
            call.Cancel();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    internal void StopListening(bool forGood)
    {
        for (var i = (_subscriptions?.Count ?? 0) - 1; i >= 0; i--)
        {
            var (signal, listener, outlastsDeactivation) = _subscriptions![i];
            if (forGood || !outlastsDeactivation)
            {
                signal.Remove(listener);
                _subscriptions.RemoveAt(i);
            }
        }
    }

    /// <summary>When the component is added, and again whenever its object or an ancestor gets another parent.</summary>
    internal virtual void Attached(bool isNew)
    {
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected internal virtual void Created()
    {
    }

    protected internal virtual void Activated()
    {
    }

    /// <summary>Once, before the component's first frame, and only if it is still running by then.</summary>
    protected internal virtual void Started()
    {
    }

    protected internal virtual void Deactivated()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void Destroyed()
    {
    }

    protected internal virtual void FocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void Paused(bool isPaused)
    {
    }

    protected internal virtual void Quitting()
    {
    }

    /// <summary>Listens until this component is next deactivated; meant for <see cref="Activated"/>.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate => Subscribe(signal, listener, outlastsDeactivation: false);

    /// <summary>Like <see cref="Listen"/>, but ahead of those who listen already.</summary>
    protected void ListenFirst<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddFirst(listener);
        (_subscriptions ??= []).Add((signal, listener, OutlastsDeactivation: false));
    }

    /// <summary>Listens, active or not, for as long as this component exists.</summary>
    protected void ListenUntilDestroyed<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate => Subscribe(signal, listener, outlastsDeactivation: true);

    private void Subscribe<TListener>(SignalBase<TListener> signal, TListener listener, bool outlastsDeactivation)
        where TListener : Delegate
    {
        signal.Add(listener);
        (_subscriptions ??= []).Add((signal, listener, outlastsDeactivation));
    }
}
