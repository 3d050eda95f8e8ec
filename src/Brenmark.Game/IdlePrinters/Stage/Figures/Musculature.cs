/*
 * Describes the muscle figure as Limb forms, through knots of x, y, z and radius. Pieces is the
 * way in and returns sixteen groups of forms. The methods for parts of the body give the +x side
 * or a form on the middle line, and Both and Paired mirror the former. Muscle and the short
 * methods after it set weave, paint and thickness. The feet are near y = 0, the crown is near 8,
 * and the front is towards -z.
 */
namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>A strongman who flexes both arms. Paired muscles are given for the +x side, each over a darker core.</summary>
internal static class Musculature
{
    private static readonly Color Flesh = Color.Hex(0xF23A3C);
    private static readonly Color Bright = Color.Hex(0xFF6650);
    private static readonly Color Deep = Color.Hex(0xB01E3C);
    private static readonly Color Tendon = Color.Hex(0xFFE6DA);
    /// <summary>
    /// Taken off once for each row of the abdomen. Both y and radius shrink, while z grows by
    /// 0.035, as the step there is negative.
    /// </summary>
    private static readonly Vector4 AbdominalStep = new(0.012f, 0.38f, -0.035f, 0.012f);
    /// <summary>
    /// The mirrored side comes first wherever these are used.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Each inner sequence is one piece. Both yields two pieces, one for each side, while Paired
    /// puts both sides into one. Forms on the middle line, such as the trunk and the cores of neck
    /// and hip, stay outside both, or they would be there twice.
    /// </summary>
    public static IEnumerable<IEnumerable<Form>> Pieces() =>
    [
        .. Both(Chest()),
        .. Both(Thigh()),
        .. Both(UpperArm()),
        Head(),
        [.. Paired(Abdomen()), Trunk()],
        .. Both(Forearm()),
        .. Both(Calf()),
        .. Both(Flank()),
        [Core(new(0, 6.65f, 0.05f, 0.34f), new(0, 6.1f, 0.05f, 0.42f)), .. Paired(Neck())],
        [Core(new(0, 3.7f, 0.08f, 0.72f), new(0, 3.4f, 0.06f, 0.6f)) with { Depth = 0.54f, Dome = 0.6f }, .. Paired(Hip())],
    ];

    /// <summary>
    /// The skull's first knot is its top, so its paint is pale at the crown and turns to flesh
    /// between 0.14 and 0.3 of the way down. The eyeball's axis is z, which puts its first pole at
    /// the front, where Eye starts counting. The tiny white ball lies at z = -0.7, close to the
    /// eye's front at about -0.71, so that part of it stands out.
    /// </summary>
    private static IEnumerable<Limb> Head() =>
    [
        Muscle(new(0, 7.36f, 0, 0.66f), new(0, 7.1f, -0.02f, 0.66f), new(0, 6.85f, -0.08f, 0.54f)) with
        {
            Dome = 0.92f,
            Paint = along => Color.Lerp(Tendon, Flesh, Maths.SmoothStep(0.14f, 0.3f, along)),
        },
        .. Paired(
        [
            Limb.Ball(0.27f, 7.18f, -0.54f, 0.17f, Vector3.UnitZ) with { Pitch = 0.03f, Step = 0.06f, Paint = Eye },
            Limb.Ball(0.3f, 7.21f, -0.7f, 0.028f) with { Weave = Weave.Fibres },
            Belly(new(0.1f, 7.2f, -0.64f, 0.03f), new(0.27f, 7.33f, -0.64f, 0.065f), new(0.46f, 7.2f, -0.53f, 0.03f)),
            Belly(new(0.11f, 7.1f, -0.64f, 0.03f), new(0.28f, 7.04f, -0.63f, 0.06f), new(0.46f, 7.13f, -0.52f, 0.03f)),
            Dark(new(0.12f, 7.48f, -0.66f, 0.04f), new(0.3f, 7.54f, -0.6f, 0.055f), new(0.5f, 7.43f, -0.47f, 0.03f)),
            Belly(new(0.58f, 7.0f, -0.3f, 0.06f), new(0.44f, 6.9f, -0.46f, 0.14f), new(0.33f, 6.78f, -0.54f, 0.06f)),
            Muscle(new(0.68f, 7.16f, 0, 0.12f), new(0.66f, 7, 0, 0.09f)) with { Depth = 0.6f },
        ]),
        Belly(new(0, 7.15f, -0.66f, 0.05f), new(0, 7.03f, -0.7f, 0.08f), new(0, 6.97f, -0.72f, 0.1f)),
        Smile(0.125f, -0.56f) with { Paint = _ => Deep.Shaded(1.5f) },
        Smile(0.075f, -0.6f) with { Paint = _ => Color.White },
    ];

    /// <summary>
    /// Written out from side to side, so it is not mirrored. Head uses it twice: the dark one's
    /// middle reaches z = -0.6 - 0.5 * 0.125, about -0.663, and the white one's -0.64 - 0.5 *
    /// 0.075, about -0.678. White thus lies in front, and its smaller radius leaves a dark rim
    /// above and below.
    /// </summary>
    private static Limb Smile(float radius, float z) => Muscle(
        new(-0.3f, 6.79f, z + 0.03f, 0.35f * radius), new(-0.17f, 6.69f, z - 0.02f, 0.85f * radius),
        new(0, 6.66f, z - 0.04f, radius),
        new(0.17f, 6.69f, z - 0.02f, 0.85f * radius), new(0.3f, 6.79f, z + 0.03f, 0.35f * radius)) with
    {
        Depth = 0.5f,
        Step = 0.06f,
    };

    /// <summary>
    /// Counts from the front pole, so the bounds make circles: navy to about 23 degrees from the
    /// front, then a ring of Vein, then white.
    /// </summary>
    private static Color Eye(float along) => along switch
    {
        < 0.13f => Palette.Navy,
        < 0.22f => Palette.Vein,
        _ => Color.White,
    };

    private static IEnumerable<Limb> Neck() =>
    [
        Muscle(new(0.2f, 6.62f, 0.18f, 0.1f), new(0.56f, 6.2f, 0.1f, 0.28f), new(1.15f, 6.08f, 0.05f, 0.13f)),
        Muscle(new(0.38f, 6.7f, -0.1f, 0.07f), new(0.26f, 6.32f, -0.28f, 0.12f), new(0.07f, 5.98f, -0.44f, 0.05f)),
        Sinew(new(0.06f, 5.98f, -0.45f, 0.05f), new(0.55f, 6.05f, -0.34f, 0.05f), new(1.05f, 6.16f, -0.16f, 0.05f)),
    ];

    /// <summary>
    /// Flattened so that the muscles stand out from it. At the top knot its front is near z = 0.1 -
    /// 0.52 * 0.98, about -0.41, while the chest reaches about -0.65.
    /// </summary>
    private static Limb Trunk() =>
        Core(new(0, 5.7f, 0.1f, 0.98f), new(0, 5.05f, 0.1f, 0.88f), new(0, 4.3f, 0.08f, 0.64f), new(0, 3.9f, 0.08f, 0.64f)) with
        {
            Depth = 0.52f,
            Dome = 0.45f,
        };

    /// <summary>
    /// The first form starts just beside the middle line: its end bulges 0.48 * 0.4 = 0.192 back
    /// from x = 0.2, to 0.008, so it almost meets its mirror image.
    /// </summary>
    private static IEnumerable<Limb> Chest() =>
    [
        Belly(new(0.2f, 5.52f, -0.36f, 0.4f), new(0.58f, 5.52f, -0.36f, 0.45f),
            new(1, 5.72f, -0.24f, 0.27f), new(1.3f, 5.88f, -0.1f, 0.1f)) with
        {
            Depth = 0.64f,
            Dome = 0.48f,
        },
        Muscle(new(0.08f, 5.86f, -0.42f, 0.07f), new(0.6f, 5.88f, -0.38f, 0.16f), new(1.25f, 5.92f, -0.16f, 0.07f)),
    ];

    /// <summary>
    /// The three rows start at y = 4.93, 4.55 and 4.17, with radii of 0.235, 0.223 and 0.211. In
    /// each row x equals the radius, so the pad just touches the middle line and its mirror image.
    /// </summary>
    private static IEnumerable<Limb> Abdomen() =>
    [
        .. Enumerable.Range(0, 3).Select(row => new Vector4(0.235f, 4.93f, -0.36f, 0.235f) - row * AbdominalStep)
            .Select(top => Pad(top, top with { Y = top.Y - 0.14f })),
        Pad(new(0.2f, 3.8f, -0.29f, 0.19f), new(0.16f, 3.55f, -0.3f, 0.16f), new(0.06f, 3.25f, -0.26f, 0.06f)),
    ];

    /// <summary>
    /// The three slips are one form moved down and inwards; the last is 0.42 lower and 0.12 nearer
    /// the middle than the first.
    /// </summary>
    private static IEnumerable<Limb> Flank() =>
    [
        Muscle(new(1.15f, 5.7f, 0.16f, 0.18f), new(1, 5.15f, 0.16f, 0.32f), new(0.55f, 4.2f, 0.12f, 0.12f)),
        .. Enumerable.Range(0, 3).Select(slip =>
            Belly(new(0.98f, 5.2f, -0.08f, 0.06f), new(0.78f, 5.02f, -0.24f, 0.115f), new(0.52f, 4.88f, -0.32f, 0.05f))
                .Moved(-0.06f * slip, -0.21f * slip, 0.02f * slip)),
        Muscle(new(0.7f, 4.6f, -0.02f, 0.1f), new(0.58f, 4.1f, -0.12f, 0.21f), new(0.3f, 3.55f, -0.26f, 0.07f)),
    ];

    private static IEnumerable<Limb> Hip() =>
    [
        Muscle(new(0.62f, 3.95f, 0, 0.1f), new(0.76f, 3.48f, -0.02f, 0.22f), new(0.88f, 2.85f, 0, 0.08f)),
        Muscle(new(0.62f, 3.8f, -0.14f, 0.07f), new(0.38f, 3.42f, -0.22f, 0.14f), new(0.2f, 3.05f, -0.16f, 0.07f)),
    ];

    private static IEnumerable<Limb> UpperArm() =>
    [
        Muscle(new(1.48f, 5.88f, -0.12f, 0.1f), new(1.72f, 6.02f, -0.15f, 0.28f),
            new(1.98f, 6.08f, -0.15f, 0.35f), new(2.3f, 5.92f, -0.08f, 0.12f)),
        Muscle(new(0.98f, 6.08f, -0.04f, 0.14f), new(1.28f, 6.04f, -0.04f, 0.4f), new(1.75f, 5.8f, -0.16f, 0.1f)),
        Muscle(new(1.15f, 5.6f, 0.05f, 0.14f), new(1.75f, 5.54f, 0, 0.28f), new(2.42f, 5.64f, 0, 0.11f)),
        Core(new(1.2f, 5.78f, 0.02f, 0.25f), new(2.36f, 5.76f, 0.02f, 0.21f)),
    ];

    /// <summary>
    /// Rises from the elbow. Its core starts at (2.42, 5.78), next to the end of the upper arm's
    /// core at (2.36, 5.76), so the two have to be moved together.
    /// </summary>
    private static IEnumerable<Limb> Forearm() =>
    [
        Core(new(2.42f, 5.78f, 0.02f, 0.21f), new(2.52f, 6.3f, 0.04f, 0.24f), new(2.3f, 7, 0, 0.15f)),
        Muscle(new(2.32f, 5.85f, -0.16f, 0.07f), new(2.41f, 6.36f, -0.14f, 0.18f), new(2.25f, 7, -0.08f, 0.06f)),
        Muscle(new(2.52f, 5.74f, -0.08f, 0.08f), new(2.63f, 6.28f, -0.06f, 0.19f), new(2.38f, 7, -0.05f, 0.06f)),
        new Limb(new(2.32f, 6.95f, 0, 0.19f), new(2.29f, 7.02f, 0, 0.19f)) { Dome = 0.2f, Paint = _ => Tendon },
        Belly(new(2.27f, 7.14f, 0, 0.17f), new(2.16f, 7.34f, 0, 0.26f)) with { Depth = 0.8f },
        .. Enumerable.Range(0, 4).Select(Finger),
        Belly(new(2.12f, 7.1f, -0.12f, 0.1f), new(1.98f, 7.2f, -0.22f, 0.085f), new(2.08f, 7.26f, -0.33f, 0.065f)),
    ];

    private static IEnumerable<Limb> Thigh() =>
    [
        Muscle(new(0.54f, 3.55f, -0.22f, 0.08f), new(0.64f, 2.8f, -0.28f, 0.24f), new(0.75f, 2, -0.2f, 0.08f)),
        Muscle(new(0.74f, 3.35f, -0.02f, 0.1f), new(0.92f, 2.65f, -0.08f, 0.27f), new(0.87f, 2, -0.08f, 0.09f)),
        Muscle(new(0.42f, 2.9f, -0.12f, 0.08f), new(0.5f, 2.3f, -0.15f, 0.22f), new(0.64f, 1.94f, -0.12f, 0.1f)),
        Muscle(new(0.14f, 3.25f, -0.08f, 0.12f), new(0.28f, 2.92f, -0.04f, 0.22f), new(0.5f, 2.2f, 0.02f, 0.08f)),
        Muscle(new(0.68f, 3.65f, -0.24f, 0.05f), new(0.42f, 3.05f, -0.35f, 0.075f),
            new(0.33f, 2.45f, -0.2f, 0.065f), new(0.56f, 1.75f, -0.08f, 0.05f)),
        Core(new(0.44f, 3.3f, 0.05f, 0.36f), new(0.62f, 2.6f, 0.05f, 0.34f), new(0.75f, 1.9f, 0.03f, 0.22f)),
    ];

    /// <summary>
    /// The foot's curve runs towards -z, which is the default Facing and would leave it no clear
    /// front. It therefore faces up, which also puts its front fibres on top. The core begins at y
    /// = 1.8, just below the end of the thigh's at 1.9.
    /// </summary>
    private static IEnumerable<Limb> Calf() =>
    [
        Limb.Ball(0.76f, 1.84f, -0.19f, 0.15f) with { Depth = 0.7f, Paint = _ => Tendon },
        Muscle(new(0.66f, 1.72f, 0.08f, 0.08f), new(0.61f, 1.25f, 0.03f, 0.21f), new(0.8f, 0.48f, 0.04f, 0.06f)),
        Muscle(new(0.88f, 1.74f, 0.08f, 0.08f), new(1, 1.28f, 0.04f, 0.2f), new(0.92f, 0.48f, 0.04f, 0.06f)),
        Muscle(new(0.79f, 1.7f, -0.14f, 0.06f), new(0.85f, 1.25f, -0.17f, 0.145f), new(0.86f, 0.35f, -0.12f, 0.05f)),
        Core(new(0.76f, 1.8f, 0.03f, 0.2f), new(0.82f, 1.2f, 0.03f, 0.2f), new(0.86f, 0.35f, 0.03f, 0.14f)),
        new Limb(new(0.86f, 0.46f, 0, 0.18f), new(0.86f, 0.38f, 0, 0.19f)) { Dome = 0.2f, Paint = _ => Tendon },
        Belly(new(0.86f, 0.2f, 0.08f, 0.21f), new(0.92f, 0.17f, -0.2f, 0.24f), new(0.99f, 0.11f, -0.45f, 0.25f)) with
        {
            Facing = new(0, 1, -0.3f),
            Depth = 0.7f,
            Dome = 0.6f,
        },
        .. Enumerable.Range(0, 4).Select(Toe),
    ];

    /// <summary>
    /// Each finger lies 0.125 further inwards, and its height follows an arc: 0, 0.018, 0.012 and
    /// -0.018 for 0 to 3. The curve starts forwards and ends downwards, so the slanting Facing
    /// stays clear of both directions.
    /// </summary>
    private static Limb Finger(int index) =>
        Belly(new(2.3f, 7.52f, -0.06f, 0.08f), new(2.29f, 7.47f, -0.22f, 0.078f), new(2.33f, 7.3f, -0.24f, 0.065f))
            .Moved(-0.125f * index, index * (0.03f - 0.012f * index), 0) with
        {
            Facing = new(0, 1, -1),
        };

    /// <summary>
    /// The toes shrink and fall back along a parabola: toe 0 has z = -0.64 and a radius of 0.095,
    /// toe 3 has z = -0.478 and 0.065.
    /// </summary>
    private static Limb Toe(int index) =>
        Limb.Ball(0.85f + 0.125f * index, 0.08f, -0.64f + 0.018f * index * index, 0.095f - 0.01f * index) with
        {
            Weave = Weave.FrontFibres,
            Paint = _ => Bright,
        };

    /// <summary>A belly between two pale tendons.</summary>
    private static Limb Muscle(params Vector4[] knots) => new(knots)
    {
        Weave = Weave.FrontFibres,
        Paint = along => Color.Lerp(Swelling(along), Tendon, Maths.SmoothStep(0.28f, 0.45f, MathF.Abs(along - 0.5f))),
    };

    /// <summary>
    /// Drops the pale ends of Muscle, which begin outside 0.22 to 0.78 and are complete at 0.05 and
    /// 0.95.
    /// </summary>
    private static Limb Belly(params Vector4[] knots) => Muscle(knots) with { Paint = Swelling };

    /// <summary>
    /// A copy made by with also takes the cached profile, so depth, dome and knots have to be set
    /// before the limb is first measured, as they are here.
    /// </summary>
    private static Limb Pad(params Vector4[] knots) => Muscle(knots) with { Depth = 0.72f, Dome = 0.55f };

    private static Limb Dark(params Vector4[] knots) => Muscle(knots) with { Paint = _ => Deep.Shaded() };

    /// <summary>
    /// Threads are wider and points further apart than the defaults of 0.058 and 0.11, so a core
    /// takes fewer of them.
    /// </summary>
    private static Limb Core(params Vector4[] knots) => Muscle(knots) with { Paint = _ => Deep, Pitch = 0.075f, Step = 0.15f };

    private static Limb Sinew(params Vector4[] knots) => Muscle(knots) with { Paint = _ => Color.Lerp(Tendon, Bright, 0.35f) };

    /// <summary>
    /// Brightest at 0.45, a little before the middle, and fully Flesh a quarter away, at 0.2 and
    /// 0.7.
    /// </summary>
    private static Color Swelling(float along) => Color.Lerp(Bright, Flesh, MathF.Abs(along - 0.45f) * 4);

    /// <summary>
    /// For muscles a and b this gives two sequences, a and b mirrored, then a and b as they are.
    /// </summary>
    private static IEnumerable<IEnumerable<Limb>> Both(IEnumerable<Limb> piece) =>
        Sides.Select(side => piece.Select(muscle => muscle.OnSide(side)));

    /// <summary>
    /// For muscles a and b this gives one sequence: a mirrored, a, b mirrored, b.
    /// </summary>
    private static IEnumerable<Limb> Paired(IEnumerable<Limb> muscles) =>
        muscles.SelectMany(muscle => Sides.Select(muscle.OnSide));
}
