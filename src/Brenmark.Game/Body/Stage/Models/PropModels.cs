namespace Brenmark.Body.Stage.Models;

/// <summary>The small things that move about the body, in their own colours.</summary>
[ProcessWide]
public static class PropModels
{
    /// <summary>From the needle's point to the top of the barrel.</summary>
    public const float SyringeLength = 0.86f;

    /// <summary>How far the plunger moves towards the needle to empty the barrel.</summary>
    public const float PlungerTravel = 0.42f;

    private static readonly Color Glass = Color.Hex(0xE4F6FF);
    private static readonly Color Trim = Color.Hex(0xFF7A3D);

    /// <summary>White, for a material to colour. About 0.09 across, travelling along +z with its tail behind.</summary>
    public static readonly Model BloodDrop = new(() =>
        Solids.Lathe(DropProfile(), Color.White, 12, smoothBend: -1).Turned(-90, 0, 0));

    /// <summary>A flat border that sets a drop off from the vein under it.</summary>
    public static readonly Model BloodDropRim = new(() =>
        Solids.Lathe(DropProfile(), Color.White, 4).Turned(-90, 0, 0).Scaled(1.14f, 0.01f, 1.12f).At(0, 0.02f, 0));

    /// <summary>White twigs that spread along +z from the end of a vein, bending down to hug the organ.</summary>
    public static readonly Model VeinRoots = new(() => Solids.Join(
        Twig(new(0.004f, 0.002f, 0.035f), new(-0.006f, -0.008f, 0.056f)),
        Twig(new(0.022f, 0.002f, 0.018f), new(0.036f, -0.007f, 0.036f)),
        Twig(new(-0.024f, 0.002f, 0.012f), new(-0.042f, -0.007f, 0.024f))));

    /// <summary>A white bead in a dark ring, lying flat.</summary>
    public static readonly Model SlotMarker = new(() => Solids.Join(
        Solids.Ball(0.03f, Color.White, 12), Solids.Ring(0.034f, 0.008f, Palette.Navy, 16)));

    /// <summary>The needle's point is at the origin and the barrel lies along +z, with its scale towards +y.</summary>
    public static readonly Model Syringe = new(() => Solids.Join(
            Solids.Lathe([new(0, 0), new(0.009f, 0.03f), new(0.009f, 0.24f)], Color.Hex(0xC4D0E0), 8),
            Solids.Lathe([new(0, 0.22f), new(0.022f, 0.22f), new(0.034f, 0.3f)], Trim, 12),
            Solids.Lathe([new(0.03f, 0.29f), new(0.085f, 0.34f), new(0.085f, 0.37f)], Glass),
            Solids.Cylinder(0.085f, 0.36f, Color.Hex(0xFFD83D)).At(0, 0.55f, 0),
            Solids.Cylinder(0.085f, 0.12f, Glass).At(0, 0.79f, 0),
            Solids.Box(new(0.32f, 0.035f, 0.15f), 0.017f, Trim).At(0, SyringeLength, 0),
            Solids.Box(new(0.06f, 0.01f, 0.02f), 0.003f, Color.Hex(0x1B2A4A), 1).At(0.015f, 0.42f, -0.077f)
                .Repeated(6, new(0, 0.065f, 0)))
        .Turned(90, 0, 0));

    /// <summary>Drawn right out, about the syringe's origin.</summary>
    public static readonly Model SyringePlunger = new(() => Solids.Join(
            Solids.Cylinder(0.03f, PlungerTravel + 0.1f, Glass, sides: 10).At(0, SyringeLength + PlungerTravel / 2, 0),
            Solids.Cylinder(0.1f, 0.04f, Trim, 0.015f).At(0, SyringeLength + PlungerTravel + 0.06f, 0))
        .Turned(90, 0, 0));

    private static Vector2[] DropProfile() =>
    [
        .. Enumerable.Range(0, 7).Select(step => MathF.SinCos(step * 0.34f)).Select(at => new Vector2(at.Sin, -at.Cos) * 0.044f),
        new(0.02f, 0.052f), new(0, 0.08f),
    ];

    private static Mesh Twig(Vector3 middle, Vector3 tip) => Solids.Pipe(
        Curves.Through([new(0, 0.003f, -0.008f), middle, tip], 3), along => float.Lerp(0.0105f, 0.0035f, along), Color.White, 6);
}
