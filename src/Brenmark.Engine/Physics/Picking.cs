namespace Brenmark.Engine.Physics;

/// <summary>Finds the collider under the pointer, and calls the <see cref="IPointerHook"/>s of its object.</summary>
public static class Picking
{
    // Under a pointer at rest the scene is searched only this often, in frames.
    private const int RestingInterval = 10;

    private static SceneObject? _pressed;
    private static Collider? _hovered;
    private static Vector2 _searchedAt;

    /// <summary>Whether a press would reach a component, were no interface in the way.</summary>
    public static bool IsOverTarget => _hovered is { IsRunning: true } && _hovered.Object.Find<IPointerHook>() is not null;

    /// <summary>The object that a press at a pixel would go to.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) => ColliderAt(pixel)?.Object;

    internal static void Dispatch()
    {
        if (Pointer.IsHeld || Pointer.Position != _searchedAt || Clock.FrameCount % RestingInterval == 0)
        {
            _searchedAt = Pointer.Position;
            _hovered = ColliderAt(_searchedAt);
        }

        if (Pointer.WasPressed)
        {
            _pressed = _hovered?.Object;
            Tell(_pressed, static hook => hook.PointerPressed());
        }
        else if (Pointer.IsHeld)
        {
            Tell(_pressed, static hook => hook.PointerDragged());
        }
        else
        {
            Tell(_pressed, static hook => hook.PointerReleased());
            _pressed = null;
        }

        if (_hovered is { IsRunning: true } && !Pointer.IsWithheld)
        {
            Tell(_hovered.Object, static hook => hook.PointerHovered());
        }
    }

    private static Collider? ColliderAt(Vector2 pixel) => Camera.Main is { } camera
        ? Colliders.Raycast(camera.ScreenToRay(pixel), camera.FarPlane, default, isPointer: true)?.Collider
        : null;

    private static void Tell(SceneObject? target, Action<IPointerHook> call) =>
        target?.Tell<IPointerHook, Action<IPointerHook>>(call, static (hook, told) => told(hook));
}
