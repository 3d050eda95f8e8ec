namespace Brenmark.Engine.Ui;

/// <summary>
/// A rectangle anchored in its parent's. Its pivot is at its object's position, so moving, turning or scaling the object
/// does the same to the rectangle.
/// </summary>
public class Element : Widget
{
    // Where the anchors put the pivot, in the parent's space.
    private Vector2 _anchorPoint;
    private Vector2 _anchorSpan;
    private Canvas? _canvas;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond what the anchors span; the size itself where they are one point.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => _anchorSpan + SizeDelta;
        set => SizeDelta = value - _anchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - _anchorPoint;
        set => Object.LocalPosition = new Vector3(_anchorPoint + value, Object.LocalPosition.Z);
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Fades this element together with everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies under this element is seen and hit only inside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops at this rectangle, however clear it is.</summary>
    public bool IsHitTarget
    {
        get;
        set
        {
            field = value;
            HitTest.Enrol(this);
        }
    }

    /// <summary>The nearest canvas at or above this element; without one it is neither drawn nor hit.</summary>
    public Canvas? Canvas => _canvas ??= Object.FindInParents<Canvas>(includeInactive: true);

    /// <summary>The screen pixel that shows a place in the rectangle; none if it is out of the camera's reach.</summary>
    public Vector2? ToScreen(Vector2 fraction)
    {
        var point = Object.ToWorld(new Vector3((fraction - Pivot) * Size, 0));
        return Canvas is { IsInWorld: true } ? Camera.Main?.PixelOf(point) : point.AsVector2();
    }

    /// <summary>The point of the element's plane, in its own space, that a screen pixel shows.</summary>
    public Vector2? FromScreen(Vector2 pixel) =>
        HitTest.Meets(this, HitTest.RayThrough(pixel, Canvas is { IsInWorld: true }), out var point, out _) ? point : null;

    internal override void Attached(bool isNew)
    {
        _canvas = null;
        Arrange(keepOffset: isNew);
    }

    protected internal override void Activated() => HitTest.Enrol(this);

    protected internal override void Deactivated() => HitTest.Enrol(this);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (Object is not null)
            {
                Arrange(keepOffset: true);
            }
        }
    }

    private void Arrange(bool keepOffset)
    {
        var offset = AnchoredPosition;
        var frame = Object.Parent?.Find<Element>()?.Rect ?? default;
        _anchorSpan = (AnchorMax - AnchorMin) * frame.Size;
        _anchorPoint = frame.Min + AnchorMin * frame.Size + Pivot * _anchorSpan;
        if (keepOffset)
        {
            AnchoredPosition = offset;
        }

        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].Find<Element>()?.Arrange(keepOffset: true);
        }
    }
}
