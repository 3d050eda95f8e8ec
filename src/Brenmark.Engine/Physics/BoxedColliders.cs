namespace Brenmark.Engine.Physics;

/// <summary>A shape that lies in a box of its object's space, and is tested there.</summary>
public abstract class BoxedCollider : Collider
{
    private Matrix4x4 _toShape;
    private Matrix4x4 _toWorld;
    private bool _hasVolume;

    private protected abstract Bounds Box { get; }

    internal override float DistanceTo(Vector3 point)
    {
        var seen = Vector3.Transform(point, _toShape);
        var outside = seen - Vector3.Clamp(seen, Box.Min, Box.Max);
        return _hasVolume ? Vector3.TransformNormal(outside, _toWorld).Length() : float.PositiveInfinity;
    }

    internal override (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        // The direction is left unnormalised, so that distances stay those of the world.
        var seen = new Ray(Vector3.Transform(ray.Origin, _toShape), Vector3.TransformNormal(ray.Direction, _toShape));
        return _hasVolume && LocalEntry(seen) is var (distance, normal)
            ? (distance, Maths.Direction(Vector3.TransformNormal(normal, Matrix4x4.Transpose(_toShape))))
            : null;
    }

    private protected abstract (float Distance, Vector3 Normal)? LocalEntry(Ray ray);

    private protected override (Vector3 Center, float Radius) Place()
    {
        _toWorld = Matrix4x4.CreateTranslation(Center) * Object.WorldMatrix;
        _hasVolume = Matrix4x4.Invert(_toWorld, out _toShape);
        var bounds = Box.Transformed(_toWorld);
        return (bounds.Center, bounds.Size.Length() / 2);
    }
}

public sealed class BoxCollider : BoxedCollider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Bounds Box => Bounds.Around(Vector3.Zero, Vector3.Abs(Size));

    private protected override (float Distance, Vector3 Normal)? LocalEntry(Ray ray)
    {
        var (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var toLow = (Box.Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var toHigh = (Box.Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            if (MathF.Min(toLow, toHigh) > entry)
            {
                entry = MathF.Min(toLow, toHigh);
                normal = Vector3.Zero.WithElement(axis, ray.Direction[axis] > 0 ? -1 : 1);
            }

            exit = MathF.Min(exit, MathF.Max(toLow, toHigh));
        }

        return entry >= 0 && entry <= exit ? (entry, normal) : null;
    }
}

/// <summary>
/// The front faces of a model for rays, and the box around it for overlaps. It has the model meshed even without a window,
/// so a few plain colliders are the better choice wherever they fit.
/// </summary>
public sealed class MeshCollider : BoxedCollider
{
    public required Model Model { get; init; }

    private protected override Bounds Box => Model.Mesh.Bounds;

    private protected override (float Distance, Vector3 Normal)? LocalEntry(Ray ray)
    {
        var (positions, indices) = (Model.Mesh.Positions, Model.Mesh.Indices);
        (float Distance, Vector3 Normal)? nearest = null;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var entry = EntryOfTriangle(ray, positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (entry is { } found && !(nearest?.Distance <= found.Distance))
            {
                nearest = found;
            }
        }

        return nearest;
    }

    private static (float Distance, Vector3 Normal)? EntryOfTriangle(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // Triangles overlap by this much, or a ray along an edge could slip between two.
        const float Seam = 1e-5f;

        var normal = Vector3.Cross(b - a, c - a);
        var facing = -Vector3.Dot(ray.Direction, normal);
        if (facing <= 0)
        {
            return null;
        }

        var sweep = Vector3.Cross(ray.Origin - a, ray.Direction);
        var (towardB, towardC) = (Vector3.Dot(c - a, sweep) / facing, -Vector3.Dot(b - a, sweep) / facing);
        var distance = Vector3.Dot(ray.Origin - a, normal) / facing;
        var isInside = towardB >= -Seam && towardC >= -Seam && towardB + towardC <= 1 + Seam;
        return isInside && distance >= 0 ? (distance, normal / facing) : null;
    }
}
