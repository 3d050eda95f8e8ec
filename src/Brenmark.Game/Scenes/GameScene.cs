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
    private readonly BodyStage _body;
    private readonly HudStage _hud;
    private readonly StateChangeBarHandler _modeBar;
    private readonly BoosterStage _boosters;
    private readonly EndGameSequnceHandler _ending;
    private readonly OrganPrinterStage _organPrinter;
    private readonly IdlePrintersStage _printers;
    private readonly RobotStage _robot;
    private readonly GearStage _gears;
    private readonly OffersStage _offers;
    private readonly StoreStage _store;

    private GameScene(SceneObject root)
    {
        _shell = ShellStage.Build(root);

        // The advertisements and the shared offers, to which the modes add their own
        _offers = OffersStage.Build(root, _shell);

        // The body
        WardStage.Build(root, _shell);
        _patient = PatientStage.Build(root);
        _body = BodyStage.Build(root, _shell);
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
        _gears = GearStage.Build(root, _shell, _robot);

        // The body's own offers
        BodyOffersStage.Place(_offers, _body);
        _offers.Link(LinksForOffers());

        // The store
        _store = StoreStage.Build(root, _shell, _offers, _body, _boosters);
        _robot.Join(_store);
        (_printers.BoneMode.IapBoosters, _printers.MuscleMode.IapBoosters) = (_store.BonePacks, _store.MusclePacks);
        _hud.Tutorials.Manager.EndOf(TutorialManager.BuyMerge).Add(_store.Manager.TutorialCompleted);

        // After every mode, since it looks for their offers in the scene
        AnalyticsStage.Build(root, _modeBar, _printers);

        DeveloperStage.Build(root, _shell);
    }

    public static void Build(SceneObject root)
    {
        var scene = new GameScene(root);
        scene.BindStateHandlers(scene._shell.States);
        scene.BindResetHandlers(scene._shell.Levels.OnResetScene);
    }
}
