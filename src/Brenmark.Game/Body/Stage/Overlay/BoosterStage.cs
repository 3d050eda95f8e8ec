/*
 * Builds the two boosters and connects them to the heart, the shop and the organ pop-up. The
 * constructor makes the pill first, then the adrenaline offer on the gameplay canvas, and last
 * gives the heart its syringe and pressure handlers. The body and the HUD must therefore be built
 * before it, as it takes the heart from one and the shop from the other. Later users reach the
 * boosters through Pill and Adrenaline.
 */
using Brenmark.Body.Boosters;
using Brenmark.Body.Shop;
using Brenmark.Body.Stage.Models;
using Brenmark.Monetization.Offers;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The magic pill, and adrenaline with its offer, its syringe and its glow.</summary>
public sealed class BoosterStage
{
    private const float PillSeconds = 20;

    /// <summary>Screen pixels: to and fro over the face, clear of the brain, the chest and the buttons on the right.</summary>
    private static readonly Vector2[] PillWay =
    [
        new(-130, 1440), new(170, 1470), new(380, 1420), new(600, 1470), new(790, 1440),
        new(620, 1410), new(400, 1465), new(190, 1415), new(-130, 1440),
    ];

    /// <summary>
    /// Both models join the same two meshes in the same order, so their vertices match one to one,
    /// as a blend shape needs. Only the plunger is moved between them.
    /// </summary>
    private static readonly Model FullSyringe = new(() => SyringeMesh(pushed: 0));
    private static readonly Model EmptySyringe = new(() => SyringeMesh(PropModels.PlungerTravel));

    private BoosterStage(SceneObject root, ShellStage shell, BodyStage body, UpgradeUIHandler shop)
    {
        var boosters = root.Child("Boosters");
        var screen = shell.Canvases.GamePlay.Get<Element>();
        Pill = BuildPill(boosters);
        Adrenaline = boosters.Add(new AdrenalineHandler
        {
            Offer = screen.AdrenalineButton(Icons.Syringe, "BOOST"),
            Shop = shop,
            Heart = body.Heart,
            OrganPopUp = body.PopUp.OrganPopUpUI,
        });
        // The video button carries the rewarded offer, which starts the heart's adrenaline state
        // through Inject. Both buttons also report their click to the same handler.
        Adrenaline.Offer.WithVideo.Offering(new RewardedAdrenaline { Inject = body.Heart.OnAdrenalineStateStarted });
        Adrenaline.Offer.WithVideo.OnClick(Adrenaline.OnAdrenalineClicked);
        Adrenaline.Offer.FromStock.OnClick(Adrenaline.OnAdrenalineClicked);

        var glow = screen.EdgeGlow("AdrenalineGlow", beyond: 90);
        // As first sibling the glow is drawn beneath everything else on the gameplay canvas,
        // though it is added late.
        glow.Object.SiblingIndex = 0;
        body.Heart.SyringeHandler = BuildSyringe(boosters);
        // Record is a delegate, so the player's record is looked up at each call and not fixed
        // when the stage is built.
        body.Heart.AdrenalinePressureHandler = boosters.Add(new AdrenalinePressureHandler
        {
            AdrenalinePressureImage = glow,
            Record = () => GlobalVariables.GameData.Player,
        });
    }

    public MagicPillHandler Pill { get; }

    public AdrenalineHandler Adrenaline { get; }

    public static BoosterStage Build(SceneObject root, ShellStage shell, BodyStage body, HudStage hud) =>
        new(root, shell, body, hud.Shop);

    private static MagicPillHandler BuildPill(SceneObject boosters)
    {
        // The first and last points are the same, left of the screen, so a round starts and ends
        // out of sight.
        var way = boosters.Child("Pill's way").Add<Spline>().Through(PillWay.Select(pixel => new Vector3(pixel, 0)));
        var pill = boosters.ScreenCanvas("PillCanvas", SortOrders.Hints).Box("MagicPill").Sized(0).Inactive();
        // The handler sits on an object of its own, which stays active while the pill is inactive.
        // The follower is on the pill, so the rewarded and the free look travel together as its
        // children.
        var handler = boosters.Child("Pills").Add(new MagicPillHandler
        {
            Follower = pill.Object.Add(new SplineFollower { Spline = way, Duration = PillSeconds }),
            Rewarded = PillLook(pill, "PillVideo", Palette.Level, Palette.Vein),
            Free = PillLook(pill, "PillFree", Palette.Go, Palette.Teal),
            CoinLayer = boosters.ScreenCanvas("PillCoins", SortOrders.FlyingRewards).Object,
        });
        handler.Rewarded.Button.Sticker("Video", Icons.Video, 68);
        // The reward runs from the completion event, which passes its state on to RewardSequence;
        // the free button collects at once on a click.
        handler.Rewarded.Button.OnClick(handler.OnVideoRequested).Offering(new RewardedMagicPill())
            .OnRewardedCompletedEvent.Add((_, state) => handler.RewardSequence(state));
        handler.Free.Button.Text("Free", "FREE", 34).Sized(130, 44).AtTop(2);
        handler.Free.Button.OnClick(handler.CollectMagicPillFree);
        return handler;
    }

    /// <summary>
    /// The box has no size, so its parts are laid out around one point. Rays and ring are added
    /// before the button and so lie beneath it.
    /// </summary>
    private static PillLook PillLook(Widget pill, string name, Color color, Color robotColor)
    {
        var look = pill.Box($"{name}Look").Sized(0).Pulsing(0.04f, 1.2f);
        look.Rays("Rays", 290, Palette.Money.Lighter(0.4f));
        var ring = look.TimeRing(176);
        var button = look.RoundButton(name, Icons.Pill, color, 140);
        button.Icon.Sized(112).Rocking(12);
        var amount = look.Plate("Amount", 176, 54).At(8, -84);
        var earning = amount.Text("Earning", "", 36).Filling(50, 4, 14, 6);
        var coin = amount.Icon("Coin", Icons.Coin, 62).AtLeft(18);
        return new PillLook(look.Object, button, ring, coin, earning, color, robotColor);
    }

    private static SyringeHandler BuildSyringe(SceneObject boosters)
    {
        var syringe = boosters.Child("Syringe").Turned(-22, 48, 0);
        // The syringe has to be turned before its Forward is read, since the starting point lies
        // 1.9 units from the heart along that direction. A new angle thus moves the start as well,
        // and the needle still travels along its own axis.
        var inHeart = Anatomy.Heart.Position + new Vector3(0.05f, 0.12f, 0);
        return syringe.Add(new SyringeHandler
        {
            InjectorBody = syringe.Add(new BlendShapeRenderer { Model = FullSyringe, Target = EmptySyringe }),
            InitialPosition = inHeart + syringe.Forward * 1.9f,
            ActivePosition = inHeart,
        });
    }

    /// <summary>
    /// The plunger moves towards negative Z by the pushed distance; at 0 the syringe is full.
    /// </summary>
    private static Mesh SyringeMesh(float pushed) =>
        Solids.Join(PropModels.Syringe.Mesh, PropModels.SyringePlunger.Mesh.At(0, 0, -pushed));
}
