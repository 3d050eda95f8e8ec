namespace Brenmark.Shell.Cameras;

/// <summary>Spins the rig about the vertical where it stands, while its pitch eases to that of the offset.</summary>
public class RotatorCamera : BaseCameraState
{
    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; set; } = 1;

    public float AngleLerpSpeed { get; set; } = 10;

    /// <summary>Its y is added to the spin again at every update, so it is best left 0.</summary>
    public Vector3 RotateOffset { get; set; }

    public override void UpdateCamera(SceneObject target, SceneObject camera, SceneObject pivot, float deltaTime)
    {
        var pitch = Maths.Lerp(camera.LocalEuler.X, RotateOffset.X, AngleLerpSpeed * deltaTime);
        Utility.ObjectRotator(camera, RotateSpeed, Axis.Y, RotateOffset with { X = pitch });
        UpdateFOV(camera);
    }
}

/// <summary>Spins about the target while following it.</summary>
public sealed class FollowRotatorCamera : RotatorCamera
{
    public float FollowSpeed { get; set; } = 4;

    public override void UpdateCamera(SceneObject target, SceneObject camera, SceneObject pivot, float deltaTime)
    {
        pivot.LocalPosition = Maths.Lerp(pivot.LocalPosition, PosOffset, FollowSpeed * deltaTime);
        camera.Position = Maths.Lerp(camera.Position, target.Position, FollowSpeed * deltaTime);
        base.UpdateCamera(target, camera, pivot, deltaTime);
    }
}

/// <summary>Swings round to stay behind and above the target, looking at it.</summary>
public sealed class SmoothCameraRotate : BaseCameraState
{
    public float Distance { get; set; } = 10;

    public float Height { get; set; } = 5;

    public float HeightDamping { get; set; } = 2;

    public float RotationDamping { get; set; } = 3;

    public override void UpdateCamera(SceneObject target, SceneObject camera, SceneObject pivot, float deltaTime)
    {
        if (!target.Exists())
        {
            return;
        }

        var yaw = camera.Euler.Y;
        yaw += Maths.DeltaAngle(yaw, target.Euler.Y) * Maths.Clamp01(RotationDamping * Clock.Delta);
        var height = Maths.Lerp(camera.Position.Y, target.Position.Y + Height, HeightDamping * Clock.Delta);
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(0, yaw, 0));
        camera.Position = (target.Position - forward * Distance) with { Y = height };
        camera.LookAt(target.Position);
    }
}
