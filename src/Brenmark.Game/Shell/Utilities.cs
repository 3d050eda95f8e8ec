/*
 * Formats cash amounts for display, converts the pointer position and copies or resets poses. The
 * methods are independent of one another and keep no state between calls.
 */
using System.Globalization;

namespace Brenmark.Shell;

/// <summary>The money text, the pointer test and small operations on poses.</summary>
public static partial class Utilities
{
    private const double SmallestAbbreviated = 10_000;

    private static readonly string[] CashSuffixes =
    [
        "", "K", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc", "Ud", "Dd", "Td", "Qad", "Qid", "Sxd", "Spd", "Ocd",
        "Nod", "Vg", "Uvg", "Dvg", "Tvg", "Qavg", "Qivg", "Sxvg", "Spvg", "Ocvg", "Novg", "Tg",
    ];

    /// <summary>Plain digits below ten thousand; above, one decimal (unless it is 0) and a suffix.</summary>
    public static string FormatCash(double cashValue)
    {
        if (cashValue < SmallestAbbreviated)
        {
            // The cast drops the fraction, so 9999.9 shows as 9999.
            return ((int)cashValue).ToString(CultureInfo.InvariantCulture);
        }

        var step = 0;
        // Each division by 1000 moves one suffix along: 1,500,000 takes two steps to 1.5 and gives
        // 1.5M, while 20,000 gives 20K. The loop stops at the last suffix, beyond which the digits
        // simply grow.
        for (; cashValue >= 1000 && step < CashSuffixes.Length - 1; step++)
        {
            cashValue /= 1000;
        }

        var text = cashValue.ToString("F1", CultureInfo.CurrentCulture);
        return (text.EndsWith('0') ? cashValue.ToString("F0", CultureInfo.CurrentCulture) : text) + CashSuffixes[step];
    }

    public static bool IsPointerOverUIObject() => Interface.IsPointerOver;

    /// <summary>The point under the pointer, <paramref name="depth"/> in front of the camera.</summary>
    public static Vector3 GetWorldMousePosition3D(float depth) => Camera.Main!.ScreenToWorld(Pointer.Position, depth);

    /// <summary>
    /// The first argument is overwritten with the pose of the second. Position and rotation are
    /// world values, but the scale is local, so differently scaled parents still show different
    /// sizes.
    /// </summary>
    public static void CopyTransform(SceneObject obj, SceneObject target) =>
        (obj.Position, obj.Rotation, obj.LocalScale) = (target.Position, target.Rotation, target.LocalScale);

    /// <summary>
    /// Goes to the world origin whatever the parent; ResetLocal goes to the parent's origin
    /// instead.
    /// </summary>
    public static void Reset(SceneObject target) =>
        (target.Position, target.Rotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static void ResetLocal(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Numbers that occur once are counted too: 3, 3, 5 gives 3 → 2 and 5 → 1.
    /// </summary>
    public static Dictionary<int, int> FindRepeatedNumbers(List<int> numbers) => numbers.CountBy(number => number).ToDictionary();
}
