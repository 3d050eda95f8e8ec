/*
 * Writes the resource amount into a label as a whole number, on activation and again each time the
 * signal reports a change.
 */
namespace Brenmark.OrganPrinter.Slices;

/// <summary>Shows what the slice-printing machines have earned.</summary>
public sealed class PrinterResourceText : Component
{
    public required Label ResourceText { get; init; }

    protected override void Activated()
    {
        Listen(OrganPrinterMiniGameData.OnResourceChanged, Refresh);
        Refresh();
    }

    private void Refresh() => ResourceText.Text = $"{GlobalVariables.GameData.OrganPrinter.GetResourceAmount():F0}";
}
