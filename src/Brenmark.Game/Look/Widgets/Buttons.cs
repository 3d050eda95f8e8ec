namespace Brenmark.Look;

/// <summary>Every kind of button. Give a button its size when making it: its face is painted to measure.</summary>
public static class Buttons
{
    // The middle of a face is above the middle of its button, which includes the lip.
    private const float Lift = 5;

    extension(Widget parent)
    {
        /// <summary>An icon beside a caption. With a coin for its icon, the caption is a price.</summary>
        public KitButton PushButton(string name, string text, Sprite icon, Color color, float width = 460, float height = 136)
        {
            var face = parent.Image(name).Sized(width, height);
            var (iconSize, inset) = (height * 0.7f, height * 0.16f);
            return Dressed(
                face,
                color,
                radius: height * 0.3f,
                face.Icon("Icon", icon, iconSize).AtLeft(inset + iconSize / 2, Lift),
                face.Text("Caption", text, height * 0.42f).Filling(inset + iconSize + 4, 8, inset + 6, 8 + 2 * Lift));
        }

        /// <summary>A caption alone, such as a price in real money.</summary>
        public KitButton TextButton(string name, string text, Color color, float width, float height)
        {
            var face = parent.Image(name).Sized(width, height);
            var caption = face.Text("Caption", text, height * 0.48f).Filling(16, 4, 16, 4 + 2 * Lift);
            return Dressed(face, color, radius: height * 0.3f, face.Image("Icon").Inactive(), caption);
        }

        public KitButton VideoButton(string name, string text = "FREE", float width = 460, float height = 136) =>
            parent.PushButton(name, text, Icons.Video, Palette.Video, width, height);

        /// <summary>The caption, if any, lies across its lower edge.</summary>
        public KitButton RoundButton(
            string name, Sprite icon, Color color, float size = ScreenPlan.SideButtonSize, string text = "") =>
            parent.IconButton(name, icon, color, size, size / 2, text);

        public KitButton SquareButton(
            string name, Sprite icon, Color color, float size = ScreenPlan.SideButtonSize, string text = "") =>
            parent.IconButton(name, icon, color, size, size * 0.27f, text);

        /// <summary>On its parent's top right corner.</summary>
        public KitButton CloseButton(string name = "Close") =>
            parent.RoundButton(name, Icons.Cross, Palette.Blood, 104).Anchored(Anchor.TopRight, -24, -24);

        /// <summary>Four fit the mode bar side by side, with room for one to be shown a fifth larger.</summary>
        public KitButton Tab(string name, string text, Sprite icon, Color color)
        {
            var face = parent.Image(name).Sized(232, 92);
            return Dressed(
                face,
                color,
                radius: 26,
                face.Icon("Icon", icon, 80).AtLeft(47, Lift),
                face.Text("Caption", text, 32).Filling(88, 8, 14, 8 + 2 * Lift));
        }

        public UpgradeCard UpgradeCard(
            string name, string title, Sprite icon, Color color, Sprite? currency = null, float width = ScreenPlan.CardWidth)
        {
            var face = parent.Image(name).Sized(width, ScreenPlan.CardHeight);
            face.Image("Halo", Surfaces.Halo).Sized(200, 170).At(0, 14).Tinted(Color.White.WithAlpha(0.7f));
            face.Image("Plate", Surfaces.Rounded(24)).Sized(width - 36, 56).AtBottom(55).Tinted(Palette.Navy.WithAlpha(0.55f));
            var card = face.Object.Add(new UpgradeCard
            {
                Button = face.Object.Add<Button>(),
                Face = face,
                Color = color,
                Radius = 38,
                Icon = face.Icon("Icon", icon, 122).At(0, 13),
                Caption = face.Text("Title", title, 37).Sized(width - 40, 50).AtTop(36),
                Level = face.Text("Level", "", 25).Sized(92, 34).AtRight(62, -30).Aligned(Anchor.Right),
                Currency = face.Icon("Currency", currency ?? Icons.Coin, 60).Anchored(Anchor.BottomLeft, 45, 55),
                Price = face.Text("Price", "", 40).Sized(width - 102, 56).AtBottom(56, 26),
            });
            card.Wear();
            return card;
        }

        /// <summary>The card of an upgrade that a video pays for.</summary>
        public UpgradeCard VideoCard(string name, string title, Sprite icon, string price = "FREE")
        {
            var card = parent.UpgradeCard(name, title, icon, Palette.Video, Icons.Video);
            card.Price.Text = price;
            return card;
        }

        /// <summary>Tint its track and write "ON" or anything else on it; the knob follows the word.</summary>
        public Toggle Toggle(string name)
        {
            var track = parent.Image(name, Surfaces.Rounded(46)).Sized(220, 96).Tinted(Palette.Navy);
            return track.Object.Add(new Toggle
            {
                Button = track.Object.Add<Button>(),
                Track = track.Image("Track", Surfaces.Liquid(208, 84, Color.White)),
                Caption = track.Text("Caption", "", 38).Sized(104, 60),
                Knob = track.Image("Knob", Surfaces.Key(new Vector2(104), 52, Palette.Paper)),
            });
        }

        private KitButton IconButton(string name, Sprite icon, Color color, float size, float radius, string text)
        {
            var face = parent.Image(name).Sized(size);
            return Dressed(
                face,
                color,
                radius,
                face.Icon("Icon", icon, size * (text == "" ? 0.64f : 0.74f)).At(0, text == "" ? Lift : 2 * Lift),
                face.Text("Caption", text, size * 0.22f).Sized(size * 1.15f, size * 0.3f).AtBottom(size * 0.08f));
        }
    }

    extension<T>(T self)
        where T : KitButton
    {
        public T OnClick(Action listener)
        {
            self.Button.OnClick(listener);
            return self;
        }

        public T Disabled()
        {
            self.Button.Interactable = false;
            return self;
        }
    }

    private static KitButton Dressed(Image face, Color color, float radius, Image icon, Label caption)
    {
        var button = face.Object.Add(new KitButton
        {
            Button = face.Object.Add<Button>(),
            Face = face,
            Color = color,
            Radius = radius,
            Icon = icon,
            Caption = caption,
        });
        button.Wear();
        return button;
    }
}
