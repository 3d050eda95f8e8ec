/*
 * Holds the plain geometry values: a ray, a flat rectangle and a box along the axes. Both regions
 * are stored as two opposite corners, with size and centre worked out on demand. Neither
 * constructor sorts its corners, so Min may exceed Max; Rect.Overlap uses that to say that two
 * rectangles do not meet.
 */
namespace Brenmark.Engine.Geometry;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// The distance is in world units only if Direction has unit length.
    /// </summary>
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Sorts each axis by itself, so any two opposite corners will do: (3, 1) and (1, 4) give (1,
    /// 1) to (3, 4).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>Of negative size where the two do not meet.</summary>
    public Rect Overlap(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The edges count as inside. A rectangle of negative size contains no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Without points the result is a box of no size at the origin.
        var (min, max) = points.IsEmpty ? default : (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        return new Bounds(min, max);
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest such box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row of the matrix is where one axis goes, so the absolute rows, weighted by the old
        // size, add up to the new one. A cube of side 2 turned 45 degrees about y becomes 2.83
        // wide in x and z.
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
