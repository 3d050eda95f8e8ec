/*
 * Runs two hints in turn, with what is done kept as flags in the area's progress record.
 * Activation shows the arrow unless its flag is set. FinishArrowTutorial hides it, sets the flag
 * and raises the tap hint, which ends at the first press that Frame sees while it shows.
 */
namespace Brenmark.IdlePrinters.Shop;

/// <summary>An area's two hints, each shown once in a game: add a head, then tap for speed.</summary>
public sealed class PrinterTutorialHandler : Component, IFrameHook
{
    public required PrinterAreaType PrinterAreaType { get; init; }

    public required SceneObject ArrowTutorialObject { get; init; }

    public required SceneObject ClickToSpeedTutorialObject { get; init; }

    private LevelProgressData Record => PrinterAreaType.Record;

    public static void LogData()
    {
        foreach (var area in Enum.GetValues<PrinterAreaType>())
        {
            Log.Info($"{area} hints done: add {area.Record.AddButtonTutorial}, tap {area.Record.ClickToSpeedTutorial}");
        }
    }

    public void RaiseArrowTutorial() => ArrowTutorialObject.SetActive(!Record.AddButtonTutorial);

    public void FinishArrowTutorial()
    {
        ArrowTutorialObject.SetActive(false);
        Record.AddButtonTutorial = true;
        RaiseClickToSpeedTutorial();
    }

    public void RaiseClickToSpeedTutorial() => ClickToSpeedTutorialObject.SetActive(!Record.ClickToSpeedTutorial);

    public void FinishClickToSpeedTutorial()
    {
        Record.ClickToSpeedTutorial = true;
        ClickToSpeedTutorialObject.SetActive(false);
    }

    public void OnMouseClick()
    {
        // The hint's own visibility is the test, so a press before it is raised, or after it is
        // finished, leaves the record alone.
        if (ClickToSpeedTutorialObject.IsActive)
        {
            FinishClickToSpeedTutorial();
        }
    }

    public void Frame()
    {
        if (Pointer.WasPressed)
        {
            OnMouseClick();
        }
    }

    protected override void Activated() => RaiseArrowTutorial();
}
