/*
 * Lays short cross lines between two guide splines and changes how densely a spline is pointed.
 * CreateSplineObject makes a parent and has CreateChild put one three-point thread under it for
 * each index of the left guide. The density methods take a snapshot through PointsOf and write the
 * new series back through Replace.
 */
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Authoring;

public readonly record struct SplinePoint(Vector3 Position, float Size = 0, Vector3 Normal = default);

/// <summary>Lays short lines across two guide splines, bulging towards the camera, and thins or fills a guide.</summary>
public sealed class SplinePathCreator : Component
{
    private static readonly Vector3 Clearance = new(0, 0, -0.1f);
    private static readonly Vector3 Bulge = new(0, 0, -0.175f);

    public required Spline Left { get; init; }

    /// <summary>It needs at least as many points as the left one.</summary>
    public required Spline Right { get; init; }

    /// <summary>The new point has neither a size nor a normal.</summary>
    public static SplinePoint LerpSplinePoint(SplinePoint a, SplinePoint b, float t) =>
        new(Maths.Lerp(a.Position, b.Position, t));

    /// <summary>
    /// Fills each gap and adds nothing after the last point. With 3 per segment the steps fall at
    /// 1/4, 1/2 and 3/4, so 2 points become 5.
    /// </summary>
    public static void IncreasePointDensity(Spline spline, int pointsPerSegment)
    {
        var points = PointsOf(spline);
        Replace(spline, points.SelectMany((point, index) => Enumerable.Range(1, index + 1 < points.Length ? pointsPerSegment : 0)
            .Select(step => LerpSplinePoint(point, points[index + 1], step / (pointsPerSegment + 1f)))
            .Prepend(point)));
    }

    /// <summary>Keeps evenly spaced points, and so may remove more than it is asked to.</summary>
    public static void DecreasePointDensity(Spline spline, int numPointsToRemove)
    {
        // With 10 points and 3 to remove, keep is 7 and step rounds up to 2, so indices 0, 2, 4, 6
        // and 8 stay. An empty spline gives step 0, but then there is no index to divide.
        var keep = Math.Max(1, spline.Count - Math.Max(0, numPointsToRemove));
        var step = (spline.Count + keep - 1) / keep;
        Replace(spline, PointsOf(spline).Where((_, index) => index % step == 0));
    }

    public static void LogSplinePointCount(Spline spline) => Log.Info($"{spline.Count}");

    public static SceneObject CreateParent() => Scene.Root.Child("Lines");

    public SceneObject CreateSplineObject()
    {
        var parent = CreateParent();
        CreateChild(parent);
        return parent;
    }

    public void CreateChild(SceneObject parent)
    {
        for (var i = 0; i < Left.Count; i++)
        {
            // Both guides are read at the same index, and the line runs from right to left.
            var (from, to) = (Right.PositionOf(i) + Clearance, Left.PositionOf(i) + Clearance);
            var (fromLook, toLook) = (Right.NormalOf(i), Left.NormalOf(i));
            parent.Child($"child_{i}").Add<PrinterThreadData>().Path =
                new([from, (from + to) / 2 + Bulge, to], [fromLook, (fromLook + toLook) / 2, toLook]);
        }
    }

    private static SplinePoint[] PointsOf(Spline spline) =>
        [.. spline.Positions().Select((position, i) => new SplinePoint(position, spline.SizeOf(i), spline.NormalOf(i)))];

    private static void Replace(Spline spline, IEnumerable<SplinePoint> points)
    {
        // The spline is emptied before the lazy sequence is read, so the sequence must come from
        // the array of PointsOf and not from the spline itself.
        spline.Clear();
        foreach (var (position, size, normal) in points)
        {
            spline.Add(position, size, normal);
        }
    }
}
