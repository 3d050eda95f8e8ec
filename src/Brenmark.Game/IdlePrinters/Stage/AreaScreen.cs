/*
 * Builds an area's interface on a canvas that it is given, and connects it to the components of an
 * AreaStage. The constructor makes the wallet and the bar, then the shelf, the hints, the shop and
 * the finished panel. BuildShop makes a slot for each upgrade, an offer for its video, and a
 * button component that joins the two. The stage must already have its Area, Wallet and Economy,
 * since they are read here at once.
 */
using Brenmark.IdlePrinters.Shop;
using Brenmark.Monetization.Offers;

namespace Brenmark.IdlePrinters.Stage;

/// <summary>An area's cash, bar, four upgrades with their videos, hints and finished panel.</summary>
public sealed class AreaScreen
{
    private const float WideCard = 340;
    /// <summary>
    /// From centre to centre of two wide cards, so cards at -CardPitch, 0 and CardPitch leave just
    /// CardSpacing between them.
    /// </summary>
    private const float CardPitch = WideCard + ScreenPlan.CardSpacing;
    /// <summary>
    /// Lines up the right edge of the narrower merge card with that of the income card: half of the
    /// difference in width is added, so both edges lie at CardPitch + 170, whatever CardWidth is.
    /// </summary>
    private const float MergeX = CardPitch + (WideCard - ScreenPlan.CardWidth) / 2;

    private readonly Element _shelf;
    private readonly AreaContent _content;

    internal AreaScreen(Canvas canvas, AreaContent content, AreaStage stage)
    {
        _content = content;
        var area = stage.Area;
        stage.Wallet.CashText = canvas.Wallet("Wallet", content.Coin).Placed(ScreenPlan.Wallet).Label;
        var bar = canvas.Bar("Progress", 470, 60, content.Accent, content.Icon).Placed(ScreenPlan.LevelBar + new Vector2(20, 0));
        bar.Object.Add(new PrinterAreaBarController { PrinterManager = area, FilledImage = bar.Fill });

        // Has to exist before BuildShop, because Slot hangs its holders on it.
        _shelf = canvas.Box($"{content.Type}Shop");
        canvas.Object.Add(new ShopShelf { Shelf = _shelf, Area = area });
        // The coin is the same in both states, so on a disabled button the sprite stays and the
        // level's colour turns from white to Mist.
        var images = new SO_UpgradeImageHolder(content.Coin, content.Coin, Color.White, Palette.Mist);
        BuildShop(new PrinterShop(area, stage.Wallet, stage.Economy, images), BuildHints(canvas));
        area.FinishedCanvas = BuildFinishedPanel(canvas, area);
    }

    public IReadOnlyList<UpgradeButtonBase> Buttons { get; private set; } = [];

    public IReadOnlyList<RewardedOffer> Offers { get; private set; } = [];

    private void BuildShop(PrinterShop shop, PrinterTutorialHandler hints)
    {
        var add = Slot("Add", "ADD PRINTER", Icons.AddPrinterHead, Palette.Vein, -CardPitch);
        var speed = Slot("Speed", "SPEED", Icons.Speed, Palette.Level, 0);
        var income = Slot("Income", "INCOME", Icons.Income, Palette.Go, CardPitch);
        var merge = Slot("Merge", "MERGE", Icons.Merge, Palette.Blood, MergeX, isWide: false);
        // Buttons below picks from this list by index: 0 add, 1 merge, 2 speed, 3 income. They
        // share one type, so the compiler would not notice a changed order, and a button would
        // answer to another's video. The lambda reads isMergeAvailable each time it is asked,
        // where a plain value would be fixed now.
        Offers =
        [
            add.Video.Offering(_content.BuyOffer(shop.Area.CanAddMorePrinters)),
            merge.Video.Offering(_content.MergeOffer(() => shop.Area.isMergeAvailable, merge.Card.Button)),
            speed.Video.Offering(_content.SpeedOffer()),
            income.Video.Offering(_content.IncomeOffer()),
        ];
        // Each button sits on its slot's holder, because SetPosition moves the element of the
        // object that the button is on.
        Buttons =
        [
            add.Holder.Add(new AddPrinterUpgradeButton { Shop = shop, Face = add, Offer = Offers[0], TutorialHandler = hints }),
            merge.Holder.Add(new MergePrinterButton { Shop = shop, Face = merge, Offer = Offers[1] }),
            speed.Holder.Add(new SpeedUpgradeButton { Shop = shop, Face = speed, Offer = Offers[2] }),
            income.Holder.Add(new IncomeUpgradeButton { Shop = shop, Face = income, Offer = Offers[3] }),
        ];
    }

    // The video is a small button beside the icon, so that the price to save for stays in sight.
    private UpgradeFace Slot(string name, string title, Sprite icon, Color color, float x, bool isWide = true)
    {
        var width = isWide ? WideCard : ScreenPlan.CardWidth;
        // The height of 0 is provisional: SetPosition later writes RowHeight plus Lift into Y and
        // keeps the x given here.
        var holder = _shelf.Box($"{name}Slot").Sized(width, ScreenPlan.CardHeight).Pivoted(Anchor.Bottom).AtBottom(0, x);
        var card = holder.UpgradeCard(name, title, icon, color, _content.Coin, width);
        // Taking off half the width ties these places to the card's left edge, so they suit both
        // widths. On a wide card the icon lands at 74 - 170 = -96.
        card.Icon.At(74 - width / 2, 13);
        // The card must have a child of this name; the exclamation mark only quiets the compiler
        // and checks nothing at run time.
        card.Object.FindChild("Halo")!.Get<Element>().At(90 - width / 2, 14);
        card.Level.Sized(width - 160, 40).AtRight(width / 2 - 60, 48).Aligned(Anchor.Center);
        var offer = holder.Box($"{name}Offer");
        var video = isWide
            ? offer.VideoButton($"{name}Video", width: 186, height: 76)
            : offer.SquareButton($"{name}Video", Icons.Video, Palette.Video, 84);
        video.AtRight(width / 2 - 60, -12);
        return new UpgradeFace(holder.Object, card, offer.Object, video);
    }

    private PrinterTutorialHandler BuildHints(Canvas canvas)
    {
        // Both hints start inactive, and the handler alone decides from the record when to show
        // them. The arrow shares the x of the add card.
        var add = canvas.Box("AddHint").Inactive();
        add.Arrow("Arrow").AtBottom(ScreenPlan.StageBottom + 10, -CardPitch);
        add.Hint("Text", "Add your first printer!", width: 470, height: 110).AtBottom(ScreenPlan.HintY + 20, -20);

        var tap = canvas.Box("TapHint").Inactive();
        tap.TappingHand("Hand").At(150, 20);
        tap.Hint("Text", "Tap to print faster!", Icons.Speed, width: 620).AtBottom(ScreenPlan.HintY, -110);
        return canvas.Object.Add(new PrinterTutorialHandler
        {
            PrinterAreaType = _content.Type,
            ArrowTutorialObject = add.Object,
            ClickToSpeedTutorialObject = tap.Object,
        });
    }

    // It lies over the shop, and leaves the figure to be admired.
    private SceneObject BuildFinishedPanel(Canvas canvas, PrinterManager area)
    {
        var panel = canvas.Panel($"{_content.Type}Finished", 1050, 300, _content.Accent)
            .AtBottom(ScreenPlan.ShopBottom + 150).Inactive();
        panel.Ribbon("Ribbon", _content.Praise, 880, _content.Accent).AtTop(14);
        panel.Icon("Figure", _content.Icon, 150).At(-370, -36).Rocking();
        panel.Icon("Trophy", Icons.Trophy, 150).At(370, -36).Rocking();
        panel.PushButton("Complete", "COMPLETE", Icons.Tick, Palette.Go).At(0, -42)
            .OnClick(area.FinishedCanvasCompleteButtonPressed);
        return panel.Object;
    }
}
