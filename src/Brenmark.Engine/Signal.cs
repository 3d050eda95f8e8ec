/*
 * Offers signals with zero to three values on top of one shared listener list. The list is an
 * array that is replaced, not altered, on each change, while a raise keeps to the array it began
 * with: a listener removed meanwhile is still called, and one added waits for the next raise. An
 * exception from a listener ends the raise and reaches the caller.
 */
namespace Brenmark.Engine;

/// <summary>
/// Lets a listener be removed without knowing the signal's delegate type.
/// </summary>
internal interface ISignal
{
    void Remove(Delegate listener);
}

/// <summary>
/// An ordered list of listeners. Raising calls those present at that moment, so a listener may add, remove or raise again.
/// </summary>
public abstract class SignalBase<TListener> : ISignal
    where TListener : Delegate
{
    public int ListenerCount => Listeners.Length;

    protected TListener[] Listeners { get; private set; } = [];

    /// <summary>
    /// A listener added twice is called twice.
    /// </summary>
    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void AddFirst(TListener listener) => Listeners = [listener, .. Listeners];

    /// <summary>Removes the first equal listener, if there is one.</summary>
    public void Remove(TListener listener)
    {
        // Delegates are equal by target and method, so a newly made one for the same method is
        // found. Removing A from A, B, A leaves B, A.
        var index = Array.IndexOf(Listeners, listener);
        if (index >= 0)
        {
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
        }
    }

    public void Clear() => Listeners = [];

    /// <summary>
    /// The cast throws if the delegate is of another type than this signal's.
    /// </summary>
    void ISignal.Remove(Delegate listener) => Remove((TListener)listener);
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
        {
            listener(first, second);
        }
    }
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
        {
            listener(first, second, third);
        }
    }
}
