/*
 * Builds both stores on canvases of their own, which start inactive. ShopFront makes the parts
 * they have in common and runs once for each store, so the boosters exist twice and each list of
 * packs ends with two entries, the first store's before the second's. Shelf then adds the
 * packages, with one shelf in the first store and two alternative ones in the second. The objects
 * that others must show or hide are exposed as properties.
 */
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
    /// <summary>
    /// Static fields are initialised in the order they are written, so the two arrays must stay
    /// below the looks they are made from.
    /// </summary>
    private static readonly PackageLook[] FirstLooks = [new(Palette.Sky, Icons.NoAdsSeal), Medium, Large];
    /// <summary>
    /// The copy made by "with" boxes the medium package here and leaves the first store's look as
    /// it was.
    /// </summary>
    private static readonly PackageLook[] SecondLooks = [Small, Medium with { IsBoxed = true }, Large];

    private readonly ProductCards _cards;

    public StoreScreens(SceneObject canvas, ProductCards cards)
    {
        _cards = cards;

        var first = ShopFront(canvas, "FirstStore", "Any package removes the banner and the ad breaks");
        Shelf(first, "Packages", FirstLooks, new IAPButtonNoAds(), new IAPButtonStore1Package2(), new IAPButtonStore1Package3());
        RestoreButton = first.SquareButton("Restore", Icons.Restore, Palette.Go, 108).Placed(ScreenPlan.SettingsButton)
            .OnClick(() => IAPManager.Instance.RestoreButtonClick()).Object;
        First = first.Object;

        var second = ShopFront(canvas, "SecondStore", "Each timed boost also gives a free use every day");
        // Both flows' shelves take the same place and Shelf hides neither, so they would overlap
        // if shown together. IAPManager receives the two separately for that reason.
        Flow1 = Shelf(second, "Flow1", SecondLooks, new IAPButtonflow1seta(), new IAPButtonflow1setb(), new IAPButtonflow1setc());
        Flow2 = Shelf(second, "Flow2", SecondLooks, new IAPButtonflow2seta(), new IAPButtonflow2setb(), new IAPButtonflow2setc());
        Second = second.Object;
    }

    public SceneObject First { get; }

    public SceneObject RestoreButton { get; }

    public SceneObject Second { get; }

    public SceneObject Flow1 { get; }

    public SceneObject Flow2 { get; }

    public List<SceneObject> BonePacks { get; } = [];

    public List<SceneObject> MusclePacks { get; } = [];

    private Canvas ShopFront(SceneObject canvas, string name, string slogan)
    {
        var front = canvas.ScreenCanvas(name, SortOrders.Store).Inactive();
        front.Image("Wall", StoreArt.Wall).Filling(-4, -4, -4, ScreenPlan.BannerHeight).Blocking();
        front.Image("Awning", StoreArt.Awning).Pivoted(Anchor.Top).AtTop(0);
        front.Ribbon("Ribbon", "STORE", 600, Palette.Video).AtTop(104).PoppingIn();
        front.CloseButton("CloseStore").Anchored(Anchor.TopRight, -76, -74).OnClick(() => IAPManager.Instance.CloseStore());
        front.Text("Slogan", slogan, 34).Sized(1000, 50).AtBottom(622);

        var boosters = front.Row("Boosters").Spacing(12).Sized(0, ProductCards.BoosterHeight).AtBottom(374).PoppingIn();
        _cards.Booster(boosters, new IAPButtonBooster1(), Palette.Blood);
        _cards.Booster(boosters, new IAPButtonBooster4(), Palette.Sky);

        // Each printer pack sits inside a placeholder, and it is the pack that goes into the list.
        // Hiding it therefore leaves the placeholder in the row.
        var bone = ProductCards.Placeholder(boosters, "bone", Icons.Bone);
        var muscle = ProductCards.Placeholder(boosters, "muscle", Icons.Muscle);
        BonePacks.Add(_cards.Booster(bone, new IAPButtonBooster2(), Palette.Level));
        MusclePacks.Add(_cards.Booster(muscle, new IAPButtonBooster3(), Palette.Teal));
        return front;
    }

    private SceneObject Shelf(Widget front, string name, PackageLook[] looks, params IAPBuyButtonBase[] packages)
    {
        var shelf = front.Column(name).Spacing(PackageGap).AtBottom(PackagesY).PoppingIn();
        // Looks are matched to packages by position, and Zip stops at the shorter list: a fourth
        // package would need a fourth look to appear at all.
        foreach (var (package, look) in packages.Zip(looks))
        {
            _cards.Package(shelf, package, look);
        }

        return shelf.Object;
    }
}
