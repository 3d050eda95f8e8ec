namespace Brenmark.Look;

/// <summary>What other widgets stand on. Only blockers, panels and the dock stop the pointer.</summary>
public static class Panels
{
    extension(Widget parent)
    {
        public Image Icon(string name, Sprite icon, float size) => parent.Image(name, icon).Sized(size).KeepingAspect();

        public Image Panel(string name, float width, float height, Color? frame = null) =>
            parent.Image(name, Surfaces.Panel(frame ?? Palette.Vein)).Sized(width, height).Blocking();

        /// <summary>A tinted area of a panel, for one row or item.</summary>
        public Image Well(string name, float width, float height) =>
            parent.Image(name, Surfaces.Rounded(32)).Sized(width, height).Tinted(Palette.Mist);

        /// <summary>A dark backing for text over the stage.</summary>
        public Image Plate(string name, float width, float height) => parent.Image(name, Surfaces.Groove(width, height));

        /// <summary>A glossy block that is not a button.</summary>
        public Image Tile(string name, float width, float height, Color color, float radius = 36) =>
            parent.Image(name, Surfaces.Key(new Vector2(width, height), radius, color));

        public Image Blocker(string name = "Blocker") => parent.Image(name).Tinted(Palette.Dim).Blocking();

        /// <summary>The mode bar's background, in its place on the screen.</summary>
        public Image Dock(string name = "Dock") => parent.Image(name, Surfaces.Dock)
            .Sized(Screen.Size.X + 8, ScreenPlan.ModeBarHeight).Pivoted(Anchor.Bottom)
            .AtBottom(ScreenPlan.ModeBarBottom).Blocking();

        /// <summary>A row for upgrade cards, standing on its pivot, in its place on the screen.</summary>
        public Lineup ShopRow(string name = "Shop") => parent.Row(name).Spacing(ScreenPlan.CardSpacing)
            .Sized(0, ScreenPlan.CardHeight + ScreenPlan.CardSpacing).Pivoted(Anchor.Bottom).AtBottom(ScreenPlan.ShopBottom);

        public Readout Ribbon(string name, string title, float width, Color color)
        {
            var ribbon = parent.Image(name, Surfaces.Ribbon(width, color));
            return ribbon.Reading(ribbon.Heading("Title", title, 66).Filling(100, 12, 100, 52));
        }

        /// <summary>Leave the top 110 pixels of its view to the ribbon, and 50 at the other edges to the frame.</summary>
        public PopUp PopUp(string name, string title, float width, float height, Color? accent = null)
        {
            var root = parent.Box(name);
            root.Blocker();
            var view = root.Panel("View", width, height).PoppingIn();
            view.Ribbon("Ribbon", title, width - 150, accent ?? Palette.Video).AtTop(14);
            return root.Object.Add(new PopUp { View = view });
        }

        /// <summary>A prize: an icon of the given size in front of turning rays. Returns what holds both.</summary>
        public Element Showcase(string name, Sprite icon, float size, Color? glow = null)
        {
            var showcase = parent.Box(name).Sized(size);
            showcase.Rays("Rays", size * 1.55f, glow ?? Palette.Money);
            showcase.Icon("Icon", icon, size).Pulsing(0.04f, 1.8f);
            return showcase;
        }

        public Image Rays(string name, float size, Color color) =>
            parent.Image(name, Surfaces.Rays).Sized(size).Tinted(color).Spinning();
    }

    extension<T>(T self)
        where T : Widget
    {
        /// <summary>At one of the places of <see cref="ScreenPlan"/>, in a parent that fills the screen.</summary>
        public T Placed(Vector2 place) => self.Anchored(Anchor.BottomLeft, place.X, place.Y);
    }

    extension(SceneObject parent)
    {
        /// <summary>A canvas in the world that no model hides: flat for a camera above, or upright for one in front.</summary>
        public Canvas Sign(string name, float width, float height, float scale, bool isUpright = false)
        {
            var sign = parent.WorldCanvas(name, width, height, scale);
            sign.IsOverModels = true;
            sign.Object.Turned(isUpright ? 0 : 90, 0, 0);
            return sign;
        }
    }

    extension(Image picture)
    {
        internal Readout Reading(Label label) => picture.Object.Add(new Readout { Picture = picture, Label = label });
    }
}
