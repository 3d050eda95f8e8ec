/*
 * Holds a gear's level and sets its number upright again when a gear board is entered or
 * SetRotation is called.
 */
using Brenmark.Robot.Organs;

namespace Brenmark.Robot.Boards;

/// <summary>A gear of one level, whose number stays upright however it is turned.</summary>
public sealed class Gear : Component
{
    private static readonly Quaternion Upright = Rotations.FromEuler(90, 0, 0);

    public enum GearType
    {
        lvl1,
        lvl2,
        lvl3,
        lvl4,
        lvl5,
        lvl6,
        lvl7,
        lvl8,
        lvl9,
        lvl10,
    }

    public required GearType Type { get; init; }

    public required SceneObject TextTransform { get; init; }

    /// <summary>
    /// The enum counts from 0 and levels from 1, so lvl1 gives 1 and lvl10 gives 10.
    /// </summary>
    public int Level => (int)Type + 1;

    public void SetRotation() => TextTransform.Rotation = Upright;

    protected override void Activated() => Listen(GearOrganLock.OnGearStateEnter, _ => SetRotation());
}
