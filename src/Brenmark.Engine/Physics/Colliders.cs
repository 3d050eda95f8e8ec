namespace Brenmark.Engine.Physics;

/// <summary>A choice of layers by name. The default one takes every layer.</summary>
public readonly struct LayerMask(params string[] layers)
{
    public static implicit operator LayerMask(string layer) => new(layer);

    public bool Takes(SceneObject sceneObject) => layers is null || Array.IndexOf(layers, sceneObject.Layer) >= 0;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>Questions put to all running colliders.</summary>
public static class Colliders
{
    /// <summary>The nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static RayHit? Raycast(Ray ray, float length = float.PositiveInfinity, LayerMask mask = default) =>
        Raycast(ray, length, mask, isPointer: false);

    /// <summary>Those that touch a ball, in the order in which they were activated.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, LayerMask mask = default)
    {
        List<Collider> found = [];
        foreach (var collider in Collider.Running)
        {
            if (mask.Takes(collider.Object)
                && Vector3.Distance(collider.Ball.Center, center) <= collider.Ball.Radius + radius
                && collider.DistanceTo(center) <= radius)
            {
                found.Add(collider);
            }
        }

        return found;
    }

    internal static RayHit? Raycast(Ray ray, float length, LayerMask mask, bool isPointer)
    {
        ray = ray with { Direction = Maths.Direction(ray.Direction) };
        RayHit? nearest = null;
        foreach (var collider in Collider.Running)
        {
            var isCandidate = (collider.BlocksPointer || !isPointer) && mask.Takes(collider.Object) && Passes(ray, collider.Ball);
            if (isCandidate && collider.Entry(ray) is var (distance, normal) && distance < length)
            {
                nearest = new RayHit(collider, ray.PointAt(distance), normal, distance);
                length = distance;
            }
        }

        return nearest;
    }

    private static bool Passes(Ray ray, (Vector3 Center, float Radius) ball) =>
        Vector3.Cross(ball.Center - ray.Origin, ray.Direction).LengthSquared() <= ball.Radius * ball.Radius;
}
