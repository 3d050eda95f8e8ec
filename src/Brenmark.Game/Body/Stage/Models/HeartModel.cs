/*
 * Sculpts the heart from a few blended solids and offers it as a shape, a model and a white
 * outline. Chambers builds on Ventricles, GreatVessels adds the pipes above, and the result is
 * made once, on first use, and shared by the model and the outline. CoronaryVessels are separate
 * meshes drawn on the ventricles, joined to the model only after the shape has been meshed.
 */
namespace Brenmark.Body.Stage.Models;

/// <summary>The heart, in its own colours, about its origin and at its size in the patient, with its front towards +y.</summary>
[ProcessWide]
public static class HeartModel
{
    private static readonly Color Muscle = Color.Hex(0xF0294A);
    private static readonly Color Chamber = Color.Hex(0xCF2350);
    private static readonly Color Artery = Color.Hex(0xFF5560);
    private static readonly Color Vein = Color.Hex(0x4C8DF5);
    private static readonly Color Coronary = Color.Hex(0xFFC2A8);

    /// <summary>
    /// Lazy, so that loading the class costs no sculpting; Model and Outline both read this one
    /// result through Shape.
    /// </summary>
    private static readonly Lazy<Shape> Sculpted = new(() => Chambers().Blend(GreatVessels(), 0.012f));

    public static Shape Shape => Sculpted.Value;

    public static Model Model { get; } = new(() => Solids.Join(Shape.ToMesh(0.0125f).Simplified(), CoronaryVessels()));

    /// <summary>A white border that shows around the heart from above.</summary>
    public static Model Outline { get; } = new(() =>
        Shape.Grown(0.03f).Colored(Color.White).ToMesh(0.025f, 0).Simplified().Scaled(1, 0.1f, 1));

    /// <summary>
    /// Kept apart from the other chambers because CoronaryVessels needs this bare wall to draw on.
    /// </summary>
    private static Shape Ventricles() => Shape.Capsule(new(0.03f, 0, -0.05f), new(0.09f, 0, -0.22f), 0.19f, 0.095f)
        .Blend(Shape.Capsule(new(-0.07f, 0, -0.06f), new(0.03f, 0, -0.2f), 0.16f, 0.1f), 0.03f)
        .Colored(Muscle);

    private static Shape Chambers() => Ventricles()
        .Blend(Shape.Ellipsoid(new(-0.16f, 0.03f, 0.05f), new(0.09f, 0.1f, 0.115f)).Colored(Chamber), 0.015f)
        .Blend(Shape.Capsule(new(0.13f, 0.07f, 0.1f), new(0.18f, 0.04f, 0.04f), 0.06f, 0.055f).Colored(Chamber), 0.015f);

    private static Shape GreatVessels()
    {
        // Each entry is x, y, z and radius. The arch rises in z, bends over at 0.245 and goes down
        // behind the heart as y falls from 0.07 to -0.07.
        var arch = Shape.Chain(
        [
            new(-0.04f, 0.06f, 0.04f, 0.06f), new(-0.06f, 0.07f, 0.16f, 0.056f), new(-0.01f, 0.05f, 0.245f, 0.055f),
            new(0.08f, 0, 0.245f, 0.052f), new(0.12f, -0.07f, 0.15f, 0.05f),
        ]);
        var aorta = Shape.Join(
            0.015f,
            arch,
            Stub(new(-0.035f, 0.06f, 0.25f), new(-0.07f, 0.08f, 0.335f), 0.025f),
            Stub(new(0.015f, 0.05f, 0.26f), new(0.01f, 0.07f, 0.355f), 0.023f),
            Stub(new(0.06f, 0.02f, 0.26f), new(0.085f, 0.04f, 0.345f), 0.023f));
        // Starts at y = 0.1, in front of the arch's 0.06, so that the trunk crosses before the
        // aorta.
        var trunk = Shape.Chain(
                [new(0, 0.1f, 0.02f, 0.055f), new(0.035f, 0.115f, 0.11f, 0.048f), new(0.09f, 0.08f, 0.17f, 0.04f)])
            .Blend(Stub(new(0.09f, 0.08f, 0.17f), new(0.2f, 0.08f, 0.2f), 0.036f), 0.01f);
        var cava = Stub(new(-0.16f, 0, 0.1f), new(-0.16f, 0.04f, 0.27f), 0.043f);
        // Each vessel is coloured whole before the join, and the narrow 0.005 blend keeps red and
        // blue from running far into each other.
        return Shape.Join(0.005f, aorta.Colored(Artery), trunk.Colored(Vein), cava.Colored(Vein));
    }

    /// <summary>
    /// A pipe with a hollowed end, tilted towards +y so that the opening shows from the front. For
    /// radius 0.025 the cutting ball sits 0.0275 past the end with radius 0.02125, so the hollow's
    /// floor is 0.00625 past the end, inside the round cap.
    /// </summary>
    private static Shape Stub(Vector3 from, Vector3 to, float radius) => Shape.Capsule(from, to, radius)
        .Cut(Shape.Sphere(to + Maths.Direction(to - from + Vector3.UnitY * 0.06f) * radius * 1.1f, radius * 0.85f), 0.012f);

    private static Mesh CoronaryVessels()
    {
        // Lines are dropped from above onto the first surface they meet. On the full shape they
        // would climb over the upper chambers and great vessels wherever those cover the wall.
        var wall = Ventricles();
        return Solids.Join(
            wall.Stroke([new(0.08f, 0.06f), new(0.05f, -0.04f), new(0.06f, -0.15f), new(0.1f, -0.27f)], 0.013f, 0.005f, Coronary),
            wall.Stroke([new(0.055f, -0.02f), new(0.12f, -0.06f), new(0.16f, -0.14f)], 0.01f, 0.004f, Coronary),
            wall.Stroke([new(0.052f, -0.1f), new(0, -0.15f), new(-0.01f, -0.22f)], 0.009f, 0.004f, Coronary),
            wall.Stroke([new(0.065f, -0.16f), new(0.11f, -0.18f), new(0.135f, -0.22f)], 0.008f, 0.004f, Coronary),
            wall.Stroke([new(-0.07f, 0.03f), new(-0.1f, -0.05f), new(-0.11f, -0.12f), new(-0.08f, -0.19f)], 0.012f, 0.004f, Vein),
            wall.Stroke([new(-0.095f, -0.04f), new(-0.05f, -0.07f), new(-0.035f, -0.115f)], 0.008f, 0.004f, Vein));
    }
}
