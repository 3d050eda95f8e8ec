using System.Runtime.InteropServices;

namespace Brenmark.Engine.Splines;

/// <summary>
/// A curve through points, each with a size and a normal. The points are given and read in the world, and move with the
/// object afterwards. A percent runs from 0 at the first point to 1 at the last, in equal steps from point to point.
/// </summary>
public sealed class Spline : Component
{
    // A curve is cut into about so many pieces, however few its points.
    private const int SmoothPieces = 160;

    private readonly List<Vector3> _positions = [];
    private readonly List<float> _sizes = [];
    private readonly List<Vector3> _normals = [];
    private readonly Polyline _curve = new();
    private int _curveVersion;
    private int _boundsVersion;

    /// <summary>False joins the points by straight lines.</summary>
    public bool IsSmooth { get; init; } = true;

    public int Count => _positions.Count;

    public float Length => Curve.Length * Maths.Largest(Object.WorldScale);

    /// <summary>Rises with every change to the points.</summary>
    internal int Version { get; private set; }

    /// <summary>Of the points, in the object's space.</summary>
    internal Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                (_boundsVersion, field) = (Version, Bounds.Of(CollectionsMarshal.AsSpan(_positions)));
            }

            return field;
        }
    }

    /// <summary>In the object's space.</summary>
    internal Polyline Curve
    {
        get
        {
            if (_curveVersion != Version)
            {
                _curveVersion = Version;
                _curve.Clear();
                var pieces = IsSmooth ? Math.Max(4, SmoothPieces / Math.Max(4, Count)) : 1;
                _curve.AddCurve(CollectionsMarshal.AsSpan(_positions), pieces);
            }

            return _curve;
        }
    }

    public Vector3 PositionOf(int index) => Object.ToWorld(_positions[index]);

    public float SizeOf(int index) => _sizes[index];

    public Vector3 NormalOf(int index) => Vector3.Transform(_normals[index], Object.Rotation);

    public Vector3[] Positions() => [.. _positions.Select(Object.ToWorld)];

    /// <summary>Without a normal, the point's is up.</summary>
    public void Add(Vector3 position, float size = 1, Vector3? normal = null)
    {
        _positions.Add(Object.ToLocal(position));
        _sizes.Add(size);
        _normals.Add(Vector3.Transform(normal ?? Vector3.UnitY, Quaternion.Conjugate(Object.Rotation)));
        Version++;
    }

    /// <summary>Replaces all points.</summary>
    public Spline Through(IEnumerable<Vector3> positions, float size = 1)
    {
        Clear();
        foreach (var position in positions)
        {
            Add(position, size);
        }

        return this;
    }

    public void Clear()
    {
        _positions.Clear();
        _sizes.Clear();
        _normals.Clear();
        Version++;
    }

    public void SetPosition(int index, Vector3 position)
    {
        _positions[index] = Object.ToLocal(position);
        Version++;
    }

    public void SetSize(int index, float size)
    {
        _sizes[index] = size;
        Version++;
    }

    public void SetSizes(float size)
    {
        CollectionsMarshal.AsSpan(_sizes).Fill(size);
        Version++;
    }

    /// <summary>A spline without points lies at its object.</summary>
    public Vector3 PositionAt(float percent) => Count == 0 ? Object.Position : Object.ToWorld(LocalPositionAt(percent));

    /// <summary>Forward along the curve, with the points' normal as up.</summary>
    public Quaternion RotationAt(float percent)
    {
        if (Count < 2)
        {
            return Object.Rotation;
        }

        var (index, fraction) = Locate(percent);
        var normal = Vector3.Transform(Vector3.Lerp(_normals[index], _normals[index + 1], fraction), Object.Rotation);
        var piece = 1f / (Curve.Count - 1);
        return Rotations.Look(PositionAt(percent + piece) - PositionAt(percent - piece), normal);
    }

    public float SizeAt(float percent)
    {
        if (Count < 2)
        {
            return _sizes.FirstOrDefault();
        }

        var (index, fraction) = Locate(percent);
        return float.Lerp(_sizes[index], _sizes[index + 1], fraction);
    }

    /// <summary>The percent at which a fraction of the curve's length lies behind.</summary>
    public float PercentAtTravel(float fraction) => Count < 2 ? 0 : Curve.PlaceAt(fraction * Curve.Length) / (Curve.Count - 1);

    internal Vector3 LocalPositionAt(float percent) => Curve.PointAtPlace(Maths.Clamp01(percent) * (Curve.Count - 1));

    private (int Index, float Fraction) Locate(float percent)
    {
        var place = Maths.Clamp01(percent) * (Count - 1);
        var index = Math.Min((int)place, Count - 2);
        return (index, place - index);
    }
}
