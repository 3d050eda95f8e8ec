/*
 * Assembles the robot in one constructor: scenery and managers, then the core, the organs with
 * their locks, the screens, and last the video offers and the text pools. Later steps read
 * properties set by earlier ones, so moving a step up can make it read null. Once built, Join
 * connects the supercharge to the store, and OnSceneReset resets the wires, organs, core, screen
 * and unlock handler in that order.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Hud;
using Brenmark.Body.Stage;
using Brenmark.Monetization.Offers;
using Brenmark.Monetization.Stage;
using Brenmark.Monetization.Store;
using Brenmark.Robot.Boosters;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Stage.Models;
using Brenmark.Robot.Wires;
using Brenmark.Shell.Stage;

namespace Brenmark.Robot.Stage;

/// <summary>The robot on its bench: its core, its seven organs and their locks, its wires' managers and its screen.</summary>
public sealed class RobotStage
{
    /// <summary>
    /// Has to stay above Sparks: static fields are initialised from top to bottom, and Sparks would
    /// otherwise take the default colour.
    /// </summary>
    private static readonly Color CoreColor = Color.Hex(0x3DF0FF);

    /// <summary>
    /// One array serves both the core's and the charger's emitters, so a change here shows in both.
    /// </summary>
    private static readonly Particles[] Sparks =
    [
        new(ParticleShape.Spark)
        {
            Count = 22, Colors = [CoreColor, Color.White, Palette.Money], Duration = 0.5f, Lifetime = 0.4f,
            Size = 0.18f, Speed = 1.4f, Radius = 0.2f,
        },
    ];

    private readonly GearVeinManager _wires;

    private RobotStage(SceneObject root, ShellStage shell, OffersStage offers, StateChangeBarHandler modeBar)
    {
        var robot = root.Child("Robot").At(RobotPlan.Origin);
        BuildScenery(robot);
        // The managers go on ahead of the heart. GearVeinManager must start before the heart lays
        // the saved wires, and GearVeinSaveLoad must be listening by the time they are asked for.
        robot.Add<GearOrganManager>();
        robot.Add<GearVeinSaveLoad>();
        _wires = robot.Add(new GearVeinManager { GearVeinMaterials = WireTemplates.Materials });
        Heart = BuildHeart(robot, offers);
        Organs = BuildOrgans(robot.Child("Cases"));
        // Taken from the organs in their own order, so Locks[i] is the lock of Organs[i].
        Locks = [.. Organs.Select(organ => organ.Object.Get<GearOrganLock>())];
        robot.Add(new GearLockManager { OrganLockList = Locks });

        var screens = root.Child("Robot's screens");
        // The screen needs the finished heart, the supercharge handler needs both the heart and
        // the screen, and JoinOffers needs that handler.
        Hud = new RobotHudStage(screens, shell, Heart);
        Unlock = UnlockStage.Build(screens, shell, modeBar);
        Adrenaline = screens.Add(new RobotAdrenalineHandler { Offer = Hud.BoostOffer, Shop = Hud.Shop, Heart = Heart });
        JoinOffers(offers);

        shell.Pool(GearHeart.FullTextTag, 1, BodySigns.FullText);
        shell.Pool(GearInGameTextHandler.PoolTag, 12, made =>
            made.Add(new GearInGameTextHandler { TextLabel = made.FloatingText("", 0.06f) }));
    }

    public GearHeart Heart { get; }

    /// <summary>By organ index.</summary>
    public IReadOnlyList<GearOrganBase> Organs { get; }

    /// <summary>By organ index.</summary>
    public IReadOnlyList<GearOrganLock> Locks { get; }

    public RobotHudStage Hud { get; }

    public RobotGameplayHandler Unlock { get; }

    public RobotAdrenalineHandler Adrenaline { get; }

    public static RobotStage Build(SceneObject root, ShellStage shell, OffersStage offers, StateChangeBarHandler modeBar) =>
        new(root, shell, offers, modeBar);

    /// <summary>
    /// The countdown passed on is the one that BuildHeart took from the offers, so a supercharge
    /// from the store and one started elsewhere share a single counter.
    /// </summary>
    public void Join(StoreStage store) => store.JoinHeart(Adrenaline, new AdrenalineTaker(
        GameStates.ROBOT, Heart.OnAdrenalineStateStarted, GearHeart.OnAdrenalineEventEnd, Heart.AdrenalineCounter));

    /// <summary>The shop comes after the organs, whose free slots it counts.</summary>
    public void OnSceneReset()
    {
        _wires.OnSceneReset();
        foreach (var organ in Organs)
        {
            organ.OnSceneReset();
        }

        Heart.OnSceneReset();
        Hud.OnSceneReset();
        Unlock.OnReset();
    }

    private static void BuildScenery(SceneObject robot)
    {
        robot.Showing("Bench", WorkshopModel.Bench, Finishes.Linen).CastsShadow = false;
        robot.Showing("Tools", WorkshopModel.Tools, Finishes.Plastic);
        robot.Showing("Shell", RobotModel.Shell, new Material { Gloss = 0.55f, ShadeColor = new Color(0.62f, 0.66f, 0.86f) });
        robot.Showing("Lights", RobotModel.Lights, new Material { Glow = 1 }).CastsShadow = false;
        robot.Showing("Glows", RobotModel.Glows, Finishes.Shadow);
    }

    /// <summary>
    /// The number is the organ's index, by which RobotPlan finds its case and wire routes, so it
    /// has to agree with the position in this array. Index 1, for example, has its case at x =
    /// -0.645, and the negative sign mirrors its wires to that side.
    /// </summary>
    private static GearOrganBase[] BuildOrgans(SceneObject parent) =>
    [
        GearOrganStage.Build<GearBrain>(parent, 0),
        GearOrganStage.Build<GearLungA>(parent, 1),
        GearOrganStage.Build<GearLungB>(parent, 2),
        GearOrganStage.Build<GearBlackLiver>(parent, 3),
        GearOrganStage.Build<GearStomach>(parent, 4),
        GearOrganStage.Build<GearKidneyL>(parent, 5),
        GearOrganStage.Build<GearKidneyR>(parent, 6),
    ];

    private static GearHeart BuildHeart(SceneObject robot, OffersStage offers)
    {
        var core = robot.Child("Core").At(RobotPlan.Core);
        // The radius is 0.225 + 0.04 = 0.265, so the collider reaches a little beyond CoreRadius
        // and still catches a hit just outside it.
        core.Add(new SphereCollider { Radius = RobotPlan.CoreRadius + 0.04f });
        var charge = new Material { Color = CoreColor, Glow = 0.65f, Gloss = 1, Fill = new(Vector3.UnitZ, Color.Hex(0x3F86CF)) };
        return core.Add(new GearHeart
        {
            Look = core.Add(new HeartLook
            {
                FillMeshRenderer = core.Showing("Fill", RobotParts.Core, charge),
                OutlineMeshRenderer = core.Showing("Outline", RobotParts.CoreOutline, new Material { Glow = 1 }),
                NormalHeartColor = CoreColor,
                AdrenalineColor = Palette.Money,
                AdrenalineParticleList = [BuildSparks(core)],
            }),
            SplineObject = WireTemplates.DrawnLine,
            LayerMask = GearOrganStage.Layer,
            AdrenalineCounter = offers.Countdowns.RobotAdrenaline,
            RobotSyringeHandler = BuildSyringe(robot),
        });
    }

    private static RobotSyringeHandler BuildSyringe(SceneObject robot)
    {
        var syringe = robot.Child("Charger");
        // Unlike the core's own place, which is relative to the robot, this one includes the
        // robot's origin. It comes to (-1.94, 0.6, -14.55), and the resting place below to (-0.24,
        // 1.3, -13.55).
        var atCore = RobotPlan.Origin + RobotPlan.Core + new Vector3(0.06f, 0.14f, 0.05f);
        return syringe.Add(new RobotSyringeHandler
        {
            ShockerObject = syringe.Showing("Shocker", RobotParts.Shocker, new Material { Gloss = 0.7f }).Object,
            InitialPosition = atCore + new Vector3(1.7f, 0.7f, 1),
            ActivePosition = atCore,
            InitialRotation = new Vector3(0, 95, 0),
            ActiveRotation = new Vector3(-22, 48, 0),
            InjectionParticleList = [BuildSparks(syringe)],
        });
    }

    /// <summary>
    /// Each call makes a separate emitter on its own child, 0.2 above the parent, so the core and
    /// the charger can be driven independently.
    /// </summary>
    private static ParticleEmitter BuildSparks(SceneObject parent) =>
        parent.Child("Sparks").At(0, 0.2f, 0).Add(new ParticleEmitter { Effect = Sparks, IsLooping = true, MaxCount = 0 });

    private void JoinOffers(OffersStage offers)
    {
        var boost = Adrenaline.Offer;
        // The video button carries an offer whose reward starts the supercharge on the heart. The
        // stock button has no offer here, but clicks on either reach the same handler.
        boost.WithVideo.Offering(new RewardedRobotAdrenaline { Inject = Heart.OnAdrenalineStateStarted });
        boost.WithVideo.OnClick(Adrenaline.OnAdrenalineClicked);
        boost.FromStock.OnClick(Adrenaline.OnAdrenalineClicked);
        offers.Intervals.DoubleIncome.OnRewardedCompletedEvent.Add(_ => GearHeart.RewardedDoubleIncomeActivation());
    }
}
