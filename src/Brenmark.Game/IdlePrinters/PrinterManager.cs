using Brenmark.IdlePrinters.Floor;
using Brenmark.IdlePrinters.Heads;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters;

/// <summary>One idle printer area: its heads, its record, and what happens when the last thread is printed.</summary>
public sealed partial class PrinterManager : Component
{
    private const float PanelDelay = 0.5f;

    public static readonly Signal OnBonePrinterFinished = new();
    public static readonly Signal OnMusclePrinterFinished = new();

    public readonly Signal OnMergeUpgrade = new();
    public readonly Signal ResetPrinterEvent = new();

    /// <summary>Raised as the finish sequence starts; the static signals wait for the player to confirm it.</summary>
    public readonly Signal PrinterFinished = new();

    /// <summary>What can be bought may have changed without a purchase: a head stopped, or the lines ran out.</summary>
    public readonly Signal OnPrintingChanged = new();

    private SceneObject? _threadParent;

    public required PrinterAreaType AreaType { get; init; }

    public LevelProperties SelectedProperties { get; set; } = null!;

    public SceneObject FinishedCanvas { get; set; } = null!;

    public required ParticleEmitter PrinterFinishConfettiParticle { get; init; }

    /// <summary>One for each <see cref="PrinterType"/>.</summary>
    public required IReadOnlyList<PrinterWireData> WireData { get; init; }

    /// <summary>For threads that have been combined.</summary>
    public required Material SplineMaterial { get; init; }

    public LevelProgressData SelectedLevelProgressData => AreaType.Record;

    /// <summary>Nothing is left to spend cash on, though the last heads may still be at work.</summary>
    public bool HasFinished => SelectedLevelProgressData.PrinterFinished || AllThreadsAreFinished();

    private DressPrintingData Pieces => SelectedProperties.DressCreator;

    public bool AllThreadsAreFinished() => Pieces.IsEveryLineHandedOut();

    public PrinterWireData GetWireData(PrinterType type) => WireData[(int)type];

    public SceneObject GetThreadParent() => _threadParent ??= SelectedProperties.Mannequin.Spawn("ThreadParent", made =>
    {
        (made.Position, made.Rotation) = (Vector3.Zero, Quaternion.Identity);
        made.Add(new MeshCombine { PrinterManager = this, CombineMeshMaterial = SplineMaterial });
    });

    public void DeActivePrintedLines() => _threadParent?.SetActive(false);

    public void OnBonePrinterState() => OnPrinterState(PrinterAreaType.Bone);

    public void OnMusclePrinterState() => OnPrinterState(PrinterAreaType.Muscle);

    /// <summary>Does nothing until the last head has stopped.</summary>
    public void FinishSequence()
    {
        if (IsAllPrintersClosed())
        {
            ActivateFinishedObjectSequence();
        }
    }

    public void FinishPrinter()
    {
        DeactiveAll();
        ActivateFinishedObjectSequence();
    }

    public void AfterParticleSequence()
    {
        FinishedCanvas.Scaled(0.1f).SetActive(true);
        FinishedCanvas.ScaleTo(1, 1);
    }

    public void FinishedCanvasCompleteButtonPressed()
    {
        FinishedCanvas.SetActive(false);
        SelectedLevelProgressData.PrinterFinished = true;
        OnPrintingChanged.Raise();
        (AreaType == PrinterAreaType.Bone ? OnBonePrinterFinished : OnMusclePrinterFinished).Raise();
    }

    public void ResetPrinterData()
    {
        ResetPrinter();
        SelectedLevelProgressData.Reset();
        Pieces.InitilazeSkipedThreadLines();
        DeactiveAll();
        OnSpeedUpgrade();
        CancelCalls(AfterParticleSequence);
        FinishedCanvas.SetActive(false);
        ResetPrinterEvent.Raise();
    }

    protected override void Created() => SelectedLevelProgressData.Fit(AreaType.PieceCount);

    protected override void Started()
    {
        OnSpeedUpgrade();
        Repeat(FirstRefresh, RefreshInterval, UpdatePrinterSaveData);
    }

    protected override void Quitting() => UpdatePrinterSaveData();

    private void OnPrinterState(PrinterAreaType entered)
    {
        if (entered != AreaType || SelectedLevelProgressData.PrinterFinished)
        {
            return;
        }

        foreach (var head in AllPrinters)
        {
            head.HeadMovement.CatchUp();
        }

        if (AllThreadsAreFinished())
        {
            FinishSequence();
        }
    }

    private void ActivateFinishedObjectSequence()
    {
        PrinterFinished.Raise();
        SelectedLevelProgressData.totalCash = 0;
        PrinterFinishConfettiParticle.Play();
        After(PanelDelay, AfterParticleSequence);
    }
}
