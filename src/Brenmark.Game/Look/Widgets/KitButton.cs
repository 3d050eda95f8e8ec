namespace Brenmark.Look;

/// <summary>A dressed button and its parts. It lights up under the pointer, sinks when pressed and greys when disabled.</summary>
public class KitButton : Widget
{
    private static readonly Color DisabledTint = new(0.74f, 0.78f, 0.88f, 0.85f);

    private float _depth;

    public required Button Button { get; init; }

    /// <summary>On the button's own object.</summary>
    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    public required Label Caption { get; init; }

    public required float Radius { get; init; }

    public required Color Color
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
            {
                Dress(Button.State);
            }
        }
    }

    internal void Wear()
    {
        Button.OnStateChanged.Add(Dress);
        Dress(Button.State);
    }

    private void Dress(ControlState state)
    {
        Face.Sprite = Surfaces.Key(Face.Size, Radius, Color, state);
        Icon.Color = state == ControlState.Disabled ? DisabledTint : Color.White;

        var depth = state is ControlState.Pressed or ControlState.Disabled ? Surfaces.Travel : 0;
        for (var i = 0; depth != _depth && i < Object.Children.Count; i++)
        {
            Object.Children[i].LocalPosition += Vector3.UnitY * (_depth - depth);
        }

        _depth = depth;
    }
}

/// <summary>A shop's button: its caption is the title, above the icon and the price.</summary>
public sealed class UpgradeCard : KitButton
{
    public required Label Price { get; init; }

    public required Image Currency { get; init; }

    /// <summary>Small print beside the icon, such as the upgrade's level; empty at first.</summary>
    public required Label Level { get; init; }
}
