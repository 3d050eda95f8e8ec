using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Stage;

/// <summary>The two stores: three packages above the same four boosters.</summary>
public sealed class StoreScreens
{
    private const float PackagesY = 1170;
    private const float PackageGap = 20;

    private static readonly PackageLook Small = new(Palette.Teal, Icons.CashPile, Icons.RobotCashPile) { IsBoxed = true };
    private static readonly PackageLook Medium = new(Palette.Level, Icons.CashBag, Icons.RobotCashBag, "POPULAR");
    private static readonly PackageLook Large = new(Palette.Video, Icons.CashChest, Icons.RobotCashChest, "BEST VALUE");

    private readonly ProductCards _cards;

    public StoreScreens(SceneObject canvas, ProductCards cards)
    {
        _cards = cards;

        var first = ShopFront(canvas, "FirstStore", "Any package removes the ads for good");
        var noAds = new PackageLook(Palette.Sky, Icons.NoAdsSeal);
        Shelf(first, "Packages", (new IAPButtonNoAds(), noAds), (new IAPButtonStore1Package2(), Medium), (new IAPButtonStore1Package3(), Large));
        RestoreButton = first.SquareButton("Restore", Icons.Restore, Palette.Go, 108).Placed(ScreenPlan.SettingsButton)
            .OnClick(() => IAPManager.Instance.RestoreButtonClick()).Object;
        First = first.Object;

        var second = ShopFront(canvas, "SecondStore", "Timed boosts come back free every day");
        var medium = Medium with { IsBoxed = true };
        Flow1 = Shelf(second, "Flow1", (new IAPButtonflow1seta(), Small), (new IAPButtonflow1setb(), medium), (new IAPButtonflow1setc(), Large));
        Flow2 = Shelf(second, "Flow2", (new IAPButtonflow2seta(), Small), (new IAPButtonflow2setb(), medium), (new IAPButtonflow2setc(), Large));
        Second = second.Object;
    }

    public SceneObject First { get; }

    public SceneObject RestoreButton { get; }

    public SceneObject Second { get; }

    public SceneObject Flow1 { get; }

    public SceneObject Flow2 { get; }

    private Canvas ShopFront(SceneObject canvas, string name, string slogan)
    {
        var front = canvas.ScreenCanvas(name, SortOrders.Store).Inactive();
        front.Image("Wall", StoreArt.Wall).Filling(-4, -4, -4, ScreenPlan.BannerHeight).Blocking();
        front.Image("Awning", StoreArt.Awning).Pivoted(Anchor.Top).AtTop(0);
        front.Ribbon("Ribbon", "STORE", 600, Palette.Video).AtTop(104).PoppingIn();
        front.CloseButton("CloseStore").Anchored(Anchor.TopRight, -76, -74).OnClick(() => IAPManager.Instance.CloseStore());
        front.Text("Slogan", slogan, 34).Sized(1000, 50).AtBottom(618);

        var boosters = front.Row("Boosters").Spacing(12).Sized(0, 366).AtBottom(372).PoppingIn();
        _cards.Booster(boosters, new IAPButtonBooster1(), Palette.Blood);
        _cards.Booster(boosters, new IAPButtonBooster4(), Palette.Pink);
        _cards.Booster(boosters, new IAPButtonBooster2(), Palette.Teal);
        _cards.Booster(boosters, new IAPButtonBooster3(), Palette.Muscle);
        return front;
    }

    private SceneObject Shelf(Widget front, string name, params (IAPBuyButtonBase Product, PackageLook Look)[] packages)
    {
        var shelf = front.Column(name).Spacing(PackageGap).AtBottom(PackagesY).PoppingIn();
        Array.ForEach(packages, package => _cards.Package(shelf, package.Product, package.Look));
        return shelf.Object;
    }
}
