/*
 * Runs a head through its cycle of choosing a line, printing it in passes and being paid.
 * StartPrinting takes a line through ChooseLine, counts the pass, creates its thread and sends the
 * head along it. OnCompletePath ends the pass, pays and schedules the next start. When a piece has
 * no line left, LeavePiece moves the head to another piece or retires it. The pass count and the
 * resume flag together decide whether the next start repeats, replaces or resumes a line.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Heads;

/// <summary>While active, prints line after line, each in passes of growing thickness, and is paid for every pass.</summary>
public sealed class PrinterHead : PrinterHeadBase
{
    public const string ActivatedEffect = "FXPrinterActivated";

    private const float UpgradePause = 1;
    private const float TextScatter = 0.05f;
    private const float TextForward = -0.2f;

    /// <summary>A head of either area has made the last pass over a line.</summary>
    public static readonly Signal OnPrintThreadFinished = new();

    /// <summary>
    /// Both tables and the scales are indexed by PrinterType, so a new size needs an entry in each.
    /// </summary>
    private static readonly int[] PrinterRepeatCountBone = [6, 5, 4, 3];
    private static readonly int[] PrinterRepeatCountMuscle = [5, 4, 3, 2];
    private static readonly float[] ModelScales = [1.35f, 1.6f, 1.8f, 1.9f];

    /// <summary>
    /// Null between lines, which is how CancelCurrentPrinting knows that there is nothing to give
    /// back.
    /// </summary>
    private PrinterThreadData? _threadPath;
    /// <summary>
    /// Outlives its line, because LeavePiece pays by it once more; null only until the first pass
    /// begins.
    /// </summary>
    private float? _lastLength;
    /// <summary>
    /// While set, ChooseLine takes a line without resetting the pass count. It stays set until a
    /// line is found or the head is deactivated.
    /// </summary>
    private bool _isLoadThreadAvailable;

    public required PrinterManager PrinterManager { get; init; }

    public required GameEconomyManager GameEconomyManager { get; init; }

    public required VirtualCurrencyManager? VirtualCurrencyManager { get; init; }

    /// <summary>What travels. It has one model for each size, and a model's second child is where the wire ends.</summary>
    public required SceneObject HeadMesh { get; init; }

    public required HeadWireMovement ConnectedWire { get; init; }

    public required ConnectedWireSizeController WireController { get; init; }

    public PrinterHeadMovement HeadMovement => field ??= Object.Get<PrinterHeadMovement>();

    public override PrinterAreaType AreaType => PrinterManager.AreaType;

    public int SelectedPieceIndex { get; set; }

    public float LastIncome { get; private set; }

    /// <summary>The passes over the present line that have begun.</summary>
    public int CurrentRepeateCount { get; private set; }

    public int TotalRepeateCount => PassesOf(Type);

    /// <summary>The thread of the present pass.</summary>
    public PrinterSplineHandler? SplineComputer { get; private set; }

    /// <summary>The thinner thread under it, which goes when the pass ends.</summary>
    public PrinterSplineHandler? PreviousSplineComputer { get; private set; }

    private DressPrintingData Creator => PrinterManager.SelectedProperties.DressCreator;

    /// <summary>
    /// With 6 passes, a min of 0 and a max of 6, the passes measure 0, 2, 3, 4, 5 and 6. Counts
    /// beyond the last pass give max as well, which a line resumed with all its passes made relies
    /// on.
    /// </summary>
    public float GetThreadSize(PrinterType printerType, int repeateCount, float max, float min) =>
        repeateCount >= PassesOf(printerType) ? max
        : repeateCount == 1 ? min
        : min + (max - min) / PassesOf(printerType) * repeateCount;

    /// <summary>Has the next start take a fresh line as if so many passes were made over it already.</summary>
    public void LoadThreadOnEnable(int completionCount) =>
        (CurrentRepeateCount, _isLoadThreadAvailable) = (Math.Min(completionCount, TotalRepeateCount), true);

    public SceneObject? GetSplineComputerGameObject() => SplineComputer?.Object;

    public void UpdateSizeOnClose() => SetSizeWithType(Type);

    public override void SetSizeWithType(PrinterType type)
    {
        WireController.SetWire(type);
        HeadMesh.Children[(int)type].Scaled(ModelScales[(int)type]);
    }

    /// <summary>
    /// Shows the one model whose index is the type, and moves the wire's end to that model.
    /// </summary>
    public override void SetChildObject(PrinterType type)
    {
        for (var i = 0; i < HeadMesh.Children.Count; i++)
        {
            HeadMesh.Children[i].SetActive(i == (int)type);
        }

        ConnectedWire.HeadWireTransform = HeadMesh.Children[(int)type].Children[1];
    }

    public void UpgradePrinter()
    {
        if (Type < PrinterType.XL)
        {
            Type++;
            // Cancelling also drops scheduled calls, so it has to come before the restart is
            // scheduled.
            CancelCurrentPrinting();
            After(UpgradePause, OnUpgradePrinter);
        }
    }

    /// <summary>Gives the line back to its piece, to be printed again from the first pass.</summary>
    public void CancelCurrentPrinting()
    {
        if (_threadPath is not null)
        {
            Creator.AddSkippedLines(_threadPath.Object.Name, SelectedPieceIndex);
        }

        ForgetLine();
    }

    /// <summary>Stops, and takes away what there is of the present line.</summary>
    public void ForgetLine()
    {
        // Reaches only an unfinished line: OnCompletePath lets go of the thread after the last
        // pass, so finished threads stay in place.
        HeadMovement.CancelAllTweens();
        GetSplineComputerGameObject()?.Destroy();
        PreviousSplineComputer?.Object.Destroy();
        (_threadPath, SplineComputer, PreviousSplineComputer) = (null, null, null);
        CancelCalls();
    }

    public void OnCompletePath()
    {
        PreviousSplineComputer?.Object.Destroy();
        PreviousSplineComputer = null;
        // Paying comes before the thread is let go, since the money text is placed at the end of
        // that thread.
        Pay();
        if (CurrentRepeateCount >= TotalRepeateCount)
        {
            OnPrintThreadFinished.Raise();
            (_threadPath, SplineComputer) = (null, null);
        }

        // Leaves just one start pending. Scheduling it also keeps StartPrinting, LeavePiece and
        // this method from calling each other in a nested loop.
        CancelCalls();
        After(0, StartPrinting);
    }

    protected override void Activated()
    {
        // Deactivation leaves the line with the head, so an unfinished one goes back to its piece
        // here.
        CancelCurrentPrinting();
        SetSizeWithType(Type);
        SetChildObject(Type);
        if (!_isLoadThreadAvailable)
        {
            // A full count makes ChooseLine take a fresh line. LoadThreadOnEnable must therefore
            // be called before activation if its own count is to hold.
            CurrentRepeateCount = TotalRepeateCount;
        }

        StartPrinting();
        PooledEffects.Play(ActivatedEffect, Object.Position);
    }

    // The slot's next head has nothing to resume.
    protected override void Deactivated() => _isLoadThreadAvailable = false;

    private int PassesOf(PrinterType type) =>
        (AreaType == PrinterAreaType.Bone ? PrinterRepeatCountBone : PrinterRepeatCountMuscle)[(int)type];

    private void OnUpgradePrinter()
    {
        // Type has grown by now, so this is the full count of the new size.
        CurrentRepeateCount = TotalRepeateCount;
        StartPrinting();
    }

    private void StartPrinting()
    {
        // The choice looks at the passes already made, so it comes before the count goes up. A
        // line loaded with 2 passes goes on with pass 3.
        ChooseLine();
        CurrentRepeateCount++;
        if (_threadPath is null)
        {
            LeavePiece();
            return;
        }

        var size = GetThreadSize(Type, CurrentRepeateCount, PrinterSplineHandler.FullSize, PrinterSplineHandler.ThinSize);
        _lastLength = _threadPath.Path.CalculateTotalLength();
        // The thread of the last pass becomes the one underneath. On a resumed line there is no
        // such thread yet, and the one that ChooseLine has just generated is kept.
        PreviousSplineComputer = SplineComputer ?? PreviousSplineComputer;
        SplineComputer = Creator.Generator.CreateNewSplineObject(_threadPath, size);
        SplineComputer.BeginLaying();
        HeadMovement.MoveInPath(SplineComputer);
    }

    /// <summary>
    /// Resumes a line, takes a fresh one after the last pass, or in between leaves the present line
    /// for its next pass.
    /// </summary>
    private void ChooseLine()
    {
        if (_isLoadThreadAvailable)
        {
            _threadPath = Creator.GetThreadLine(SelectedPieceIndex);
            if (_threadPath is not null)
            {
                PreviousSplineComputer = Creator.Generator.GenerateSavedDress(_threadPath, isCompleted: false, isLoad: false);
                _isLoadThreadAvailable = false;
            }
        }
        else if (CurrentRepeateCount >= TotalRepeateCount)
        {
            CurrentRepeateCount = 0;
            _threadPath = Creator.GetThreadLine(SelectedPieceIndex);
        }
    }

    private void LeavePiece()
    {
        var record = PrinterManager.SelectedLevelProgressData;
        // The record is marked under the old index, before the search for the next piece replaces
        // it.
        record.finishedThread[SelectedPieceIndex] = true;
        SelectedPieceIndex = PrinterManager.GetSuitableSelectedPieceIndex();
        if (!PrinterManager.AllThreadsAreFinished())
        {
            // This pays for the last line once more, in place of the first pass that the next one skips.
            _isLoadThreadAvailable = true;
            OnCompletePath();
            return;
        }

        PrinterManager.DisablePrinterOnDone(Object);
        if (AreaType.IsShown)
        {
            record.PrinterFinishedSequneceShowed = true;
            PrinterManager.FinishSequence();
        }
    }

    private void Pay()
    {
        if (_lastLength is not { } length)
        {
            return;
        }

        // LastIncome is set first because the money texts copy it. Without a currency manager the
        // amount is still worked out and shown, but nothing is credited.
        LastIncome = GameEconomyManager.GetLinePrintReward(Type) * length * Heart.RewardedIncomeMultiplier;
        VirtualCurrencyManager?.AddCurrency(LastIncome);
        CreateMoneyText(isDoubleIncome: false);
        if (Heart.IsIncomeDoubled)
        {
            CreateMoneyText(isDoubleIncome: true);
        }
    }

    private void CreateMoneyText(bool isDoubleIncome)
    {
        if (AreaType.IsShown && SplineComputer is { } thread
            && ObjectPooler.GetInstance().GetPooledObject(AreaType.MoneyTextTag) is { } pooled)
        {
            // The text gets its amount and place before it is activated. After LeavePiece there is
            // no thread, so that payment shows no text.
            var text = pooled.Get<BoneGameTextHandler>();
            (text.IncomeAmount, text.IsDoubleIncome) = (LastIncome, isDoubleIncome);
            var offset = new Vector3(Chance.InsideUnitCircle().X * TextScatter, 0, TextForward);
            pooled.Position = thread.Line.Path.Position[^1] + offset;
            pooled.SetActive(true);
        }
    }
}
