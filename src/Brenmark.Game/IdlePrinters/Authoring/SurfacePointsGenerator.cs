/*
 * Turns the vertices of a mesh into level rings of markers that can be thinned by hand.
 * CreatePoints drops near duplicates, sorts by height, cuts the slices and then places the markers
 * of each. PointGroups is the shared state: destroying a marker takes its point out of it through
 * DeleteSphere. CreatePoints adds to the groups that are there, so ResetData has to come first for
 * a fresh start.
 */
using Brenmark.IdlePrinters.Threads;
using SkiaSharp;

namespace Brenmark.IdlePrinters.Authoring;

/// <summary>A vertex in its mesh's own coordinates.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);

/// <summary>One slice. A point that lies too near another's marker has none of its own.</summary>
public sealed record PointGroup(List<SurfacePoint> Points, List<SphereData> Spheres);

/// <summary>A marker of a slice, which takes its point along when it is destroyed.</summary>
public sealed class SphereData : Component
{
    public required SurfacePointsGenerator SurfacePointsGenerator { get; init; }

    public required SurfacePoint Point { get; init; }

    /// <summary>
    /// Runs for a marker that is destroyed from elsewhere as well as for one that DeleteSphere
    /// destroys itself.
    /// </summary>
    protected override void Destroyed() => SurfacePointsGenerator.DeleteSphere(this);
}

/// <summary>Cuts the vertices of the mesh on its object into level slices, and places a group of markers for each.</summary>
public sealed class SurfacePointsGenerator : Component
{
    private const float SamePoint = 0.01f;

    public List<PointGroup> PointGroups { get; } = [];

    public float ReduceThreshold { get; init; } = 0.01f;

    public float SliceHeight { get; init; } = 0.1f;

    public float SphereScale { get; init; } = 0.1f;

    /// <summary>Drops every point that is nearer than the threshold to an earlier one.</summary>
    public static List<SurfacePoint> ReducePoints(IEnumerable<SurfacePoint> points, float threshold)
    {
        // Dropped points still count as earlier ones. At a threshold of 0.01, points at 0, 0.008
        // and 0.016 on one axis leave only the first, since the third is too near the second.
        var distinct = points.DistinctBy(point => point.Position).ToList();
        return [.. distinct.Where((point, i) => !distinct.Take(i).Any(other => Distance(point, other) < threshold))];
    }

    public static List<SurfacePoint> SortPointsByY(IEnumerable<SurfacePoint> points) =>
        [.. points.OrderBy(point => point.Position.Y)];

    /// <summary>
    /// DefaultIfEmpty makes the average of no points 0, where Average alone would throw.
    /// </summary>
    public static float CalculateAverageY(IEnumerable<SurfacePoint> points) =>
        points.Select(point => point.Position.Y).DefaultIfEmpty().Average();

    public void CreatePoints()
    {
        if (Object.Find<MeshRenderer>()?.Model.Mesh is not { } mesh)
        {
            Log.Error($"MeshFilter component not found on {Object.Name}");
            return;
        }

        var vertices = mesh.Positions.Zip(mesh.Normals, (position, normal) => new SurfacePoint(position, normal));
        CreateSlicedGroups(SortPointsByY(ReducePoints(vertices, SamePoint)));
        PointGroups.ForEach(group => CreateSpheresForGroup(group, ReduceThreshold));
    }

    public void CreateSlicedGroups(IEnumerable<SurfacePoint> points)
    {
        // Each point is measured against the first of a slice, not its neighbour, so slices can't
        // creep upwards. With a height of 0.1, sorted points at 0, 0.06 and 0.12 give two slices,
        // the last point starting the second. Unsorted input would make the cuts depend on its
        // order.
        foreach (var point in points)
        {
            var slice = PointGroups.Find(group =>
                group.Points is [var first, ..] && MathF.Abs(first.Position.Y - point.Position.Y) <= SliceHeight);
            if (slice is null)
            {
                PointGroups.Add(slice = new PointGroup([], []));
            }

            slice.Points.Add(point);
        }
    }

    public void CreateSpheresForGroup(PointGroup group, float threshold)
    {
        var color = RandomColor();
        var level = CalculateAverageY(group.Points);
        var holder = Object.Child("GroupParent");
        // The filter is lazy, so each point is tested against the markers that earlier turns of
        // this loop have just added.
        foreach (var point in group.Points.Where(IsClear))
        {
            var up = Vector3.Transform(point.Normal, Object.Rotation);
            var marker = holder.Marker(Object.ToWorld(point.Position with { Y = level }), up, SphereScale);
            marker.Get<Renderer>().Material.Color = color;
            group.Spheres.Add(marker.Add(new SphereData { SurfacePointsGenerator = this, Point = point }));
        }

        bool IsClear(SurfacePoint point) =>
            !group.Spheres.Exists(made => Vector3.Distance(made.Point.Position with { Y = level }, point.Position) <= threshold);
    }

    public void DeleteSphere(SphereData sphere)
    {
        // The search removes the marker as it finds its group. When destruction leads back here,
        // no group holds the marker any more and its point isn't removed twice.
        PointGroups.Find(group => group.Spheres.Remove(sphere))?.Points.Remove(sphere.Point);
        if (!sphere.IsBeingDestroyed)
        {
            sphere.Object.DestroyNow();
        }
    }

    public void CreateThreadData()
    {
        foreach (var slice in Object.Children)
        {
            slice.Add<PrinterThreadData>();
        }
    }

    public void ResetData()
    {
        // The groups go first, so that markers destroyed on the next line find no group to update.
        PointGroups.Clear();
        Object.DestroyChildren();
    }

    private static Color RandomColor()
    {
        // Skia takes the hue up to 360 but saturation and value up to 100; the cast gives the
        // packed ARGB number.
        var color = SKColor.FromHsv(360 * Chance.Value, 100 * Chance.Value, 100 * Chance.Value);
        return Color.Hex((uint)color);
    }

    private static float Distance(SurfacePoint a, SurfacePoint b) => Vector3.Distance(a.Position, b.Position);
}
