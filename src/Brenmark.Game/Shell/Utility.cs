namespace Brenmark.Shell;

/// <summary>Turning towards things, and a few conversions. Speeds are fractions of what is left, per second.</summary>
public static partial class Utility
{
    private static readonly (int Size, string Suffix)[] Abbrevations = [(1_000_000_000, "B"), (1_000_000, "M"), (1000, "K")];

    public static bool IsPointerOverUIObject() => Utilities.IsPointerOverUIObject();

    public static float GetScreenSizeRatio() => Screen.Size.Y / Screen.Size.X;

    public static string AbbreviateNumber(float number) =>
        Array.Find(Abbrevations, entry => MathF.Abs(number) >= entry.Size) is { Size: > 0 } fitting
            ? $"{number / fitting.Size}{fitting.Suffix}"
            : $"{number}";

    /// <summary>Not clamped.</summary>
    public static float Remap(float oldValue, Vector2 oldRange, Vector2 newRange) =>
        (oldValue - oldRange.X) * (newRange.Y - newRange.X) / (oldRange.Y - oldRange.X) + newRange.X;

    public static float ConvertAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public static Color CombineColors(params Color[] colors) =>
        new(colors.Average(c => c.R), colors.Average(c => c.G), colors.Average(c => c.B), colors.Average(c => c.A));

    public static Color ConvertHDRColor(float intensity, Color color)
    {
        var factor = MathF.Pow(2, intensity);
        return new Color(color.R * factor, color.G * factor, color.B * factor);
    }

    public static void LookAt(SceneObject trans, Quaternion target, float speed) =>
        trans.Rotation = Rotations.Slerp(trans.Rotation, target, Clock.Delta * speed);

    /// <summary>Turns towards a point, ignoring how far off it lies along <paramref name="axis"/>.</summary>
    public static void LookAt(SceneObject trans, Vector3 target, float speed, Axis axis) =>
        LookAt(trans, Rotations.Look((target - trans.Position).WithElement((int)axis, 0)), speed);

    public static void LookAt(SceneObject trans, SceneObject target, Vector3 offset, float speed, Axis axis)
    {
        var direction = (target.Position - trans.Position).WithElement((int)axis, 0);
        if (direction.LengthSquared() >= 1e-10f)
        {
            LookAt(trans, Rotations.Look(direction) * Rotations.FromEuler(offset), speed);
        }
    }

    public static void FollowRotation(SceneObject trans, SceneObject target, Vector3 offset, float speed) =>
        LookAt(trans, target.Rotation * Rotations.FromEuler(offset), speed);

    /// <summary>Spins one local angle, in degrees a second.</summary>
    public static void ObjectRotator(SceneObject trans, float speed, Axis axis) =>
        trans.LocalEuler = trans.LocalEuler.WithElement((int)axis, Spun(trans, speed, axis));

    /// <summary>The other two angles are the offset's. An offset on a spun x or y is added again at every call.</summary>
    public static void ObjectRotator(SceneObject trans, float speed, Axis axis, Vector3 offset) =>
        trans.LocalEuler = offset.WithElement((int)axis, Spun(trans, speed, axis) + (axis == Axis.Z ? 0 : offset[(int)axis]));

    /// <summary>Moves a marker to the end of a bar's fill.</summary>
    public static void FollowAnchoredPosition(SceneObject edge, float fillAmount, Element bar, float endMargin, Axis axis)
    {
        if (axis != Axis.Z)
        {
            var end = bar.Size[(int)axis] * fillAmount - endMargin;
            edge.LocalPosition = edge.LocalPosition.WithElement((int)axis, end) with { Z = 0 };
        }
    }

    private static float Spun(SceneObject trans, float speed, Axis axis) =>
        (trans.LocalEuler[(int)axis] + Clock.Delta * speed) % 360;
}
