namespace Brenmark.OrganPrinter;

/// <summary>The line of pieces that wait to be printed.</summary>
public sealed class PrinterLineController : Singleton<PrinterLineController>
{
    /// <summary>The parent of each entry holds its piece's renderers and its label.</summary>
    public List<SceneObject> PrinterLineList { get; } = [];

    public PrinterAreaOrgan SelectedArea { get; private set; }

    public int GetCurrentLine() => Math.Max(0, PrinterLineList.Count - 1);

    public float GetYPosition() => 0;

    public void OnPrinterState(PrinterAreaOrgan area) => SelectedArea = area;
}
