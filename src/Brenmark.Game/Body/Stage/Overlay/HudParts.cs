using Brenmark.Body.Boosters;
using Brenmark.Body.Hud;
using Brenmark.Body.Shop;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The pieces of the screen that the body and the robot share, each in its place.</summary>
public static class HudParts
{
    /// <summary>Hints begin across the neck, the one broad band of the body with nothing to press.</summary>
    private const float HintsBottom = 1276;

    extension(Widget shopRow)
    {
        /// <summary>The video button is on the grey twin, so it is offered when the upgrade cannot be paid for.</summary>
        public ShopSlot ShopSlot(string name, string title, Sprite icon, Color color, Sprite coin, Func<TieredUpgrade> record)
        {
            var place = shopRow.Box($"{name}Slot").Sized(ScreenPlan.CardWidth, ScreenPlan.CardHeight);
            var twin = Card($"{name}Disabled").Disabled();
            var video = twin.Box("Offer").Sized(0).At(80, 10).RoundButton($"{name}Video", Icons.Video, Palette.Video, 78, "FREE");
            return new ShopSlot(record, Card(name).Inactive(), twin, video);

            UpgradeCard Card(string cardName)
            {
                var card = place.UpgradeCard(cardName, title, icon, color, coin);
                card.Icon.Sized(98).At(0, -1);
                card.Level.Sized(160, 30).AtTop(70).Aligned(Anchor.Center).Tinted(Palette.Ivory).FontSize = 26;
                card.Caption.AtTop(34);
                return card;
            }
        }
    }

    extension(UpgradeShop shop)
    {
        public void BindCards()
        {
            shop.Income.Card.OnClick(() => shop.OnIncomeButtonPressed(isRewarded: false));
            shop.Blood.Card.OnClick(() => shop.OnBloodButtonPressed(isRewarded: false));
            shop.Vein.Card.OnClick(() => shop.OnVeinButtonPressed(isRewarded: false));
            shop.Merge.Card.OnClick(() => shop.OnMergeButtonPressed(isRewarded: false));
        }
    }

    extension(Widget screen)
    {
        /// <summary>A level bar with a ring around its badge for the progress of the whole body.</summary>
        public (LevelGauge Gauge, Image Progress) LevelAndProgress(Color badge)
        {
            var gauge = screen.LevelBar("Level", badge).Placed(ScreenPlan.LevelBar);
            var ring = gauge.Image("Ring", Surfaces.Hoop(0.5f)).Sized(132).AtLeft(56).Tinted(Palette.Navy);
            ring.Image("Track", Surfaces.Hoop(0.09f)).Filling(5).Tinted(Palette.Slate.Lighter(0.1f));
            var progress = ring.Image("Progress", Surfaces.Hoop(0.09f)).Filling(5).Tinted(Palette.Pink);
            gauge.Badge.Scaled(0.9f).Object.SiblingIndex = int.MaxValue;
            return (gauge, progress.Filled(FillMode.Clockwise, 0));
        }

        /// <summary>The upright bar of a heart, drawn oversize since its handler scales it down.</summary>
        public (Gauge Bar, Label Total) HeartBar(Sprite icon, Color color)
        {
            const float Scale = 1 / HeartBarHandler.CompactScale;
            var place = ScreenPlan.SideBar;
            var holder = screen.Box("HeartBar").Sized(0).Anchored(Anchor.TopLeft, place.X, place.Y - Screen.Height);
            var bar = holder.Bar("Bar", 56 * Scale, 330 * Scale, color);
            bar.Caption.Sized(124 * Scale, 44 * Scale).AtBottom(-30 * Scale, 12 * Scale).FontSize = 32 * Scale;
            var cap = bar.Icon("Icon", icon, 116 * Scale).AtTop(-8 * Scale);
            return (bar, cap.Text("Total", "", 32 * Scale).Sized(60 * Scale, 44 * Scale).At(0, -16 * Scale));
        }

        /// <summary>What flashes while a heart is short, and the bar that counts towards its attack.</summary>
        public (Graphic[] Flash, Gauge Bar) PressureWarning(string text)
        {
            var warning = screen.Box("PressureWarning");
            var glow = warning.EdgeGlow("Glow", beyond: 0).Tinted(Palette.Blood.WithAlpha(0.5f));
            var deepGlow = warning.EdgeGlow("DeepGlow", beyond: 110).Tinted(Palette.Blood.Shaded());
            warning.Object.SiblingIndex = 0;
            var plate = warning.Tile("Plate", 660, 92, Palette.Blood).AtBottom(1512);
            var sign = plate.Icon("Sign", Icons.Warning, 104).AtLeft(40, 6);
            var words = plate.Heading("Text", text, 48).Filling(100, 4, 24, 14);
            var bar = warning.Bar("AttackBar", 520, 52, Palette.Video, Icons.Pulse).AtBottom(1430, 16);
            bar.Caption.Text = "HEART ATTACK";
            return ([glow, deepGlow, plate, sign, words], bar);
        }

        /// <summary>A glow around the stage, down to the mode bar. Beginning beyond the screen makes it thinner.</summary>
        public Image EdgeGlow(string name, float beyond) =>
            screen.Image(name, Surfaces.Vignette).Filling(-beyond, -beyond, -beyond, ScreenPlan.ModeBarBottom);

        public AdrenalineButton AdrenalineButton(Sprite icon, string caption)
        {
            var offer = screen.Box("AdrenalineOffer").Sized(0).Placed(ScreenPlan.BoostButton).PoppingIn(0.3f).Inactive();
            return new AdrenalineButton(
                offer.Object, offer.TimeRing(156), Look("AdrenalineVideo", Palette.Video), Look("AdrenalineFree", Palette.Go));

            KitButton Look(string name, Color color)
            {
                var button = offer.RoundButton(name, icon, color, 122, caption);
                button.Icon.Rocking();
                if (color == Palette.Video)
                {
                    button.Sticker("Video", Icons.Video, 56).At(-20, -8);
                }

                return button;
            }
        }

        /// <summary>A ring that runs down around whatever is put on top of it.</summary>
        public Image TimeRing(float size)
        {
            var disc = screen.Image("Dial", Surfaces.Hoop(0.5f)).Sized(size).Tinted(Palette.Navy);
            return disc.Image("Ring", Surfaces.Hoop(0.085f)).Filling(5).Tinted(Palette.Money).Filled(FillMode.Clockwise);
        }

        /// <summary>Hints stack upwards in it, so that two at once do not hide each other.</summary>
        public Lineup HintStack() => screen.Column("Hints").Spacing(6).Sized(720, 0).Pivoted(Anchor.Bottom).AtBottom(HintsBottom);

        public ModeInvitation Invitation(string name, string title, string text, Sprite picture, Color accent, Action accept)
        {
            var panel = screen.Panel(name, 820, 860, accent).At(0, 130).Inactive();
            panel.Showcase("Prize", picture, 300, accent).At(0, 120);
            panel.Ribbon("Ribbon", title.ToUpperInvariant(), 700, accent).AtTop(14);
            panel.Prose("Text", text, 48).Sized(660, 130).At(0, -135);
            panel.PushButton("Unlock", "UNLOCK", Icons.OpenLock, Palette.Go).AtBottom(130).OnClick(accept);
            return panel.Object.Add<ModeInvitation>();
        }

        /// <summary>Hidden until its mode is finished.</summary>
        public Element FinishedBadge(string name, string title)
        {
            var badge = screen.Box(name).Sized(700, 170).Inactive();
            badge.Rays("Rays", 420, Palette.Money.Lighter(0.4f)).At(0, 60);
            badge.Icon("Trophy", Icons.Trophy, 150).At(0, 104).Rocking(4, 2.4f);
            badge.Ribbon("Ribbon", title, 700, Palette.Go);
            return badge;
        }
    }
}
