namespace Brenmark.Surgery.Stage.Models;

/// <summary>
/// The tools, at their size over an organ and in the colours of their icons. Each works at its origin, and its handle rises
/// towards the player's right hand, at the bottom of the screen.
/// </summary>
[ProcessWide]
internal static class ToolModels
{
    /// <summary>Turns what is built along -z into the way in which a tool is held.</summary>
    public static readonly Quaternion Grip = Rotations.FromEuler(28, -32, 0);

    public static readonly Vector3 FanPlace = Held(0, 0.17f, -0.72f);
    public static readonly Vector3 NozzlePlace = Held(0, 0, -0.2f);
    public static readonly Vector3 CollarPlace = Held(0, 0, -0.66f);

    private static readonly Color Steel = Color.Hex(0xD5E0F0);
    private static readonly Color Rubber = Palette.Slate;
    private static readonly Color Ray = Color.Hex(0xFF3D6E);

    /// <summary>A wide funnel on a motor, with a ribbed hose.</summary>
    public static readonly Model Cleaner = new(() => Solids.Join(
            Barrel([new(0.05f, 0.2f), new(0.19f, 0.11f), new(0.2f, 0.13f), new(0.09f, 0.34f), new(0.07f, 0.48f)], Palette.Paper)
                .Scaled(1.15f, 0.55f, 1),
            Solids.Ring(0.2f, 0.032f, Palette.Teal).Turned(90, 0, 0).Scaled(1.15f, 0.55f, 1).At(0, 0, -0.115f),
            Band(0.44f, 0.085f, 0.07f, Steel),
            Barrel([new(0.06f, 0.47f), new(0.13f, 0.54f), new(0.16f, 0.68f), new(0.15f, 0.86f), new(0.08f, 1)], Palette.Teal),
            Solids.Cylinder(0.12f, 0.1f, Palette.Navy).Turned(-20, 0, 0).At(0, 0.12f, -0.7f),
            Solids.Ring(0.12f, 0.02f, Palette.Paper).Turned(-20, 0, 0).At(0, 0.17f, -0.72f),
            Band(1.01f, 0.095f, 0.08f, Palette.Money),
            Hose(1.02f))
        .Turned(Grip));

    public static readonly Model Fan = new(() => Solids.Join(
        Solids.Box(new(0.08f, 0.012f, 0.042f), 0.005f, Palette.Sky, 1).At(0.055f, 0.025f, 0).Around(5),
        Solids.Ball(0.026f, Color.White, 8).At(0, 0.03f, 0)));

    /// <summary>A power saw's arm, guard and grip, which reach over its blade.</summary>
    public static readonly Model Cutter = new(() => Solids.Join(
        Solids.Extrusion(HalfDisc(0.235f), 0.04f, 0.012f, Palette.Video).Turned(0, -32, 0).At(0, 0.06f, 0),
        Solids.Cylinder(0.06f, 0.11f, Rubber, 0.015f).At(0, 0.07f, 0),
        Solids.Cylinder(0.03f, 0.03f, Palette.Money, 0.006f, 6).At(0, 0.135f, 0),
        Solids.Join(
            Barrel([new(0.04f, 0), new(0.045f, 0.36f)], Rubber),
            Barrel(
                [new(0.04f, 0.3f), new(0.1f, 0.36f), new(0.125f, 0.5f), new(0.1f, 0.7f), new(0.105f, 0.98f), new(0.04f, 1.04f)],
                Palette.Video),
            Band(0.72f, 0.108f, 0.035f, Rubber).Repeated(4, new(0, 0, -0.065f)),
            Solids.Box(new(0.07f, 0.04f, 0.12f), 0.018f, Palette.Lime).At(0, 0.12f, -0.5f),
            Cord(1.02f)).Turned(Grip).At(0, 0.07f, 0)));

    public static readonly Model Blade = new(() => Solids.Join(
        Solids.Extrusion([.. Enumerable.Range(0, 28).Select(Tooth)], 0.014f, 0.002f, Steel),
        Solids.Ring(0.125f, 0.009f, Color.White).At(0, 0.004f, 0),
        Solids.Cylinder(0.016f, 0.02f, Rubber, sides: 8).At(0.09f, 0, 0).Around(5)));

    /// <summary>A ray pen, which stands off from its spot by the length of its beam.</summary>
    public static readonly Model Laser = new(() => Solids.Join(
            Solids.Ball(0.04f, Ray, 10).At(0, 0, -0.42f),
            Barrel([new(0.035f, 0.42f), new(0.05f, 0.45f), new(0.09f, 0.62f)], Steel),
            Barrel([new(0.08f, 0.62f), new(0.115f, 0.74f), new(0.115f, 1.05f), new(0.09f, 1.22f), new(0.035f, 1.28f)],
                Palette.Level),
            Band(1.1f, 0.118f, 0.04f, Palette.Paper),
            Solids.Ball(0.028f, Palette.Lime, 8).At(0, 0.108f, -0.82f).Repeated(3, new(0, 0, -0.08f)),
            Cord(1.26f))
        .Turned(Grip));

    /// <summary>The pen's finned ring, about the z axis.</summary>
    public static readonly Model Collar = new(() => Solids.Join(
        Solids.Cylinder(0.115f, 0.08f, Palette.Money, 0.02f),
        Solids.Box(new(0.06f, 0.1f, 0.03f), 0.012f, Palette.Money, 1).At(0.125f, 0, 0).Around(6)).Turned(90, 0, 0));

    /// <summary>The ray, and the sight that shows where it lands.</summary>
    public static readonly Model Beam = new(() => Solids.Join(
        Solids.Pipe([Vector3.Zero, Held(0, 0, -0.42f)], 0.02f, Ray),
        Solids.Pipe([Vector3.Zero, Held(0, 0, -0.42f)], 0.008f, Color.White).At(0, 0.02f, 0),
        Solids.Ball(0.034f, Color.White, 10),
        Solids.Ring(0.085f, 0.008f, Color.White),
        Solids.Pipe([new(0.085f, 0, 0), new(0.125f, 0, 0)], 0.008f, Color.White, 4).Around(4)));

    /// <summary>A defibrillator's paddle on a wand, at its size in the ward.</summary>
    public static readonly Model ShockStick = new(() => Solids.Join(
        Solids.Cylinder(0.125f, 0.025f, Steel, 0.008f),
        Solids.Lathe([new(0.11f, 0.01f), new(0.105f, 0.04f), new(0.085f, 0.056f), new(0, 0.06f)], Palette.Money),
        Solids.Extrusion(Bolt(), 0.16f, 0.03f, Palette.Navy).Scaled(0.075f).At(-0.008f, 0.064f, 0.012f),
        Solids.Join(
            Barrel([new(0.04f, 0.16f), new(0.045f, 0.42f)], Steel),
            Solids.Ring(0.07f, 0.022f, Palette.Sky, 14).Turned(90, 0, 0).At(0, 0, -0.26f).Repeated(3, new(0, 0, -0.055f)),
            Barrel([new(0.04f, 0.41f), new(0.13f, 0.43f), new(0.095f, 0.52f), new(0.11f, 0.9f), new(0.04f, 0.98f)],
                Palette.Money),
            Band(0.68f, 0.11f, 0.04f, Palette.Navy).Repeated(3, new(0, 0, -0.08f)),
            Solids.Ball(0.04f, Palette.Blood, 10).At(0, 0.09f, -0.56f),
            Cord(0.96f)).Scaled(0.5f).Turned(Grip).At(0, 0.01f, 0)));

    private static Vector3 Held(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Grip);

    /// <summary>A profile of (radius, distance from the tip) points.</summary>
    private static Mesh Barrel(Vector2[] profile, Color color) => Solids.Lathe(profile, color, 20, 0.5f).Turned(-90, 0, 0);

    private static Mesh Band(float distance, float radius, float width, Color color) =>
        Solids.Cylinder(radius, width, color, width / 4).Turned(90, 0, 0).At(0, 0, -distance);

    private static Mesh Cord(float from) => Solids.Pipe(Trail(from, 4), 0.03f, Palette.Navy);

    private static Mesh Hose(float from)
    {
        var points = Trail(from, 16);
        return Solids.Pipe(points, along => 0.068f + 0.006f * float.CosPi(along * (points.Length - 1)), Palette.Steel, 10);
    }

    /// <summary>Sags away past the bottom of the screen, wherever the tool is.</summary>
    private static Vector3[] Trail(float from, int steps) => Curves.Through(
        [.. Enumerable.Range(0, 6).Select(n => new Vector3(-0.045f * n * n, -0.1f * MathF.Pow(n, 1.5f), -from - 0.5f * n))],
        steps);

    private static Vector2 Tooth(int corner) => Outlines.Heading(360f / 14 * (corner / 2 + corner % 2 * 0.15f))
        * (corner % 2 == 0 ? 0.16f : 0.21f);

    private static Vector2[] HalfDisc(float radius) =>
        [Vector2.Zero, .. Enumerable.Range(0, 11).Select(step => Outlines.Heading(205 + 13 * step) * radius)];

    private static Vector2[] Bolt() =>
        [new(0.3f, 1), new(-0.55f, -0.12f), new(-0.08f, -0.12f), new(-0.3f, -1), new(0.55f, 0.16f), new(0.08f, 0.16f)];
}
