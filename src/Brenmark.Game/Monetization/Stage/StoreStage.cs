/*
 * Assembles the shop and connects purchases to what they affect. The constructor builds the
 * deliveries, then the store screens and their manager, then the two stocks of boosters; Build
 * afterwards joins the timed boosters and the body's heart. All products come from one
 * ProductCards, whose Buttons list is shared by the manager, the stocks and the offers at
 * intervals. Components go on the managers' object and visible parts mostly on the canvas, so a
 * purchase can be handled while the canvas is off.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Monetization.Store;
using Brenmark.Shell.Stage;

namespace Brenmark.Monetization.Stage;

/// <summary>The stores, the special offer and the stock of bought boosters, joined to the modes that receive the goods.</summary>
public sealed class StoreStage
{
    private const float UseButtonSize = 108;

    // The managers stand apart from the canvas, which goes off and on with every change of mode.
    private readonly SceneObject _managers;
    private readonly SceneObject _canvas;
    private readonly ProductCards _cards;
    private readonly Deliveries _deliveries;

    private StoreStage(SceneObject root, ShellStage shell, OffersStage offers, MagicPillHandler pill)
    {
        _managers = root.Child("Store");
        _canvas = shell.Canvases.IAP;
        _cards = new ProductCards(_managers.Add<IAPStateChangeHandler>());
        _deliveries = BuildDeliveries();
        (offers.Intervals.IAPBuyButtons, offers.Intervals.Deliveries) = (_cards.Buttons, _deliveries);

        // The offers at intervals were given the Buttons list above, before this call puts the
        // products on their cards. They depend on it being the same list that grows here, as do
        // the stocks built below.
        Manager = BuildStores();
        _managers.Add(new CrossPromoController { CrossPromoWidget = CrossPromotionWidget.Build(_canvas) });
        _managers.Add<RateUsController>();

        var stock = _canvas.Box("Stock").Sized(UseButtonSize).Placed(ScreenPlan.Stock);
        Adrenaline = BuildAdrenaline(stock);
        // The handler and its stock refer to each other, so the stock takes the handler when it is
        // built and the handler gets the stock afterwards.
        pill.Stock = BuildMagicPills(stock, pill);
        StockPanel = _managers.Add(new MagicPillAndAdrenalinePanelHandler
        {
            Stocks = [Adrenaline, pill.Stock],
            Panel = stock,
            WideScreenPlace = ScreenPlan.Stock,
            NormalPlace = ScreenPlan.Stock + new Vector2(0, ScreenPlan.Margin),
        });
    }

    public IAPManager Manager { get; }

    public IAPAdrenaline Adrenaline { get; }

    public MagicPillAndAdrenalinePanelHandler StockPanel { get; }

    /// <summary>One in each store. The printers' modes show and hide their own packs.</summary>
    public IReadOnlyList<SceneObject> BonePacks { get; private set; } = [];

    /// <inheritdoc cref="BonePacks"/>
    public IReadOnlyList<SceneObject> MusclePacks { get; private set; } = [];

    /// <summary>
    /// The joins come after the constructor because they need its results: the filled list of
    /// products and the adrenaline stock.
    /// </summary>
    public static StoreStage Build(SceneObject root, ShellStage shell, OffersStage offers, BodyStage body, BoosterStage boosters)
    {
        var stage = new StoreStage(root, shell, offers, boosters.Pill);
        stage.JoinTimedBoosters(offers.Dailies, body);
        stage.JoinHeart(boosters.Adrenaline, new AdrenalineTaker(
            GameStates.PLAYING, body.Heart.OnAdrenalineStateStarted, Heart.OnAdrenalineEventEnd, offers.Countdowns.Adrenaline));
        return stage;
    }

    /// <summary>Lets a heart take bought shots, from the stock panel and from its own timed offer.</summary>
    public void JoinHeart(AdrenalineTimer timer, AdrenalineTaker heart)
    {
        // Has to happen before the stock is activated. That is when it starts listening for the
        // end of each listed heart's boost, and a heart missing from the list would not get its
        // use button back after a shot.
        Adrenaline.Hearts.Add(heart);
        // The signal is shared, so a shot taken by one heart resets the timers of all that have
        // joined.
        Adrenaline.OnIAPAdrenalineUsed.Add(timer.ResetAdrenaline);
        timer.Stock = Adrenaline;
        // The timer's own offer goes through the same UseIt as the panel, which picks the heart by
        // the current mode.
        timer.Offer.FromStock.OnClick(Adrenaline.UseIt);
    }

    private static UseButton UseButton(Widget panel, string name, Sprite picture, Color color)
    {
        var button = panel.RoundButton(name, picture, color, UseButtonSize, "USE");
        return new UseButton(button.Button, button.Badge("Count", "0").Label);
    }

    private Deliveries BuildDeliveries()
    {
        var layer = _managers.ScreenCanvas("Deliveries", SortOrders.FlyingRewards);
        var receipts = layer.Column("Receipts").Spacing(18).Pivoted(Anchor.Top).Placed(new Vector2(760, ScreenPlan.StageTop));
        // The template is a factory: each delivery adds a receipt of its own to the column, and
        // Deliveries removes it after three seconds.
        return _managers.Add(new Deliveries
        {
            Layer = layer.Object,
            Receipts = receipts,
            ReceiptTemplate = picture => receipts.Receipt("Receipt", picture).PoppingIn(0.5f),
            PictureOf = goods => GoodsLook.Of(goods).Picture,
        });
    }

    private IAPManager BuildStores()
    {
        var stores = new StoreScreens(_canvas, _cards);
        (BonePacks, MusclePacks) = (stores.BonePacks, stores.MusclePacks);
        var offer = new SpecialOfferScreen(_canvas, _cards);
        // Created last, when both screens have added their products and there are finished objects
        // to hand over.
        return _managers.Add(new IAPManager
        {
            IAPBuyButtons = _cards.Buttons,
            StoreButton = Opener("FirstStoreButton", Icons.NoAds, "NO ADS"),
            StorePopUp = stores.First,
            RestoreButton = stores.RestoreButton,
            StoreButtonSecondIAP = Opener("SecondStoreButton", Icons.Store, "STORE"),
            StorePopUpSecondIAP = stores.Second,
            StorePopUpSecondIAPFlow1 = stores.Flow1,
            StorePopUpSecondIAPFlow2 = stores.Flow2,
            SpecialOfferButton = offer.Button,
            SpecialOfferPopUp = offer.PopUp,
            SpecialOfferFlows = offer.Flows,
        });

        // Manager is still unset while the openers are built. The click reads it later, when the
        // constructor has assigned it.
        SceneObject Opener(string name, Sprite icon, string caption) => _canvas.Get<Element>()
            .SquareButton(name, icon, Palette.Vein, text: caption).Placed(ScreenPlan.StoreButton).Inactive()
            .OnClick(() => Manager.OpenStore()).Object;
    }

    private IAPAdrenaline BuildAdrenaline(Widget stock)
    {
        var panel = stock.Box("Adrenaline").Inactive();
        return Stock(new IAPAdrenaline
        {
            IAPBuyButtons = _cards.Buttons,
            Deliveries = _deliveries,
            Panel = panel.Object,
            Body = UseButton(panel, "UseAdrenaline", Icons.Syringe, Palette.Blood),
            Robot = UseButton(panel, "UseSuperCharge", Icons.Battery, Palette.Level),
        });
    }

    private IAPMagicPill BuildMagicPills(Widget stock, MagicPillHandler pill)
    {
        // The position is relative to the stock's box, hence the difference: with the box at
        // Stock, the pills land at the height of UpperStock, and they move along when the box
        // does.
        var panel = stock.Box("MagicPills").At(0, ScreenPlan.UpperStock.Y - ScreenPlan.Stock.Y).Inactive();
        return Stock(new IAPMagicPill
        {
            IAPBuyButtons = _cards.Buttons,
            Deliveries = _deliveries,
            Panel = panel.Object,
            Body = UseButton(panel, "UseMagicPill", Icons.Pill, Palette.Teal),
            Robot = UseButton(panel, "UseExtraPower", Icons.PowerPill, Palette.Teal),
            MagicPillHandler = pill,
        });
    }

    /// <summary>
    /// Gives both use buttons the same action, then adds the stock to the managers, where it runs
    /// even while its panel is hidden. Being generic, it returns the concrete type.
    /// </summary>
    private T Stock<T>(T stock)
        where T : BoosterStock
    {
        stock.Body.Button.OnClick(stock.UseIt);
        stock.Robot.Button.OnClick(stock.UseIt);
        return _managers.Add(stock);
    }

    /// <summary>
    /// A free daily use and a purchase end in the same two handlers. Products that renew daily also
    /// report to the dailies, which ignore the purchased amount.
    /// </summary>
    private void JoinTimedBoosters(IAPDailies dailies, BodyStage body)
    {
        dailies.OnAutoClickUsed.Add(body.Clicks.OnIapAutoClick);
        dailies.OnDoubleIncomeUsed.Add(body.Heart.IapDoubleIncomeActivation);
        foreach (var button in _cards.Buttons)
        {
            button.OnAutoClickPurchaseCompleted.Add(body.Clicks.OnIapAutoClick);
            button.OnDoubleIncomePurchaseCompleted.Add(body.Heart.IapDoubleIncomeActivation);
            if (button.RenewsDaily)
            {
                button.OnAutoClickPurchaseCompleted.Add(_ => dailies.AutoClickBought());
                button.OnDoubleIncomePurchaseCompleted.Add(_ => dailies.DoubleIncomeBought());
            }
        }
    }
}
