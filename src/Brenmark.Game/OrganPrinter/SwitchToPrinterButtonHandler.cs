namespace Brenmark.OrganPrinter;

/// <summary>The button that leads from the body to the printer room.</summary>
public sealed class SwitchToPrinterButtonHandler : Component
{
    public void SetActiveWithTime() => Object.SetActive(true);
}
