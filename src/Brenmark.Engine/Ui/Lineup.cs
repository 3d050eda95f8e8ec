namespace Brenmark.Engine.Ui;

/// <summary>Puts its active children side by side, or one under another, and is itself as long as they are together.</summary>
public sealed class Lineup : Element, ILateFrameHook
{
    // The children are placed only when this changes, which leaves them free to be animated in between.
    private int _arrangement;

    public bool IsVertical { get; init; }

    public float Gap { get; set; }

    private int Axis => IsVertical ? 1 : 0;

    public Lineup Spacing(float gap)
    {
        Gap = gap;
        return this;
    }

    public void LateFrame()
    {
        // A child that stretches with the lineup adds no length, or the two would grow for ever.
        var (arrangement, length) = (0, -Gap);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is { } member)
            {
                length += member.SizeDelta[Axis] + Gap;
                arrangement = HashCode.Combine(arrangement, member, length);
            }
        }

        if (arrangement != _arrangement)
        {
            _arrangement = arrangement;
            Size = Size.WithElement(Axis, MathF.Max(0, length));
            PlaceMembers();
        }
    }

    protected internal override void Activated()
    {
        base.Activated();
        LateFrame();
    }

    private Element? Member(int index) => Object.Children[index] is { IsActiveSelf: true } child ? child.Find<Element>() : null;

    private void PlaceMembers()
    {
        var covered = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is { } member)
            {
                var place = IsVertical ? Rect.Max.Y - covered - member.Rect.Max.Y : Rect.Min.X + covered - member.Rect.Min.X;
                member.Object.LocalPosition = member.Object.LocalPosition.WithElement(Axis, place);
                covered += member.SizeDelta[Axis] + Gap;
            }
        }
    }
}
