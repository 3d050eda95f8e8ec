using Brenmark.Body.Shop;

namespace Brenmark.OrganPrinter;

/// <summary>The printers of one room, which draw back to show two, four or all nine as the room grows.</summary>
public sealed class PrinterHandler : GameStateDependency, IFrameHook
{
    private const float MoveSeconds = 0.5f;
    private const float FirstPrinterX = -1;
    private const float LonePrinterX = -0.5f;

    public static readonly Signal OnPrinterStageChangeStart = new();
    public static readonly Signal OnPrinterStageChangeFinish = new();

    private static readonly (int Printers, Vector3 Position)[] Layouts =
    [
        (2, new(0.55f, 0.8f, -3.25f)),
        (4, new(0.55f, 0.3f, -2.75f)),
        (GameData.PrintersPerRoom, new(0, -0.25f, 0)),
    ];

    public required PrinterAreaOrgan PrinterAreaOrgan { get; init; }

    /// <summary>In the order in which they are unlocked.</summary>
    public required IReadOnlyList<PrinterInputHandler> Printers { get; init; }

    /// <summary>Where the printers stand in a new room.</summary>
    public static Vector3 FirstPosition => Layouts[0].Position;

    private static bool BoosterWorks =>
        PrinterRooms.IsAutoReplacing && PrinterPieceTutorial.IsFinished
        && GameStateManager.Instance.GetCurrentGameState()
            is not (GameStates.PAUSE or GameStates.VEIN_FIX or GameStates.HEART_ATTACK);

    private IEnumerable<PrinterLock> Locks => Printers.Select(LockOf);

    private IEnumerable<PrinterInputHandler> OpenPrinters => Printers.Where(printer => !LockOf(printer).IsLocked());

    public int GetFinishedPieceCount() => Printers.Count(printer => printer.PrintingIsEnded);

    public bool IsAllPrinting() => OpenPrinters.All(printer => printer.IsPrinting);

    public bool IsAllPrinterEmpty() => !OpenPrinters.Any(printer => printer.IsPrinting);

    public void SetLevelOne() => SetLevel(1);

    /// <summary>The level reset does not call this: in an organ's own room it would hide printers that stay paid for.</summary>
    public void OnReset() => SetLevelOne();

    // A room keeps its size for the next patient, whose printers are bought again from the second on.
    public void SetLevelTwo() => SetLevel(Math.Max(PrinterRooms.ShownLevel, 2));

    public void SetLevelThree() => SetLevel(3);

    public void ActivatePrinterWithLevel(PrinterAreaOrgan organ)
    {
        var isTaught = PrinterPieceTutorial.IsFinished;
        if (isTaught && organ != PrinterAreaOrgan)
        {
            return;
        }

        var (shown, position) = Layouts[Math.Clamp(PrinterRooms.ShownLevel, 1, Layouts.Length) - 1];
        foreach (var (slot, printer) in Printers.Index())
        {
            printer.Object.SetActive(slot < (isTaught ? shown : 1));
        }

        var first = Printers[0].Object;
        first.LocalPosition = first.LocalPosition with { X = isTaught ? FirstPrinterX : LonePrinterX };
        OnPrinterStageChangeStart.Raise();
        Object.MoveLocalTo(position, MoveSeconds).OnComplete(OnPrinterStageChangeFinish.Raise);
    }

    public void Frame()
    {
        for (var i = 0; BoosterWorks && i < Printers.Count; i++)
        {
            Printers[i].ReplaceAutomatically();
        }
    }

    public override void OnStateChangeOrganPrinterCallback()
    {
        // Writing the level back has everything that depends on it lay itself out.
        if (PrinterAreaOrgan == PrinterRooms.ShownArea)
        {
            SetLevel(PrinterRooms.ShownLevel);
        }

        AssignRewardedPrinter();
    }

    protected override void Activated()
    {
        Listen(OrganPrinterMiniGameData.OnPrinterLevelIndexChanged, ActivatePrinterWithLevel);
        Listen(UpgradeUIHandler.OnDynamicMoneyChange, OnDynamicMoneyChange);
        foreach (var printerLock in Locks)
        {
            Listen(printerLock.OnUnlocked, AssignRewardedPrinter);
        }
    }

    private static PrinterLock LockOf(PrinterInputHandler printer) => printer.Object.Get<PrinterLock>();

    private static void SetLevel(int level) =>
        GlobalVariables.GameData.OrganPrinter.SetCurrentPrinterLevelIndex(level, PrinterRooms.ShownArea);

    private void AssignRewardedPrinter()
    {
        var next = Locks.FirstOrDefault(printerLock => printerLock.IsLocked());
        foreach (var other in Locks.Where(printerLock => printerLock != next))
        {
            other.IsRewardedPrinter = false;
        }

        next?.ActivateRewardedButton();
    }

    private void OnDynamicMoneyChange()
    {
        foreach (var printerLock in Locks)
        {
            printerLock.OnDynamicMoneyChange();
        }
    }
}
