namespace Brenmark.Shell.Cameras;

/// <summary>A preset of the target camera: where its pivot goes, how its rig turns, and its field of view.</summary>
public abstract class BaseCameraState
{
    private Camera? _cam;

    public float DeafultFOV { get; set; } = 60;

    public bool ChangeFOV { get; set; }

    public float TargetFOV { get; set; } = 90;

    public float FOVChangeSpeed { get; set; } = 0.25f;

    public float DefaultFOVChangeSpeed { get; set; } = 1;

    /// <summary>The pivot's place in the rig's own axes.</summary>
    public Vector3 PosOffset { get; set; }

    /// <summary>Euler degrees: the rig's orientation or an offset to it, as the preset has it.</summary>
    public Vector3 LookOffset { get; set; }

    public abstract void UpdateCamera(SceneObject target, SceneObject camera, SceneObject pivot, float deltaTime);

    protected void UpdateFOV(SceneObject camera)
    {
        if (!_cam.Exists())
        {
            _cam = camera.FindInChildren<Camera>()!;
        }

        var (goal, speed) = ChangeFOV ? (TargetFOV, FOVChangeSpeed) : (DeafultFOV, DefaultFOVChangeSpeed);
        _cam.FieldOfView = Maths.Lerp(_cam.FieldOfView, goal, speed * Clock.Delta);
    }
}
