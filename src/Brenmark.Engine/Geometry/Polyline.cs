namespace Brenmark.Engine.Geometry;

/// <summary>A chain of straight pieces, measured so that it can be travelled at an even speed.</summary>
public sealed class Polyline(int capacity = 0)
{
    private readonly List<Vector3> _points = new(capacity);
    private readonly List<float> _distances = new(capacity);

    public int Count => _points.Count;

    public float Length => Count == 0 ? 0 : _distances[^1];

    public Vector3 this[int index] => _points[index];

    /// <summary>Along the line, from its start to one of its points.</summary>
    public float DistanceTo(int index) => _distances[index];

    public void Add(Vector3 point)
    {
        _distances.Add(Count == 0 ? 0 : Length + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }

    /// <summary>Adds a smooth curve through the points, in <paramref name="pieces"/> pieces from each to the next.</summary>
    public void AddCurve(ReadOnlySpan<Vector3> points, int pieces)
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var before = i > 0 ? points[i - 1] : 2 * from - to;
            var after = i + 2 < points.Length ? points[i + 2] : 2 * to - from;
            for (var piece = 0; piece < pieces; piece++)
            {
                Add(Between(before, from, to, after, (float)piece / pieces));
            }
        }

        if (!points.IsEmpty)
        {
            Add(points[^1]);
        }
    }

    public void Clear()
    {
        _points.Clear();
        _distances.Clear();
    }

    /// <summary>The place that lies so far along, counted in points: 2.5 is half-way from point 2 to point 3.</summary>
    public float PlaceAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
        {
            return distance <= 0 ? 0 : Math.Max(0, Count - 1);
        }

        var found = _distances.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1 + Maths.InverseLerp(_distances[~found - 1], _distances[~found], distance);
    }

    public Vector3 PointAtPlace(float place) =>
        Vector3.Lerp(_points[(int)place], _points[Math.Min((int)place + 1, Count - 1)], place - (int)place);

    public Vector3 PointAt(float distance) => PointAtPlace(PlaceAt(distance));

    // Each tangent is as long as its piece, so that a short piece beside a long one makes no loop.
    private static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        var (length, direction) = (Vector3.Distance(from, to), Maths.Direction(to - from));
        var leaving = Maths.Direction(Maths.Direction(from - before) + direction) * length;
        var arriving = Maths.Direction(direction + Maths.Direction(after - to)) * length;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
