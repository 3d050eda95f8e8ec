/*
 * Assembles the part of the scene that all modes share, in one pass through the private
 * constructor: managers, cameras, hidden canvases, save, settings, screens, pooled effects and
 * services. Later steps read the properties that earlier ones set. The stages of the modes then
 * build on the result, filling its canvases, aiming its views and adding templates to its pool.
 */
using Brenmark.Shell.Cameras;
using Brenmark.Shell.Connectivity;
using Brenmark.Shell.Developer;
using Brenmark.Shell.Quality;
using Brenmark.Shell.Screens;
using Brenmark.Shell.StartUp;

namespace Brenmark.Shell.Stage;

/// <summary>The shell's managers, canvases and cameras, on which every mode's stage builds.</summary>
public sealed class ShellStage
{
    /// <summary>
    /// Each name serves as a level's path and, behind the default path, as the key of its builder,
    /// so adding one here adds a level.
    /// </summary>
    private static readonly string[] LevelNames = ["1", "2", "3", "4"];

    private readonly ObjectPooler _pool;

    /// <summary>
    /// The order is a chain of dependencies that the compiler does not check: a step moved too
    /// early would read a null property. The UI needs the canvases, the save needs the cameras,
    /// settings and screens need the UI, effects need the pool, and the services need the
    /// no-connection notice.
    /// </summary>
    private ShellStage(SceneObject root)
    {
        var shell = root.Child("Shell");
        States = shell.Add<GameStateController>();
        // It sits on a child of its own, apart from the managers that share the shell object.
        Features = shell.Child("Features").Add(new ToggleFeatureManager { IsSpecialOfferActive = true });
        Switch = shell.Add<SwitchStateManager>();
        Levels = BuildLevels(shell);
        Cameras = CameraStage.Build(shell.Child("Cameras"), Views);
        Canvases = BuildCanvases(root);
        Ui = shell.Add(new UIManager { Canvases = Canvases });
        NoConnection = NoticeScreens.NoConnection(root);
        _pool = shell.Child("Pool").Add<ObjectPooler>();

        BuildSave(shell);
        Settings = SettingsScreen.Build(root, Ui);
        BuildScreens(root);
        BuildEffects(root);
        BuildServices(shell);
    }

    public GameStateController States { get; }

    public ToggleFeatureManager Features { get; }

    /// <summary>Handlers for buttons that lead into a mode.</summary>
    public SwitchStateManager Switch { get; }

    public LevelManager Levels { get; }

    public CameraStage Cameras { get; }

    /// <summary>A mode's stage sets the offsets of its own views.</summary>
    public CameraViews Views => CameraViews.Shared;

    /// <summary>Every switch turns all of them off first, so whatever has to keep running belongs elsewhere.</summary>
    public StateCanvases Canvases { get; }

    public UIManager Ui { get; }

    public SceneObject NoConnection { get; }

    public SceneObject Settings { get; }

    public static ShellStage Build(SceneObject root) => new(root);

    /// <summary>Gives the pool a template. It makes so many copies at the start, and more as they are needed.</summary>
    public void Pool(string tag, int count, Action<SceneObject> template, bool shouldExpand = true) =>
        _pool.ItemsToPool.Add(new ObjectPoolItem(tag, template, count, shouldExpand));

    /// <summary>
    /// All canvases start inactive, so none shows until a state turns it on.
    /// </summary>
    private static StateCanvases BuildCanvases(SceneObject root)
    {
        // The shop canvas is the one with a sorting order of its own; the rest share the order for
        // modes.
        return new StateCanvases(
            MainMenu: Hidden("MainMenu"),
            GamePlay: Hidden("GamePlay"),
            OrganPrinter: Hidden("OrganPrinter"),
            MusclePrinter: Hidden("MusclePrinter"),
            BonePrinter: Hidden("BonePrinter"),
            OrganFix: Hidden("OrganFix"),
            VeinFix: Hidden("VeinFix"),
            HeartAttack: Hidden("HeartAttack"),
            Robot: Hidden("Robot"),
            Gear: Hidden("Gear"),
            StageComplete: Hidden("StageComplete"),
            StageFail: Hidden("StageFail"),
            IAP: Hidden("IAP", SortOrders.SideColumns));

        // The suffix is added here, so "Gear" becomes an object called "GearCanvas".
        SceneObject Hidden(string name, int order = SortOrders.Mode) =>
            root.ScreenCanvas($"{name}Canvas", order).Object.Inactive();
    }

    /// <summary>
    /// All four keys lead to the same BuildLevel, so the levels do not differ in what is built for
    /// them. A key is the default path followed by the name, and a lookup made any other way would
    /// miss.
    /// </summary>
    private static LevelManager BuildLevels(SceneObject shell) => shell.Add(new LevelManager
    {
        LevelResourcePaths = LevelNames,
        Resources = LevelNames.ToDictionary(name => LevelManager.DefaultLevelPath + name, _ => (Action<SceneObject>)BuildLevel),
        EnvironmentPosition = shell.Child("Environment"),
        BuildType = App.IsDevelopment ? LevelManager.BuildTypes.DEVELOPMENT : LevelManager.BuildTypes.RELEASE,
    });

    // A level is destroyed at every load, so the patient and the organs are no part of it.
    private static void BuildLevel(SceneObject level) =>
        level.Add(new LevelSpecificProperties { Properties = new(CameraZoomMinValue: 2.5f, CameraZoomMaxValue: 4.5f) });

    private static void BuildFade(SceneObject root)
    {
        // The image starts at zero alpha, so the canvas can stay active without darkening anything
        // until FadeOutManager raises it.
        var canvas = root.ScreenCanvas("Fade", SortOrders.Fade);
        canvas.Object.Add(new FadeOutManager { FadeOutImage = canvas.Image("Dark").Tinted(FadeOutManager.Dark.WithAlpha(0)) });
    }

    // The shops always leave room for a banner, so this shows whenever there is none.
    private static void BuildBannerPlaceholder(SceneObject root)
    {
        var strip = root.ScreenCanvas("BannerPlaceholder", SortOrders.Backmost).Image("Strip").Tinted(Palette.Navy).Blocking();
        // The handler rewrites the strip's height on the screen each frame from the safe area, and
        // its sum of the inset and half the strip's size only holds for a rectangle anchored to
        // the bottom, as set here.
        strip.Sized(Screen.Size.X, ScreenPlan.BannerHeight).AtBottom(0).Object.Add<FakeBannerHandler>();
        strip.Image("Logo", TitleArt.Logo).Sized(347, 110).Tinted(Color.White.WithAlpha(0.3f));
    }

    private void BuildScreens(SceneObject root)
    {
        // The canvas for this screen was made hidden by BuildCanvases; here it only receives its
        // content.
        LevelCompleteScreen.Build(Canvases.StageComplete, Ui);
        NoticeScreens.LevelFail(Canvases.StageFail);
        BuildBannerPlaceholder(root);
        BuildFade(root);
    }

    // Only what several modes ask the pool for; each mode adds its own.
    private void BuildEffects(SceneObject root)
    {
        // Template and handler must share this colour. The handler restores its InitialColor after
        // each ripple, so with two colours a copy would look different from its second use on.
        var ripple = Color.White.WithAlpha(0.9f);
        // This canvas is not one of the state canvases, so the handler keeps running through every
        // switch of mode.
        root.ScreenCanvas("Ripples", SortOrders.Backmost).Object.Add(new TapEffectHandler { InitialColor = ripple });
        // The copies have no size yet, since the handler sets it for each tap. A ripple lasts half
        // a second by default, so six are enough for about twelve taps a second before the pool
        // has to grow.
        Pool(TapEffectHandler.RippleTag, 6, made => made.Add(new Image { Sprite = Surfaces.Ripple, Color = ripple }));
        // The tags from here on are plain strings, and whoever asks the pool for an effect must
        // use the same spelling.
        Pool("Confetti", 1, made => made.PooledEffect(Effects.Confetti, 1));
        Pool("FXComplete", 2, made => made.PooledEffect(Effects.Celebration, 0.9f));
        Pool("OrganUnlockParticle", 2, made => made.PooledEffect(Effects.Celebration, 0.8f));
        Pool("VeinMergeParticle", 4, made => made.PooledEffect(Effects.Burst(Palette.Sky), 0.55f));
    }

    /// <summary>
    /// The save receives the running view itself, the same object from which the target rig was
    /// built, along with the free rig and its follower.
    /// </summary>
    private void BuildSave(SceneObject shell) => shell.Child("Save").Add(new SaveLoadController
    {
        FreeCameraParentController = Cameras.FreeRig,
        FreeCameraCameraFollow = Cameras.FreeRig.CameraFollow,
        TargetCameraRunningState = Views.Running,
    });

    /// <summary>
    /// These come last, when the canvases, cameras and pool that they may look for are in place.
    /// </summary>
    private void BuildServices(SceneObject shell)
    {
        shell.Add<GameStateManager>();
        shell.Add<LogManager>();
        shell.Add<InputManager>();
        shell.Add<PlayerController>();
        shell.Add<VibrationController>();
        shell.Add<AltamarStarter>();
        shell.Add<AttPermissionRequest>();
        shell.Add<InternetConnectionHandler>();
        // The checker gets the notice that was built inactive at the start.
        shell.Add(new WifiChecker { NoWifiCanvas = NoConnection });

        var quality = shell.Child("Quality");
        quality.Add<QualitySettingsGeneral>();
        quality.Add<QualitySettingsAndroid>();

        // Release builds do not contain this component at all.
        if (App.IsDevelopment)
        {
            shell.Add<TestLogic>();
        }
    }
}
