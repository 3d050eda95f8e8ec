namespace Brenmark.Engine.Geometry;

/// <summary>Rotations of a left-handed world with y up and z forward. Euler angles are degrees, applied z, x, y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 euler) => FromEuler(euler.X, euler.Y, euler.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Maths.Direction(axis), float.DegreesToRadians(degrees));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        // Working with the half sum and half difference of yaw and roll stays exact near a pitch of 90 degrees.
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var (down, up) = (double.Hypot(w + x, y - z), double.Hypot(w - x, y + z));
        var pitch = 2 * Math.Atan2(down, up) - Math.PI / 2;
        var (difference, sum) = (Math.Atan2(y - z, w + x), Math.Atan2(y + z, w - x));

        // Looking straight up or down, yaw and roll are one turn: call it yaw.
        const double Vertical = 1e-5;
        sum = up < Vertical ? difference : sum;
        difference = down < Vertical ? sum : difference;
        return new Vector3(Degrees(pitch), Degrees(sum + difference), Degrees(sum - difference));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = Maths.Direction(forward);
        var x = Maths.Direction(Vector3.Cross(up, z));
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (Maths.Direction(from), Maths.Direction(to));
        var cosine = Vector3.Dot(from, to);
        return cosine < -0.999999f
            ? About(Maths.Perpendicular(from), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    private static float Degrees(double radians)
    {
        var degrees = Math.Round(double.RadiansToDegrees(radians), 4);
        return (float)(degrees - Math.Floor(degrees / 360) * 360);
    }
}
