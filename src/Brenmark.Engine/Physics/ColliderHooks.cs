namespace Brenmark.Engine.Physics;

/// <summary>
/// A component that hears of the pointer on its object's colliders, after the frame hooks. The interface shields nothing:
/// a component that minds it has to ask.
/// </summary>
public interface IPointerHook
{
    void PointerPressed()
    {
    }

    /// <summary>In every later frame of a press that began on this object, wherever the pointer is.</summary>
    void PointerDragged()
    {
    }

    /// <summary>At the end of a press that began on this object, wherever the pointer is.</summary>
    void PointerReleased()
    {
    }

    /// <summary>In every frame in which the pointer is over this object, held or not.</summary>
    void PointerHovered()
    {
    }
}

/// <summary>A component that hears, at each fixed step, of the trigger contacts that its object is part of.</summary>
public interface ITriggerHook
{
    void TriggerEntered(Collider other)
    {
    }

    /// <summary>At every step of a contact, the first included.</summary>
    void TriggerStayed(Collider other)
    {
    }

    /// <summary>When the two move apart; not when one is switched off or destroyed.</summary>
    void TriggerLeft(Collider other)
    {
    }
}

internal static class ColliderHooks
{
    /// <summary>Calls the running components of an object that have a hook.</summary>
    public static void Tell<THook, TArgument>(this SceneObject target, TArgument argument, Action<THook, TArgument> call)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and THook hook)
            {
                Guard.Call((call, hook, argument), static told => told.call(told.hook, told.argument));
            }
        }
    }
}
