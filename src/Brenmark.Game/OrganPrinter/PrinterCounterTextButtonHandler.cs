namespace Brenmark.OrganPrinter;

/// <summary>Switches on the button that leads to an organ's own room, where the organs have such rooms.</summary>
public sealed class PrinterCounterTextButtonHandler : Component
{
    public required SceneObject PrinterToolItem { get; init; }

    protected override void Started()
    {
        Object.Get<PrinterStateButtonFinishedPieceTextHandler>().Enabled = PrinterRooms.AreSeparate;
        PrinterToolItem.SetActive(PrinterRooms.AreSeparate);
    }
}
