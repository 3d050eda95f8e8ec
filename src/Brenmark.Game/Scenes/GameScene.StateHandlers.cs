namespace Brenmark.Scenes;

public sealed partial class GameScene
{
    /// <summary>These hear of a change before any subscribed component, and so before the canvases switch.</summary>
    private void BindStateHandlers(GameStateController states)
    {
        // The body
        states.OnGameStateChangePlaying.Add(_body.OnGamePlayScene);
        states.OnGameStateChangeHeartAttack.Add(_body.OnHeartAttackScene);

        // The mode bar
        states.OnGameStateChange.Add(_modeBar.OnGameStateChange);
        states.OnGameStateChangeBonePrinter.Add(_modeBar.OnBoneState);
        states.OnGameStateChangeMusclePrinter.Add(_modeBar.OnMuscleState);
        states.OnGameStateChangeRobot.Add(_modeBar.OnRobotState);

        // Boosters, blood pressure and the end of a level
        states.OnGameStateChange.Add(_ => _boosters.Pill.OnGameStateChange());
        states.OnGameStateChangePlaying.Add(_ending.OnGamePlayState);
        states.OnGameStateChangeRobot.Add(_ending.OnRobotState);

        // The patient
        states.OnGameStateChangePlaying.Add(_patient.Cloth.OnGamePlayState);

        // The organ printer
        states.OnGameStateChangeOrganPrinter.Add(_organPrinter.Tutorial.SetGameplayButton);

        // The bone and muscle printers
        states.OnGameStateChangePlaying.Add(_printers.BoneMode.OnGamePlayState);
        states.OnGameStateChangePlaying.Add(_printers.MuscleMode.OnGamePlayState);
        states.OnGameStateChangeBonePrinter.Add(_printers.Bone.Area.OnBonePrinterState);
        states.OnGameStateChangeBonePrinter.Add(_printers.BoneMode.OnPrinterState);
        states.OnGameStateChangeMusclePrinter.Add(_printers.Muscle.Area.OnMusclePrinterState);
        states.OnGameStateChangeMusclePrinter.Add(_printers.MuscleMode.OnPrinterState);

        // The robot
        states.OnGameStateChange.Add(_robot.Hud.OnGameStateChange);

        // Advertisements and offers
        states.OnGameStateChange.Add(_offers.OnGameStateChange);

        // The store
        states.OnGameStateChange.Add(_ => _store.StockPanel.OnStateChangeCallback());
    }
}
