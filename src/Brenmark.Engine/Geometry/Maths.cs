namespace Brenmark.Engine.Geometry;

/// <summary>What System.Numerics lacks. Every interpolation here clamps its fraction to 0..1.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, and level at both.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 Perpendicular(Vector3 vector) =>
        Direction(Vector3.Cross(vector, MathF.Abs(vector.X) < MathF.Abs(vector.Y) ? Vector3.UnitX : Vector3.UnitY));

    public static Vector3 ClosestOnSegment(Vector3 from, Vector3 to, Vector3 point) =>
        from == to ? from : Lerp(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    /// <summary>The size of the largest component, whatever its sign.</summary>
    public static float Largest(Vector3 vector) =>
        MathF.Max(MathF.Abs(vector.X), MathF.Max(MathF.Abs(vector.Y), MathF.Abs(vector.Z)));

    /// <summary>Divides axis by axis; an axis divided by 0 gives 0.</summary>
    public static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);
}
