namespace Brenmark.Scenes;

public sealed partial class GameScene
{
    /// <summary>Whatever is not listed starts between the two lists, in the order in which it was built.</summary>
    public static StartOrder StartOrder => new()
    {
        // Shops and toggles read the record as soon as they are activated.
        Foundation = typeof(SaveLoadController),
        First =
        [
            // The shell
            typeof(ToggleFeatureManager),
            typeof(ObjectPooler),
            typeof(LevelManager),

            // Heard first, so that a mode finds its canvas and its view in place when its own callback runs.
            typeof(UIManager),
            typeof(Shell.Cameras.SmoothCamera),
            typeof(Shell.Cameras.CameraManager),

            // The body
            typeof(Body.Organs.OrganBase),
            typeof(Body.Organs.LockManager),
            typeof(Body.Organs.OrganLock),
            typeof(Body.Heartbeat.Heart),

            // The organ printer
            typeof(OrganPrinter.PrinterSaveLoad),

            // The bone and muscle printers
            typeof(IdlePrinters.PrinterManager),
            typeof(IdlePrinters.Threads.DressPrintingData),
            typeof(IdlePrinters.Threads.GenerateSavedDressProgress),

            // The robot
            typeof(Robot.Organs.GearOrganBase),
            typeof(Robot.Organs.GearLockManager),
            typeof(Robot.Organs.GearOrganLock),

            // Its start would break a wire for good if the heart had laid the saved ones by then.
            typeof(Robot.Wires.GearVeinManager),
            typeof(Robot.Heartbeat.GearHeart),
        ],

        // Its start broadcasts the first state once, and listeners subscribe only as they start.
        Last = [typeof(GameStateManager)],
    };
}
