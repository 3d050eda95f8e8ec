using Brenmark.Body.Ending;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage.Overlay;

/// <summary>The badges and the confetti of a finished body or robot, and the dark in which the patient wakes.</summary>
public static class EndingStage
{
    public static EndGameSequnceHandler Build(SceneObject root, ShellStage shell, HudStage hud)
    {
        var ending = root.Child("Ending");
        var dark = ending.ScreenCanvas("EndFade", SortOrders.Fade).Image("Dark");
        var robotHints = shell.Canvases.Robot.Get<Element>().HintStack();

        // It hangs before the camera, and so serves the body and the robot alike.
        var confetti = shell.Cameras.TargetRig.Pivot.Child("Confetti").At(0, 0, 2.5f).Scaled(1.3f);
        return ending.Add(new EndGameSequnceHandler
        {
            FadeOutImage = dark.Tinted(EndGameSequnceHandler.Dark.WithAlpha(0)),
            GameplayFinishedObject = hud.Tutorials.Hints.FinishedBadge("BodyFinished", "BODY FINISHED").Object,
            RobotFinishedObject = robotHints.FinishedBadge("RobotFinished", "ROBOT FINISHED").Object,
            Confetti = confetti.Add(new ParticleEmitter { Effect = Effects.Confetti, PlaysOnActivation = false }),
        });
    }
}
