/*
 * Lays out the screen around an open gear board and wires its buttons to the upgrade logic. The
 * constructor places wallet, earning, dock and shop on the given widget, and BuildShop connects
 * the paid cards and the videos to a GearOrganUpgradeHandler. GearStage then passes Shop, Earning
 * and MoreWiresHint to the GearGameHandler. That handler is made after this screen, so code here
 * may use its Instance only in callbacks, not while building.
 */
using Brenmark.Body.Shop;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Look.Painting;
using Brenmark.Monetization.Offers;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Hud;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>The screen around a board: its earning and the wallet above, the shop and the way back below.</summary>
internal sealed class GearScreen
{
    /// <summary>
    /// By gear type, which counts from 0 while the number drawn counts from 1. The colours come
    /// from GearModels, so a picture matches the gear on the board.
    /// </summary>
    private static readonly GearSprite[] GearSprites =
    [
        .. GearModels.Colors.Select((color, type) => new GearSprite(
            Icons.GearOf(color),
            Easel.Picture(64, 64, e =>
            {
                e.Solid(Figure.Disc(50, 48, 42), Palette.Slate);
                e.Flat(Figure.Lettering($"{type + 1}", 50, 48, 70), Color.White);
            }))),
    ];

    public GearScreen(Widget screen)
    {
        var wallet = screen.Wallet("Wallet", Icons.RobotCoin).Placed(ScreenPlan.Wallet);
        wallet.Object.Add(new GearResourcePanelUI { MoneyText = wallet.Label });

        var earning = screen.Plate("Earning", 480, 80).Placed(ScreenPlan.LevelBar + new Vector2(10, 0));
        Earning = earning.Text("Amount", "", 46).Filling(90, 6, 24, 8).Tinted(Palette.Earnings);
        earning.Icon("Icon", Icons.Gear, 104).AtLeft(28);

        var dock = screen.Dock("GearDock");
        dock.PushButton("BackToRobot", "ROBOT", Icons.Back, Palette.Vein, 330, 98).AtLeft(188, -2)
            .OnClick(() => GameStateManager.Instance.ChangeState(GameStates.ROBOT));
        var hint = dock.Hint("MoreWiresHint", "Short of energy!\nGive this organ more WIRES", Icons.Wire, 690, 112);
        MoreWiresHint = hint.AtRight(365).Inactive().Object;

        Shop = BuildShop(screen.ShopRow("GearShop"));
        if (App.IsDevelopment)
        {
            screen.TextButton("AddEnergy", "+$", Palette.Slate, 110, 70).Placed(ScreenPlan.StoreButton)
                .OnClick(GearGameHandler.AddEnergy);
            screen.TextButton("AddProgress", "+XP", Palette.Slate, 110, 70).Placed(ScreenPlan.SpecialOfferButton)
                .OnClick(GearGameHandler.AddProgress);
            var resource = screen.Text("OrganResource", "", 26).Sized(320, 36).Placed(ScreenPlan.Wallet - new Vector2(0, 62));
            resource.Object.Add(new GearOrganResourcePanelUI { MoneyText = resource });
        }
    }

    public GearOrganUpgradeHandler Shop { get; }

    public Label Earning { get; }

    public SceneObject MoreWiresHint { get; }

    /// <summary>
    /// Read afresh at each use, so the shop's callbacks see the current GameData even if it was
    /// replaced after they were made.
    /// </summary>
    private static GameData Data => GlobalVariables.GameData;

    /// <summary>
    /// A condition of the two videos that give a gear, as the gear won needs a free cell. The speed
    /// video has no such condition.
    /// </summary>
    private static bool HasRoom() => GearGameHandler.Instance.OpenBoard.IsEmptyCellAvailable();

    private static GearOrganUpgradeHandler BuildShop(Lineup row)
    {
        var gear = Slot("AddGear", "ADD GEAR", Icons.Gear, Palette.Go, GearGameHandler.GetData);
        var speed = Slot("AddSpeed", "SPEED", Icons.Speed, Palette.Level, () => Data.addSpeedOrganUpgrade);
        // Hung on the card's parent, not on the card, so that hiding the card does not hide it
        // too. It starts hidden and is handed to the shop as AddGearFull.
        var full = gear.Card.Object.Parent!.Get<Element>().Tile("TrayFull", 236, 72, Palette.Blood, 22).At(0, 8).Turned(6);
        full.Inactive().Text("Text", "TRAY FULL", 38).Filling(12, 2, 12, 12);

        var shop = row.Object.Add(new GearOrganUpgradeHandler { AddGear = gear, AddSpeed = speed, AddGearFull = full.Object });
        gear.Card.OnClick(() => shop.OnAddGearButtonPressed(isRewarded: false));
        speed.Card.OnClick(() => shop.OnAddSpeedButtonPressed(isRewarded: false));
        gear.Video.Offering(new RewardedGearUpgrade { IsPossible = HasRoom }, shop.OnRewardedAddGearCompleted);
        speed.Video.Offering(new RewardedGearSpeedUpgrade(), shop.OnRewardedGearSpeedCompleted);
        BuildRandomOffer(row, shop);
        return shop;

        ShopSlot Slot(string name, string title, Sprite icon, Color color, Func<TieredUpgrade> record)
        {
            var slot = row.ShopSlot(name, title, icon, color, Icons.RobotCoin, record);
            // Whole numbers without group separators or a currency sign: 1250.4 becomes 1250.
            slot.Format = price => $"{price:F0}";
            // The same size and place on both cards, so the icon does not jump when one card takes
            // the other's place.
            slot.Card.Icon.Sized(118).At(0, 12);
            slot.DisabledCard.Icon.Sized(118).At(0, 12);
            return slot;
        }
    }

    private static void BuildRandomOffer(Lineup row, GearOrganUpgradeHandler shop)
    {
        var card = row.VideoCard("RandomGear", "BONUS", GearSprites[0].Picture);
        var offer = card.Object.Add(new GearRV
        {
            UiHandler = shop,
            GearSpriteImage = card.Icon.Sized(118).At(0, 12),
            GearTextImage = card.Icon.Image("Level", GearSprites[0].Caption).At(0, 1),
            FillBar = card.Bar("Time", 30, 104, Palette.Money).AtRight(36, 12).Fill,
            GearSprites = GearSprites,
        });
        // The click only reports the request to the offer; the gear comes through OnButtonClick,
        // which goes with the video. The video is possible only while the offer stands and the
        // tray has room.
        card.OnClick(offer.OnVideoRequested)
            .Offering(new RewardedRandomGearUpgrade { IsPossible = () => offer.IsOnOffer && HasRoom() }, offer.OnButtonClick);
    }
}
