/*
 * Models the five gears and the parts of a pin as meshes built in code. The gears share one body
 * and one toothed outline, and differ in colour and in the pattern that Gear lays on the face; the
 * outline alone also marks a pin. BoardStage picks a gear by its type, which indexes both Colors
 * and Gears.
 */
namespace Brenmark.Robot.Stage.Boards;

/// <summary>The five gears, and the pin that they stand on. All have the same teeth, so that any two mesh.</summary>
[ProcessWide]
public static class GearModels
{
    /// <summary>A multiple of four, so that a quarter turn leaves the teeth where they were.</summary>
    public const int Teeth = 12;

    /// <summary>
    /// Gears on neighbouring pins overlap by their teeth: a tip ends 0.2 - 0.1135 = 0.0865 from the
    /// other gear's middle, just clear of its root at 0.0845.
    /// </summary>
    public const float TipRadius = 0.1135f;
    /// <summary>
    /// The hub's ring ends at 0.048 + 0.007 = 0.055, so the level's number, placed at this height,
    /// lies just above it.
    /// </summary>
    public const float HubTop = 0.056f;

    public static readonly IReadOnlyList<Color> Colors =
        [Color.Hex(0xE9EFF8), Color.Hex(0x62D63E), Color.Hex(0x35AEFF), Color.Hex(0xC061FF), Color.Hex(0xFFC526)];

    /// <summary>By gear type.</summary>
    public static readonly IReadOnlyList<Model> Gears =
    [
        Gear(0, Rivets), Gear(1, Holes), Gear(2, Spokes), Gear(3, Blades), Gear(4, Jewels),
    ];

    public static readonly Model Outline = new(() => Solids.Flat(ToothedOutline(), Color.White));

    public static readonly Model PinBase = new(() => Solids.Cylinder(0.048f, 0.014f, Color.White, 0.005f));

    public static readonly Model Knob = new(() => Solids.Join(
        Solids.Cylinder(0.032f, 0.016f, Palette.Steel, 0.004f, sides: 6).At(0, 0.012f, 0),
        Solids.Ball(0.019f, Palette.Money, 12).At(0, 0.026f, 0)));

    private const float RootRadius = 0.0845f;
    private const float Thickness = 0.03f;
    private const float WebRadius = 0.071f;

    private static Model Gear(int type, Func<Color, Mesh> pattern) => new(() =>
    {
        var color = Colors[type];
        var web = type == 0 ? Palette.Steel.Shaded(0.6f) : color.Shaded(1.9f);
        return Solids.Join(
            Solids.Extrusion(ToothedOutline(), Thickness, 0.0045f, color).At(0, Thickness / 2, 0),
            Solids.Flat(Outlines.Circle(WebRadius), web).At(0, Thickness + 0.001f, 0),
            Solids.Ring(WebRadius + 0.002f, 0.0068f, color.Lighter(0.2f), 32).At(0, Thickness, 0),
            pattern(color).At(0, Thickness, 0),
            Solids.Ring(0.036f, 0.007f, color.Lighter(0.3f)).At(0, HubTop - 0.008f, 0),
            Solids.Cylinder(0.036f, 0.024f, Palette.Slate, sides: 24).At(0, HubTop - 0.017f, 0));
    });

    /// <summary>
    /// Goes round in order of angle, six corners to a tooth and 72 in all. At the radius of 0.1
    /// where two gears meet, a tooth takes 14 of its 30 degrees and leaves a gap of 16, so a
    /// neighbour's tooth fits with 2 to spare.
    /// </summary>
    private static Vector2[] ToothedOutline()
    {
        const float Pitch = 360f / Teeth;
        (float Degrees, float Radius)[] tooth =
            [(-9.6f, RootRadius), (-7, BoardPlan.PinSpacing / 2), (-3.7f, TipRadius), (3.7f, TipRadius),
            (7, BoardPlan.PinSpacing / 2), (9.6f, RootRadius)];
        return
        [
            .. from number in Enumerable.Range(0, Teeth)
               from corner in tooth
               select Outlines.Heading(number * Pitch + corner.Degrees) * corner.Radius,
        ];
    }

    private static Mesh Rivets(Color color) => Solids.Ball(0.0085f, color, 8).At(0.055f, 0.002f, 0).Around(4).Turned(0, 45, 0);

    private static Mesh Holes(Color color) => Solids.Join(
        Solids.Flat(Outlines.Circle(WebRadius), color.Shaded(0.4f)).At(0, 0.002f, 0),
        Solids.Flat(Outlines.Circle(0.0115f, 12), Palette.Navy).At(0.055f, 0.003f, 0).Around(7));

    private static Mesh Spokes(Color color) =>
        Solids.Box(new(0.045f, 0.014f, 0.019f), 0.005f, color.Lighter(0.35f), 1).At(0.052f, 0, 0).Around(5);

    /// <summary>
    /// A blade ends at (0.058, 0.04), which is 0.0705 from the middle, just inside the web's 0.071.
    /// </summary>
    private static Mesh Blades(Color color) => Solids.Pipe(
        Curves.Through([new(0.036f, 0, 0), new(0.053f, 0, 0.012f), new(0.058f, 0, 0.04f)], 2), 0.006f, color.Lighter(0.55f), 6)
        .Around(9);

    /// <summary>
    /// The white balls are turned by 30 degrees, half of the 60 between jewels, and the outer ones
    /// sit one to a tooth.
    /// </summary>
    private static Mesh Jewels(Color color) => Solids.Join(
        Solids.Lathe([new(0.015f, 0), new(0.015f, 0.005f), new(0.007f, 0.013f), new(0, 0.013f)], Palette.Blood.Lit(0.5f), 6)
            .At(0.056f, 0, 0).Around(6),
        Solids.Ball(0.006f, Color.White, 6).At(0.056f, 0.003f, 0).Around(6).Turned(0, 30, 0),
        Solids.Ball(0.0055f, color.Lighter(0.7f), 6).At(0.097f, 0, 0).Around(Teeth));
}
