/*
 * Builds the cloth, towel and loose instruments that dress the operating table, and a heart
 * monitor with a small separate dot. Each public model is given its geometry as a function, which
 * joins primitive solids with meshes from the private methods. The table pieces share one frame,
 * with the organ's middle near the origin, y up and heights counted from TableTop. The monitor is
 * laid out flat, with y towards the viewer and z up the screen, and only then stood upright by a
 * turn of -90 degrees about x.
 */
namespace Brenmark.Surgery.Stage.Models;

/// <summary>The operating table under an organ, and the heart monitor's case.</summary>
[ProcessWide]
internal static class TheatreModels
{
    /// <summary>
    /// Drape, towel and instruments all take their height from this, so a change moves them
    /// together relative to the organ.
    /// </summary>
    private const float TableTop = -0.42f;

    private static readonly Color Cloth = Color.Hex(0x22A9B8);
    private static readonly Color Steel = Color.Hex(0xD5E0F0);

    /// <summary>About the middle of the organ that lies on it.</summary>
    public static readonly Model Drape = new(() => Solids.Join(
        Solids.Sheet(90, 60, (row, column) => DrapeAt(column * 0.055f - 1.65f, row * 0.06f - 2.7f)),
        Towel()));

    public static readonly Model Instruments = new(() => Solids.Join(
        Scissors().Turned(0, -78, 0).At(0.74f, TableTop + 0.09f, -1.58f),
        Plaster().Turned(0, 24, 0).At(-0.82f, TableTop + 0.085f, -1.56f),
        Plaster().Turned(0, -38, 0).At(-0.82f, TableTop + 0.11f, -1.56f),
        Cotton(0).At(-0.3f, TableTop + 0.1f, -1.62f),
        Cotton(1).At(0.96f, TableTop + 0.1f, 1.66f),
        Cotton(2).Scaled(0.8f).At(1.08f, TableTop + 0.1f, 1.48f),
        Pill(Palette.Blood).Turned(0, 30, 0).At(-0.98f, TableTop + 0.1f, 1.68f),
        Pill(Palette.Level).Turned(0, -50, 0).At(-1.04f, TableTop + 0.12f, 1.48f)));

    /// <summary>Facing -z, around a trace one unit long.</summary>
    public static readonly Model Monitor = new(() => Solids.Join(
            Solids.Extrusion(Outlines.RoundedRectangle(new(1.44f, 0.54f), 0.09f), 0.06f, 0.022f, Palette.Paper)
                .At(0.09f, -0.05f, 0.015f),
            Solids.Flat(Outlines.RoundedRectangle(new(1.14f, 0.44f), 0.055f), Color.Hex(0x0C2233)).At(-0.01f, -0.016f, 0.015f),
            GridLine(0.004f, 0.42f).At(-0.51f, 0, 0.015f).Repeated(11, new(0.1f, 0, 0)),
            GridLine(1.12f, 0.004f).At(-0.01f, 0, -0.1f).Repeated(3, new(0, 0, 0.1f)),
            Solids.Ball(0.036f, Palette.Blood, 12).At(0.68f, -0.02f, 0.17f),
            Solids.Cylinder(0.062f, 0.04f, Palette.Sky, 0.012f).At(0.68f, -0.01f, 0.03f),
            Solids.Box(new(0.014f, 0.02f, 0.05f), 0.005f, Palette.Navy, 1).At(0.68f, 0.01f, 0.055f),
            Solids.Box(new(0.13f, 0.01f, 0.016f), 0.004f, Palette.Locked, 1).At(0.68f, -0.02f, -0.17f)
                .Repeated(3, new(0, 0, 0.034f)))
        .Turned(-90, 0, 0));

    public static readonly Model MonitorDot = new(() => Solids.Flat(Outlines.Circle(0.022f, 12), Color.White).Turned(-90, 0, 0));

    /// <summary>
    /// Lies at -0.012, just in front of the dark screen at -0.016, so that the two surfaces do not
    /// coincide.
    /// </summary>
    private static Mesh GridLine(float width, float depth) =>
        Solids.Quad(width, depth, Color.Hex(0x17495A), Color.Hex(0x17495A)).At(0, -0.012f, 0);

    private static (Vector3, Vector3, Color) DrapeAt(float x, float z)
    {
        const float Step = 0.02f;
        var height = Fold(x, z);
        // Forward differences give the slope: the normal of a height field is (-dh/dx, 1, -dh/dz),
        // here multiplied through by Step. Its y is never zero, so it can be normalized.
        var normal = Vector3.Normalize(new Vector3(height - Fold(x + Step, z), Step, height - Fold(x, z + Step)));
        // Folds reach 0.04 either way, so the blend runs from 0.5 - 0.44 = 0.06 in the troughs to
        // 0.94 on the crests.
        var color = Color.Lerp(Cloth.Shaded(), Cloth.Lit(0.5f), 0.5f + height * 11);
        return (new Vector3(x, TableTop - 0.05f + height, z), normal, color);
    }

    /// <summary>
    /// The noise only shifts the phase of the sine, which bends the folds without changing their
    /// greatest height.
    /// </summary>
    private static float Fold(float x, float z) =>
        0.04f * MathF.Sin(6 * z + 4.5f * x + 3 * Noise.At(new Vector3(x, 0, z) * 0.9f));

    private static Mesh Towel()
    {
        var size = new Vector2(2.16f, 3);
        // The piping runs 0.08 inside each edge, and its first point is repeated below to close
        // the loop.
        var hem = Outlines.RoundedRectangle(size - new Vector2(0.16f), 0.24f, 6)
            .Select(corner => new Vector3(corner.X, 0.02f, corner.Y));
        return Solids.Join(
            Solids.Extrusion(Outlines.RoundedRectangle(size, 0.32f, 6), 0.05f, 0.02f, Color.Hex(0xE6F7FF)),
            Solids.Pipe([.. hem, hem.First()], 0.014f, Palette.Sky, 6)).At(0, TableTop + 0.02f, 0);
    }

    private static Mesh Scissors() => Solids.Join(
        Solids.Join(
            Solids.Extrusion([new(0.03f, -0.12f), new(0.035f, 0.05f), new(-0.06f, 0.36f), new(-0.03f, 0)], 0.02f, 0.004f, Steel),
            Solids.Ring(0.07f, 0.02f, Palette.Money, 16).Scaled(1, 1, 1.25f).At(0.085f, 0, -0.19f)).Mirrored(),
        Solids.Ball(0.02f, Palette.Slate, 8).At(0, 0.01f, 0));

    private static Mesh Plaster() => Solids.Join(
        Solids.Extrusion(Outlines.RoundedRectangle(new(0.52f, 0.16f), 0.075f), 0.016f, 0.005f, Palette.Skin),
        Solids.Box(new(0.15f, 0.024f, 0.12f), 0.01f, Palette.Ivory, 1));

    /// <summary>
    /// The ball is roughened at x = seed and then moved back to the origin, so the seed picks where
    /// the roughening is done but not where the ball ends up.
    /// </summary>
    private static Mesh Cotton(int seed) =>
        Shape.Sphere(new(seed, 0, 0), 0.11f).Roughened(0.012f, 0.055f).ToMesh(0.013f, 0.2f).At(-seed, 0, 0);

    private static Mesh Pill(Color color) => Solids.Join(
        Solids.Pipe([Vector3.Zero, new(0.07f, 0, 0)], 0.052f, color, 12),
        Solids.Pipe([Vector3.Zero, new(-0.07f, 0, 0)], 0.05f, Color.White, 12));
}
