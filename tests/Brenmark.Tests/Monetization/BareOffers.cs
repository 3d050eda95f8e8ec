using Brenmark.Look;
using Brenmark.Monetization;
using Brenmark.Monetization.Stage;
using Brenmark.Monetization.Store;
using Brenmark.OrganPrinter;
using Brenmark.Tests.Shell;

namespace Brenmark.Tests.Monetization;

/// <summary>The shell and the shared offers without any mode, for a player who is past the tutorials.</summary>
internal static class BareOffers
{
    public static OffersStage Stage { get; private set; } = null!;

    /// <summary>What the bone and the muscle printer are said to earn.</summary>
    public static float PrinterIncome { get; set; }

    public static PublisherFaults Faults => Platform.Settings.Publisher.Faults;

    public static BareShell Start(int controlGroup = 0, Action<Canvas>? place = null)
    {
        // Static state outlives a test, so the income left by an earlier one is cleared before the
        // launch.
        PrinterIncome = 0;
        var services = $$"""{ "publisher": { "values": { "AB_AutoReplacement": {{controlGroup}} } } }""";
        var game = BareShell.Start(services, (root, shell) =>
        {
            Stage = OffersStage.Build(root, shell);
            Stage.Link(NoModes(root));
            shell.States.OnGameStateChange.Add(Stage.OnGameStateChange);
            (Stage.Intervals.IAPBuyButtons, Stage.Intervals.Deliveries) = ([], PlainDeliveries(root.ScreenCanvas("Deliveries")));
            place?.Invoke(root.ScreenCanvas("Mode", SortOrders.Mode));
        });
        Array.Fill(BareShell.Live.PastTutorials().PrinterPieceTutorial.PieceTutorialArray, true);
        return game;
    }

    /// <summary>Asserts that something appears after so many seconds, give or take half of one.</summary>
    public static void Expect(this TestHost game, string path, float after)
    {
        // The object is looked up once, before the wait, so it must already exist while it is
        // inactive.
        var (start, awaited) = (game.Elapsed, game.Find(path));
        game.WaitUntil(() => awaited.IsActive, after + 0.5f, path);
        // The lower bound catches an offer that comes too early: with 120 it must appear between
        // 119.5 and 120.6 seconds. The upper bound exceeds the limit of the wait by 0.1 to allow
        // for its last step.
        Assert.InRange(game.Elapsed - start, after - 0.5f, after + 0.6f);
    }

    private static ModeLinks NoModes(SceneObject root) => new()
    {
        Screens = [],
        OfferTimers = [],
        OrganPopUp = root.Child("Organ pop-up").Inactive(),
        IsVeinWaiting = () => false,
        IsWireWaiting = () => false,
        BoneIncome = () => PrinterIncome,
        MuscleIncome = () => PrinterIncome,
        SelectedPrinterArea = () => PrinterAreaOrgan.LungB,
    };

    private static Deliveries PlainDeliveries(Canvas layer) => layer.Object.Add(new Deliveries
    {
        Layer = layer.Object,
        Receipts = layer.Column("Receipts"),
        ReceiptTemplate = coin => layer.Wallet("Receipt", coin),
        PictureOf = _ => Icons.Gift,
    });
}
