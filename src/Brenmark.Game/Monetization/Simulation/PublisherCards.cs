namespace Brenmark.Monetization.Simulation;

/// <summary>The cards of the local publisher. Each says that it is simulated.</summary>
public static class PublisherCards
{
    private const float PosterWidth = 960;
    private const float PosterHeight = 1240;
    private const float HeaderY = 120;

    private const string PrivacyText =
        "Brenmark keeps your progress, settings and purchases on this computer.\n\n"
        + "Its videos, advertisements and store are simulated. They use no network, take no money and send nothing anywhere.";

    private static readonly Color Night = Palette.Navy.Shaded(0.4f);

    public static void Build(SceneObject root)
    {
        var cards = root.Child("Publisher");
        var video = Video(cards);
        var interstitial = Interstitial(cards);
        var purchase = Sheet(cards);
        cards.Add(new PublisherScreen
        {
            Video = video.Object,
            VideoProgress = video.Bar("Progress", PosterWidth, 92, Palette.Video).AtBottom(330),
            Interstitial = interstitial.Object,
            InterstitialWait = interstitial.Countdown("Wait", Icons.Clock, Palette.Sky).Anchored(Anchor.TopRight, -120, -HeaderY),
            InterstitialClose = interstitial.RoundButton("Close", Icons.Cross, Palette.Blood, 120)
                .Anchored(Anchor.TopRight, -120, -HeaderY).PoppingIn(0.5f).OnClick(Dismiss).Object,
            Purchase = purchase.Canvas!.Object,
            ProductName = Line(purchase, "Product", "", 60, Palette.Navy).Sized(560, 84).AtTop(232, 120),
            ProductPrice = Line(purchase, "Price", "", 84, Palette.Go).Sized(560, 110).AtTop(330, 120),
            Shield = cards.ModalCanvas("Shield", SortOrders.Advertisement + 1).Inactive().Box("Cover").Blocking().Canvas!.Object,
            Banner = Banner(cards),
            ReviewNotice = ReviewNotice(cards),
            PrivacyPage = PrivacyPage(cards),
        });
    }

    private static void Accept() => PublisherScreen.Publisher?.Overlay?.Accept();

    private static void Dismiss() => PublisherScreen.Publisher?.Overlay?.Dismiss();

    private static Canvas Video(SceneObject cards)
    {
        var screen = Cinema(cards, "Video", "SIMULATED VIDEO");
        screen.PushButton("Skip", "SKIP", Icons.Cross, Palette.Slate, 270, 104)
            .Anchored(Anchor.TopRight, -195, -HeaderY).OnClick(Dismiss);
        screen.Prose("Terms", "Watch to the end for your reward.", 40).Sized(PosterWidth, 60).AtBottom(220).Tinted(Palette.Steel);

        var poster = Poster(screen, PosterArt.Orchard);
        poster.Rays("Sun", 940, Palette.Money).At(0, -60);
        poster.Image("Cloud", PosterArt.Cloud).At(-310, 190).Bobbing(50, 0, 7);
        poster.Image("Cloud", PosterArt.Cloud).At(345, 110).Scaled(0.75f).Bobbing(-60, 0, 6);
        poster.Image("Hills", PosterArt.Hills).AtBottom(0).Pivoted(Anchor.Bottom);
        poster.Image("Shadow", Surfaces.Halo).Sized(520, 110).At(0, -420).Tinted(Palette.Navy.WithAlpha(0.6f));
        poster.Box("Jump").Sized(0).At(0, -130).Bobbing(0, 70, 0.7f).Image("Apple", PosterArt.Apple).Rocking(5, 1.4f);
        poster.Icon("Heart", Icons.HappyHeart, 170).At(-360, -400).Rocking(10, 0.7f);
        poster.Icon("Muscle", Icons.Muscle, 160).At(365, -395).Pulsing(0.12f, 0.7f);
        Slogan(poster, "AN APPLE\n<color=yellow>A DAY!</color>", "Your heart will thank you");
        return screen;
    }

    private static Canvas Interstitial(SceneObject cards)
    {
        var screen = Cinema(cards, "Interstitial", "SIMULATED AD");
        screen.Prose("Terms", "A short break. Your game is waiting.", 40)
            .Sized(PosterWidth, 60).AtBottom(300).Tinted(Palette.Steel);

        var poster = Poster(screen, PosterArt.Washroom);
        poster.Rays("Shine", 940, Color.White).At(0, -110);
        (float X, float Y, float Size)[] bubbles =
        [
            (-370, 150, 150), (-250, 60, 70), (300, 130, 90), (385, -150, 130),
            (-400, -170, 90), (-190, -450, 110), (230, -440, 70),
        ];
        foreach (var (x, y, size) in bubbles)
        {
            poster.Icon("Bubble", PosterArt.Bubble, size).At(x, y).Bobbing(10, 40, size / 40);
        }

        poster.Image("Soap", PosterArt.Soap).At(0, -110).Rocking(4, 2);
        poster.Icon("Germ", Icons.Germ, 170).At(-365, -380).Rocking(14, 0.4f);
        poster.Icon("Germ", Icons.Germ, 120).At(385, -400).Rocking(14, 0.33f);
        Slogan(poster, "WASH YOUR\n<color=yellow>HANDS!</color>", "Germs can't stand it");
        return screen;
    }

    private static Canvas Cinema(SceneObject cards, string name, string notice)
    {
        var screen = cards.ModalCanvas(name, SortOrders.Advertisement).Inactive();
        screen.Image("Dark").Tinted(Night).Blocking();
        Stamp(screen, notice, 470).Anchored(Anchor.TopLeft, 295, -HeaderY);
        return screen;
    }

    private static Image Stamp(Widget parent, string text, float width)
    {
        var stamp = parent.Image("Stamp", Surfaces.Rounded(24)).Sized(width, 76).Tinted(Palette.Money);
        stamp.Label("Text", text, 40).Filling(16, 0, 16, 0).Tinted(Palette.Navy);
        return stamp;
    }

    private static Label Line(Widget parent, string name, string text, float fontSize, Color color) =>
        parent.Label(name, text, fontSize).Aligned(Anchor.Left).Tinted(color);

    private static Image Poster(Widget screen, Sprite backdrop) =>
        screen.Image("Frame", Surfaces.Rounded(24)).Sized(PosterWidth, PosterHeight).At(0, 100).Tinted(Palette.Paper)
            .Image("Poster", backdrop).Filling(16);

    private static void Slogan(Widget poster, string headline, string line)
    {
        poster.Heading("Headline", headline, 128).Sized(860, 320).AtTop(190).Pulsing(0.03f, 1.4f);
        poster.Text("Line", line, 54).Sized(860, 80).AtBottom(70);
    }

    private static Image Sheet(SceneObject cards)
    {
        var screen = cards.ModalCanvas("Purchase", SortOrders.Advertisement).Inactive();
        screen.Blocker();
        var sheet = screen.Panel("Sheet", 1000, 840, Palette.Slate).AtBottom(590).PoppingIn(0.94f);
        Stamp(sheet, "SIMULATED PURCHASE", 560).AtTop(100);
        sheet.Tile("Goods", 220, 220, Palette.Sky).AtTop(285, -310).Icon("Icon", Icons.Gift, 170).At(0, 6);

        var promise = sheet.Well("Promise", 840, 140).AtTop(500);
        promise.Icon("Icon", Icons.Shield, 100).AtLeft(80);
        Line(promise, "Text", "This is a pretend store:\nno real money is taken.", 40, Palette.Slate).Filling(160, 8, 20, 8);
        sheet.PushButton("Cancel", "CANCEL", Icons.Cross, Palette.Locked, 400).AtBottom(150, -220).OnClick(Dismiss);
        sheet.PushButton("Buy", "BUY", Icons.Cash, Palette.Go, 400).AtBottom(150, 220).OnClick(Accept);
        return sheet;
    }

    private static SceneObject Banner(SceneObject cards)
    {
        var screen = cards.ScreenCanvas("Banner", SortOrders.Banner).Inactive();
        var strip = screen.Image("Strip").Sized(Screen.Size.X, ScreenPlan.BannerHeight).AtBottom(ScreenPlan.BannerHeight / 2);
        var card = strip.Tinted(Night).Blocking()
            .Image("Card", Surfaces.Rounded(24)).Filling(20, 16, 20, 16).Tinted(Palette.Navy);
        card.Icon("Glass", PosterArt.Glass, 88).AtLeft(76);
        Line(card, "Headline", "Time for a glass of water", 38, Palette.Steel).Filling(144, 14, 240, 54);
        Line(card, "Small print", "Doctors need looking after too.", 27, Palette.Locked).Filling(144, 64, 240, 14);
        card.Image("Stamp", Surfaces.Rounded(16)).Sized(210, 48).AtRight(130).Tinted(Palette.Slate)
            .Label("Text", "SIMULATED AD", 23).Tinted(Palette.Steel);
        return screen.Object;
    }

    // Nothing on it stops the pointer.
    private static SceneObject ReviewNotice(SceneObject cards)
    {
        var screen = cards.ScreenCanvas("ReviewNotice", SortOrders.Banner).Inactive();
        var notice = screen.Tile("Notice", 760, 250, Palette.Paper).AtTop(275).PoppingIn(0.6f);
        notice.Prose("Question", "Enjoying Brenmark?", 48).Sized(680, 64).AtTop(50).Tinted(Palette.Navy);
        var stars = notice.Row("Stars").Spacing(12).At(0, 0);
        for (var i = 0; i < 5; i++)
        {
            stars.Icon("Star", Icons.Star, 80).Pulsing(0.08f, 0.8f + 0.05f * i);
        }

        notice.Prose("Small print", "Simulated review prompt: nothing is sent.", 28).Sized(680, 40).AtBottom(52);
        return screen.Object;
    }

    private static SceneObject PrivacyPage(SceneObject cards)
    {
        var screen = cards.ModalCanvas("PrivacyPage", SortOrders.Settings + 1).Inactive();
        var panel = screen.PopUp("PopUp", "PRIVACY", 900, 1080, Palette.Teal).View;
        panel.Showcase("Shield", Icons.Shield, 200, Palette.Sky.Lighter(0.4f)).AtTop(240);
        panel.Prose("Text", PrivacyText, 38).Sized(760, 460).AtTop(600);
        panel.PushButton("Understood", "OK", Icons.Tick, Palette.Vein, 360).AtBottom(140)
            .OnClick(() => screen.Object.SetActive(false));
        return screen.Object;
    }
}
