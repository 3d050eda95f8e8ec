/*
 * Turns a stretch of a spline into a closed mesh in the object's space. Build has ChooseRings pick
 * circles where the curve bends or its size changes, lets Steady smooth their centres, then walks
 * them in order while AddRing writes the vertices and joins each ring to the one before. Both ends
 * get extra rings that shrink into half spheres. The ring list is kept per thread and refilled by
 * each build.
 */
namespace Brenmark.Engine.Splines;

/// <summary>Sweeps a circle along a spline, spending rings only where it bends or swells.</summary>
[ProcessWide]
internal static class TubeMesher
{
    // The bend between two rings, as a share of the angle between two sides.
    private const float BendShare = 0.2f;
    private const float NoticeableSwelling = 0.08f;

    // In radii. Closer rings would fold into each other wherever a drawing hand trembled.
    private const float LeastSpacing = 0.5f;
    private const float WiggleLength = 3;

    /// <summary>
    /// Null at first on each thread, as an initializer would run on only one of them; Build creates
    /// the list where it is missing.
    /// </summary>
    [ThreadStatic]
    private static List<Ring>? _rings;

    public static void Build(Mesh mesh, Spline spline, float from, float to, float radius, int sides)
    {
        var rings = _rings ??= [];
        // With 12 sides, two neighbours are 30 degrees apart, so a bend of more than 6 degrees
        // asks for a ring.
        ChooseRings(rings, spline, from, to, radius, MathF.Cos(BendShare * MathF.Tau / sides));
        Steady(rings);
        mesh.Clear();

        var capRings = Math.Max(2, sides / 3);
        var side = Vector3.Zero;
        for (var i = 0; i < rings.Count; i++)
        {
            // Carrying the last ring's side along keeps the tube from twisting.
            var forward = DirectionAt(rings, i);
            // Dropping the part along forward leaves the old side square to the new direction. The
            // first ring has no side to carry, so it takes a fresh perpendicular.
            side = Maths.Direction(side - forward * Vector3.Dot(side, forward));
            side = side == Vector3.Zero ? Maths.Perpendicular(forward) : side;

            var (first, last) = (i == 0 ? -capRings : 0, i == rings.Count - 1 ? capRings : 0);
            for (var latitude = first; latitude <= last; latitude++)
            {
                AddRing(mesh, rings[i], forward, side, MathF.PI / 2 * latitude / capRings, sides);
            }
        }
    }

    private static void ChooseRings(List<Ring> rings, Spline spline, float from, float to, float radius, float straightEnough)
    {
        Ring RingAt(float percent) => new(spline.LocalPositionAt(percent), spline.SizeAt(percent) * radius);

        var curve = spline.Curve;
        var pieces = curve.Count - 1;
        var end = RingAt(to);
        rings.Clear();
        rings.Add(RingAt(from));
        // With to at most 1, i stays below pieces, which keeps curve[i + 1] in range.
        for (var i = (int)(from * pieces) + 1; i < to * pieces; i++)
        {
            var (last, ring) = (rings[^1], RingAt((float)i / pieces));
            var ahead = Maths.Direction(curve[i + 1] - curve[i]);
            // Measured from the last ring kept, not from the last point of the curve, so that a
            // slow bend adds up until it counts.
            var bends = Vector3.Dot(Maths.Direction(ring.Center - last.Center), ahead) < straightEnough;
            var swells = MathF.Abs(spline.SizeAt((i + 1f) / pieces) * radius - last.Radius) > NoticeableSwelling * ring.Radius;
            if ((bends || swells) && ring.IsClearOf(last) && ring.IsClearOf(end))
            {
                rings.Add(ring);
            }
        }

        rings.Add(end);
    }

    /// <summary>Evens out wiggles that are smaller than the tube is thick.</summary>
    private static void Steady(List<Ring> rings)
    {
        // The two ends stay put. Changes are made in place, so each ring is judged against a
        // neighbour before it that is already steadied. A ring 0.4 off the line between its
        // neighbours ends up 0.2 off.
        for (var i = 1; i < rings.Count - 1; i++)
        {
            var (before, ring, after) = (rings[i - 1].Center, rings[i], rings[i + 1].Center);
            if (Vector3.Distance(before, after) < WiggleLength * ring.Radius)
            {
                var straight = Maths.ClosestOnSegment(before, after, ring.Center);
                rings[i] = ring with { Center = (ring.Center + straight) / 2 };
            }
        }
    }

    private static Vector3 DirectionAt(List<Ring> rings, int i)
    {
        var arriving = Maths.Direction(rings[i].Center - rings[Math.Max(i - 1, 0)].Center);
        var leaving = Maths.Direction(rings[Math.Min(i + 1, rings.Count - 1)].Center - rings[i].Center);
        var direction = Maths.Direction(arriving + leaving);
        return direction == Vector3.Zero ? Vector3.UnitZ : direction;
    }

    /// <summary>A latitude other than 0 makes it a ring of the half sphere that closes an end.</summary>
    private static void AddRing(Mesh mesh, Ring ring, Vector3 forward, Vector3 side, float latitude, int sides)
    {
        var up = Vector3.Cross(forward, side);
        // At latitude 0 the ring is a full circle with normals straight out; towards a quarter
        // turn either way it closes to a point at the pole.
        var (along, across) = MathF.SinCos(latitude);
        var first = mesh.Positions.Count;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var normal = (side * cos + up * sin) * across + forward * along;
            mesh.AddVertex(ring.Center + normal * ring.Radius, normal, Color.White);
            // The mesh's first ring has none before it to join. This relies on the mesh being
            // empty when the build starts.
            if (first > 0)
            {
                var next = (i + 1) % sides;
                mesh.AddQuad(first - sides + i, first - sides + next, first + next, first + i);
            }
        }
    }

    private readonly record struct Ring(Vector3 Center, float Radius)
    {
        public bool IsClearOf(Ring other) => Vector3.Distance(Center, other.Center) > LeastSpacing * Radius;
    }
}
