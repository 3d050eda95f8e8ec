namespace Brenmark.Engine.Ui;

/// <summary>Where the pointer meets the canvases: what lies under it, and which control it is working.</summary>
public static class Interface
{
    // How far a press may wander, in pixels, before it scrolls the view that it began in.
    private const float DragThreshold = 20;

    private static Element? _underPointer;
    private static bool _isUnderPointerKnown;
    private static Vector2 _lastPosition;
    private static Vector2 _pressPosition;
    private static Control? _hovered;
    private static Control? _pressed;

    /// <summary>Whether a hit target is under the pointer. It holds for the frame, whatever a click in it closes.</summary>
    public static bool IsPointerOver => Pointer.IsWithheld || UnderPointer is not null;

    private static Element? UnderPointer
    {
        get
        {
            if (!_isUnderPointerKnown)
            {
                (_underPointer, _isUnderPointerKnown) = (TopAt(Pointer.Position), true);
            }

            return _underPointer;
        }
    }

    /// <summary>Every hit target under a screen pixel, front to back.</summary>
    public static List<ElementHit> Raycast(Vector2 pixel) => [.. HitTest.At(pixel)];

    /// <summary>The element that a press on a screen pixel would land on.</summary>
    public static Element? TopAt(Vector2 pixel) =>
        HitTest.At(pixel) is [var top, ..] && IsInReach(top.Element) ? top.Element : null;

    /// <summary>Finds the control under the pointer. A window asks every frame, as controls move under a resting mouse.</summary>
    public static Control? RefreshHover()
    {
        var control = UnderPointer?.Object.FindInParents<Control>();
        if (control != _hovered)
        {
            _hovered?.IsHovered = false;
            _hovered = control;
            _hovered?.IsHovered = true;
        }

        return control;
    }

    internal static void BeginFrame()
    {
        _isUnderPointerKnown = false;
        var pointer = Pointer.Raw;
        if (pointer.IsHeld || pointer.WasReleased || pointer.Position != _lastPosition || Pointer.Scroll != 0)
        {
            _lastPosition = pointer.Position;
            Guard.Call(pointer, Deliver);
        }
    }

    private static bool IsInReach(Element element) => !Pointer.IsWithheld || element.Canvas is { Mode: CanvasMode.Modal };

    private static void Deliver(PointerState pointer)
    {
        RefreshHover();
        if (_pressed is not null && !(_pressed.IsUsable && _pressed.IsHeld && IsInReach(_pressed.Element)))
        {
            LetGo();
        }

        if (pointer.WasPressed)
        {
            _pressPosition = pointer.Position;
            TextField.EndEditingUnless(_hovered);
            Press(_hovered is { IsUsable: true } ? _hovered : ScrollViewAround(UnderPointer));
        }
        else if (pointer.IsHeld)
        {
            Drag(pointer.Position);
        }
        else if (pointer.WasReleased && LetGo() is { IsHovered: true } clicked)
        {
            clicked.Clicked();
        }

        if (Pointer.Scroll != 0)
        {
            ScrollViewAround(UnderPointer)?.Turn(Pointer.Scroll);
        }
    }

    private static void Press(Control? control)
    {
        _pressed = control;
        control?.IsHeld = true;
        control?.Pressed(_pressPosition);
    }

    private static void Drag(Vector2 position)
    {
        if (_pressed is { TakesDrags: false } && Vector2.Distance(position, _pressPosition) > DragThreshold
            && ScrollViewAround(_pressed.Element) is { } view)
        {
            LetGo();
            Press(view);
        }

        _pressed?.Dragged(position);
    }

    private static Control? LetGo()
    {
        var control = _pressed;
        _pressed = null;
        control?.IsHeld = false;
        return control;
    }

    private static ScrollView? ScrollViewAround(Element? element) =>
        element?.Object.FindInParents<ScrollView>() is { IsUsable: true } view ? view : null;
}
