using Brenmark.Body.Circulation;
using Brenmark.Body.Organs;
using Brenmark.OrganPrinter.Slices;

namespace Brenmark.OrganPrinter;

// Slice printing: machines draw a dead organ stroke by stroke. Nothing in normal play starts it.
public sealed partial class OrganPrinterManager
{
    public const float GetInitialPrinterThickness = 0.5f;
    public const float GetInitialPrinterThicknessMultiplier = 0.65f;

    private const int MachinesToMerge = 3;
    private const float DeveloperGrant = 10000;

    public static readonly Signal OnOrganPrinterSwitchOrgan = new();

    /// <summary>With the left and the right edge of the organ's shape.</summary>
    public static readonly Signal<Spline, Spline> OnSelectedOrganSplineCreated = new();

    public static readonly Signal<Spline, PrinterMachineType> OnSingleSplineDrew = new();
    public static readonly Signal OnPrinterCreated = new();

    private readonly List<PrinterMachine> _createdPrinterList = [];

    /// <summary>Run for the first slice print, so that a game without one never builds the bench.</summary>
    public Func<SliceBench>? BuildBench { get; set; }

    /// <summary>The organ that is being printed in slices.</summary>
    public OrganBase? SelectedOrganBase { get; private set; }

    public IReadOnlyList<PrinterMachine> CreatedPrinterList => _createdPrinterList;

    /// <summary>The organ's shape, under which the strokes grow.</summary>
    public SceneObject? SplineObject { get; private set; }

    public int SplineDrewCount { get; set; }

    public Material SplineFinishedMaterial => Bench.SplineFinishedMaterial;

    /// <summary>The highest type with enough machines to merge, if there is one.</summary>
    public static PrinterMachineType? MergeableType =>
        SliceRecord.CreatedPrinterCount[(int)PrinterMachineType.Medium] >= MachinesToMerge ? PrinterMachineType.Medium
        : SliceRecord.CreatedPrinterCount[(int)PrinterMachineType.Small] >= MachinesToMerge ? PrinterMachineType.Small
        : null;

    private static OrganPrinterMiniGameData SliceRecord => GlobalVariables.GameData.OrganPrinter;

    private SliceBench Bench => field ??= BuildBench!();

    /// <summary>The size at which a stroke of this type of machine ends up.</summary>
    public static float ThicknessOf(PrinterMachineType type) =>
        GetInitialPrinterThickness + GetInitialPrinterThicknessMultiplier * (int)type;

    /// <summary>For developers. The wallet and the shop catch up at the next change.</summary>
    public static void AddMoney() => SliceRecord.Resource += DeveloperGrant;

    /// <summary>Sets a dead organ on the bench, with what the save holds of its print, or returns to the one under way.</summary>
    public void StartSlicePrint(OrganBase organ)
    {
        if (SelectedOrganBase is null)
        {
            SelectedOrganBase = organ;
            Bench.Object.SetActive(true);
            SetPrintedObject();
            SplineDrewCount = SliceRecord.CreatedSplineDict.Count;
            Bench.Saver.Restore(organ);
        }

        GameStateManager.Instance.ChangeState(GameStates.ORGAN_PRINTER);
    }

    public void CreateSplineObject(OrganBase organBase)
    {
        SplineObject = Bench.Object.Spawn("Shape", organBase.SplineObject!);
        foreach (var edge in SplineObject.Children)
        {
            edge.Get<Renderer>().Material.Color = organBase.LockedColor;
        }
    }

    public void DisableMeshes() =>
        SplineObject?.FindAllInChildren<PrinterObjectSplineHandler>().ForEach(stroke => stroke.Object.SetActive(false));

    public void AddToPrinterList(PrinterMachine printer)
    {
        if (!_createdPrinterList.Contains(printer))
        {
            _createdPrinterList.Add(printer);
        }
    }

    public void RemoveFromPrinterList(PrinterMachine printer) => _createdPrinterList.Remove(printer);

    public int[] GetPrinterCountWithTypes() =>
        [.. Enum.GetValues<PrinterMachineType>().Select(type => _createdPrinterList.Count(printer => printer.Type == type))];

    public void AddPrinter(PrinterMachineType type) => CreatePrinter(type);

    public void CreatePrinter(PrinterMachineType type)
    {
        LoadPrinter(type).NewCreated = true;
        OnPrinterCreated.Raise();
    }

    public PrinterMachine LoadPrinter(PrinterMachineType type)
    {
        var printer = Bench.Object.Spawn("Machine", Bench.PrinterPrefab);
        (printer.LeftFollower, printer.RightFollower, printer.Type) = (Bench.LeftFollower, Bench.RightFollower, type);
        return printer;
    }

    public void RemovePrinter(PrinterMachineType type)
    {
        if (_createdPrinterList.FindLast(printer => printer.Type == type) is not { } removed)
        {
            return;
        }

        if (PooledEffects.Play(SliceEffects.Merge, removed.Object.Children[0].Position + SliceEffects.MergeOffset))
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }

        RemoveFromPrinterList(removed);
        removed.Object.Destroy();
    }

    public void MergePrinter()
    {
        if (MergeableType is not { } type)
        {
            return;
        }

        for (var i = 0; i < MachinesToMerge; i++)
        {
            RemovePrinter(type);
        }

        // Its creation saves the new counts.
        CreatePrinter(type + 1);
    }

    private void ListenToSlicePrint()
    {
        Listen(OnSingleSplineDrew, OnSingleSplineDrewEvent);
        Listen(OrganPrinterBarController.OnBarFilling, OnBarFiling);
    }

    private void OnSingleSplineDrewEvent(Spline stroke, PrinterMachineType type) => SplineDrewCount++;
}
