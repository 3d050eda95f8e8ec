/*
 * Builds the meshes of a board's case, plate, tray and machine from simple solids. Shared measures
 * and places come from BoardPlan through the static using, so the drawn parts line up with the
 * pins and cells that BoardStage puts in the scene. The models are made for an unmirrored board,
 * and BoardStage flips or turns them where needed. Still parts that all boards share are joined
 * into Works, while those that move, such as Ram, Lever and Fuel, are models of their own.
 */
using static Brenmark.Robot.Stage.Boards.BoardPlan;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>A board's case, plate and tray, and the works that drive its gears. The plate's face is at y 0.</summary>
[ProcessWide]
public static class MachineModels
{
    private const float Width = 0.93f;
    /// <summary>
    /// A tenth of it, 0.03, is the step between the marks on the fuel case. Fuel is this length
    /// divided by FullFuel, about 0.081 at a scale of 1.
    /// </summary>
    private const float FuelLength = 0.3f;

    // The two drop areas meet here, so that no drop falls between them.
    private const float Seam = -0.28f;

    private static readonly Color Dark = Color.Hex(0x233560);
    private static readonly Color Iron = Color.Hex(0x6A7CA0);
    private static readonly Color Brass = Color.Hex(0xFFC94A);
    private static readonly Color Red = Color.Hex(0xF0404F);

    /// <summary>By organ, before mirroring.</summary>
    public static IReadOnlyList<Model> Cases { get; } = [.. All.Select(plan => new Model(() => Case(plan)))];

    /// <summary>Everything around the moving parts that stays still.</summary>
    public static Model Works { get; } = new(() => Solids.Join(
        Slab(0.86f, 0.32f, 0.03f, Palette.Mist).At(0, 0, 0.585f),
        Slab(0.52f, 0.175f, 0.03f, Dark).At(NamePlate),
        PortholeRim().At(Porthole),
        Solids.Pipe(Curves.Through(SparkPath), 0.019f, Dark).Scaled(1, 0.2f, 1),
        FuelCase().At(FuelBarStart),
        PusherCase().At(Pusher),
        Belt().At(DriveWheel with { Y = 0.004f }),
        Slab(0.215f, 0.12f, 0.02f, Dark).At(Lamps + Vector3.UnitY * 0.006f),
        Dial().At(0.25f, 0.01f, 0.655f),
        Vent(0.08f, 5).At(0.365f, 0.002f, 0.655f)));

    /// <summary>
    /// The declared bounds are larger than the mesh: z -0.28 to 0.44 against a drawn -0.265 to
    /// 0.405, and 0.93 across against 0.86. BoardStage hands the plate to GearLimits, so this
    /// margin is what lets a gear be dropped just off its edge.
    /// </summary>
    public static Model Plate { get; } = new(() => Slab(0.86f, 0.67f, 0.05f, Dark).At(0, 0, PlateZ))
    {
        DeclaredBounds = () => new Bounds(new(-Width / 2, -0.05f, Seam), new(Width / 2, 0, 0.44f)),
    };

    public static Model Tray { get; } = new(TrayMesh)
    {
        DeclaredBounds = () => new Bounds(new(-Width / 2, -0.12f, -0.5f), new(Width / 2, 0.02f, Seam)),
    };

    /// <summary>The tube that the sparks run through, and the dome over the organ.</summary>
    public static Model Glass { get; } = new(() => Solids.Join(
        Solids.Pipe(Curves.Through(SparkPath), 0.022f, Color.White, 10),
        Solids.Ball(0.118f, Color.White, 24).Scaled(1, 0.75f, 1).Trimmed((point, _) => point.Y > 0).At(Porthole)));

    /// <summary>From its origin towards +x; at an x scale of <see cref="FullFuel"/> it fills its case.</summary>
    public static Model Fuel { get; } = new(() => Solids.Quad(FuelLength / FullFuel, 0.052f, Palette.Video, Color.Hex(0xFFF27A))
        .At(FuelLength / FullFuel / 2, 0.02f, 0));

    public static Model Spark { get; } = new(() => Solids.Join(
        Solids.Ball(0.014f, Color.White, 8),
        Solids.Flat(Star(0.036f, 0.014f, points: 6), Color.Hex(0xFFE23D))));

    /// <summary>Its face is at its origin, and its rod towards -x.</summary>
    public static Model Ram { get; } = new(() => Solids.Join(
        AlongX(0.011f, 0.17f, Palette.Paper).At(-0.09f, 0, 0),
        Solids.Box(new(0.032f, 0.04f, 0.062f), 0.013f, Red).At(-0.012f, 0, 0)));

    /// <summary>Hangs from its pivot towards -z.</summary>
    public static Model Lever { get; } = new(() => Solids.Join(
        Solids.Extrusion(
            [new(-0.02f, 0), new(-0.012f, -0.14f), new(0.02f, -0.158f), new(0.012f, -0.125f), new(0.02f, 0)], 0.02f, 0.004f,
            Palette.Video),
        Solids.Cylinder(0.03f, 0.026f, Palette.Video, 0.006f),
        Solids.Ball(0.014f, Palette.Paper, 10).At(0, 0.012f, 0)));

    /// <summary>
    /// The lean gives it saw teeth. BoardStage flips the model on a mirrored board, so they point
    /// the other way there.
    /// </summary>
    public static Model Ratchet { get; } = new(() => Solids.Join(
        Solids.Extrusion(Star(0.062f, 0.048f, points: 12, lean: 13), 0.02f, 0.003f, Brass),
        Solids.Flat(Outlines.Circle(0.008f, 8), Dark).At(0.031f, 0.011f, 0).Around(5),
        Solids.Cylinder(0.015f, 0.034f, Iron, 0.004f, 6)));

    public static Model Lamp { get; } = new(() => Solids.Ball(0.017f, Color.White, 10).Scaled(1, 0.7f, 1));

    /// <summary>A rounded panel whose face is at y 0.</summary>
    private static Mesh Slab(float width, float depth, float rounding, Color color, float height = 0.03f, float bevel = 0.005f) =>
        Solids.Extrusion(Outlines.RoundedRectangle(new(width, depth), rounding), height, bevel, color).At(0, -height / 2, 0);

    private static Mesh AlongX(float radius, float length, Color color, float bevel = 0) =>
        Solids.Cylinder(radius, length, color, bevel, 16).Turned(0, 0, 90);

    /// <summary>
    /// Outer and inner corners take turns, 180 / points degrees apart, and the lean shifts only the
    /// outer ones. With 12 points and a lean of 13 the outer corners lie at 13, 43 and 73 degrees
    /// and the inner ones at 15, 45 and 75: a slope over 28 degrees, then a drop over 2. The lean
    /// must stay below 180 / points, or the corners are no longer in order of angle.
    /// </summary>
    private static Vector2[] Star(float outer, float inner, int points, float lean = 0) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
            corner % 2 == 0
                ? outer * Outlines.Heading(180f * corner / points + lean)
                : inner * Outlines.Heading(180f * corner / points)),
    ];

    private static Mesh Screw() => Solids.Join(
        Solids.Ball(0.011f, Palette.Paper, 8).Scaled(1, 0.5f, 1),
        Solids.Quad(0.018f, 0.004f, Dark, Dark).Turned(0, 35, 0).At(0, 0.006f, 0));

    /// <summary>
    /// The slots are laid from z 0 in steps of 0.022, so half of the whole run is taken off to
    /// centre them: five of them start at -0.044.
    /// </summary>
    private static Mesh Vent(float width, int slots) =>
        Solids.Flat(Outlines.RoundedRectangle(new(width, 0.011f), 0.005f, 2), Dark)
            .Repeated(slots, new(0, 0, 0.022f)).At(0, 0, -0.011f * (slots - 1));

    /// <summary>
    /// The body's top is at -0.07 + 0.06 = -0.01, so panels with their face at 0 stand out of it.
    /// Each plan has 12 squares and 8 pins, which leaves four covers. Their places are not mirrored
    /// here, since BoardStage flips the finished case.
    /// </summary>
    private static Mesh Case(BoardPlan plan) => Solids.Join(
    [
        Solids.Box(new(Width, 0.12f, 1.26f), 0.045f, plan.Enamel, 3).At(0, -0.07f, 0.345f),
        Frame(0.865f, 0.675f, 0.05f, 0.011f, plan.Enamel.Lighter(0.45f)).At(0, -0.002f, PlateZ),
        Frame(0.525f, 0.18f, 0.03f, 0.008f, plan.Enamel.Lighter(0.55f)).At(NamePlate),
        Screw().At(-0.42f, -0.008f, 0.93f),
        .. plan.Squares.Where(square => square.Mark == '.').Select(square => Cover(plan.Enamel).At(square.Place)),
    ]);

    /// <summary>Blanks off a square of the plate that has no pin.</summary>
    private static Mesh Cover(Color enamel) => Solids.Join(
        Slab(0.155f, 0.155f, 0.028f, enamel.Shaded(0.5f)),
        Vent(0.075f, 3).At(0, 0.001f, 0),
        Screw().Scaled(0.8f).At(0.053f, 0, 0.053f).Around(4)).At(0, 0.008f, 0);

    /// <summary>
    /// The first two corners are repeated at the end: one closes the loop, and the second carries
    /// the pipe round the bend at the join.
    /// </summary>
    private static Mesh Frame(float width, float depth, float rounding, float radius, Color color)
    {
        var corners = Outlines.RoundedRectangle(new(width, depth), rounding);
        var loop = corners.Concat(corners.Take(2));
        return Solids.Pipe([.. loop.Select(at => new Vector3(at.X, 0, at.Y))], radius, color);
    }

    private static Mesh PortholeRim() => Solids.Join(
        Solids.Cylinder(0.142f, 0.03f, Palette.Steel, 0.008f, 32),
        Solids.Flat(Outlines.Circle(0.12f, 32), Dark).At(0, 0.016f, 0),
        Solids.Ring(0.121f, 0.01f, Brass, 32).At(0, 0.018f, 0));

    /// <summary>
    /// The heights are layered: the case's face at 0.018, the fuel at 0.02 and the marks at 0.022,
    /// so the fuel shows above the case and the marks over the fuel.
    /// </summary>
    private static Mesh FuelCase() => Solids.Join(
        Slab(FuelLength + 0.024f, 0.076f, 0.018f, Dark).At(FuelLength / 2, 0.018f, 0),
        Solids.Quad(0.004f, 0.054f, Iron, Iron).At(FuelLength / 10, 0.022f, 0).Repeated(9, new(FuelLength / 10, 0, 0)),
        AlongX(0.027f, 0.03f, Brass, 0.006f).At(-0.022f, 0.02f, 0),
        AlongX(0.016f, 0.02f, Brass, 0.004f).At(FuelLength + 0.018f, 0.01f, 0),
        Solids.Pipe([new(0.08f, 0.008f, 0.04f), new(0.08f, 0.008f, 0.1f)], 0.007f, Red, 6),
        Solids.Pipe([new(0.16f, 0.008f, 0.04f), new(0.16f, 0.008f, 0.1f)], 0.007f, Palette.Vein, 6));

    /// <summary>A coil around the ram's rod.</summary>
    private static Mesh PusherCase() => Solids.Join(
        AlongX(0.034f, 0.21f, Iron, 0.008f).At(-0.195f, 0, 0),
        Solids.Ring(0.034f, 0.0085f, Color.Hex(0xF0894A), 14).Turned(0, 0, 90).At(-0.258f, 0, 0).Repeated(8, new(0.018f, 0, 0)),
        AlongX(0.046f, 0.024f, Palette.Vein, 0.006f).At(-0.29f, 0, 0).Repeated(2, new(0.19f, 0, 0)));

    /// <summary>From the drive wheel to the main pin.</summary>
    private static Mesh Belt()
    {
        // This is 0.492 - 0.27 = 0.222, as far as the top row of pins. Works is one mesh for all
        // boards, so the belt meets the main pin only while each plan has its '0' on the third
        // square of the top row, at the drive wheel's x of 0.1.
        var length = DriveWheel.Z - (PlateZ + PinSpacing);
        var link = Solids.Box(new(0.013f, 0.01f, 0.017f), 0.004f, Palette.Steel, 1).At(0.03f, 0, 0);
        return Solids.Join(
            Slab(0.094f, length, 0.02f, Palette.Navy).At(0, 0.006f, -length / 2),
            link.Repeated(9, new(0, 0, -0.02f)).Mirrored().At(0, 0.006f, -0.02f));
    }

    private static Mesh Dial() => Solids.Join(
        Solids.Cylinder(0.052f, 0.02f, Color.White, sides: 24),
        Solids.Ring(0.053f, 0.008f, Iron).At(0, 0.01f, 0),
        Band(-20, 40, Red),
        Band(50, 120, Brass),
        Band(130, 200, Palette.Go),
        Solids.Pipe([new(0, 0.016f, 0), new(0.014f, 0.016f, 0.032f)], along => 0.006f - 0.004f * along, Dark, 6));

    /// <summary>
    /// Five points, a quarter of the arc apart: from 50 to 120 degrees they lie at 50, 67.5, 85,
    /// 102.5 and 120.
    /// </summary>
    private static Mesh Band(float from, float to, Color color) => Solids.Pipe(
        [.. Enumerable.Range(0, 5).Select(step => 0.034f * Outlines.Heading(Maths.Lerp(from, to, step / 4f)))
            .Select(at => new Vector3(at.X, 0.01f, at.Y))],
        0.005f,
        color,
        4);

    /// <summary>
    /// Cell places the drawn wells here and the GearCells in BoardStage, so both follow CellCount
    /// and CellSpacing. A well is 0.163 wide, which leaves 0.013 between two.
    /// </summary>
    private static Mesh TrayMesh() => Solids.Join(
    [
        Solids.Box(new(Width, 0.11f, 0.205f), 0.035f, Palette.Steel, 3).At(0, -0.06f, TrayZ),
        .. Enumerable.Range(0, CellCount).Select(cell => Solids.Join(
            Slab(0.163f, 0.163f, 0.034f, Palette.Slate),
            Frame(0.163f, 0.163f, 0.034f, 0.005f, Palette.Paper),
            Solids.Flat(Outlines.Circle(0.05f), Dark).At(0, 0.001f, 0)).At(Cell(cell))),
    ]);
}
