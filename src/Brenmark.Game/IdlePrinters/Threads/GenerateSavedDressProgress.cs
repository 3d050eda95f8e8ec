/*
 * Turns thread lines into drawn threads and takes the loading cover away. DressPrintingData calls
 * GenerateSavedDress for the lines its record counts as handed out, then OnDone, which starts the
 * countdown to hiding this object. The heads are restored separately, when this component starts.
 */
namespace Brenmark.IdlePrinters.Threads;

/// <summary>Makes an area's threads, and brings its saved heads back at the start. Its object is the loading cover.</summary>
public sealed class GenerateSavedDressProgress : Component
{
    private const float CoverSeconds = 3;

    public required PrinterManager PrinterManager { get; init; }

    public PrinterSplineHandler CreateNewSplineObject(PrinterThreadData line, float size) => PrinterManager.GetThreadParent()
        .Child("Thread").Add(new PrinterSplineHandler { Line = line, Size = size, Material = PrinterManager.SplineMaterial });

    /// <summary>
    /// A completed thread gets the full size of 0.5, any other the thin 0.2; the size cannot be set
    /// again later.
    /// </summary>
    public PrinterSplineHandler GenerateSavedDress(PrinterThreadData line, bool isCompleted, bool isLoad)
    {
        var thread = CreateNewSplineObject(line, isCompleted ? PrinterSplineHandler.FullSize : PrinterSplineHandler.ThinSize);
        (thread.Material.Color, thread.Material.ShadeColor) =
            isLoad ? (line.PrintingColor, line.PrintingShadowColor) : (line.Color, line.ShadowColor);
        return thread;
    }

    public void OnDone() => After(CoverSeconds, DeactiveLoading);

    public void DeactiveLoading() => Object.SetActive(false);

    protected override void Started()
    {
        // Without a recorded choice there are no heads to bring back.
        if (PrinterManager.SelectedLevelProgressData.selectedDress != LevelProgressData.NothingToRestore)
        {
            PrinterManager.LoadSavedPrinters();
        }
    }
}
