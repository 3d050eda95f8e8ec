/*
 * Builds small tools as meshes out of simple solids, each method returning a new mesh with no
 * shared state but the steel colour. Parts are placed about the tool's own middle or axis, and the
 * last move lifts the whole on to the ground plane, so a change of thickness needs a change of
 * that lift.
 */
namespace Brenmark.Robot.Stage.Models;

/// <summary>What lies about the workshop, at its size beside a gear board. Each rests on y = 0.</summary>
internal static class HandTools
{
    private static readonly Color Steel = Color.Hex(0xD5DFEE);

    public static Mesh Spanner()
    {
        Vector2[] jaw =
        [
            new(0.022f, -0.05f), new(0.052f, -0.022f), new(0.057f, 0.02f), new(0.036f, 0.058f), new(0.024f, 0.058f),
            new(0.024f, 0.008f), new(0, -0.006f),
        ];
        // Mirrors the jaw to close the outline. The reversed list begins with the point at x = 0,
        // which is skipped so that it does not occur twice: 7 corners and 6 make 13.
        var otherJaw = jaw.Reverse().Skip(1).Select(at => at with { X = -at.X });
        var head = Solids.Extrusion([.. jaw, .. otherJaw], 0.022f, 0.004f, Steel);
        return Solids.Join(
            head.At(0, 0, 0.21f),
            Solids.Ring(0.034f, 0.014f, Steel, 16).At(0, 0, -0.215f),
            Solids.Box(new(0.046f, 0.018f, 0.37f), 0.008f, Steel, 1),
            Solids.Box(new(0.056f, 0.028f, 0.2f), 0.013f, Palette.Blood).At(0, 0, -0.03f)).At(0, 0.014f, 0);
    }

    /// <summary>
    /// Modelled upright along y, then turned to lie along z and raised by 0.035, the widest radius
    /// of the handle.
    /// </summary>
    public static Mesh Screwdriver() => Solids.Join(
        Solids.Lathe(
            [new(0, -0.24f), new(0.024f, -0.235f), new(0.035f, -0.21f), new(0.035f, -0.09f), new(0.022f, -0.06f),
            new(0.031f, -0.035f), new(0, -0.03f)],
            Palette.Money,
            14),
        Solids.Ring(0.034f, 0.006f, Palette.Navy, 14).At(0, -0.19f, 0).Repeated(3, new(0, 0.04f, 0)),
        Solids.Cylinder(0.009f, 0.24f, Steel, sides: 8).At(0, 0.08f, 0),
        Solids.Box(new(0.026f, 0.05f, 0.008f), 0.003f, Steel, 1).At(0, 0.21f, 0)).Turned(90, 0, 0).At(0, 0.035f, 0);

    /// <summary>
    /// The hole is a dark disc laid on top of the hexagon, not an opening.
    /// </summary>
    public static Mesh Nut() => Solids.Join(
        Solids.Extrusion(Outlines.Circle(0.031f, 6), 0.022f, 0.004f, Steel),
        Solids.Flat(Outlines.Circle(0.014f, 12), Palette.Slate).At(0, 0.012f, 0)).At(0, 0.012f, 0);

    /// <summary>
    /// The thread is seven separate rings, from 0.016 to 0.082 along the shaft.
    /// </summary>
    public static Mesh Bolt() => Solids.Join(
        Solids.Cylinder(0.026f, 0.02f, Palette.Money, 0.003f, 6),
        Solids.Ring(0.008f, 0.006f, Palette.Money, 8).At(0, 0.016f, 0).Repeated(7, new(0, 0.011f, 0)))
        .Turned(90, 0, 0).At(0, 0.02f, 0);
}
