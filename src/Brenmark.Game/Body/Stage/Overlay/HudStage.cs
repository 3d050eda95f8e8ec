/*
 * Fills the gameplay canvas with the body's HUD and gives each piece the handler that drives it.
 * The constructor's order matters: the shop comes first because the heart bar and the tutorials
 * refer to it, and the tutorials come before the pressure handler, which takes a hint from them.
 * At the end the shop is joined to the body and the heart receives its bar. OnSceneReset later
 * passes a reset on to the handlers kept here.
 */
using Brenmark.Body.Hud;
using Brenmark.Body.Shop;
using Brenmark.Monetization.Offers;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The body's screen: the shop, the bars and counters, the tutorials and the pressure warning.</summary>
public sealed class HudStage
{
    private readonly ResourcePanelUI _money;
    private readonly LevelBarHandler _levelBar;
    private readonly HealthBarHandler _healthBar;
    private readonly HeartBarHandler _heartBar;

    private HudStage(SceneObject root, ShellStage shell, BodyStage body)
    {
        var screen = shell.Canvases.GamePlay.Get<Element>();
        Shop = BuildShop(screen);
        _money = BuildMoney(screen);
        _healthBar = BuildHealthBar(screen);
        _levelBar = BuildLevelBar(screen);
        _heartBar = BuildHeartBar(screen);
        Tutorials = new TutorialStage(root, screen, Shop, body);

        // The warning makes itself the first sibling, so it lies beneath the bars and the shop
        // although it is built after them.
        var (flash, attackBar) = screen.PressureWarning("LOW BLOOD PRESSURE!");
        root.Child("Blood pressure").Add(new BloodPressureHandler
        {
            Warning = flash,
            BarFilledImage = attackBar.Fill,
            BloodbarParent = attackBar.Object,
            BloodPressureTutorial = Tutorials.PressureHint,
        });

        // The click counter exists in development only, 62 below the wallet, so nothing else may
        // depend on it.
        if (App.IsDevelopment)
        {
            var clickRate = screen.Text("ClickRate", "", 26).Sized(320, 36).Placed(ScreenPlan.Wallet - new Vector2(0, 62));
            clickRate.Object.Add(new ClickRateText { Text = clickRate });
        }

        body.Join(Shop);
        body.Heart.HeartBarHandler = _heartBar;
    }

    public UpgradeUIHandler Shop { get; }

    public TutorialStage Tutorials { get; }

    /// <summary>
    /// Read anew on each use. The shop's record delegates go through it, so they follow GameData if
    /// it is replaced.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    public static HudStage Build(SceneObject root, ShellStage shell, BodyStage body) => new(root, shell, body);

    /// <summary>
    /// A new part that keeps state between scenes needs a field and a call here. The fifth tutorial
    /// is closed before the shop is reset.
    /// </summary>
    public void OnSceneReset()
    {
        // With the veins gone, a shop that sold nothing but the merge would sell nothing at all.
        Shop.TutorialFive.CloseTutorialElements();
        Shop.OnSceneReset();
        _healthBar.OnSceneReset();
        _heartBar.OnSceneReset();
        _levelBar.OnReset();
        _money.OnSceneReset();
        Tutorials.OnSceneReset();
    }

    private static UpgradeUIHandler BuildShop(Widget screen)
    {
        var row = screen.ShopRow();
        var shop = row.Object.Add(new UpgradeUIHandler
        {
            Income = row.ShopSlot("Income", "INCOME", Icons.Income, Palette.Go, Icons.Coin, () => Data.IncomeUpgrade),
            Blood = row.ShopSlot("Blood", "BLOOD", Icons.Drop, Palette.Blood, Icons.Coin, () => Data.BloodUpgrade),
            Vein = row.ShopSlot("Vein", "VEIN", Icons.Vein, Palette.Vein, Icons.Coin, () => Data.VeinUpgrade),
            Merge = row.ShopSlot("Merge", "MERGE", Icons.Merge, Palette.Level, Icons.Coin, () => Data.MergeUpgrade),
        });
        // The cards buy with isRewarded false, while the videos bound below go to the shop's own
        // completion methods.
        shop.BindCards();
        shop.Income.Video.Offering(new RewardedIncomeUpgrade(), shop.OnRewardedIncomeCompleted);
        shop.Blood.Video.Offering(new RewardedBloodUpgrade(), shop.OnRewardedBloodCompleted);
        // Vein and merge offers also ask the shop whether the upgrade can be taken. The delegate
        // gives the answer of the moment it is called, not that of the build.
        shop.Vein.Video.Offering(new RewardedVeinUpgrade { IsPossible = () => shop.CanTakeVein }, shop.OnRewardedVeinCompleted);
        shop.Merge.Video.Offering(
            new RewardedVeinMergeUpgrade { IsPossible = () => shop.CanMergeVein }, shop.OnRewardedVeinMergeCompleted);
        return shop;
    }

    private static ResourcePanelUI BuildMoney(Widget screen)
    {
        var wallet = screen.Wallet("Wallet", Icons.Coin).Placed(ScreenPlan.Wallet);
        return wallet.Object.Add(new ResourcePanelUI { MoneyText = wallet.Label });
    }

    private static HealthBarHandler BuildHealthBar(Widget screen)
    {
        // Placed relative to the level bar, so moving that bar in the plan moves this one too.
        var bar = screen.Bar("Health", 350, 34, Palette.Blood, Icons.Health).Placed(ScreenPlan.LevelBar + new Vector2(75, -50));
        return bar.Object.Add(new HealthBarHandler { FilledImage = bar.Fill });
    }

    private static LevelBarHandler BuildLevelBar(Widget screen)
    {
        // Two measures share one gauge: the ring around the badge shows the progress of the whole
        // game and starts empty, while the bar shows the experience within the level.
        var (gauge, progress) = screen.LevelAndProgress(Palette.Level);
        return gauge.Object.Add(new LevelBarHandler
        {
            CurrentGameProgression = progress,
            CurrentLevelExperienceImage = gauge.Bar.Fill,
            CurrentLevelText = gauge.Badge.Label,
        });
    }

    /// <summary>
    /// Not static like its neighbours, because it reads Shop; called before BuildShop it would find
    /// null there.
    /// </summary>
    private HeartBarHandler BuildHeartBar(Widget screen)
    {
        var (bar, total) = screen.HeartBar(Icons.Drop, Palette.Blood);
        // The bar carries two texts: its caption shows the blood count, and the label on its icon
        // goes to the handler as BarText.
        bar.Object.Add(new BloodCountText { Text = bar.Caption });
        return bar.Object.Add(new HeartBarHandler
        {
            BarImage = bar.Fill,
            BarText = total,
            BloodImage = Icons.Drop,
            BloodUpgradeTransform = Shop.Blood.Card.Object,
        });
    }
}
