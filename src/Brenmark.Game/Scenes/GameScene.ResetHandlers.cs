namespace Brenmark.Scenes;

public sealed partial class GameScene
{
    /// <summary>What returns to its starting condition for the next patient, in order.</summary>
    private void BindResetHandlers(Signal reset)
    {
        // The end of a level comes first: it resets the records that all the others read
        reset.Add(_ending.OnSceneReset);

        // The body
        reset.Add(_body.OnSceneReset);
        reset.Add(_hud.OnSceneReset);
        reset.Add(_modeBar.OnReset);
        reset.Add(_patient.Cloth.OnSceneReset);
        reset.Add(_patient.LevelEnd.OnSceneReset);
        reset.Add(_patient.Man.OnSceneReset);
        reset.Add(_patient.Woman.OnSceneReset);

        // The other modes
        reset.Add(_organPrinter.OnSceneReset);
        reset.Add(_printers.OnSceneReset);
        reset.Add(_robot.OnSceneReset);
        reset.Add(_gears.OnSceneReset);

        // Advertisements and offers
        reset.Add(_offers.Intervals.OnReset);
        reset.Add(_offers.Countdowns.OnSceneReset);
    }
}
