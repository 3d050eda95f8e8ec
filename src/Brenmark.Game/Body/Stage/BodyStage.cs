/*
 * Assembles the patient's insides under one Body object and then relays the game's states to them.
 * The private constructor, reached through Build, creates the managers, the heart, the pop-up, the
 * organs with their locks, and the pooled effects. Join has to follow once the shop exists, since
 * the click manager and the organs receive it only there. After that the scene methods pass each
 * change on to the organs, locks, heart and veins in a fixed order.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Ending;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Stage.Models;
using Brenmark.Body.Veins;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage;

/// <summary>What lives inside the patient: the heart, the seven organs and their locks, and the managers of the veins.</summary>
public sealed class BodyStage
{
    private static readonly Particles[] AdrenalineSparks =
    [
        new(ParticleShape.Spark)
        {
            Count = 22, Colors = [Palette.Money, Color.White, Palette.Video], Duration = 0.5f, Lifetime = 0.45f,
            Size = 0.16f, Speed = 1.2f, Radius = 0.3f,
        },
    ];

    private BodyStage(SceneObject root, ShellStage shell)
    {
        var body = root.Child("Body");
        body.Add<OrganManager>();
        body.Add<VeinSaveLoad>();
        Veins = body.Add<VeinManager>();
        Clicks = body.Add<ClickManager>();
        // Made before the insides are gathered below, which need the heart's look.
        Heart = BuildHeart(body);
        PopUp = BodySigns.PopUp(body);

        // A dead organ appears in the printer room at an offset from this, which puts it in the middle of the view.
        var organs = body.Child("Organs").At(Anatomy.Origin + Vector3.UnitY * 0.5f);
        Organs = BuildOrgans(organs);
        // Read from the organs in their own order, so one index finds an organ and its lock in
        // both lists. Each organ's object must already carry an OrganLock.
        Locks = [.. Organs.Select(organ => organ.Object.Get<OrganLock>())];
        body.Add(new LockManager { OrganLockList = Locks });
        // Takes the child that holds the heart's looks and not the heart itself, so switching the
        // parts off would leave the heart's component and collider alone.
        Insides = body.Add(new PatientInsides { Parts = [organs, Heart.Look.Object] });

        BuildPool(shell);
    }

    public Heart Heart { get; }

    public ClickManager Clicks { get; }

    public VeinManager Veins { get; }

    /// <summary>By organ index.</summary>
    public IReadOnlyList<OrganBase> Organs { get; }

    /// <summary>By organ index.</summary>
    public IReadOnlyList<OrganLock> Locks { get; }

    public OrganPopUpManager PopUp { get; }

    public PatientInsides Insides { get; }

    public static BodyStage Build(SceneObject root, ShellStage shell) => new(root, shell);

    /// <summary>Hands the shop to those that ask it whether a vein is waiting.</summary>
    public void Join(UpgradeUIHandler shop)
    {
        Clicks.UpgradeUIHandler = shop;
        ForEachOrgan(organ => organ.UpgradeUIHandler = shop);
    }

    public void OnGamePlayScene()
    {
        // Two passes and not one, so that every organ has taken on the new state before the first
        // lock hears of it.
        ForEachOrgan(organ => organ.OnGamePlayScene());
        ForEachOrgan(organ => organ.Object.Get<OrganLock>().OnStateChangePlaying());
    }

    public void OnHeartAttackScene()
    {
        // Organs come first, then locks, and the heart last, once all of them have been told.
        ForEachOrgan(organ => organ.OnHeartAttackScene());
        ForEachOrgan(organ => organ.Object.Get<OrganLock>().OnStateChangeHeartAttack());
        Heart.OnHeartAttackState();
    }

    public void OnSceneReset()
    {
        Insides.OnSceneReset();
        // The veins are reset before the organs and the heart that they join.
        Veins.OnSceneReset();
        ForEachOrgan(organ => organ.OnSceneReset());
        Heart.OnSceneReset();
    }

    /// <summary>
    /// An organ's place in this array must equal the index passed to it, and both must follow the
    /// order of Anatomy.Organs and of the names and health rows in BodyContent. Swapping two
    /// entries would pair an organ with another's place or data. The kidneys alone bring a pipe
    /// model of their own.
    /// </summary>
    private static OrganBase[] BuildOrgans(SceneObject parent) =>
    [
        OrganStage.Build<Brain>(parent, 0),
        OrganStage.Build<LungA>(parent, 1),
        OrganStage.Build<LungB>(parent, 2),
        OrganStage.Build<BlackLiver>(parent, 3),
        OrganStage.Build<Stomach>(parent, 4),
        OrganStage.Build<KidneyL>(parent, 5, OrganModels.KidneyLeftPipe),
        OrganStage.Build<KidneyR>(parent, 6, OrganModels.KidneyRightPipe),
    ];

    private static Heart BuildHeart(SceneObject body)
    {
        var heart = body.Child("Heart").At(Anatomy.Heart.Position);
        // The collider is on the heart itself, with the radius from Anatomy, while everything
        // drawn hangs from the child below. Scaling or hiding the looks therefore leaves the area
        // that can be touched as it is.
        heart.Add(new SphereCollider { Radius = Anatomy.Heart.HitRadius });

        var looks = heart.Child("Looks");
        var sparks = new ParticleEmitter { Effect = AdrenalineSparks, IsLooping = true, MaxCount = 0 };
        // The fill is set along +z, which is towards the patient's head. The outline is the
        // separate outline model, enlarged by 6% and raised by 0.02 so that it shows around the
        // fill.
        var look = looks.Add(new HeartLook
        {
            FillMeshRenderer = looks.Child("Fill").Add(new MeshRenderer
            {
                Model = HeartModel.Model,
                Material = new Material { Fill = new LevelFill(Vector3.UnitZ, Color.Hex(0xF2A0AC)), Gloss = 0.8f },
            }),
            OutlineMeshRenderer = looks.Child("Outline").At(0, 0.02f, 0).Scaled(1.06f).Add(new MeshRenderer
            {
                Model = HeartModel.Outline,
                Material = new Material { Glow = 1 },
            }),
            NormalHeartColor = Color.White,
            AdrenalineColor = new Color(1, 0.85f, 0.2f),
            AdrenalineParticleList = [looks.Child("Sparks").At(0, 0.3f, 0).Add(sparks)],
        });
        // Added last, because the heart is given its finished look on creation.
        return heart.Add(new Heart { Look = look, SplineObject = VeinTemplates.DrawnLine, LayerMask = BodyContent.OrganLayer });
    }

    private static void BuildPool(ShellStage shell)
    {
        // The handler is created inside the callback, so each pooled text has its own label and
        // timer. The label starts empty, as the sum is known only when a text is put to use.
        shell.Pool(PooledEffects.MoneyText, 12, made => made.Add(new InGameTextHandler
        {
            TextLabel = made.FloatingText("", 0.09f),
            ChangeColor = true,
            InitialColor = Palette.Earnings,
            DisableTime = 0.9f,
            UpSpeed = 0.16f,
            ScaleDown = 0.6f,
        }));
        shell.Pool(PooledEffects.FullText, 1, BodySigns.FullText);
        shell.Pool(PooledEffects.OrganChangeCover, 3, made => made.PooledEffect(Effects.Puff(Palette.Mist), 0.6f));
        shell.Pool(PooledEffects.OrganTransform, 0, made => made.PooledEffect(Effects.Sparkle, 0.6f));
    }

    private void ForEachOrgan(Action<OrganBase> action)
    {
        // Goes by organ index, from the brain to the right kidney.
        foreach (var organ in Organs)
        {
            action(organ);
        }
    }
}
