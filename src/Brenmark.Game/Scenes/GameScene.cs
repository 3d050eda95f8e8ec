using Brenmark.Analytics;
using Brenmark.Body.Stage;
using Brenmark.DevTools.Stage;
using Brenmark.Monetization;
using Brenmark.Monetization.Stage;
using Brenmark.Shell.Stage;

namespace Brenmark.Scenes;

/// <summary>The game scene: every mode's stage, and the bindings between them that only make sense when seen whole.</summary>
public sealed partial class GameScene
{
    private readonly ShellStage _shell;
    private readonly PatientStage _patient;

    // The body
    private readonly BodyStage _body;

    // The body's shop, bars and tutorials

    // Boosters, blood pressure and the end of a level

    // The organ printer

    // The bone and muscle printers

    // Surgery

    // The robot

    // The gear boards

    // Advertisements and offers
    private readonly OffersStage _offers;

    // The store

    // Analytics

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
        _body.Join(root.Child("Shop").Add<Body.Shop.UpgradeUIHandler>());
        _body.Heart.HeartBarHandler = root.Child("Heart bar").Add<Body.Hud.HeartBarHandler>();

        // Boosters, blood pressure and the end of a level
        _body.Heart.SyringeHandler = root.Child("Syringe").Add<Body.Boosters.SyringeHandler>();
        _body.Heart.AdrenalinePressureHandler = root.Child("Pulse").Add<Body.Boosters.AdrenalinePressureHandler>();
        _body.Heart.EndGameSequenceHandler = root.Child("Ending").Add<Body.Ending.EndGameSequnceHandler>();

        // The organ printer

        // The bone and muscle printers

        // Surgery

        // The robot

        // The gear boards

        // Advertisements and offers
        BodyOffersStage.Place(_offers, _body);

        // The store
        root.Child("Purchases").Add<IAPManager>();

        // Analytics
        root.Child("Analytics").Add<EventManager>();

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
