using Brenmark.Shell.Cameras;

namespace Brenmark.Shell.Stage;

/// <summary>
/// The target camera's preset for each camera state. They outlive a scene, so what is written at run time holds until the
/// game is closed. The target is at the origin: looking down, an offset (x, y, z) puts the camera at (x, -z, y).
/// </summary>
public sealed class CameraViews
{
    /// <summary>Quick enough that the flight between two modes' stages reads as a cut.</summary>
    private const float Speed = 12;

    public static CameraViews Shared { get; } = new();

    public static Vector3 Downwards => new(90, 0, 0);

    /// <summary>The body. The camera writes this offset itself, as it does the organ printer's and the gear boards'.</summary>
    public SimpleFollow Running { get; } = Down(-2, 0.7f, -4.5f);

    public SimpleFollow OrganPrinter { get; } = Level(-22, 1.5f, -8.5f);

    public SimpleFollow Gear { get; } = Down(-11, -32.25f, -2);

    public SimpleFollow Robot { get; } = Down(-2, -15, -4.5f);

    public SimpleFollow Fail { get; } = Down(-2, 0.7f, -5.2f);

    public SimpleFollow MainMenu { get; } = Down(-2, 0.7f, -4.5f);

    /// <summary>This view and those below are aimed by the stages that they show.</summary>
    public SimpleFollow OrganFix { get; } = Unaimed();

    public SimpleFollow VeinFix { get; } = Unaimed();

    public SimpleFollow HeartAttack { get; } = Unaimed();

    public SimpleFollow MusclePrinter { get; } = Unaimed();

    public SimpleFollow BonePrinter { get; } = Unaimed();

    public SimpleFollow Complete { get; } = Unaimed();

    /// <summary>The states that nothing in the game enters share the main menu's view of the body.</summary>
    public BaseCameraState this[CameraState state] => state switch
    {
        CameraState.Running => Running,
        CameraState.Complete => Complete,
        CameraState.Fail => Fail,
        CameraState.OrganPrinter => OrganPrinter,
        CameraState.OrganFix => OrganFix,
        CameraState.VeinFix => VeinFix,
        CameraState.HeartAttack => HeartAttack,
        CameraState.MusclePrinter => MusclePrinter,
        CameraState.BonePrinter => BonePrinter,
        CameraState.Robot => Robot,
        CameraState.Gear => Gear,
        _ => MainMenu,
    };

    private static SimpleFollow Unaimed() => Level(0, 0, 0);

    private static SimpleFollow Level(float x, float y, float z) =>
        new() { PosOffset = new Vector3(x, y, z), FollowSpeed = Speed, LookSpeed = Speed };

    private static SimpleFollow Down(float x, float y, float z)
    {
        var view = Level(x, y, z);
        view.LookOffset = Downwards;
        return view;
    }
}
