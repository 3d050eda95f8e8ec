/*
 * Computes where a point ends up when held within a range on one axis, or inside or outside a
 * sphere, cylinder or capsule. A point that already obeys its limit comes back unchanged. The
 * round shapes all reduce to the sphere test: a cylinder uses a sphere centre at the point's own
 * height, and a capsule uses the sphere that NearestSphere picks on its axis. Ranges go through
 * Math.Clamp, which throws when the lower limit exceeds the upper.
 */
namespace Brenmark.Shell;

// Each returns a point and moves nothing. Cylinders and capsules stand upright along world y.
public static partial class Utilities
{
    public static Vector3 ClampXPosition(SceneObject target, float lowerLimit, float upperLimit) =>
        target.Position with { X = Math.Clamp(target.Position.X, lowerLimit, upperLimit) };

    public static Vector3 ClampYPosition(SceneObject target, float lowerLimit, float upperLimit) =>
        target.Position with { Y = Math.Clamp(target.Position.Y, lowerLimit, upperLimit) };

    public static Vector3 ClampZPosition(SceneObject target, float lowerLimit, float upperLimit) =>
        target.Position with { Z = Math.Clamp(target.Position.Z, lowerLimit, upperLimit) };

    public static Vector3 ClampPositionInsideSphere(Vector3 position, Vector3 spherePosition, float radius) =>
        Vector3.Distance(position, spherePosition) > radius ? OnSphere(position, spherePosition, radius) : position;

    public static Vector3 ClampPositionOutsideSphere(Vector3 position, Vector3 spherePosition, float radius) =>
        Vector3.Distance(position, spherePosition) < radius ? OnSphere(position, spherePosition, radius) : position;

    /// <summary>
    /// Sharing the point's height makes the sphere test purely horizontal; the height is clamped
    /// separately. With the cylinder at the origin, height 4 and radius 1, (3, 5, 0) first becomes
    /// (1, 5, 0) and then (1, 2, 0).
    /// </summary>
    public static Vector3 ClampPositionInsideCylinder(Vector3 position, Vector3 cylinderPosition, float height, float radius) =>
        ClampPositionInsideSphere(position, cylinderPosition with { Y = position.Y }, radius) with
        {
            Y = Math.Clamp(position.Y, cylinderPosition.Y - height / 2, cylinderPosition.Y + height / 2),
        };

    /// <summary>
    /// The push is sideways, even for a point just under a cap; at or beyond the caps the point is
    /// left alone.
    /// </summary>
    public static Vector3 ClampPositionOutsideCylinder(Vector3 position, Vector3 cylinderPosition, float height, float radius) =>
        MathF.Abs(position.Y - cylinderPosition.Y) < height / 2
            ? ClampPositionOutsideSphere(position, cylinderPosition with { Y = position.Y }, radius)
            : position;

    public static Vector3 ClampInsideCapsule(Vector3 position, CapsuleCollider col)
    {
        var (center, radius) = NearestSphere(position, col);
        return ClampPositionInsideSphere(position, center, radius);
    }

    public static Vector3 ClampOutsideCapsule(Vector3 position, CapsuleCollider col)
    {
        var (center, radius) = NearestSphere(position, col);
        return ClampPositionOutsideSphere(position, center, radius);
    }

    private static Vector3 OnSphere(Vector3 position, Vector3 center, float radius) =>
        center + Maths.Direction(position - center) * radius;

    /// <summary>A capsule is a sphere swept along its axis. The collider's own centre and direction are not used.</summary>
    private static (Vector3 Center, float Radius) NearestSphere(Vector3 position, CapsuleCollider col)
    {
        var (center, scale) = (col.Object.Position, col.Object.LocalScale);
        var radius = col.Radius * scale.X;
        // Half the length of the axis segment that sphere centres may occupy. Radius 0.5 and
        // height 2 at scale 1 give 0.5, so a point 3 above the centre is tested against a sphere
        // 0.5 above it. The floor of 0 turns a capsule shorter than its diameter into one sphere
        // and keeps the clamp's bounds in order.
        var reach = Math.Max(0, col.Height * scale.Y / 2 - radius);
        return (center + Vector3.UnitY * Math.Clamp(position.Y - center.Y, -reach, reach), radius);
    }
}
