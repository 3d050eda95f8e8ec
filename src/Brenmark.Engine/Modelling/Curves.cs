namespace Brenmark.Engine.Modelling;

/// <summary>Turns a few points into many along a smooth curve through them.</summary>
public static class Curves
{
    /// <summary>Gives <paramref name="steps"/> points for each span. A closed curve does not repeat its first point.</summary>
    public static Vector4[] Smooth(ReadOnlySpan<Vector4> points, int steps = 4, bool closed = false)
    {
        var count = points.Length;
        var curve = new Vector4[closed ? count * steps : (count - 1) * steps + 1];
        for (var index = 0; index < curve.Length; index++)
        {
            var (span, t) = (index / steps, (float)(index % steps) / steps);
            var (a, b, c, d) = (points[At(span - 1)], points[At(span)], points[At(span + 1)], points[At(span + 2)]);
            curve[index] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        int At(int index) => closed ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }

    public static Vector3[] Through(Vector3[] points, int steps = 4) =>
        [.. Smooth([.. points.Select(point => point.AsVector4())], steps).Select(point => point.AsVector3())];
}
