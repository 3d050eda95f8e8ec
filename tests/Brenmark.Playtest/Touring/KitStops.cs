/*
 * Shows the interface kit without the game around it, in three scenes: all icons, the common
 * widgets, and the particle effects. Show gives the first two a tinted sheet to build on, while
 * the effects need a camera and places in the world and so set up their own scene. Each host is
 * disposed once its picture is taken, so nothing carries over from one scene to the next.
 */
using Brenmark.Look;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

/// <summary>The interface kit by itself: every icon, and the widgets in their places on the screen.</summary>
public sealed class KitStops : ITourStops
{
    public string Mode => "dev-kit";

    public void Visit(Tour tour)
    {
        Show(tour, "icons", AllIcons);
        Show(tour, "widgets", screen =>
        {
            Edges(screen);
            Middle(screen);
        });
        ShowEffects(tour);
    }

    /// <summary>
    /// The build action gets the sheet as parent, so it adds its widgets there and need not know
    /// the canvas.
    /// </summary>
    private static void Show(Tour tour, string name, Action<Widget> build)
    {
        using var host = TestHost.WithScene(root => build(root.ScreenCanvas("Kit").Image("Sheet").Tinted(Palette.BackdropTop)));
        host.Wait(0.5f);
        tour.Snap(name);
    }

    private static void ShowEffects(Tour tour)
    {
        Particles[][] effects =
        [
            Effects.Confetti, Effects.Celebration, Effects.Sparkle,
            Effects.Burst(Palette.Sky), Effects.Puff(Palette.Paper), Effects.Ring(Palette.Lime),
        ];
        using var host = TestHost.WithScene(root =>
        {
            root.Child("Camera").At(0, 0, -4.5f).Add(new Camera { Background = Palette.BackdropBottom });
            root.Child("Income").At(0, -2.2f, 0).FloatingText("+12.5", 0.16f, isUpright: true);
            foreach (var (index, effect) in effects.Index())
            {
                // Two columns, filled row by row. Index 0 lands at (-0.7, 1.5), index 3 at (0.7,
                // 0.1) and index 5 at (0.7, -1.3). The division by 2 is done on integers, which
                // gives the row.
                root.Child("Effect").At(index % 2 * 1.4f - 0.7f, 1.5f - index / 2 * 1.4f, 0)
                    .Add(new ParticleEmitter { Effect = effect });
            }
        });
        // The effects are caught in flight. A much longer wait could find the short ones gone.
        host.Wait(0.28f);
        tour.Snap("effects");
    }

    private static void AllIcons(Widget screen)
    {
        const int columns = 7;
        // Reads the icons by reflection, so a new one appears without a change here. It has to be
        // a public property of exactly the type Sprite, and static, since its value is read
        // without an instance.
        var icons = typeof(Icons).GetProperties().Where(property => property.PropertyType == typeof(Sprite));
        foreach (var (index, icon) in icons.Index())
        {
            // Seven to a row, from the top left. Index 8 is column 1 of row 1, at x = 84 + 152 =
            // 236 and y = 1830 - 170 = 1660. The last column stands at 996.
            var place = new Vector2(84 + 152 * (index % columns), 1830 - 170 * (index / columns));
            screen.Icon(icon.Name, (Sprite)icon.GetValue(null)!, 130).Placed(place)
                .Text("Name", icon.Name, 22).Sized(148, 30).AtBottom(-14);
        }
    }

    /// <summary>
    /// Takes its places from ScreenPlan wherever that has one, so the picture follows a change of
    /// the plan. The texts and fill amounts are samples.
    /// </summary>
    private static void Edges(Widget screen)
    {
        screen.SquareButton("Settings", Icons.Settings, Palette.Vein, 108).Placed(ScreenPlan.SettingsButton);
        screen.LevelBar("Level").Placed(ScreenPlan.LevelBar).Bar.Fill.FillAmount = 0.6f;
        screen.Wallet("Wallet", Icons.Coin).Placed(ScreenPlan.Wallet).Label.Text = "12.4K";
        var blood = screen.Bar("Blood", 56, 340, Palette.Blood, Icons.Drop).Placed(ScreenPlan.SideBar);
        (blood.Fill.FillAmount, blood.Caption.Text) = (0.7f, "8/12");
        // The index serves twice, for the countdown's slot and for the offer's, so each icon
        // appears in both.
        foreach (var (index, icon) in new[] { Icons.AutoClick, Icons.DoubleIncome, Icons.Syringe }.Index())
        {
            var countdown = screen.Countdown("Countdown", icon, Palette.Lime).Placed(ScreenPlan.Countdown(index));
            (countdown.Fill.FillAmount, countdown.Caption.Text) = (0.7f, "0:42");
            screen.RoundButton("Offer", icon, Palette.Level, text: "FREE").Placed(ScreenPlan.OfferIcon(index));
        }

        screen.SquareButton("Store", Icons.Store, Palette.Sky, text: "STORE").Placed(ScreenPlan.StoreButton);
        screen.SquareButton("Door", Icons.Printer, Palette.Teal, text: "PRINT").Placed(ScreenPlan.DoorButton).Badge("Badge", "3");

        var shop = screen.ShopRow();
        shop.UpgradeCard("Income", "INCOME", Icons.Income, Palette.Go).Price.Text = "850";
        shop.UpgradeCard("Blood", "BLOOD", Icons.Drop, Palette.Vein).Level.Text = "Lv 12";
        shop.VideoCard("Vein", "VEIN", Icons.Vein);
        // One card is disabled, to show that look beside the usable ones.
        shop.UpgradeCard("Merge", "MERGE", Icons.Merge, Palette.Level).Disabled().Price.Text = "18.25K";

        var tabs = screen.Dock().Row("Tabs").Spacing(30).At(0, -3);
        // The tabs differ on purpose: one enlarged, one ticked, one with an empty badge and one
        // locked.
        tabs.Tab("Body", "BODY", Icons.Body, Palette.Vein).Scaled(1.2f);
        tabs.Tab("Bone", "BONE", Icons.Bone, Palette.Teal).Sticker("Tick", Icons.Tick);
        tabs.Tab("Muscle", "MUSCLE", Icons.Muscle, Palette.Muscle).Badge("Badge");
        tabs.Tab("Robot", "Lvl 10", Icons.Robot, Palette.Level).Disabled().Sticker("Lock", Icons.Lock);
    }

    private static void Middle(Widget screen)
    {
        var popUp = screen.PopUp("PopUp", "EXTRA CASH", 700, 800).At(0, 300);
        // The blocker is switched off because the widgets from Edges share this screen. It must
        // exist under this name, as the result is used without a test.
        popUp.Object.FindChild("Blocker")!.Inactive();
        popUp.View.CloseButton();
        popUp.View.Showcase("Prize", Icons.CashPile, 320).At(0, 110);
        popUp.View.Prose("Offer", "Watch a video for a pile of coins!").Sized(560, 110).At(0, -120);
        popUp.View.VideoButton("Watch").AtBottom(130).TappingHand("Hand").At(150, -10);
        screen.Hint("Hint", "Draw a vein from the heart to the brain", Icons.Pencil, 700).AtBottom(760).PointingDown(-130);
        screen.Arrow("Arrow").AtBottom(550, -390);
    }
}
