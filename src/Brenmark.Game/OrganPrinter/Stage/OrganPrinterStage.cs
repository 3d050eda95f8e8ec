/*
 * Builds the printer mode under one scene object: the shared room, a room for each
 * PrinterAreaOrgan value, the line controller, the screen with its tutorial, and the doors from
 * the body. The constructor does the wiring, and its order matters because later objects take
 * references from earlier ones. ShownRoom picks the room at the moment of asking, from
 * PrinterRooms.AreSeparate and the line's selected area, so that callers hold a function and not a
 * room. OnSceneReset passes a reset on to these objects and empties the saved piece lists.
 */
using Brenmark.Analytics;
using Brenmark.Body.Stage;
using Brenmark.Monetization.Stage;
using Brenmark.Shell.Stage;

namespace Brenmark.OrganPrinter.Stage;

/// <summary>The organ printer: the shared room, the five rooms that can stand in for it, and the ways in and out.</summary>
public sealed class OrganPrinterStage
{
    private readonly OrganPieceSequenceHandler _arrival;

    private OrganPrinterStage(SceneObject root, ShellStage shell, BodyStage body, OffersStage offers)
    {
        var mode = root.Child("Organ printer");
        SharedRoom = new RoomStage(mode, area: null);
        var separate = mode.Child("Organ rooms").Inactive();
        // ShownRoom and the camera's area rely on this order: Enum.GetValues sorts by value and
        // rooms are looked up by (int)area, so the enum has to run from 0 without gaps.
        OrganRooms = [.. Enum.GetValues<PrinterAreaOrgan>().Select(area => new RoomStage(separate, area))];
        mode.Add(new SceneVariantHandler { ControlGroupList = [SharedRoom.Object], VariantGroupList = [separate] });

        Line = mode.Add(new PrinterLineController
        {
            LineParent = SharedRoom.Line,
            ParentObjectList = [.. OrganRooms.Select(room => room.Line)],
        });
        Manager = mode.Add(new OrganPrinterManager { PrinterLineController = Line });
        // The screen gets a function, since the room shown can change after it is built. Line is
        // already set here, which ShownRoom needs when the rooms are separate.
        Screen = new RoomScreen(shell.Canvases.OrganPrinter, offers, () => ShownRoom.Printers);
        Tutorial = mode.Add(new PrinterPieceTutorial
        {
            GameplayButton = Screen.Return,
            AutoReplacement = offers.AutoReplacementStart,
            Hints = Screen.Hints,
        });
        _arrival = mode.Add(new OrganPieceSequenceHandler { FakeInputDisablerObject = Screen.Blocker });

        BuildDoors(mode, shell);
        foreach (var organ in body.Organs)
        {
            // AddRange runs through the sequence now, but it yields only builders; a piece comes
            // into being when its builder is called with a holder.
            organ.Data.OrganPiecesList.AddRange(PieceTemplates.Of(organ.Data.OrganIndex));
        }

        shell.Pool(PrinterMachineHandler.DebrisTag, 2, PrinterTemplates.Debris);
        shell.Cameras.TargetRig.SelectedPrinterArea = () => Line.SelectedArea;
    }

    public OrganPrinterManager Manager { get; }

    public PrinterLineController Line { get; }

    public PrinterPieceTutorial Tutorial { get; }

    public RoomStage SharedRoom { get; }

    /// <summary>By area.</summary>
    public IReadOnlyList<RoomStage> OrganRooms { get; }

    public RoomScreen Screen { get; }

    private RoomStage ShownRoom => PrinterRooms.AreSeparate ? OrganRooms[(int)Line.SelectedArea] : SharedRoom;

    /// <summary>
    /// Takes in the rooms that are not shown too, so a finished piece is noticed, and a reset
    /// carried out, whichever layout is in use.
    /// </summary>
    private IEnumerable<PrinterInputHandler> AllPrinters =>
        OrganRooms.Append(SharedRoom).SelectMany(room => room.Printers.Printers);

    public static OrganPrinterStage Build(SceneObject root, ShellStage shell, BodyStage body, OffersStage offers) =>
        new(root, shell, body, offers);

    public bool IsFinishedPiece() => AllPrinters.Any(printer => printer.PrintingIsEnded);

    public void OnSceneReset()
    {
        Line.OnSceneReset();
        foreach (var printer in AllPrinters)
        {
            printer.OnSceneReset();
        }

        var saved = GlobalVariables.GameData.OrganPrinter;
        // Cleared after the line and the printers have reset, so whatever they write to these
        // lists meanwhile goes as well. The list kept under no area is separate from those of the
        // areas.
        saved.PiecesOf(null).Clear();
        Array.ForEach(Enum.GetValues<PrinterAreaOrgan>(), area => saved.PiecesOf(area).Clear());
        _arrival.OnSceneReset();
        Tutorial.ForgetProgress();
    }

    private void BuildDoors(SceneObject mode, ShellStage shell)
    {
        var screen = shell.Canvases.GamePlay.Get<Element>();
        var shared = screen.SharedRoomDoor(SharedRoom.Printers);
        var switcher = mode.Add(new SwitchToPrinterButtonHandler { ButtonObject = shared.Object.Parent! });
        shared.OnClick(switcher.SetTutorialFinished).OnClick(Enter);
        foreach (var printers in OrganRooms.Select(room => room.Printers))
        {
            // The area is registered ahead of Enter, so that the line knows its organ before the
            // state switches to the printers.
            screen.OrganRoomDoor(printers).OnClick(() => Line.OnPrinterState(printers.PrinterAreaOrgan)).OnClick(Enter);
        }

        // The last step of all the doors: the tutorial is told first, then the state switches, and
        // the click event goes out once that call has returned.
        void Enter()
        {
            Tutorial.OnPrinterState();
            shell.Switch.PrinterState();
            EventManager.Instance.OnPrintingStateButtonClicked();
        }
    }
}
