/*
 * Builds the robot's screen in its constructor, spread over two canvases: the shell's robot canvas
 * for the wallet, shop, bars, warning and hints, and one made here for the supercharge button and
 * its glow. The parts depend on one another, so the order of building counts, and some finished
 * pieces are handed back to the heart that was passed in. Later, OnGameStateChange switches the
 * second canvas, and OnSceneReset passes the reset on to the shop, both bars and the wallet's
 * panel.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Monetization;
using Brenmark.Monetization.Offers;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Shop;
using Brenmark.Shell.Stage;

namespace Brenmark.Robot.Stage;

/// <summary>The robot's screen: its shop, bars and warning, and the supercharge, which follows it to the gear boards.</summary>
public sealed class RobotHudStage
{
    /// <summary>Shown with the robot and on its boards alike.</summary>
    private readonly Canvas _bothScreens;

    /// <summary>
    /// Kept, like the two bars below, only so that OnSceneReset can reach it.
    /// </summary>
    private readonly GearResourcePanelUI _money;
    private readonly GearLevelBarHandler _levelBar;
    private readonly GearHeartBarHandler _energyBar;

    internal RobotHudStage(SceneObject parent, ShellStage shell, GearHeart heart)
    {
        var screen = shell.Canvases.Robot.Get<Element>();
        _bothScreens = parent.ScreenCanvas("RobotBoost", SortOrders.Mode - 1).Inactive();
        // The shop has to be set before the energy bar is built, because BuildEnergyBar reads
        // Shop.Blood and would meet null.
        Shop = BuildShop(screen);
        _levelBar = BuildLevelBar(screen);
        _energyBar = BuildEnergyBar(screen);

        var wallet = screen.Wallet("Wallet", Icons.RobotCoin).Placed(ScreenPlan.Wallet);
        _money = wallet.Object.Add(new GearResourcePanelUI { MoneyText = wallet.Label });

        var (flash, attackBar) = screen.PressureWarning("LOW ENERGY!");
        parent.Add(new GearBloodPressureHandler
        {
            Warning = flash,
            BarFilledImage = attackBar.Fill,
            BloodbarParent = attackBar.Object,
        });

        Hints = screen.HintStack();
        // The heart is built before this screen exists, so its hint and its pressure handler are
        // given to it here. The hint starts hidden.
        heart.DrawWireText = Hints.Hint("DrawWireHint", "Draw the wire to an organ", Icons.Wire, 720, 96).Inactive().Object;
        BoostOffer = _bothScreens.AdrenalineButton(Icons.Battery, "CHARGE");
        heart.AdrenalinePressureHandler = parent.Add(new AdrenalinePressureHandler
        {
            AdrenalinePressureImage = _bothScreens.EdgeGlow("AdrenalineGlow", beyond: 90),
            Record = () => Data.Gear,
        });
        // The glow joined this canvas after the button. Moving the button to the end of the
        // siblings keeps the glow from covering it.
        BoostOffer.Object.SiblingIndex = int.MaxValue;
    }

    public GearUpgradeUIHandler Shop { get; }

    public Lineup Hints { get; }

    public AdrenalineButton BoostOffer { get; }

    /// <summary>
    /// Looked up again at each use, so the delegates that go through it follow the current record,
    /// not the one present at building.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    public void OnGameStateChange(GameStates state)
    {
        // A pause leaves the canvas as it was, shown or hidden, since the pause state does not say
        // which mode it interrupted.
        if (state != GameStates.PAUSE)
        {
            _bothScreens.Object.SetActive(state.IsRobotMode);
        }
    }

    public void OnSceneReset()
    {
        Shop.OnSceneReset();
        _energyBar.OnSceneReset();
        _levelBar.OnReset();
        _money.OnSceneReset();
    }

    private static GearUpgradeUIHandler BuildShop(Widget screen)
    {
        var (row, coin) = (screen.ShopRow("RobotShop"), Icons.RobotCoin);
        var shop = row.Object.Add(new GearUpgradeUIHandler
        {
            Income = row.ShopSlot("RobotIncome", "INCOME", Icons.Income, Palette.Go, coin, () => Data.GearIncomeUpgrade),
            Blood = row.ShopSlot("Energy", "ENERGY", Icons.Energy, Palette.Teal, coin, () => Data.GearBloodUpgrade),
            Vein = row.ShopSlot("Wire", "WIRE", Icons.Wire, Palette.Vein, coin, () => Data.GearVeinUpgrade),
            Merge = row.ShopSlot("WireMerge", "MERGE", Icons.Merge, Palette.Level, coin, () => Data.GearMergeUpgrade),
        });
        // The slots have to be filled before this point, since the cards and the video offers
        // below are reached through them.
        shop.BindCards();
        shop.Income.Video.Offering(new RewardedRobotIncomeUpgrade(), shop.OnRewardedIncomeCompleted);
        shop.Blood.Video.Offering(new RewardedEnergyUpgrade(), shop.OnRewardedBloodCompleted);
        // The condition is a delegate into the shop, so it is worked out when asked and not fixed
        // at building. Wires and merges have one; income and energy set none.
        shop.Vein.Video.Offering(new RewardedWireUpgrade { IsPossible = () => shop.CanTakeVein }, shop.OnRewardedVeinCompleted);
        shop.Merge.Video.Offering(
            new RewardedWireMergeUpgrade { IsPossible = () => shop.CanMergeVein }, shop.OnRewardedVeinMergeCompleted);
        return shop;
    }

    // The bar is seen with the robot alone, but its handler has to go on counting experience on the boards.
    private GearLevelBarHandler BuildLevelBar(Widget screen)
    {
        var (gauge, progress) = screen.LevelAndProgress(Palette.Teal);
        // The handler sits on the shared canvas while the gauge it fills sits on the robot's
        // screen, so _bothScreens must be set before this method runs.
        return _bothScreens.Object.Add(new GearLevelBarHandler
        {
            CurrentGameProgression = progress,
            CurrentLevelExperienceImage = gauge.Bar.Fill,
            CurrentLevelText = gauge.Badge.Label,
        });
    }

    private GearHeartBarHandler BuildEnergyBar(Widget screen)
    {
        var (bar, total) = screen.HeartBar(Surfaces.Key(new Vector2(116), 58, Palette.Vein), Palette.Money);
        // The bolt goes beside the total, on the object that holds its label. This relies on
        // HeartBar having given the label a parent.
        total.Object.Parent!.Get<Element>().Icon("Bolt", Icons.Energy, 96).At(0, 44);
        bar.Object.Add(new GearBloodCountText { Text = bar.Caption });
        return bar.Object.Add(new GearHeartBarHandler
        {
            BarImage = bar.Fill,
            BarText = total,
            BloodImage = Icons.Energy,
            BloodUpgradeTransform = Shop.Blood.Card.Object,
        });
    }
}
