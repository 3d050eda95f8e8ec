/*
 * Builds solids as a bounding box paired with a function that gives the signed distance from a
 * point, negative inside. What doesn't depend on the point is mostly worked out once and captured,
 * since the function runs again for each sample. Capsules and chains both rest on Link, which
 * measures one tapered piece. Bounds.Around takes full widths, hence the doubled radii.
 */
using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

public sealed partial class Shape
{
    public static Shape Sphere(Vector3 center, float radius) =>
        new(Bounds.Around(center, new Vector3(2 * radius)), point => Vector3.Distance(point, center) - radius);

    public static Shape Ellipsoid(Vector3 center, Vector3 radii)
    {
        var shortest = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return new Shape(Bounds.Around(center, 2 * radii), [MethodImpl(Hot)] (point) =>
        {
            var unit = (point - center) / radii;
            var (length, slope) = (unit.Length(), (unit / radii).Length());
            // An estimate, exact along the axes: with radii (2, 1, 1) and a point 4 along x,
            // length is 2 and slope 1, which gives 2. At the centre slope is 0 and the division
            // would fail, so the depth there is the shortest radius.
            return slope > 0 ? length * (length - 1) / slope : -shortest;
        });
    }

    public static Shape Capsule(Vector3 from, Vector3 to, float radius) => Capsule(from, to, radius, radius);

    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        var link = new Link(new Vector4(from, fromRadius), new Vector4(to, toRadius));
        return new Shape(link.Bounds, link.Distance);
    }

    /// <summary>A smooth limb through points, each given as x, y, z and the radius there.</summary>
    public static Shape Chain(ReadOnlySpan<Vector4> points, int steps = 4)
    {
        var curve = Curves.Smooth(points, steps);
        // Pairs each point with the next, so five points give four links. With fewer than two
        // points there are no links, and Aggregate throws for want of a seed.
        var links = curve.Zip(curve.Skip(1), (from, to) => new Link(from, to)).ToArray();
        var bounds = links.Select(link => link.Bounds).Aggregate((all, next) => all.Including(next));
        return new Shape(bounds, [MethodImpl(Hot)] (point) =>
        {
            var nearest = float.MaxValue;
            foreach (ref readonly var link in links.AsSpan())
            {
                nearest = float.MinNative(nearest, link.Distance(point));
            }

            return nearest;
        });
    }

    public static Shape Box(Vector3 center, Vector3 size, float rounding = 0)
    {
        // The rounding is taken off here and given back by the distance. For a size of 2 and a
        // rounding of 0.25 the core is 0.75, so a point 2 along x is 1.25 beyond it and 1 from the
        // surface. Rounding over half the shortest side makes the core negative, and the solid no
        // longer reaches its faces.
        var core = size / 2 - new Vector3(rounding);
        return new Shape(Bounds.Around(center, size), [MethodImpl(Hot)] (point) =>
        {
            var beyond = Vector3.Abs(point - center) - core;
            var inside = MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
            return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
        });
    }

    /// <summary>An outline in x and z, given a height about y = 0 and rounded edges.</summary>
    public static Shape Slab(Vector2[] outline, float height, float rounding)
    {
        var flat = Bounds.Of([.. outline.Select(corner => new Vector3(corner.X, 0, corner.Y))]);
        // The function keeps the caller's outline array itself, so changing that array later would
        // change the shape.
        return new Shape(Bounds.Around(flat.Center, flat.Size with { Y = height }), [MethodImpl(Hot)] (point) =>
        {
            // Treats the slab as a box in two dimensions: distance from the outline, and height
            // above the top or below the bottom.
            var beyond = new Vector2(Outlines.Distance(outline, new Vector2(point.X, point.Z)), MathF.Abs(point.Y) - height / 2)
                + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y)) - rounding;
        });
    }

    /// <summary>Everything behind a plane: for cutting, intersecting and painting, never for meshing by itself.</summary>
    public static Shape Behind(Vector3 origin, Vector3 normal)
    {
        const float Endless = 1000;
        // Without unit length the dot product would be a multiple of the distance.
        var unit = Maths.Direction(normal);
        return new Shape(Bounds.Around(origin, new Vector3(Endless)), point => Vector3.Dot(point - origin, unit));
    }

    /// <summary>A capsule whose radius, the fourth coordinate, changes along it.</summary>
    private readonly struct Link(Vector4 from, Vector4 to)
    {
        private readonly Vector4 _from = from;
        private readonly Vector4 _span = to - from;
        /// <summary>
        /// Divided by the squared length, so that a dot product gives the fraction of the way
        /// along. The floor avoids dividing by zero when both ends coincide; the fraction is then 0
        /// and the first ball is used.
        /// </summary>
        private readonly Vector3 _along = (to - from).AsVector3() / MathF.Max((to - from).AsVector3().LengthSquared(), 1e-12f);

        public Bounds Bounds => Around(_from).Including(Around(_from + _span));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 point)
        {
            // Blends place and radius together. From radius 1 at x = 0 to 0.5 at x = 4, the point
            // (2, 3, 0) has fraction 0.5 and radius 0.75, so its distance is 2.25.
            var nearest = _from + _span * float.ClampNative(Vector3.Dot(point - _from.AsVector3(), _along), 0, 1);
            return Vector3.Distance(point, nearest.AsVector3()) - nearest.W;
        }

        private static Bounds Around(Vector4 ball) => Bounds.Around(ball.AsVector3(), new Vector3(2 * ball.W));
    }
}
