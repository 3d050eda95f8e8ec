/*
 * Describes for each offer how to get from a prepared save to its video button and which holding
 * the video must raise. To maps the name of an offer type to an OfferRoute, mostly through helpers
 * for one place such as a shop, a printer area or a gear board. Follow then launches the save,
 * makes the presses and waits for the button, while Holdings takes a snapshot of the live values.
 * The Gives of a route must equal a key of that snapshot, or the gain is never matched to the
 * offer.
 */
using Brenmark.Body.Organs;
using Brenmark.IdlePrinters;
using Brenmark.Monetization;
using Brenmark.Monetization.Countdowns;
using Brenmark.Monetization.Offers;
using Brenmark.OrganPrinter;
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Monetization;

/// <summary>A save, the presses that lead from its launch to an offer's button, and the holding that the offer adds to.</summary>
internal sealed record OfferRoute(string Button, string Gives, Action<GameData> Prepare, Action<TestGame> Go)
{
    /// <summary>
    /// The amount the offer promises, read from the running game before the video is watched. The
    /// default of 1 suits offers that give one level, one printer or one counted video.
    /// </summary>
    public Func<TestGame, double> Shown { get; init; } = _ => 1;

    /// <summary>
    /// Goes into the service settings as AB_AutoReplacement. The route to auto replacement sets it
    /// to 1; the others keep 0.
    /// </summary>
    public int ControlGroup { get; init; }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it. On return the button can be
    /// tapped, but the video has not been watched.
    /// </summary>
    public TestGame Follow()
    {
        var game = TestGame.WithSave(data =>
        {
            // The settings are written together with the save, so they are in place before the
            // presses begin.
            File.WriteAllText(
                Path.Combine(App.DataFolder, ServiceSettings.FileName),
                $$"""{ "publisher": { "values": { "AB_AutoReplacement": {{ControlGroup}} } } }""");
            // The tutorials are marked as done first, so a route can build on that state or change
            // parts of it.
            Prepare(data.PastTutorials());
        });
        game.WithoutInterruptions();
        game.Wait(0.4f);
        Go(game);
        // Some offers come only after a long time in play, such as adrenaline in the body or the
        // third pop-up in turn, hence the generous limit.
        game.WaitUntil(() => game.CanTap(Button), withinSeconds: 155, Button);
        return game;
    }
}

/// <summary>The way to each offer of the real game.</summary>
internal static class OfferRoutes
{
    /// <summary>
    /// Expects the bare type name, as nameof and Type.Name give it, and throws an ArgumentException
    /// for a name without a route. Choosing a route only builds a record; no game runs until
    /// Follow.
    /// </summary>
    public static OfferRoute To(string offer) => offer switch
    {
        nameof(RewardedAutoClick) => Timed("AutoClickPopUp", "auto click seconds"),
        nameof(RewardedDoubleIncome) => Timed("DoubleIncomePopUp", "double income seconds", "AutoClickPopUp"),
        nameof(RewardedExtraCash) => Timed("ExtraCashPopUp", "robot cash", "AutoClickPopUp", "DoubleIncomePopUp"),
        nameof(RewardedMagicPill) => new("PillVideo", "robot cash", RichRobot, AtRobot)
        {
            Shown = game => NumberIn(game.TextOf("PillVideoLook//Earning")),
        },
        nameof(RewardedAdrenaline) => new("AdrenalineVideo", "adrenaline seconds", _ => { }, _ => { }) { Shown = _ => 30 },
        nameof(RewardedRobotAdrenaline) => new("AdrenalineVideo", "supercharge seconds", RichRobot, AtRobot) { Shown = _ => 30 },

        nameof(RewardedIncomeUpgrade) => InBodyShop("IncomeVideo", "income"),
        nameof(RewardedBloodUpgrade) => InBodyShop("BloodVideo", "blood"),
        nameof(RewardedVeinUpgrade) => InBodyShop("VeinVideo", "vein"),
        nameof(RewardedVeinMergeUpgrade) => InBodyShop("MergeVideo", "vein merge"),
        nameof(RewardedOrganUnlock) => new("UnlockVideo", "organ videos", NearNextLevel, _ => { }),

        nameof(RewardedOrganPiecePrinter) => InPrinterRoom("Printer 2/Locked/Video", "printers"),
        nameof(RewardedOrganPiecePrinterUpgrade) => InPrinterRoom("Printer 1/Upgrade/Video", "printer levels"),
        nameof(RewardedAutoReplacement) => InPrinterRoom("AutoReplacementIcon/Video", "auto replacement seconds") with
        {
            ControlGroup = 1,
            Shown = _ => 300,
        },

        nameof(RewardedBonePrinterBuyUpgrade) => InArea(PrinterAreaType.Bone, "Add"),
        nameof(RewardedBonePrinterMergeUpgrade) => InArea(PrinterAreaType.Bone, "Merge"),
        nameof(RewardedBonePrinterSpeedUpgrade) => InArea(PrinterAreaType.Bone, "Speed"),
        nameof(RewardedBonePrinterIncomeUpgrade) => InArea(PrinterAreaType.Bone, "Income"),
        nameof(RewardedMusclePrinterBuyUpgrade) => InArea(PrinterAreaType.Muscle, "Add"),
        nameof(RewardedMusclePrinterMergeUpgrade) => InArea(PrinterAreaType.Muscle, "Merge"),
        nameof(RewardedMusclePrinterSpeedUpgrade) => InArea(PrinterAreaType.Muscle, "Speed"),
        nameof(RewardedMusclePrinterIncomeUpgrade) => InArea(PrinterAreaType.Muscle, "Income"),

        nameof(RewardedRobotIncomeUpgrade) => InRobotShop("RobotIncomeVideo", "robot income"),
        nameof(RewardedEnergyUpgrade) => InRobotShop("EnergyVideo", "energy"),
        nameof(RewardedWireUpgrade) => InRobotShop("WireVideo", "wire"),
        nameof(RewardedWireMergeUpgrade) => InRobotShop("WireMergeVideo", "wire merge"),

        nameof(RewardedGearUpgrade) => AtBoard("AddGearVideo", "gear levels"),
        nameof(RewardedGearSpeedUpgrade) => AtBoard("AddSpeedVideo", "gear speed"),
        nameof(RewardedRandomGearUpgrade) => AtBoard("RandomGear", "gear levels") with
        {
            Shown = _ => The<GearRV>().GearIndex + 1,
        },
        _ => throw new ArgumentException($"No way leads to {offer}."),
    };

    /// <summary>All that a video can add to. The robot's cash stands for the wallets: nothing else feeds it here.</summary>
    public static Dictionary<string, double> Holdings() => new(Enum.GetValues<PrinterAreaType>().SelectMany(UpgradesOf))
    {
        ["auto click seconds"] = Saved.Player.AutoClickRemainingTime,
        ["double income seconds"] = Saved.Player.DoubleIncomeRemainingTime,
        ["adrenaline seconds"] = The<RewardedAdrenalineTimerCounter>().RemainingTime,
        ["supercharge seconds"] = The<RewardedRobotAdrenalineTimerCounter>().RemainingTime,
        ["auto replacement seconds"] = The<RewardedAutoReplacementTimerCounter>().RemainingTime,
        ["robot cash"] = Saved.Gear.Money,
        ["income"] = Saved.IncomeUpgrade.CurrentUpgradeLevel,
        ["blood"] = Saved.BloodUpgrade.CurrentUpgradeLevel,
        ["vein"] = Saved.VeinUpgrade.CurrentUpgradeLevel,
        ["vein merge"] = Saved.MergeUpgrade.CurrentUpgradeLevel,
        ["organ videos"] = Saved.Organs.Sum(organ => organ.RewardedWatched),
        ["printers"] = Saved.Printers.Count(printer => !printer.IsLocked),
        ["printer levels"] = Saved.Printers.Sum(printer => printer.UpgradeLevel),
        ["robot income"] = Saved.GearIncomeUpgrade.CurrentUpgradeLevel,
        ["energy"] = Saved.GearBloodUpgrade.CurrentUpgradeLevel,
        ["wire"] = Saved.GearVeinUpgrade.CurrentUpgradeLevel,
        ["wire merge"] = Saved.GearMergeUpgrade.CurrentUpgradeLevel,
        ["gear levels"] = Saved.GearBoards[(int)GearOrganName.Liver].gearData.Sum(gear => gear.myLvl + 1),
        ["gear speed"] = Saved.addSpeedOrganUpgrade.CurrentUpgradeLevel,
    };

    /// <summary>
    /// The keys, such as "Bone Add", must be spelled like the Gives that InArea builds from the
    /// area and the card. Holdings starts from these pairs for each area and adds the other
    /// entries.
    /// </summary>
    private static KeyValuePair<string, double>[] UpgradesOf(PrinterAreaType area) =>
    [
        new($"{area} Add", area.Record.upgradeData.addPrinter),
        new($"{area} Merge", area.Record.upgradeData.mergeUpgrade),
        new($"{area} Speed", area.Record.upgradeData.speedUpgrade),
        new($"{area} Income", area.Record.upgradeData.incomeUpgrade),
    ];

    /// <summary>
    /// Keeps the digits and drops the rest: "$4,250" becomes 4250 and "120 sec" becomes 120. It
    /// suits whole numbers written out in full, since "1.5K" would be read as 15. A text without
    /// digits makes the parsing throw.
    /// </summary>
    private static double NumberIn(string text) => double.Parse([.. text.Where(char.IsDigit)]);

    // The robot's cash rewards are drawn at random, here from 4000 to 5000.
    private static void RichRobot(GameData data) => data.PastRobotTutorials().GearVeinUpgrade.CurrentPrice = 1000;

    private static void AtRobot(TestGame game) => game.VisitRobot();

    /// <summary>
    /// Puts the experience one point below the first threshold, so the slightest progress in play
    /// reaches the next level, where the organ offer is due.
    /// </summary>
    private static void NearNextLevel(GameData data) =>
        data.WithBlood(20).WithVeins("Brain", Small).LevelSystem.Experience = data.LevelSystem.LevelExperienceArray[0] - 1;

    /// <summary>
    /// A price of a million is more than these saves can pay, which leaves the video as the way to
    /// the upgrade.
    /// </summary>
    private static void OutOfReach(params TieredUpgrade[] upgrades) =>
        Array.ForEach(upgrades, upgrade => upgrade.CurrentPrice = 1e6f);

    /// <summary>
    /// The names in earlier must be the pop-ups that come before this one, in the order of their
    /// turns. For extra cash these are auto click and double income; a missing name would leave its
    /// pop-up open in the way.
    /// </summary>
    private static OfferRoute Timed(string popUp, string gives, params string[] earlier) =>
        new($"{popUp}//Watch", gives, RichRobot, game =>
        {
            game.VisitRobot();
            AdsIntervalManager.GetInstance().IntervalActive = true;
            foreach (var other in earlier)
            {
                // Each pop-up has to be declined before the next can come. The wanted one is
                // awaited by Follow, through its Watch button.
                game.WaitForOffer(other);
                game.Tap("NoThanks");
            }
        })
        {
            // The promised amount, seconds or cash, is taken from the text of the pop-up itself.
            Shown = game => NumberIn(game.TextOf($"{popUp}//Offer")),
        };

    /// <summary>
    /// One save serves all four shop videos, so it has to meet the conditions of each: blood, an
    /// open organ and several veins of the same size.
    /// </summary>
    private static OfferRoute InBodyShop(string button, string gives) => new(button, gives, data =>
    {
        data.WithBlood(20).WithOpenOrgans(1).WithVeins("Brain", Small, Small, Small);
        // All four prices are raised, not just that of the offer under test, so no upgrade in the
        // shop can be paid for.
        OutOfReach(data.IncomeUpgrade, data.BloodUpgrade, data.VeinUpgrade, data.MergeUpgrade);
    }, _ => { });

    /// <summary>
    /// The pieces belong to the left-hand default of the tests, LungB, and are needed before the
    /// room is entered.
    /// </summary>
    private static OfferRoute InPrinterRoom(string button, string gives) => new(
        button, gives, data => data.PastPrinterTutorial().WithPieces(PrinterAreaOrgan.LungB, 4), game => game.EnterPrinterRoom());

    /// <summary>
    /// The card name serves twice: for Bone and Add, the button is "BoneShop//AddVideo" and the
    /// holding is "Bone Add". The preparation ignores the save it is handed and edits the record of
    /// the area directly.
    /// </summary>
    private static OfferRoute InArea(PrinterAreaType area, string card) => new($"{area}Shop//{card}Video", $"{area} {card}", _ =>
    {
        var (record, upgrades) = (area.Record, area.Record.upgradeData);
        record.IsStateActivated = record.AddButtonTutorial = record.ClickToSpeedTutorial = true;
        // Three identical entries give the merge card something to work on.
        record.purchasedPrintersData = ["0,1", "0,1", "0,1"];
        upgrades.addPrinter = upgrades.mergeUpgrade = upgrades.speedUpgrade = upgrades.incomeUpgrade = 2;
        // The paid upgrades cost a million each, for the same reason as in OutOfReach.
        upgrades.printerCost = upgrades.mergeCost = upgrades.speedCost = upgrades.incomeCost = 1e6f;
    }, game => game.Enter(area));

    /// <summary>
    /// Like InBodyShop, one save for four offers: energy, three equal wires and raised prices cover
    /// the conditions of each.
    /// </summary>
    private static OfferRoute InRobotShop(string button, string gives) => new(button, gives, data =>
    {
        data.PastRobotTutorials().WithEnergy(20).WithWires(GearOrganName.Brain, Small, Small, Small);
        data.WithWires(GearOrganName.LungA).WithGears(GearOrganName.Brain, pins: "");
        OutOfReach(data.GearIncomeUpgrade, data.GearBloodUpgrade, data.GearVeinUpgrade, data.GearMergeUpgrade);
    }, AtRobot);

    /// <summary>
    /// The board has to be that of the liver, because Holdings counts gear levels there and nowhere
    /// else. It counts each gear as its level plus one, so a random gear with index 2 must add 3,
    /// which is what its route expects.
    /// </summary>
    private static OfferRoute AtBoard(string button, string gives) => new(button, gives, data =>
    {
        data.PastRobotTutorials().WithGears(GearOrganName.Liver, pins: "1");
        OutOfReach(data.addGearOrganUpgrade, data.addSpeedOrganUpgrade);
    }, game =>
    {
        // The board is opened from the robot, so the visit has to come first.
        game.VisitRobot();
        game.OpenBoard(GearOrganName.Liver);
    });
}
