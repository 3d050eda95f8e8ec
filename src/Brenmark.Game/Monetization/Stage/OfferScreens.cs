/*
 * Builds the shared parts from which an offer is presented: a pop-up card, a side icon for a
 * minimised offer, and the unlock button under an organ's lock. Cards and icons carry both a video
 * button and a free one, and come back inactive with no click handlers for watching or using; the
 * caller wires those. OfferUnlock is different, since it creates the offer and connects its reward
 * to the lock itself.
 */
using Brenmark.Body.Circulation;
using Brenmark.Monetization.Offers;

namespace Brenmark.Monetization.Stage;

/// <summary>An offer's pop-up with its picture, and the button that stands in for the video when a use is free.</summary>
public sealed record OfferCard(OfferPopUp PopUp, Image Rays, Image Picture, KitButton Free);

/// <summary>Where a minimised offer waits: a holder with a video look and a free look, of which one shows.</summary>
public sealed record OfferIcon(SceneObject Object, KitButton Video, KitButton Free, Label FreeCount);

/// <summary>The pop-ups and icons of the offers that all modes share.</summary>
public static class OfferScreens
{
    private const float Width = 820;
    private const float Height = 1040;
    private const float PictureSize = 340;

    extension(Widget parent)
    {
        public OfferCard OfferCard(string name, string title, Sprite picture, Color accent)
        {
            // The pop-up component sits on this inactive root and is given the inner box as its
            // View, so the two can be switched separately.
            var root = parent.Box(name).Inactive();
            var view = root.Box("View").Sized(Width, Height);
            var panel = view.Panel("Panel", Width, Height).PoppingIn();

            var window = panel.Tile("Window", 700, 590, Palette.Slate, radius: 44).AtTop(410);
            var rays = window.Rays("Rays", 560, accent).At(0, 56);
            window.Image("Halo", Surfaces.Halo).Sized(460).At(0, 66).Tinted(Color.White.WithAlpha(0.6f));
            var prize = window.Icon("Picture", picture, PictureSize).At(0, 76).Pulsing(0.04f, 1.8f);
            panel.Ribbon("Ribbon", title, Width - 150, Palette.Video).AtTop(14);

            var popUp = root.Object.Add(new OfferPopUp
            {
                View = view,
                Text = window.Heading("Offer", "", 60).Sized(640, 160).AtBottom(112),
                WatchButton = panel.VideoButton("Watch", "WATCH", 560, 144).AtBottom(238).Button,
                NoThanksButton = NoThanks(panel).AtBottom(104),
                MinimizeButton = panel.RoundButton("Minimise", Icons.Minimise, Palette.Vein, 104)
                    .Anchored(Anchor.TopRight, -24, -24).Button,
            });
            // Has the same size and place as the watch button and would cover it, so only one of
            // the two should be active at a time.
            var free = panel.PushButton("UseFree", "USE FREE", Icons.Gift, Palette.Go, 560, 144).AtBottom(238).Inactive();
            return new OfferCard(popUp, rays, prize, free);
        }

        public OfferIcon OfferIcon(string name, Sprite picture, string caption, Vector2 place)
        {
            // The holder is switched on and off as a whole; inside it the video look starts active
            // and the free look inactive.
            var holder = parent.Box(name).Sized(ScreenPlan.SideButtonSize).Placed(place).PoppingIn(0.5f).Inactive();
            var video = holder.RoundButton("Video", picture, Palette.Video, text: caption);
            video.Sticker("Sticker", Icons.Video).Rocking();
            var free = holder.RoundButton("Free", picture, Palette.Go, text: "FREE").Inactive();
            return new OfferIcon(holder.Object, video, free, free.Badge("Uses", "0").Label);
        }
    }

    extension(OrganLockBase organLock)
    {
        /// <summary>Hangs a video button under the lock's sign, for the time that this organ is the next to open.</summary>
        public RewardedOrganUnlock OfferUnlock(string placement = "Organ_Unlock")
        {
            // Starts inactive with an empty caption; the lock receives the button's object and
            // caption below, which lets it show the button and write the text.
            var button = organLock.Sign.Canvas.Get<Element>().VideoButton("UnlockVideo", "", 176, 74).At(0, -112).Inactive();
            var offer = button.Offering(new RewardedOrganUnlock
            {
                RewardedPlacementName = placement,
                OrganName = organLock.Object.Name,
                ButtonImage = button.Face,
                Lettering = [button.Icon.Object, button.Caption.Object],
            });
            // Completing the video opens the lock through RewardedUnlock; neither event argument
            // is needed, as the lock is captured here.
            offer.OnRewardedCompletedEvent.Add((_, _) => organLock.RewardedUnlock());
            (organLock.RewardedButtonObject, organLock.RewardedCountText) = (button.Object, button.Caption);
            return offer;
        }
    }

    private static Button NoThanks(Widget panel)
    {
        var button = panel.Button("NoThanks").Sized(400, 96);
        var words = button.Prose("Caption", "No, thanks", 44);
        button.Image("Underline", Surfaces.Rounded(2)).Sized(250, 5).At(0, -30).Tinted(Palette.Steel);
        // There is no button face to change, so the words carry the feedback: slate at rest and
        // the vein colour in any other state.
        button.OnStateChanged.Add(state => words.Color = state == ControlState.Normal ? Palette.Slate : Palette.Vein);
        return button;
    }
}
