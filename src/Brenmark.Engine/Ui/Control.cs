namespace Brenmark.Engine.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something worked by the pointer, through its element or a hit target under it. It has no look of its own.</summary>
public abstract class Control : Widget
{
    /// <summary>For whatever dresses the control.</summary>
    public Signal<ControlState> OnStateChanged { get; } = new();

    public ControlState State { get; private set; }

    /// <summary>A control that is not interactable does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsUsable => Interactable && IsRunning;

    internal bool IsHovered { get; set => Change(ref field, value); }

    internal bool IsHeld { get; set => Change(ref field, value); }

    /// <summary>If not, dragging it scrolls the view that it is in.</summary>
    internal virtual bool TakesDrags => false;

    internal override void Attached(bool isNew) => Element.IsHitTarget |= isNew;

    internal virtual void Pressed(Vector2 pixel)
    {
    }

    internal virtual void Dragged(Vector2 pixel)
    {
    }

    /// <summary>The press ended over this control.</summary>
    internal virtual void Clicked()
    {
    }

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        var state = (Interactable, IsHovered, IsHeld) switch
        {
            (false, _, _) => ControlState.Disabled,
            (_, true, true) => ControlState.Pressed,
            (_, _, true) when TakesDrags => ControlState.Pressed,
            (_, true, _) => ControlState.Hovered,
            _ => ControlState.Normal,
        };

        if (state != State)
        {
            State = state;
            OnStateChanged.Raise(state);
        }
    }
}
