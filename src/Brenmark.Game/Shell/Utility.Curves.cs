/*
 * Evaluates straight, quadratic and cubic curves, either at one t or as a list of points. The
 * higher curves are built by interpolating between lower ones, and the list versions pass such a
 * function to Sample. Sample takes steps, not points: 4 steps give 5 points at t = 0, 0.25, 0.5,
 * 0.75 and 1, and a negative count gives an empty list.
 */
namespace Brenmark.Shell;

public static partial class Utility
{
    public static Vector3 CalculateLinearCurve(float t, Vector3 start, Vector3 end) => Vector3.Lerp(start, end, t);

    public static Vector3 CalculateBazierCurve(float t, Vector3 start, Vector3 mid, Vector3 end) =>
        Vector3.Lerp(Vector3.Lerp(start, mid, t), Vector3.Lerp(mid, end, t), t);

    public static Vector3 CalculateCubicCurve(float t, Vector3 start, Vector3 mid1, Vector3 mid2, Vector3 end) =>
        Vector3.Lerp(CalculateBazierCurve(t, start, mid1, mid2), CalculateBazierCurve(t, mid1, mid2, end), t);

    public static List<Vector3> CalculateLinearCurve(Vector3 start, Vector3 end, int smoothPoints) =>
        Sample(smoothPoints, t => CalculateLinearCurve(t, start, end));

    /// <summary>
    /// The end position is read once, so the points do not follow an object that moves later.
    /// </summary>
    public static List<Vector3> CalculateLinearCurve(Vector3 start, SceneObject end, int smoothPoints) =>
        CalculateLinearCurve(start, end.Position, smoothPoints);

    /// <summary>An arc that bends towards x = 0 and rises above its end.</summary>
    public static List<Vector3> CalculateBeziarCurve(Vector3 start, SceneObject end, int smoothPoints, float height)
    {
        var to = end.Position;
        // The curve is pulled towards this point without reaching it. From (2, 0, 0) to (4, 1, 6)
        // with height 3 it is (0, 4, 3), and the curve's middle is (1.5, 2.25, 3).
        var mid = new Vector3(0, to.Y + height, (start.Z + to.Z) / 2);
        return Sample(smoothPoints, t => CalculateBazierCurve(t, start, mid, to));
    }

    /// <inheritdoc cref="CalculateBeziarCurve"/>
    public static List<Vector3> CalculateCubicBeziarCurve(Vector3 start, SceneObject end, int smoothPoints, float height)
    {
        var to = end.Position;
        // Two raised points pull harder than one: with the same ends and height as 3, the middle
        // lies at y = 3.125 instead of 2.25.
        var (mid1, mid2) = (new Vector3(0, to.Y + height, start.Z), new Vector3(0, to.Y + height, to.Z));
        return Sample(smoothPoints, t => CalculateCubicCurve(t, start, mid1, mid2, to));
    }

    /// <summary>Both ends and the points between; with no steps, the start alone.</summary>
    private static List<Vector3> Sample(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, Math.Max(0, steps + 1)).Select(i => curve(i / (float)Math.Max(1, steps)))];
}
