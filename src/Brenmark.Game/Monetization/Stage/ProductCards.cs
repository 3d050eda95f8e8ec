/*
 * Lays out the store's cards: wide packages, small boosters, placeholders and the contents of
 * special offers. Each item drawn for a grant leaves its amount label on that grant, and Price
 * leaves a caption on the product, so the texts can be filled in later. Price also adds the
 * product to its button and collects it in Buttons. Pictures and names that change in the robot's
 * store are registered with the skin handler by Hero and Skin.
 */
using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Stage;

/// <summary>How a package is presented: its colour, its large picture, and the flash on its corner.</summary>
public sealed record PackageLook(Color Color, Sprite Picture, Sprite? RobotPicture = null, string? Flash = null)
{
    /// <summary>The picture is resized, as well as swapped, in the robot's store.</summary>
    public bool IsBoxed { get; init; }
}

/// <summary>Makes the cards on which products are sold, and keeps the list of their buttons.</summary>
public sealed class ProductCards(IAPStateChangeHandler skins)
{
    public const float BoosterHeight = 404;

    private const float BoosterWidth = 246;
    private const float PackageHeight = 330;
    private const float PackageWidth = 1020;
    private const float ItemsLeft = 318;

    public List<IAPBuyButtonBase> Buttons { get; } = [];

    /// <summary>A wide card: the picture on the left, and on the right the name and price above what is in it.</summary>
    public void Package(Widget parent, IAPBuyButtonBase product, PackageLook look)
    {
        var card = parent.Tile(product.EventKey, PackageWidth, PackageHeight, look.Color, 48);
        Hero(card, look);
        card.Heading("Name", product.Product.Name.ToUpperInvariant(), 46).Aligned(Anchor.Left)
            .Sized(430, 80).Anchored(Anchor.TopLeft, ItemsLeft + 215, -64);
        Price(card, product, 236, 100).Anchored(Anchor.TopRight, -140, -68);

        var items = card.Row("Items").Spacing(8).Sized(0, 168).Pivoted(Anchor.Left).Anchored(Anchor.BottomLeft, ItemsLeft, 116);
        // The first store product has one item more than its grants, for the removal of ads.
        var count = product.Grants.Count + (product is IAPFirstStoreButton ? 1 : 0);
        // Shares out 680 units (1020 - 318 - 22) with a gap between items. With a gap of 8, four
        // items get 688 / 4 - 8 = 164 each, and a single one gets the full 680.
        var width = (PackageWidth - ItemsLeft - 22 + items.Gap) / count - items.Gap;
        if (product is IAPFirstStoreButton)
        {
            // A perk standing alone has room for the longer wording. It has no grant behind it, so
            // its amount is written here and it is not skinned.
            var perk = Item(items, new GoodsLook(count == 1 ? "No banner, no ad breaks" : "No Ads", Icons.NoAds), width, 168);
            perk.Amount.Text = "Forever";
        }

        foreach (var grant in product.Grants)
        {
            Skin(grant, Item(items, grant, width, 168));
        }

        if (look.Flash is { } text)
        {
            var flash = card.Tile("Flash", 236, 62, Palette.Blood, 20).Anchored(Anchor.TopLeft, 108, -16).Turned(7);
            flash.Text("Text", text, 30).Filling(12, 4, 12, 14);
        }
    }

    /// <summary>A small card for a product of one kind.</summary>
    public SceneObject Booster(Widget parent, IAPBuyButtonBase product, Color color)
    {
        // Only the first grant is shown, so the product must have at least one.
        var (grant, card) = (product.Grants[0], parent.Tile(product.EventKey, BoosterWidth, BoosterHeight, color, 40));
        var look = GoodsLook.Of(grant.Goods);
        card.Image("Halo", Surfaces.Halo).Sized(230).At(0, 54);
        var item = new ItemView(
            card.Icon("Picture", look.Picture, 160).At(0, 56),
            card.Text("Name", look.Name, 32).Sized(206, 46).AtTop(40),
            grant.AmountText = card.Heading("Amount", "", 50).Sized(214, 60).At(0, -48).Tinted(Palette.Money));
        Skin(grant, item);
        Price(card, product, 210, 90).AtBottom(70);
        return card.Object;
    }

    /// <summary>What shows in the place of a printer's cash while its card, which covers it, is off the shelf.</summary>
    public static Element Placeholder(Widget parent, string printer, Sprite picture)
    {
        // Matches a booster card in size, so that the card hides it completely when it lies in the
        // same place.
        var place = parent.Image("Placeholder", Surfaces.Rounded(44)).Sized(BoosterWidth, BoosterHeight)
            .Tinted(Palette.Navy.WithAlpha(0.55f));
        place.Icon("Picture", picture, 150).At(0, 76).Tinted(Palette.Locked).Sticker("Lock", Icons.Lock, 76);
        place.Prose("Reason", $"Sold while the {printer} printer runs", 27).Sized(206, 150).AtBottom(110).Tinted(Palette.Mist);
        return place;
    }

    /// <summary>The contents of a special offer, four to a row.</summary>
    public static void Contents(Widget parent, IAPBuyButtonBase product, Color color)
    {
        const float pitch = 204;
        var rows = product.Grants.Chunk(4).ToList();
        var height = rows.Count == 1 ? 320 : 190;
        for (var i = 0; i < rows.Count; i++)
        {
            // Centres the rows around the middle: one row sits at 0, two at 102 and -102. At a
            // height of 190, the pitch of 204 leaves 14 between them.
            var row = parent.Row($"Row{i}").Spacing(10).Sized(0, height).At(0, pitch * ((rows.Count - 1) / 2f - i));
            // The picture's parent is the well that Item made, whose navy tint is replaced by the
            // offer's colour. Skin is not called, so these items keep their looks in the robot's
            // store.
            Array.ForEach(rows[i], grant => Item(row, grant, 200, height).Picture.Object.Parent!.Get<Image>().Tinted(color));
        }
    }

    public KitButton Price(Widget parent, IAPBuyButtonBase product, float width, float height)
    {
        var button = parent.TextButton("Buy", "", Palette.Go, width, height);
        product.PriceText = button.Caption;
        // The product is a component of the button it is sold by, and enters the list in the order
        // in which cards are made.
        Buttons.Add(button.Object.Add(product));
        return button;
    }

    private static ItemView Item(Widget row, Grant grant, float width, float height)
    {
        var item = Item(row, GoodsLook.Of(grant.Goods), width, height);
        grant.AmountText = item.Amount;
        return item;
    }

    // An item with room to spare has its texts beside its picture, and any other beneath.
    private static ItemView Item(Widget row, GoodsLook look, float width, float height)
    {
        var well = row.Image(look.Name, Surfaces.Rounded(26)).Sized(width, height).Tinted(Palette.Navy.WithAlpha(0.42f));
        // In a package 168 high the limit is 268.8, so one item (680) or two (336) take this
        // layout, while three (about 221) stack their texts beneath.
        if (width > 1.6f * height)
        {
            return new ItemView(
                well.Icon("Picture", look.Picture, 140).AtLeft(80),
                well.Text("Name", look.Name, 32).Filling(156, height / 2 + 10, 12, 24),
                well.Text("Amount", "", 54).Filling(156, 20, 12, height / 2 - 10).Tinted(Palette.Money));
        }

        // Tall wells get larger print: 200 by 320 passes the limit of 260 and uses 1.3, while 200
        // by 190 stays at 1.
        var print = height > width * 1.3f ? 1.3f : 1;
        // Leaves 66 for the texts and 20 at the sides; a well of 200 by 190 gets a picture of 124,
        // one of 200 by 320 gets 180.
        var size = MathF.Min(height - 66, width - 20);
        return new ItemView(
            well.Icon("Picture", look.Picture, size).At(0, 29),
            well.Text("Name", look.Name, 22 * print).Sized(width - 16, 30 * print).AtBottom(20 * print),
            well.Text("Amount", "", 36 * print).Sized(width - 16, 46 * print).AtBottom(52 * print).Tinted(Palette.Money));
    }

    private void Hero(Widget card, PackageLook look)
    {
        var window = card.Box("Hero").Sized(306, PackageHeight - 24).AtLeft(159, 5);
        window.Rays("Rays", PackageHeight, Color.White);
        var picture = window.Icon("Picture", look.Picture, 236).Scaled(1.2f).At(0, -4);
        if (look.RobotPicture is { } robot)
        {
            // Both pictures are stored, so the handler can swap in either direction.
            skins.Pictures.Add((picture, look.Picture, robot));
        }

        if (look.IsBoxed)
        {
            skins.Boxes.Add(picture);
        }
    }

    private void Skin(Grant grant, ItemView item)
    {
        // Goods without a robot picture look the same in both stores and are not registered.
        if (GoodsLook.Of(grant.Goods) is { RobotPicture: { } robot } look)
        {
            skins.Pictures.Add((item.Picture, look.Picture, robot));
        }

        var names = grant.Goods switch
        {
            Goods.Adrenaline => skins.AdrenalineTextList,
            Goods.MagicPills => skins.MagicPillTextList,
            _ => null,
        };
        // Only the adrenaline and magic pill names are collected; for other goods the list is null
        // and nothing is added.
        names?.Add(item.Name);
    }

    private sealed record ItemView(Image Picture, Label Name, Label Amount);
}
