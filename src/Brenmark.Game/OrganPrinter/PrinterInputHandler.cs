/*
 * Carries one piece at a time through a printer. A press or the booster takes the selected piece
 * from the line, QueueFunctionality flies it in, StartPrinting runs the bar and the filling,
 * PrintingIsReady marks the print as done, and EndPrinting counts it. SelectedPiece and
 * PrintingIsEnded hold the state: null and false when empty, set and false in flight or in print,
 * set and true when ready. Empty leads back to the first state, after collecting and on a scene
 * reset alike.
 */
using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>The life of a piece in one printer: it is taken from the line, flown in, printed and collected.</summary>
public sealed class PrinterInputHandler : GameStateDependency, IPointerHook
{
    public const float PRINT_UPGRADE_1_MULTIPLIER = 1.2f;
    public const float PRINT_UPGRADE_2_MULTIPLIER = 2;

    private const float PrintSeconds = 50;
    private const float FirstPrintSeconds = 5;
    private const float FlightSeconds = 1.6f;
    private const float LoadingOpacity = 0.4f;

    public static readonly Signal<OrganPiece> OnPrintingStart = new();

    /// <summary>Raised once a collected piece has been counted for its organ.</summary>
    public static readonly Signal<Vector3, OrganBase, OrganPiece> OnPrintingEnded = new();

    public static readonly Signal OnPrinterClick = new();
    public static readonly Signal OnPrinterUpgrade = new();
    public static readonly Signal OnPrinterUnlocked = new();

    private static readonly Vector3 Doorstep = new(0, 0.6f, -1);
    private static readonly Vector3 Bed = new(0, 0.6f, 0);

    private PrinterLock _lock = null!;
    private PrinterAreaOrgan _area;
    /// <summary>
    /// Kept so that an upgrade can change the speed in mid-print and Empty can stop both tweens.
    /// </summary>
    private Tween[] _printTweens = [];
    /// <summary>
    /// False during the slice sequence for a printer that was unlocked when it began. It holds back
    /// presses, sweeps and the booster.
    /// </summary>
    private bool _canSelect = true;

    public Signal OnLocalPrintStarted { get; } = new();

    /// <summary>The head's work is over: the print is ready, or has been thrown away.</summary>
    public Signal OnLocalPrintFinished { get; } = new();

    public required SceneObject BarCanvas { get; init; }

    public required Image BarFillImage { get; init; }

    public required SceneObject TickObject { get; init; }

    /// <summary>In seconds, before an upgrade shortens it.</summary>
    public float PrintTime { get; private set; } = 10;

    public PrinterPieceSelection? SelectedPiece { get; private set; }

    /// <summary>From taking a piece until it is collected.</summary>
    public bool IsPrinting => SelectedPiece is not null;

    public bool PrintingIsEnded { get; private set; }

    private static PrinterLineController Line => PrinterLineController.GetInstance();

    private static PrinterPieceTutorial Tutorial => PrinterPieceTutorial.GetInstance();

    /// <summary>
    /// A print of 50 s takes about 41.7 s at upgrade level 1 and 25 s at level 2.
    /// </summary>
    public float GetTweenTimeScale() => _lock.GetPrinterData().UpgradeLevel switch
    {
        1 => PRINT_UPGRADE_1_MULTIPLIER,
        2 => PRINT_UPGRADE_2_MULTIPLIER,
        _ => 1,
    };

    /// <summary>
    /// The lock's UpgradeLevel must be raised before this call, since the speed is read from it. A
    /// running print speeds up only for its remainder: with 25 s left at normal speed, level 2
    /// finishes it in 12.5 s.
    /// </summary>
    public void UpgradePrinter()
    {
        ApplySpeed();
        OnPrinterUpgrade.Raise();
    }

    public void PointerPressed()
    {
        if (!_canSelect)
        {
            return;
        }

        // A press over the interface takes no piece, yet can still collect below.
        if (!Utilities.IsPointerOverUIObject())
        {
            SetQueueObjectToPrinter();
        }

        // Comes after the taking, while a finished piece still fills the printer, so one press
        // does not both collect and load.
        CollectPrintedObject();
        OnPrinterClick.Raise();
    }

    /// <summary>A held pointer collects from every printer that it sweeps over.</summary>
    public void PointerHovered()
    {
        if (_canSelect)
        {
            CollectPrintedObject();
        }
    }

    public void CollectPrintedObject()
    {
        // The click test keeps a pointer that merely passes over from collecting. The booster goes
        // straight to EndPrinting instead.
        if (PrintingIsEnded && InputManager.IsClicking)
        {
            EndPrinting();
        }
    }

    /// <summary>One frame's work under the booster, wherever the pointer is.</summary>
    public void ReplaceAutomatically()
    {
        if (!IsRunning || !_canSelect || _lock.IsLocked())
        {
            return;
        }

        // One step per call: a ready print is collected now, and the next piece is taken in a
        // later frame at the earliest.
        if (PrintingIsEnded)
        {
            EndPrinting();
        }
        else if (!IsPrinting && Line.HasSelection(_area))
        {
            SetQueueObjectToPrinter();
        }
        else if (!IsPrinting)
        {
            // The booster can be won outside the room, before any visit has lifted a piece.
            Line.SelectAutoAfterPieceAttached(_area);
        }
    }

    public void OnSceneReset()
    {
        if (SelectedPiece is { } piece)
        {
            // The flight's fade is not among the print tweens, and its completion would start a
            // print with a destroyed piece.
            piece.Filling.MeshRenderer.Material.KillTweens();
            OnLocalPrintFinished.Raise();
            Empty();
        }
    }

    public override void OnStateChangePlayingCallback() => Tutorial.EndTutorial(PrinterTutorialStep.Return);

    protected override void Created()
    {
        _lock = Object.Get<PrinterLock>();
        // The printer has to sit below a PrinterHandler, whose area decides which selection on the
        // line it may take.
        _area = Object.FindInParents<PrinterHandler>()!.PrinterAreaOrgan;
        ListenUntilDestroyed(_lock.OnUnlocked, OnUnlocked);

        // Entering the room hides some printers between the two.
        ListenUntilDestroyed(OrganPrinterManager.OnPrinterSliceSequenceStart, () => _canSelect = _lock.IsLocked());
        ListenUntilDestroyed(OrganPrinterManager.OnPrinterSliceSequenceEnd, () => _canSelect = true);
    }

    private static void TickInRoom()
    {
        // The booster also works while the player is outside the room, where a buzz would have no
        // visible cause.
        if (GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER))
        {
            VibrationController.Instance.Haptic(VibrationType.Light);
        }
    }

    private void OnUnlocked()
    {
        _canSelect = true;
        OnPrinterUnlocked.Raise();
    }

    private void SetQueueObjectToPrinter()
    {
        var mayTake = !_lock.IsLocked() && !IsPrinting && PrinterPieceTutorial.Step != PrinterTutorialStep.Select;
        if (mayTake && Line.HasSelection(_area) && Line.GetSelectionObject(_area) is { } piece)
        {
            QueueFunctionality(piece);
        }
    }

    private void QueueFunctionality(PrinterPieceSelection piece)
    {
        // Set before the flight, so that IsPrinting already refuses a second piece during those
        // 1.6 s.
        SelectedPiece = piece;
        piece.SetToPrinter(Object);

        var flying = piece.Object;
        flying.MoveLocalTo(Doorstep, FlightSeconds / 2).OnComplete(() => flying.MoveLocalTo(Bed, FlightSeconds / 2));
        flying.TurnLocalTo(piece.LocalRotation, FlightSeconds);
        flying.ScaleTo(1, FlightSeconds / 2);
        // This fade spans both legs of the flight, 0.8 s each, and its end starts the print. Its
        // length must match theirs, or the print begins before the piece has landed.
        piece.Filling.MeshRenderer.Material.FadeTo(LoadingOpacity, FlightSeconds).OnComplete(() => StartPrinting(piece));

        Tutorial.EndTutorial(PrinterTutorialStep.Send);
        Line.SetPositionsAfterPieceAttached(_area);
        TickInRoom();
    }

    private void StartPrinting(PrinterPieceSelection piece)
    {
        // Read before the tutorial calls below, which can move the step on.
        PrintTime = PrinterPieceTutorial.Step == PrinterTutorialStep.Collect ? FirstPrintSeconds : PrintSeconds;
        BarCanvas.SetActive(true);
        Tutorial.EndTutorial(PrinterTutorialStep.SendNext);
        Tutorial.StartTutorial(PrinterTutorialStep.Return);

        // Swaps the material and sets its starting offset, so it must precede the tweens. One made
        // earlier would move the replaced material.
        piece.Filling.StartFilling();
        // Both run evenly over the same time, so bar and filling agree. The bar alone reports the
        // end.
        _printTweens =
        [
            piece.Filling.MeshRenderer.Material.OffsetTo(Vector2.Zero, PrintTime).Linear(),
            BarFillImage.FillTo(1, PrintTime).Linear().OnComplete(PrintingIsReady),
        ];
        // New tweens know nothing of the upgrade, so without this call an upgraded printer would
        // print at normal speed.
        ApplySpeed();
        OnLocalPrintStarted.Raise();
        OnPrintingStart.Raise(piece.OrganPiece);
    }

    private void ApplySpeed() => Array.ForEach(_printTweens, tween => tween.TimeScale = GetTweenTimeScale());

    private void PrintingIsReady()
    {
        Tutorial.StartTutorial(PrinterTutorialStep.Collect);
        // Set before the signals, so that a listener that counts finished pieces includes this
        // one.
        PrintingIsEnded = true;
        TickObject.SetActive(true);
        SelectedPiece!.Filling.Ghost.SetActive(false);
        SelectedPiece.Object.Punch(0.15f, 0.2f);
        OnLocalPrintFinished.Raise();
        OrganPrinterManager.OnPrintedReadyToCollect.Raise();
    }

    private void EndPrinting()
    {
        // Copied first, because Empty destroys the piece and clears the reference.
        var (position, piece) = (SelectedPiece!.Object.Position, SelectedPiece.OrganPiece);
        Empty();
        Tutorial.EndTutorial(PrinterTutorialStep.Collect);
        if (PrinterPieceTutorial.Step == PrinterTutorialStep.SendNext)
        {
            After(1, () => Tutorial.StartTutorial(PrinterTutorialStep.SendNext));
        }

        // Counted and struck off the list in one step, so that no save has the piece twice.
        var organ = OrganManager.GetInstance().GetOrganBaseByIndex(piece.SelectedOrganBaseIndex)!;
        organ.Record.PieceCollected++;
        PrinterSaveLoad.OnPrinterSave.Raise();
        OnPrintingEnded.Raise(position, organ, piece);
        TickInRoom();
    }

    private void Empty()
    {
        // On a reset in mid-print, a surviving bar tween would call PrintingIsReady with no piece
        // in the printer.
        Array.ForEach(_printTweens, tween => tween.Kill());
        TickObject.SetActive(false);
        BarCanvas.SetActive(false);
        // The fill runs from its current amount to 1, so a bar left full would show no progress in
        // the next print.
        BarFillImage.FillAmount = 0;
        // Callers must make sure that the printer holds a piece.
        SelectedPiece!.Object.Destroy();
        (SelectedPiece, PrintingIsEnded) = (null, false);
    }
}
