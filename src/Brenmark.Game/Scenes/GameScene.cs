using Brenmark.Analytics;
using Brenmark.Body.Ending;
using Brenmark.Body.Hud;
using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Overlay;
using Brenmark.Body.Tutorials;
using Brenmark.DevTools.Stage;
using Brenmark.IdlePrinters.Stage;
using Brenmark.Monetization.Stage;
using Brenmark.OrganPrinter.Slices.Stage;
using Brenmark.OrganPrinter.Stage;
using Brenmark.Robot.Stage;
using Brenmark.Robot.Stage.Boards;
using Brenmark.Shell.Stage;
using Brenmark.Surgery.Stage;

namespace Brenmark.Scenes;

/// <summary>The game scene: every mode's stage, and the bindings between them that only make sense when seen whole.</summary>
public sealed partial class GameScene
{
    private readonly ShellStage _shell;
    private readonly PatientStage _patient;

    // The body
    private readonly BodyStage _body;

    // The body's shop, bars and tutorials
    private readonly HudStage _hud;
    private readonly StateChangeBarHandler _modeBar;

    // Boosters, blood pressure and the end of a level
    private readonly BoosterStage _boosters;
    private readonly EndGameSequnceHandler _ending;

    // The organ printer
    private readonly OrganPrinterStage _organPrinter;

    // The bone and muscle printers
    private readonly IdlePrintersStage _printers;

    // Surgery

    // The robot
    private readonly RobotStage _robot;

    // The gear boards
    private readonly GearStage _gears;

    // Advertisements and offers
    private readonly OffersStage _offers;

    // The store
    private readonly StoreStage _store;

    // The developer's panels

    private GameScene(SceneObject root)
    {
        // The shell
        _shell = ShellStage.Build(root);

        // The advertisements and the shared offers, to which the modes add their own
        _offers = OffersStage.Build(root, _shell);

        // The ward and its patient
        WardStage.Build(root, _shell);
        _patient = PatientStage.Build(root);

        // The body
        _body = BodyStage.Build(root, _shell);

        // The body's shop, bars and tutorials
        _hud = HudStage.Build(root, _shell, _body);
        _modeBar = ModeBarStage.Build(root, _shell);

        // Boosters, blood pressure and the end of a level
        _boosters = BoosterStage.Build(root, _shell, _body, _hud);
        _body.Heart.EndGameSequenceHandler = _ending = EndingStage.Build(root, _shell, _hud);

        // The organ printer
        _organPrinter = OrganPrinterStage.Build(root, _shell, _body, _offers);
        _modeBar.IsFinishedPiece = _organPrinter.IsFinishedPiece;
        SliceStage.Prepare(root, _shell, _organPrinter.Manager, _body.Organs);

        // The bone and muscle printers
        _printers = IdlePrintersStage.Build(root, _shell, _modeBar);

        // Surgery
        SurgeryStage.Build(root, _shell, _body);

        // The robot
        _robot = RobotStage.Build(root, _shell, _offers, _modeBar);

        // The gear boards
        _gears = GearStage.Build(root, _shell, _robot);

        // Advertisements and offers
        BodyOffersStage.Place(_offers, _body);
        _offers.Link(LinksForOffers());

        // The store
        _store = StoreStage.Build(root, _shell, _offers, _body, _boosters);
        _robot.Join(_store);
        (_printers.BoneMode.IapBoosters, _printers.MuscleMode.IapBoosters) = (_store.BonePacks, _store.MusclePacks);
        _hud.Tutorials.Manager.EndOf(TutorialManager.BuyMerge).Add(_store.Manager.TutorialCompleted);

        // Analytics
        AnalyticsStage.Build(root, _modeBar, _printers);

        // The developer's panels
        DeveloperStage.Build(root, _shell);
    }

    public static void Build(SceneObject root)
    {
        var scene = new GameScene(root);
        scene.BindStateHandlers(scene._shell.States);
        scene.BindResetHandlers(scene._shell.Levels.OnResetScene);
    }
}
