namespace Brenmark.Shell.Cameras;

/// <summary>A preset that eases the pivot to its offset and the rig to a goal, then turns the rig.</summary>
public abstract class FollowingCameraState : BaseCameraState
{
    public float FollowSpeed { get; set; } = 4;

    public float LookSpeed { get; set; } = 10;

    public sealed override void UpdateCamera(SceneObject target, SceneObject camera, SceneObject pivot, float deltaTime)
    {
        pivot.LocalPosition = Maths.Lerp(pivot.LocalPosition, PosOffset, FollowSpeed * deltaTime);
        camera.Position = Maths.Lerp(camera.Position, Goal(target.Position, camera.Position), FollowSpeed * deltaTime);
        Turn(target, camera, deltaTime);
        UpdateFOV(camera);
    }

    protected virtual Vector3 Goal(Vector3 target, Vector3 rig) => target;

    protected virtual void Turn(SceneObject target, SceneObject rig, float deltaTime) =>
        rig.Rotation = Rotations.Slerp(rig.Rotation, Rotations.FromEuler(LookOffset), LookSpeed * deltaTime);
}

/// <summary>Follows the target and keeps a fixed orientation.</summary>
public sealed class SimpleFollow : FollowingCameraState
{
    /// <summary>Sets the offsets that put the camera at a place, measured from the target, and at the given angles.</summary>
    public void Aim(Vector3 position, Vector3 angles) =>
        (LookOffset, PosOffset) = (angles, Vector3.Transform(position, Quaternion.Conjugate(Rotations.FromEuler(angles))));
}

/// <summary>Follows the target and faces it on the level.</summary>
public sealed class FollowCamera : FollowingCameraState
{
    protected override void Turn(SceneObject target, SceneObject rig, float deltaTime) =>
        Utility.LookAt(rig, target, LookOffset, LookSpeed, Axis.Y);
}

/// <summary>Stays one unit short of the target and turns as it does, with an offset.</summary>
public sealed class FollowCameraPro : FollowingCameraState
{
    protected override Vector3 Goal(Vector3 target, Vector3 rig) => target - Maths.Direction(target - rig);

    protected override void Turn(SceneObject target, SceneObject rig, float deltaTime) =>
        Utility.FollowRotation(rig, target, LookOffset, LookSpeed);
}

/// <summary>Follows the target along some axes only and keeps a fixed orientation.</summary>
public sealed class FollowCameraProAxis : FollowingCameraState
{
    [Flags]
    public enum AxisMask
    {
        X = 1,
        Y = 2,
        Z = 4,
    }

    public AxisMask Axes { get; set; }

    protected override Vector3 Goal(Vector3 target, Vector3 rig) => new(
        Axes.HasFlag(AxisMask.X) ? target.X : rig.X,
        Axes.HasFlag(AxisMask.Y) ? target.Y : rig.Y,
        Axes.HasFlag(AxisMask.Z) ? target.Z : rig.Z);
}

/// <summary>Follows the target and turns exactly as it does.</summary>
public sealed class FollowCameraRotation : FollowingCameraState
{
    protected override void Turn(SceneObject target, SceneObject rig, float deltaTime) =>
        rig.Rotation = Rotations.Slerp(rig.Rotation, target.Rotation, LookSpeed * deltaTime);
}
