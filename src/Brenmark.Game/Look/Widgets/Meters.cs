namespace Brenmark.Look;

/// <summary>Widgets that show an amount.</summary>
public static class Meters
{
    public const string WalletTag = "Wallet";

    private const float Wall = 7;

    extension(Widget parent)
    {
        /// <summary>Its picture is the coin, which is where flying coins should land.</summary>
        public Readout Wallet(string name, Sprite coin, float width = 320)
        {
            var plate = parent.Plate(name, width, 80);
            return plate.Object.Tagged(WalletTag).Add(new Readout
            {
                Label = plate.Text("Amount", "0", 50).Filling(84, 6, 24, 8),
                Picture = plate.Icon("Coin", coin, 104).AtLeft(28),
            });
        }

        /// <summary>Like a small wallet, for something that the player has just been given.</summary>
        public Readout Receipt(string name, Sprite picture)
        {
            var plate = parent.Plate(name, 260, 68);
            var amount = plate.Text("Amount", "", 40).Filling(70, 4, 20, 6).Tinted(Palette.Earnings);
            return plate.Object.Add(new Readout { Label = amount, Picture = plate.Icon("Picture", picture, 84).AtLeft(22) });
        }

        /// <summary>Empty at first. It fills from the left, or from the bottom if it is taller than wide.</summary>
        public Gauge Bar(string name, float width, float height, Color color)
        {
            var track = parent.Plate(name, width, height);
            var liquid = Surfaces.Liquid(width - 2 * Wall, height - 2 * Wall, color);
            var fill = track.Image("Fill", liquid).Filled(height > width ? FillMode.FromBottom : FillMode.FromLeft, 0);
            var caption = height > width
                ? track.Text("Caption", "", width * 0.7f).Sized(width * 2.2f, width).AtBottom(-width * 0.55f)
                : track.Text("Caption", "", height * 0.56f).Filling(height / 2, 0, height / 2, 2);
            return track.Object.Add(new Gauge { Fill = fill, Caption = caption });
        }

        /// <summary>A bar with an icon on its left end, or on its top.</summary>
        public Gauge Bar(string name, float width, float height, Color color, Sprite icon)
        {
            var bar = parent.Bar(name, width, height, color);
            var cap = bar.Icon("Icon", icon, MathF.Min(width, height) * 1.7f);
            _ = height > width ? cap.AtTop(-width * 0.35f) : cap.AtLeft(0);
            return bar;
        }

        public Readout LevelBadge(string name, Color color, float size = 112)
        {
            var badge = parent.Image(name, Surfaces.Rosette(color)).Sized(size);
            return badge.Reading(badge.Text("Number", "1", size * 0.44f).Filling(size * 0.2f).At(0, size * 0.02f));
        }

        public LevelGauge LevelBar(string name, Color? badge = null, float width = 520)
        {
            var root = parent.Box(name).Sized(width, 112);
            return root.Object.Add(new LevelGauge
            {
                Bar = root.Bar("Bar", width - 80, 60, Palette.Lime).At(40, 0),
                Badge = root.LevelBadge("Badge", badge ?? Palette.Level).AtLeft(56),
            });
        }

        /// <summary>A dial that runs round an icon, full at first, with the time left written below.</summary>
        public Gauge Countdown(string name, Sprite icon, Color color, float size = ScreenPlan.CountdownSize)
        {
            var dial = parent.Image(name, Surfaces.Hoop(0.5f)).Sized(size).Tinted(Palette.Navy);
            dial.Image("Track", Surfaces.Hoop(0.1f)).Filling(size * 0.04f).Tinted(Palette.Slate.Lighter(0.1f));
            var fill = dial.Image("Fill", Surfaces.Hoop(0.1f)).Filling(size * 0.04f).Tinted(color).Filled(FillMode.Clockwise);
            dial.Image("Face", Surfaces.Hoop(0.5f)).Filling(size * 0.165f).Tinted(Palette.Paper);
            dial.Icon("Icon", icon, size * 0.64f).At(0, size * 0.02f);
            var time = dial.Text("Time", "", size * 0.27f).Sized(size * 1.1f, size * 0.36f).AtBottom(size * 0.08f);
            return dial.Object.Add(new Gauge { Fill = fill, Caption = time });
        }

        /// <summary>A red dot with a count or a mark, on its parent's top right corner.</summary>
        public Readout Badge(string name, string text = "!", float size = 52)
        {
            var dot = parent.Tile(name, size, size, Palette.Blood, size / 2).Anchored(Anchor.TopRight, -size / 4, -size / 10);
            return dot.Reading(dot.Text("Count", text, size * 0.56f).Filling(size * 0.12f).At(0, 2));
        }

        /// <summary>A tick, a lock or the like, on its parent's top right corner.</summary>
        public Image Sticker(string name, Sprite icon, float size = 56) =>
            parent.Icon(name, icon, size).Anchored(Anchor.TopRight, -size / 4, -size / 10);
    }
}
