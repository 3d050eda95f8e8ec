using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Authoring;

/// <summary>Scans a model with rows or columns of parallel rays, and makes a line of markers from each that hits it.</summary>
public sealed class DetectPoints : Component
{
    private readonly List<SceneObject> _sphereList = [];

    public Color BaseColor { get; init; } = new(0.7215686f, 0.05882353f, 0.03921569f);

    public Color ShadowColor { get; init; } = new(0.375f, 0.03013392f, 0.02008928f);

    public LayerMask Layer { get; init; }

    /// <summary>Markers face away from it.</summary>
    public required SceneObject PrintedObject { get; init; }

    /// <summary>Rays in a row.</summary>
    public int Count { get; init; } = 400;

    /// <summary>Rays to a unit.</summary>
    public float Density { get; init; } = 400;

    /// <summary>One hit in so many is kept.</summary>
    public int VectorFactor { get; init; } = 10;

    public float SphereScale { get; init; } = 0.02f;

    public float LineHeightIncrement { get; init; } = 0.015f;

    /// <summary>Also scans from the back: from the other side of z = 0.</summary>
    public bool GetReverse { get; init; } = true;

    /// <summary>The rows of the last scan that hit something.</summary>
    public List<List<Vector3>> LineList { get; } = [];

    /// <summary>Keeps the first entry, every so manyth after it, and the last.</summary>
    public static List<Vector3> DecreaseDensity(List<Vector3> inputList, int factor) => factor <= 0 || inputList.Count == 0
        ? inputList
        : [.. inputList.Where((_, i) => i == 0 || (i % factor == 0 && i < inputList.Count - 1)), inputList[^1]];

    public void DetectXAxis() => Detect(SendRayForX);

    public void DetectYAxis() => Detect(SendRayForY);

    public List<Vector3> SendRayForX(float yDist) => SendRays("ChildX", offset => new Vector3(offset, yDist, 0));

    public List<Vector3> SendRayForY(float xDist) => SendRays("ChildY", offset => new Vector3(xDist, offset, 0));

    public void CreateSphere(float scale, Vector3 position, SceneObject parent)
    {
        _sphereList.Add(parent.Marker(position, Vector3.UnitY, scale));
        _sphereList[^1].Rotation = Rotations.Look(position - PrintedObject.Position);
    }

    public void DestroySpheres()
    {
        _sphereList.ForEach(sphere => sphere.DestroyNow());
        _sphereList.Clear();
    }

    /// <summary>Closes every row into a loop.</summary>
    public void AddSortScript()
    {
        foreach (var row in Object.Children)
        {
            var sorter = row.Add(new DressSortHelper { IsInLoop = true });
            sorter.CreateLoop();
            sorter.DestroyComponent();
        }
    }

    /// <summary>Bakes every row into a line, moved by the offsets of both areas.</summary>
    public void AddThreadScript()
    {
        foreach (var row in Object.Children)
        {
            var line = row.Add(new PrinterThreadData { Color = BaseColor, ShadowColor = ShadowColor });
            line.LoadPath();
            line.ChangeLastElement();
            line.DeleteDuplication();
            line.AddBonePositionVector();
            line.AddMusclePositionVector();
        }
    }

    private void Detect(Func<float, List<Vector3>> scanRow)
    {
        LineList.Clear();
        for (var distance = -1f; distance < 1; distance += LineHeightIncrement)
        {
            if (scanRow(distance) is [_, ..] row)
            {
                LineList.Add(row);
            }
        }
    }

    private List<Vector3> SendRays(string holderName, Func<float, Vector3> startAt)
    {
        var rays = Enumerable.Range(0, Count)
            .Select(n => new Ray(Object.Position + startAt((n - Count / 2f) / Density), Object.Forward));
        var fromBehind = rays.Where(_ => GetReverse)
            .Select(ray => new Ray(ray.Origin with { Z = -ray.Origin.Z }, -ray.Direction));
        var hits = rays.Concat(fromBehind).Select(ray => Colliders.Raycast(ray, mask: Layer)?.Point).OfType<Vector3>();
        var endPoints = DecreaseDensity([.. hits], VectorFactor);
        if (endPoints.Count > 0)
        {
            var holder = Object.Child(holderName);
            endPoints.ForEach(point => CreateSphere(SphereScale, point, holder));
        }

        return endPoints;
    }
}
