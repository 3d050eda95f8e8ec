/*
 * Builds the printer heads as meshes from simple solids, upwards from y = 0. BySize hands each
 * building method to a Model, and its index matches the one in Colors, from which each method
 * takes its main colour. Nozzle, Drum and Socket are the shared parts; Socket keeps the top of
 * each head at Height.
 */
namespace Brenmark.IdlePrinters.Stage.Models;

/// <summary>The four sizes of head. Each has the tip of its nozzle at the origin and its wire's socket on top.</summary>
[ProcessWide]
internal static class HeadModels
{
    public const float Height = 0.52f;

    private static readonly Color Shell = Color.Hex(0xF4F8FF);
    private static readonly Color Dark = Color.Hex(0x2B3558);
    private static readonly Color Brass = Color.Hex(0xFFC23D);

    /// <summary>
    /// The methods below pick their colour by fixed index, so a change of order here must be made
    /// in BySize as well.
    /// </summary>
    public static IReadOnlyList<Color> Colors { get; } = [Palette.Lime, Palette.Sky, Color.Hex(0xC070FF), Color.Hex(0xFFB81F)];

    public static IReadOnlyList<Model> BySize { get; } = [new(Pen), new(Extruder), new(TwinTank), new(Rocket)];

    private static Mesh Pen() => Solids.Join(
        Nozzle(0.07f),
        Drum(0.09f, 0.15f, 0.44f, Colors[0]),
        Drum(0.1f, 0.2f, 0.26f, Shell),
        Solids.Ring(0.09f, 0.018f, Dark, 12).At(0, 0.37f, 0),
        Socket());

    private static Mesh Extruder()
    {
        // Each narrower cylinder is a little longer than the one around it, so its face stands out
        // and is not hidden.
        var fan = Solids.Join(
            Solids.Cylinder(0.078f, 0.03f, Shell, 0.008f, 12),
            Solids.Cylinder(0.062f, 0.036f, Dark, sides: 12),
            Solids.Cylinder(0.022f, 0.05f, Colors[1], sides: 6));
        // The box reaches 0.12 from the axis and the fans 0.13, so they show on all four sides.
        return Solids.Join(
            Nozzle(0.07f),
            Solids.Cylinder(0.095f, 0.018f, Palette.Steel, sides: 12).At(0, 0.16f, 0).Repeated(2, new(0, 0.036f, 0)),
            Solids.Box(new(0.24f, 0.24f, 0.24f), 0.045f, Colors[1], 1).At(0, 0.33f, 0),
            fan.Turned(90, 0, 0).At(0, 0.33f, 0.115f).Around(4),
            Socket());
    }

    /// <summary>
    /// A tank is built about its own axis, moved out by 0.165 and then repeated. Its thin pipe
    /// bends back by 0.12 and so ends 0.045 from the head's axis, inside the nozzle's collar.
    /// </summary>
    private static Mesh TwinTank() => Solids.Join(
        Nozzle(0.085f),
        Drum(0.125f, 0.15f, 0.45f, Colors[2]),
        Solids.Ring(0.125f, 0.022f, Shell, 12).At(0, 0.2f, 0),
        Solids.Join(
                Solids.Pipe([new(0, 0.27f, 0), new(0, 0.42f, 0)], 0.058f, Palette.Pink),
                Solids.Cylinder(0.066f, 0.05f, Shell, 0.01f, 8).At(0, 0.33f, 0),
                Solids.Pipe([new(0, 0.24f, 0), new(0, 0.16f, -0.03f), new(0, 0.12f, -0.12f)], 0.018f, Dark, 5))
            .At(0, 0, 0.165f).Around(3),
        Socket());

    /// <summary>
    /// The balls are turned by 45 degrees, which sets them between the four fins.
    /// </summary>
    private static Mesh Rocket() => Solids.Join(
        Nozzle(0.09f),
        Nozzle(0.05f).Scaled(0.9f).Turned(14, 0, 0).At(0, 0.05f, 0.1f).Around(4),
        Solids.Lathe(
            [new(0, 0.14f), new(0.13f, 0.15f), new(0.18f, 0.24f), new(0.18f, 0.33f), new(0.13f, 0.43f), new(0, 0.47f)],
            Colors[3], 14),
        Solids.Ring(0.185f, 0.03f, Palette.Blood, 14).At(0, 0.28f, 0),
        Solids.Box(new(0.04f, 0.22f, 0.12f), 0.018f, Shell, 1).Turned(22, 0, 0).At(0, 0.39f, 0.19f).Around(4),
        Solids.Ball(0.04f, Color.Hex(0x6CFFF0), 6).At(0, 0.37f, 0.15f).Turned(0, 45, 0).Around(4),
        Socket());

    /// <summary>
    /// Both parts share the knot at 0.55 of the radius and height 0.08, so brass and collar meet
    /// without a gap.
    /// </summary>
    private static Mesh Nozzle(float radius) => Solids.Join(
        Solids.Lathe([new(0, 0), new(0.014f, 0), new(0.55f * radius, 0.08f)], Brass, 8),
        Solids.Lathe([new(0.55f * radius, 0.08f), new(radius, 0.1f), new(radius, 0.16f)], Dark, 8));

    /// <summary>
    /// Cylinders are centred, so the two heights become a length and a middle: 0.15 to 0.44 gives
    /// 0.29 and 0.295.
    /// </summary>
    private static Mesh Drum(float radius, float bottom, float top, Color color) =>
        Solids.Cylinder(radius, top - bottom, color, 0.025f, 12).At(0, (bottom + top) / 2, 0);

    private static Mesh Socket() => Solids.Cylinder(0.05f, 0.1f, Dark, 0.012f, 8).At(0, Height - 0.05f, 0);
}
