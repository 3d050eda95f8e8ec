/*
 * Builds the special offer's pop-up one sort order above the stores, and the button on the canvas
 * that opens it. Control runs from the constructor through Flow to Offer, which lays out one
 * product and hands back a box that Flow then fills with pictures. The screen, the flows, the
 * offers and the button are all built inactive, so an offer appears once its screen, its flow and
 * the offer itself have been activated.
 */
using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Stage;

/// <summary>The special offer's pop-up, with its three flows of three offers, and the button that counts its day down.</summary>
public sealed class SpecialOfferScreen
{
    private readonly ProductCards _cards;

    public SpecialOfferScreen(SceneObject canvas, ProductCards cards)
    {
        _cards = cards;
        var screen = canvas.ScreenCanvas("SpecialOffer", SortOrders.Store + 1).Inactive();
        var view = screen.PopUp("PopUp", "SPECIAL OFFER", 940, 1420, Palette.Blood).View.At(0, 50);
        PopUp = screen.Object;
        Flows =
        [
            Flow(view, 0, new IAPButtonSpeciaOfferHealthBoosterFlow0(), new IAPButtonSpeciaOfferSuperDoctorFlow0(),
                new IAPButtonSpeciaOfferMegaHospitalFlow0()),
            Flow(view, 1, new IAPButtonSpeciaOfferHealthBoosterFlow1(), new IAPButtonSpeciaOfferSuperDoctorFlow1(),
                new IAPButtonSpeciaOfferMegaHospitalFlow1()),
            Flow(view, 2, new IAPButtonSpeciaOfferHealthBoosterFlow2(), new IAPButtonSpeciaOfferSuperDoctorFlow2(),
                new IAPButtonSpeciaOfferMegaHospitalFlow2()),
        ];
        // The pop-up came with its ribbon before the flows were added, so the ribbon has to be
        // moved behind them in the order of siblings: three flows give index 3, the fourth place.
        view.Object.FindChild("Ribbon")!.SiblingIndex = Flows.Count;
        view.CloseButton("CloseSpecialOffer").OnClick(() => IAPManager.Instance.CloseSpecialOffer());

        var clock = view.Plate("Clock", 330, 72).AtTop(688);
        clock.Icon("Icon", Icons.Clock, 92).AtLeft(24, 4);
        // The pop-up's clock text must exist first, because one timer handler writes the countdown
        // to it and to the button's caption.
        Button = BuildButton(canvas, clock.Text("Time", "LAST CHANCE", 42).Filling(76, 4, 22, 6));
    }

    public SceneObject PopUp { get; }

    public IReadOnlyList<SceneObject> Flows { get; }

    public SceneObject Button { get; }

    private static SceneObject BuildButton(SceneObject canvas, Label timeOnPopUp)
    {
        // The click looks up IAPManager.Instance when it happens, since the manager is created
        // after this screen and takes the finished button.
        var button = canvas.Get<Element>().SquareButton("SpecialOfferButton", Icons.Gift, Palette.Blood, text: "OFFER")
            .Placed(ScreenPlan.SpecialOfferButton).Inactive().OnClick(() => IAPManager.Instance.OpenSpecialOffer());
        button.Icon.Rocking();
        button.Caption.Object.Add(new SpecialOfferTimerHandler { CountdownTexts = [button.Caption, timeOnPopUp] });
        return button.Object;
    }

    /// <summary>
    /// Larger pictures bob more slowly, which keeps neighbours out of step: size 420 gives a period
    /// of 3.05, size 190 one of 2.475.
    /// </summary>
    private static void Prop(Widget scene, Sprite picture, float size, float x, float y, float degrees = 0) =>
        scene.Icon("Prop", picture, size).At(x, y).Turned(degrees).Bobbing(0, 12, period: 2 + size / 400);

    private SceneObject Flow(
        Widget view, int number, IAPBuyButtonBase healthBooster, IAPBuyButtonBase superDoctor, IAPBuyButtonBase megaHospital)
    {
        var flow = view.Box($"Flow{number}").Inactive();

        var health = Offer(flow, healthBooster, Palette.Teal);
        Prop(health, Icons.Syringe, 230, -280, 10, 10);
        Prop(health, Icons.Pill, 190, 285, 20, -8);
        Prop(health, Icons.DoctorsBag, 420, 0, 0);

        var doctor = Offer(flow, superDoctor, Palette.Level);
        Prop(doctor, Icons.CashBag, 260, -275, -30, 6);
        Prop(doctor, Icons.RobotCashPile, 260, 275, -30, -6);
        Prop(doctor, Icons.HappyHeart, 420, 0, 0);

        var hospital = Offer(flow, megaHospital, Palette.Video);
        Prop(hospital, Icons.Hospital, 430, 0, 10);
        Prop(hospital, Icons.CashChest, 250, -285, -50, 5);
        Prop(hospital, Icons.RobotCashBag, 240, 285, -50, -5);
        return flow.Object;
    }

    /// <summary>Returns the middle of its poster, for the pictures.</summary>
    private Element Offer(Widget flow, IAPBuyButtonBase product, Color color)
    {
        var offer = flow.Box(product.EventKey).Inactive();
        var poster = offer.Tile("Poster", 850, 590, color, 44).AtTop(400);
        var glow = poster.Box("Glow").At(0, 6);
        // Stretches the rays sideways from 580 to 841, just inside the poster's width of 850.
        glow.Object.Scaled(1.45f, 1, 1);
        glow.Rays("Rays", 580, Color.White);
        // Flow adds the pictures after Offer has returned; this box already holds their place
        // between the glow and the name.
        var pictures = poster.Box("Pictures").At(0, 56);
        poster.Heading("Name", product.Product.Name.ToUpperInvariant(), 78).Sized(790, 110).AtBottom(104).Tinted(Palette.Money);

        ProductCards.Contents(offer.Box("Contents").Sized(850, 400).AtTop(946), product, Palette.Slate.Lighter(0.12f));
        _cards.Price(offer, product, 520, 150).AtBottom(150).Pulsing(0.03f, 1.4f);
        return pictures;
    }
}
