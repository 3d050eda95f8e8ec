/*
 * Sculpts the organs as shapes, mostly in two ways: Cushion stamps a flat outline out of a dome
 * for the lungs and liver, and chains of balls make the stomach and kidney. Grooved then presses
 * and tints lines into the surface, and Airways lays raised branches on a lung as a mesh. Outlines
 * and lines are drawn in x and z as seen from the front, while chain entries are x, y, z and
 * radius.
 */
namespace Brenmark.Body.Stage.Models;

/// <summary>The sculpting of the organs.</summary>
internal static class OrganShapes
{
    /// <summary>
    /// A pale tint, not a finished colour, as the organ's material colours the whole mesh.
    /// </summary>
    private static readonly Color Crease = new(0.86f, 0.56f, 0.66f);

    public static Shape Brain() => BrainShape.Build(Crease);

    /// <summary>The patient's right lung, which has three lobes.</summary>
    public static Shape LungA() => Lung(notch: 0)
        .Grooved([new(0.26f, 0.01f), new(0.18f, -0.02f), new(0.12f, -0.02f)], 0.01f)
        .Grooved([new(0.28f, -0.1f), new(0.16f, -0.2f), new(0.03f, -0.36f)], 0.01f)
        .Flipped();

    /// <summary>The patient's left lung, which has two lobes and a notch for the heart.</summary>
    public static Shape LungB() =>
        Lung(notch: 0.05f).Grooved([new(0.27f, -0.06f), new(0.16f, -0.18f), new(0.03f, -0.36f)], 0.01f);

    /// <summary>The tree of a left lung.</summary>
    public static Mesh Airways(Shape lung) => Solids.Join(
        Branch(lung, 0.021f, [new(-0.17f, 0.17f), new(-0.09f, 0.11f), new(-0.01f, 0), new(0.03f, -0.12f), new(0.02f, -0.23f)]),
        Branch(lung, 0.015f, [new(-0.11f, 0.125f), new(-0.05f, 0.19f), new(-0.04f, 0.3f)]),
        Branch(lung, 0.015f, [new(-0.07f, 0.09f), new(0.03f, 0.1f), new(0.13f, 0.06f)]),
        Branch(lung, 0.01f, [new(0.01f, 0.1f), new(0.05f, 0.14f), new(0.07f, 0.2f)]),
        Branch(lung, 0.012f, [new(0, -0.02f), new(0.07f, -0.06f), new(0.13f, -0.11f)]),
        Branch(lung, 0.01f, [new(0.01f, -0.05f), new(-0.03f, -0.1f), new(-0.05f, -0.17f)]));

    /// <summary>
    /// The outline sets the silhouette; the dome is wider than it and only sets how thick the liver
    /// is, up to 0.17 either side of y = 0.
    /// </summary>
    public static Shape Liver() => Cushion(
            [new(-0.2f, 0.235f), new(0.05f, 0.22f), new(0.3f, 0.23f), new(0.45f, 0.19f), new(0.36f, 0.06f), new(0.14f, -0.05f),
                new(-0.06f, -0.13f), new(-0.24f, -0.23f), new(-0.38f, -0.21f), new(-0.42f, -0.02f), new(-0.37f, 0.15f)],
            Shape.Ellipsoid(new(-0.08f, 0, 0.06f), new(0.66f, 0.17f, 0.38f)))
        .Grooved([new(0.1f, 0.24f), new(0.075f, 0.14f), new(0.085f, 0.03f), new(0.06f, -0.09f)]);

    public static Shape Stomach()
    {
        var pouch = Shape.Chain(
        [
            new(0.12f, 0, 0.1f, 0.14f), new(0.155f, 0, 0, 0.165f), new(0.09f, 0, -0.1f, 0.145f),
            new(-0.05f, 0, -0.135f, 0.105f), new(-0.17f, 0, -0.1f, 0.06f),
        ]);
        var gullet = Shape.Chain([new(0.06f, 0, 0.1f, 0.07f), new(-0.03f, 0, 0.17f, 0.048f), new(-0.06f, -0.03f, 0.26f, 0.045f)]);
        // Begins inside the narrow end of the pouch, at x = -0.19 against -0.17, so that the two
        // blend without a gap.
        var outlet = Shape.Chain(
        [
            new(-0.19f, 0, -0.09f, 0.045f), new(-0.27f, 0, -0.08f, 0.052f), new(-0.33f, -0.01f, -0.14f, 0.048f),
            new(-0.32f, -0.04f, -0.23f, 0.045f),
        ]);
        // The outlet has a tighter blend than the gullet, which keeps a visible waist there. The
        // grooves come last so that they are pressed into the joined surface, and are less than
        // half the default depth.
        return pouch.Blend(gullet, 0.04f).Blend(outlet, 0.02f)
            .Grooved([new(0.22f, 0.1f), new(0.235f, -0.02f), new(0.17f, -0.13f), new(0.05f, -0.185f)], 0.007f)
            .Grooved([new(0.14f, 0.07f), new(0.145f, -0.03f), new(0.08f, -0.1f), new(-0.04f, -0.125f)], 0.007f);
    }

    /// <summary>The patient's left kidney, with its hollow towards -x.</summary>
    public static Shape Kidney() => Shape.Chain(
        [
            new(-0.025f, 0, 0.1f, 0.095f), new(0.035f, 0, 0.055f, 0.108f), new(0.05f, 0, 0, 0.105f),
            new(0.035f, 0, -0.055f, 0.108f), new(-0.025f, 0, -0.1f, 0.092f),
        ])
        .Cut(Shape.Ellipsoid(new(-0.11f, 0.03f, 0), new(0.075f, 0.16f, 0.035f)), 0.05f, Crease)
        .Scaled(1.1f);

    /// <summary>
    /// The notch moves two points of the inner edge towards +x: at 0.05 they go from -0.16 and
    /// -0.18 to -0.11 and -0.13, which makes room for the heart. At 0 the edge stays nearly
    /// straight.
    /// </summary>
    private static Shape Lung(float notch) => Cushion(
            [new(-0.07f, 0.4f), new(0.08f, 0.32f), new(0.2f, 0.1f), new(0.255f, -0.17f), new(0.245f, -0.38f), new(0.15f, -0.39f),
                new(0.01f, -0.32f), new(notch - 0.16f, -0.29f), new(notch - 0.18f, -0.12f), new(-0.2f, 0.1f), new(-0.19f, 0.3f)],
            Shape.Ellipsoid(new(0.02f, 0, -0.02f), new(0.34f, 0.17f, 0.58f)));

    /// <summary>An outline stamped out of a dome, with its edges rounded off.</summary>
    private static Shape Cushion(Vector2[] outline, Shape dome) =>
        Shape.Slab(Outlines.Smooth(outline, 5), 0.5f, 0).Intersect(dome, 0.11f);

    /// <summary>
    /// The line runs 0.003 below the surface so that the branch looks embedded; at its thin end,
    /// with radius 0.006, it still stands 0.003 proud.
    /// </summary>
    private static Mesh Branch(Shape lung, float radius, Vector2[] line) => lung.Stroke(line, radius, 0.006f, Crease, -0.003f);

    /// <summary>Presses in a groove wherever the surface passes over or under a line in x and z.</summary>
    private static Shape Grooved(this Shape shape, Vector2[] line, float depth = 0.016f)
    {
        const float Width = 0.022f;
        // The radius is 0, so distances are measured to the bare curve, which lies in the plane y
        // = 0.
        var course = Shape.Chain([.. line.Select(place => new Vector4(place.X, 0, place.Y, 0))], 3);
        // The tint grows with the depth: 0.016 gives a strength of 0.72 on the line, 0.007 only
        // 0.315. Both steps use the same nearness, so colour and hollow coincide.
        return shape.Displaced(depth, point => -Nearness(point)).Painted(Crease, point => Nearness(point) * depth * 45);

        // Flattening the point to y = 0 makes the groove cut front and back alike. Nearness is 1
        // on the line, 0.5 at half reach and 0 from Width + depth, which is 0.038 at the default
        // depth.
        float Nearness(Vector3 point) => Maths.SmoothStep(Width + depth, 0, course.Distance(point with { Y = 0 }));
    }
}
