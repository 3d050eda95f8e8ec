namespace Brenmark.Surgery;

/// <summary>Where an object was laid out, so that it can be put back.</summary>
public readonly record struct LayoutPose(SceneObject Target, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static LayoutPose Of(SceneObject target) => new(target, target.LocalPosition, target.LocalRotation, target.LocalScale);

    public void Restore() => (Target.LocalPosition, Target.LocalRotation, Target.LocalScale) = (Position, Rotation, Scale);
}
