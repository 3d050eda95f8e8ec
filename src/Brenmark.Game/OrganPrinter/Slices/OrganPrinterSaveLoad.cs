/*
 * Records a slice print in the save while it runs and rebuilds it from there. Once activated, it
 * listens to the manager's signals and writes the machine counts, the ends of each stroke and the
 * organ's type name as they come in. Restore goes the other way: the organ's shape, then the
 * machines, then the strokes that were already drawn. Restored strokes are kept in a list of their
 * own, so that they can be hidden when the organ is switched and destroyed when it is finished.
 */
using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter.Slices;

/// <summary>Keeps a slice print's organ, machines and strokes in the save, and brings them back.</summary>
public sealed class OrganPrinterSaveLoad : Singleton<OrganPrinterSaveLoad>
{
    public const string LeftSplineTag = "LeftSpline";
    public const string RightSplineTag = "RightSpline";

    private const float RestoredStrokesLinger = 0.2f;

    private readonly List<SceneObject> _restoredStrokes = [];

    /// <summary>The template of a restored stroke.</summary>
    public required Func<SceneObject, Tube> SplinePrefab { get; init; }

    private static OrganPrinterMiniGameData Record => GlobalVariables.GameData.OrganPrinter;

    private static OrganPrinterManager Manager => OrganPrinterManager.GetInstance();

    /// <summary>The organ whose print the save holds.</summary>
    public static OrganBase FindSelectedOrgan() => Record.SelectedOrganBase switch
    {
        nameof(BlackLiver) => Scene.Find<BlackLiver>()!,
        nameof(Stomach) => Scene.Find<Stomach>()!,
        nameof(LungB) => Scene.Find<LungB>()!,
        nameof(Brain) => Scene.Find<Brain>()!,
        nameof(KidneyL) => Scene.Find<KidneyL>()!,
        nameof(KidneyR) => Scene.Find<KidneyR>()!,
        _ => Scene.Find<LungA>()!,
    };

    /// <summary>
    /// The shape comes first because its signal gives the guide points their edges, and the
    /// machines loaded next draw between those points.
    /// </summary>
    public void Restore(OrganBase organ)
    {
        LoadSelectedOrganShape(organ);
        LoadSavedPrinter();
        LoadSavedSpline();
    }

    public static void LoadSelectedOrganShape(OrganBase organ)
    {
        Manager.CreateSplineObject(organ);
        OrganPrinterManager.OnSelectedOrganSplineCreated.Raise(
            Scene.FindByTag(LeftSplineTag)!.Get<Spline>(), Scene.FindByTag(RightSplineTag)!.Get<Spline>());
    }

    public static void LoadSavedPrinter()
    {
        // Counts are paired with the machine types in order of enum value, so saved counts of 2,
        // 1, 0 load two machines of the first type and one of the second.
        foreach (var (type, count) in Enum.GetValues<PrinterMachineType>().Zip(Record.CreatedPrinterCount))
        {
            for (var i = 0; i < count; i++)
            {
                Manager.LoadPrinter(type);
            }
        }
    }

    public void LoadSavedSpline()
    {
        var organ = FindSelectedOrgan();
        foreach (var (ends, savedType) in Record.CreatedSplineDict)
        {
            var type = (PrinterMachineType)savedType;
            var stroke = Object.Spawn("Restored stroke", SplinePrefab);
            // The save holds just the first and last point of a stroke, so its bow is not brought
            // back, and its width comes from the type.
            stroke.Object.Get<Spline>().Through(ends.Select(end => end.GetVector3()), OrganPrinterManager.ThicknessOf(type));
            _restoredStrokes.Add(stroke.Object);
            if (organ is LungA or BlackLiver)
            {
                // For these two organs the machine's type decides the colour; on the others a
                // stroke keeps the template's.
                stroke.Material.Color = (type == PrinterMachineType.Small ? organ.UnlockedColor : organ.LockedColor).WithAlpha(1);
            }
        }
    }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnPrinterCreated, SavePrinterGameData);
        Listen(OrganPrinterManager.OnSingleSplineDrew, SaveSplinePosition);
        Listen(OrganPrinterManager.OnSelectedOrganSplineCreated, SaveSelectedOrganShape);
        Listen(OrganPrinterManager.OnOrganPrinterSwitchOrgan, HideRestoredStrokes);
        Listen(OrganPrinterManager.OnOrganPrinterFinished, OnOrganPrinterFinished);
    }

    private static void SavePrinterGameData() => Record.CreatedPrinterCount = Manager.GetPrinterCountWithTypes();

    /// <summary>
    /// PrinterMachine raises this signal after adding the closing point, so the last point is the
    /// stroke's true end.
    /// </summary>
    private static void SaveSplinePosition(Spline stroke, PrinterMachineType type) =>
        Record.AddSplinePositions([new(stroke.PositionOf(0)), new(stroke.PositionOf(stroke.Count - 1))], (int)type);

    /// <summary>
    /// Stores the name that FindSelectedOrgan matches, so the manager must have its organ before
    /// the signal is raised.
    /// </summary>
    private static void SaveSelectedOrganShape(Spline left, Spline right) =>
        Record.SetSelectedOrganBase(Manager.SelectedOrganBase!.GetType().Name);

    // They would stick out of the organ that takes their place.
    private void HideRestoredStrokes() => _restoredStrokes.ForEach(stroke => stroke.SetActive(false));

    // Organs that are printed in pieces finish through the same signal.
    private void OnOrganPrinterFinished(OrganBase organ)
    {
        if (organ == Manager.SelectedOrganBase)
        {
            _restoredStrokes.ForEach(stroke => stroke.DestroyAfter(RestoredStrokesLinger));
            // Forgotten at once, so that a later switch does not reach for destroyed strokes.
            _restoredStrokes.Clear();
        }
    }
}
