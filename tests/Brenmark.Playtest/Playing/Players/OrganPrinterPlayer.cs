/*
 * Keeps the organ printers of all rooms going. HasWork decides whether a room deserves a visit,
 * Enter opens the first such room, and Play then makes one move in the shown room: collect, load
 * or purchase. HasWork and Play share the helpers IdlePrinter and Purchases, so a change to either
 * affects both the decision to go and what is done there. Join fills the list of rooms that the
 * rest relies on.
 */
using Brenmark.Monetization;
using Brenmark.OrganPrinter;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Tends the organ printer: it collects, reloads, and adds printers and upgrades while pieces are waiting.</summary>
public sealed class OrganPrinterPlayer : Player
{
    private List<PrinterHandler> _rooms = [];
    private bool _hasPrintedOrgan;

    public override IReadOnlyList<GameStates> States => [GameStates.ORGAN_PRINTER];

    public override bool IsBusy => !PrinterPieceTutorial.GetInstance().GameplayButton.Interactable;

    /// <summary>
    /// Inside the printer only the shown room counts. From elsewhere, work in any room is enough.
    /// </summary>
    public override bool WantsVisit => State == GameStates.ORGAN_PRINTER ? HasWork(ShownRoom) : _rooms.Exists(HasWork);

    public override IEnumerable<Milestone> Milestones =>
    [
        new("first-piece", () => PiecesCollected > 0),
        new("second-printer", () => _rooms.Sum(room => Locks(room).Count(printer => !printer.IsLocked())) > 1),
        new("organ-printed", () => _hasPrintedOrgan),
    ];

    public override IEnumerable<Gauge> Gauges => [new("pieces collected", () => PiecesCollected)];

    private static int PiecesCollected => GlobalVariables.GameData.Organs.Sum(organ => organ.PieceCollected);

    private static PrinterLineController Line => PrinterLineController.GetInstance();

    /// <summary>
    /// Holds only while the shown area belongs to one of the rooms found in Join.
    /// </summary>
    private PrinterHandler ShownRoom => _rooms.Find(room => room.PrinterAreaOrgan == PrinterRooms.ShownArea)!;

    public override void Join()
    {
        _rooms = Scene.FindAll<PrinterHandler>();
        OrganPrinterManager.OnOrganPrinterFinished.Add(_ => _hasPrintedOrgan = true);
    }

    /// <summary>
    /// With separate areas each room has a button of its own, named after its organ. Otherwise they
    /// share one.
    /// </summary>
    public override bool Enter() =>
        _rooms.Where(HasWork).Any(room => TryTap(PrinterRooms.AreSeparate ? $"To{room.PrinterAreaOrgan}Printer" : "ToPrinter"));

    public override bool Leave() => TryTap("BackToBody");

    /// <summary>
    /// The order matters: finished pieces are collected first, then an idle printer is loaded, and
    /// money is spent only when neither is possible.
    /// </summary>
    public override bool Play() =>
        ShownRoom.Printers.Any(printer => printer.PrintingIsEnded && TryTap(printer.Object))
        || Load(ShownRoom)
        || Purchases(ShownRoom).Any(button => TryTap(button.Object));

    private static IEnumerable<PrinterLock> Locks(PrinterHandler room) =>
        room.Printers.Select(printer => printer.Object.Get<PrinterLock>());

    private static PrinterInputHandler? IdlePrinter(PrinterHandler room) => room.Printers.FirstOrDefault(
        printer => printer is { IsRunning: true, IsPrinting: false } && !printer.Object.Get<PrinterLock>().IsLocked());

    // Its sign only goes up when a room is entered, so after a restart the price has to be remembered.
    private static bool CanBuyFirstPrinter(PrinterHandler room) =>
        Locks(room).First().GetPrinterData() is { IsLocked: true } first
        && GlobalVariables.GameData.Player.IsAffordable(first.CostToUnlock);

    /// <summary>
    /// The &amp;&amp; binds before the ||, so finished pieces or a usable purchase count by
    /// themselves, while an idle printer or an affordable first one counts only with a piece in the
    /// line.
    /// </summary>
    private bool HasWork(PrinterHandler room) =>
        room.GetFinishedPieceCount() > 0
        || Line.LineOf(room.PrinterAreaOrgan).Count > 0 && (IdlePrinter(room) is not null || CanBuyFirstPrinter(room))
        || Purchases(room).Any();

    /// <summary>
    /// Loading takes two calls. The first taps the piece at the head of the line to select it, and
    /// the next finds a selection and taps the printer.
    /// </summary>
    private bool Load(PrinterHandler room) =>
        IdlePrinter(room) is { } printer && Line.LineOf(room.PrinterAreaOrgan) is [var first, ..]
        && TryTap(Line.HasSelection(room.PrinterAreaOrgan) ? printer.Object : first);

    /// <summary>Another printer comes before a faster one, and only a printer is worth a video.</summary>
    private IEnumerable<Button> Purchases(PrinterHandler room)
    {
        var mayWatch = Bot.TakesVideos && AdManager.CheckIsRewardedVideoAvailable();
        // Only the first locked printer is put forward, so printers are unlocked in the order of
        // the room.
        var signs = Locks(room).Where(printer => printer.IsLocked()).Take(1).Select(printer => printer.Unlock);
        return signs.SelectMany(sign => mayWatch ? [sign.Buy, sign.Video.Button!] : (Button[])[sign.Buy])
            .Concat(Locks(room).Select(printer => printer.Upgrade.Buy))
            .Where(button => button.IsUsable && Line.LineOf(room.PrinterAreaOrgan).Count > 0);
    }
}
