namespace Brenmark.Engine.Ui;

/// <summary>Calls its listeners when a press that began on it ends on it.</summary>
public sealed class Button : Control
{
    public Signal OnClicked { get; } = new();

    /// <summary>Adds a listener after those already there.</summary>
    public Button OnClick(Action listener)
    {
        OnClicked.Add(listener);
        return this;
    }

    /// <summary>Calls the listeners, even while the button is hidden or not interactable.</summary>
    public void Click() => OnClicked.Raise();

    internal override void Clicked() => Click();
}
