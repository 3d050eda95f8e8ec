/*
 * Builds the canvas of a slice print and hands out two objects from it: the whole screen, which
 * starts inactive, and the shop panel inside it. The constructor makes the shop first, then the
 * bar, wallet, buttons and snapshot photo. Game logic sits in components added to the widgets,
 * which are given the labels, fills and buttons they drive, while clicks go to those components or
 * to the game's managers.
 */
using Brenmark.Shell.Stage;

namespace Brenmark.OrganPrinter.Slices.Stage;

/// <summary>The screen of a slice print: its bar, wallet and shop, the snapshot and the way back.</summary>
internal sealed class SliceScreen
{
    // Lower than in other modes, to stay clear of the organ.
    private const float HintY = 560;

    public SliceScreen(SceneObject parent, Camera snapshotCamera, SceneObject settings)
    {
        var screen = parent.ScreenCanvas("Slice screen", SortOrders.Mode).Inactive();
        Object = screen.Object;
        Shop = BuildShop(screen.Box("Slice shop").Filling());

        var bar = screen.Bar("Print bar", 460, 64, Palette.Video, Icons.PrinterHead)
            .Placed(ScreenPlan.LevelBar + new Vector2(25, 0));
        bar.Object.Add(new OrganPrinterBarController { BarImage = bar.Fill });
        var wallet = screen.Wallet("Filament", Icons.Filament).Placed(ScreenPlan.Wallet);
        wallet.Object.Add(new PrinterResourceText { ResourceText = wallet.Label });

        screen.RoundButton("Leave", Icons.Back, Palette.Vein, 120).Anchored(Anchor.BottomRight, -80, 330)
            .OnClick(() => GameStateManager.Instance.SetGamePlayState());
        SettingsScreen.AddOpener(screen, settings);
        BuildSnapshot(screen, snapshotCamera);
        // Outside development the button is never made, so nothing else may rely on it.
        if (App.IsDevelopment)
        {
            screen.RoundButton("Add money", Icons.Add, Palette.Locked, 90).Placed(ScreenPlan.Countdown(0))
                .OnClick(OrganPrinterManager.AddMoney);
        }
    }

    public SceneObject Object { get; }

    public SceneObject Shop { get; }

    /// <summary>
    /// Cards and hints come first, because the handler takes their buttons, prices and objects as
    /// it is made. The clicks are wired last, since they call the handler.
    /// </summary>
    private static SceneObject BuildShop(Widget panel)
    {
        var row = panel.ShopRow("Cards").AtBottom(ScreenPlan.BannerHeight + 50);
        var buy = row.UpgradeCard("Buy", "BUY", Icons.AddPrinterHead, Palette.Vein, Icons.Filament);
        var merge = row.UpgradeCard("Merge", "MERGE", Icons.Merge, Palette.Level, Icons.Filament);
        var income = row.UpgradeCard("Income", "INCOME", Icons.Income, Palette.Go, Icons.Filament);
        var buyHint = panel.Hint("Buy hint", "BUY A PRINTER", Icons.PrinterHead, 640, 104).AtBottom(HintY)
            .PointingDown(-ScreenPlan.CardWidth);
        // Shares its height with the buy hint, so it starts inactive to keep the two from
        // overlapping.
        var tapHint = panel.Hint("Tap hint", "TAP TO SPEED UP", Icons.Hand, 640, 104).AtBottom(HintY).Inactive();
        var shop = panel.Object.Add(new PrinterUpgradeUIHandler
        {
            Buy = new(buy.Button, buy.Price),
            Merge = new(merge.Button, merge.Price),
            Income = new(income.Button, income.Price),
            PrinterTutorial = buyHint.Object,
            PrinterClickToSpeedTutorial = tapHint.Object,
        });
        buy.OnClick(() => shop.OnBuyButtonPressed(isRewarded: false));
        merge.OnClick(() => shop.OnMergeButtonPressed(isRewarded: false));
        income.OnClick(() => shop.OnIncomeButtonPressed(isRewarded: false));
        return panel.Object;
    }

    private static void BuildSnapshot(Widget screen, Camera camera)
    {
        var photo = screen.Image("Photo", Surfaces.Rounded(14)).Sized(190, 230).Anchored(Anchor.BottomLeft, 115, 560)
            .Turned(6).PoppingIn().Inactive();
        photo.Image("Ground", Surfaces.Rounded(8)).Sized(166, 180).At(0, 13).Tinted(Palette.Slate);
        // 149 / 265 is about 0.56, a portrait picture of 9 to 16.
        var picture = photo.Image("Picture").Sized(149, 265).At(0, 13);
        // The camera's own object carries the manager, which ties the camera to the picture it
        // fills.
        var snapshots = camera.Object.Add(new RenderManager { Cam = camera, RawImage = picture });
        // The picture is asked for before the photo is shown; until the first click the photo
        // stays hidden.
        screen.RoundButton("Snapshot", Icons.Camera, Palette.Teal, 120).Anchored(Anchor.BottomLeft, 80, 330)
            .OnClick(snapshots.GetImageFromCamera)
            .OnClick(() => photo.Object.SetActive(true));
    }
}
