/*
 * Makes flat figures as arrays of corners, measures how far a point lies from their edge, and cuts
 * them into triangles. The last corner joins the first without being repeated. Circle and
 * RoundedRectangle run anticlockwise, while Smooth keeps the direction of its input. Triangles
 * relies on anticlockwise order, which Anticlockwise provides; Distance works with either.
 */
using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

/// <summary>Closed flat figures, as their corners in order.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int sides = 24) =>
        [.. Enumerable.Range(0, sides).Select(side => radius * Heading(360f * side / sides))];

    /// <summary>
    /// Heading(45 + 90 * corner) times the root of 2 gives the signs (1, 1), (-1, 1), (-1, -1) and
    /// (1, -1), which place the arc centres. A 4 by 2 figure of radius 0.5 has them at (±1.5,
    /// ±0.5).
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 4) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let center = (size / 2 - new Vector2(radius)) * Heading(45 + 90 * corner) * MathF.Sqrt(2)
           select center + radius * Heading(90 * (corner + (float)step / steps)),
    ];

    /// <summary>A smooth figure through a few corners.</summary>
    public static Vector2[] Smooth(Vector2[] corners, int steps = 4) =>
        [.. Curves.Smooth([.. corners.Select(corner => corner.AsVector4())], steps, closed: true).Select(p => p.AsVector2())];

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Negative inside.</summary>
    [MethodImpl(Shape.Hot)]
    public static float Distance(Vector2[] outline, Vector2 point)
    {
        // Starting from the last corner includes the closing edge.
        var (nearest, inside, from) = (float.MaxValue, false, outline[^1]);
        foreach (var to in outline)
        {
            var (edge, offset) = (to - from, point - from);
            // The tiny addend keeps a repeated corner, an edge of no length, from dividing 0 by 0.
            var along = float.ClampNative(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f), 0, 1);
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
            // Flips for each edge that a line from the point towards +x crosses; an odd number
            // means inside.
            inside ^= from.Y > point.Y != to.Y > point.Y && Vector2.Cross(edge, offset) > 0 == edge.Y > 0;
            from = to;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>
    /// The sum is twice the signed area, 2 for an anticlockwise unit square. A figure already in
    /// order is returned as the same array, not a copy.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((corner, index) => Vector2.Cross(corner, outline[(index + 1) % outline.Length])).Sum() > 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Splits an anticlockwise figure into triangles by clipping off one convex corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        // Holds indices of the corners not yet clipped; n corners end as n - 2 triangles.
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int at = 0, refused = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An ear is a convex corner whose triangle has no other remaining corner inside it or
            // on its edge.
            var isEar = Turn(a, b, c) > 0 && !left.Any(
                other => other != a && other != b && other != c
                    && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);

            // A figure that crosses itself runs out of ears; clipping anyway ends the loop.
            if (isEar || ++refused > left.Count)
            {
                yield return (a, b, c);
                left.RemoveAt(at);
                refused = 0;
            }
        }

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }
}
