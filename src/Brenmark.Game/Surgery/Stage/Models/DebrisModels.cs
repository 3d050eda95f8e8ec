namespace Brenmark.Surgery.Stage.Models;

/// <summary>The three kinds of debris, each in a colour and outline of its own, at their size in an organ.</summary>
[ProcessWide]
internal static class DebrisModels
{
    private static readonly Color Ink = Color.Hex(0x221A33);
    private static readonly Color Goo = Color.Hex(0x8FE02A);
    private static readonly Color Amber = Color.Hex(0xFFC62E);
    private static readonly Color GermSkin = Color.Hex(0x9A4FE0);

    /// <summary>A soft green splat, for the cleaner.</summary>
    public static readonly Model Slime = new(() => Shape.Join(
            0.035f,
            Shape.Ellipsoid(Vector3.Zero, new(0.078f, 0.055f, 0.07f)),
            Shape.Sphere(new(0.075f, -0.015f, 0.035f), 0.036f),
            Shape.Sphere(new(-0.05f, -0.015f, 0.07f), 0.03f),
            Shape.Sphere(new(-0.065f, -0.015f, -0.045f), 0.04f),
            Shape.Sphere(new(0.045f, -0.02f, -0.085f), 0.024f))
        .Colored(Goo)
        .Blend(Shape.Sphere(new(0.02f, 0.045f, -0.01f), 0.027f).Colored(Color.Hex(0xE2FA7A)), 0.008f)
        .ToMesh(0.011f, 0.3f).Simplified());

    /// <summary>A cluster of hard yellow crystals, for the cutter.</summary>
    public static readonly Model Crystal = new(() => Solids.Join(
        Shard(0.16f, 0.05f, Amber.Lighter(0.35f)).Turned(14, 0, 0),
        Shard(0.17f, 0.046f, Amber).Turned(62, 10, 0),
        Shard(0.14f, 0.042f, Palette.Video).Turned(66, 88, 0),
        Shard(0.175f, 0.046f, Amber.Lighter(0.15f)).Turned(60, 160, 0),
        Shard(0.125f, 0.04f, Amber).Turned(70, 228, 0),
        Shard(0.15f, 0.042f, Palette.Video.Lighter(0.15f)).Turned(62, 296, 0)).At(0, -0.04f, 0));

    /// <summary>A scowling purple germ, for the beam.</summary>
    public static readonly Model Germ = new(() =>
    {
        var spike = Solids.Join(
            Solids.Pipe([new(0.08f, 0, 0), new(0.135f, 0, 0)], 0.013f, GermSkin, 6),
            Solids.Ball(0.022f, Palette.Pink, 8).At(0.138f, 0, 0));
        var eye = Solids.Join(Solids.Ball(0.034f, Color.White, 12), Solids.Ball(0.017f, Ink, 8).At(-0.005f, 0.024f, -0.005f));
        var brow = Solids.Pipe([new(0.01f, 0.118f, 0.03f), new(0.068f, 0.092f, 0.058f)], 0.009f, Ink, 6);
        var fang = Solids.Lathe([new(0.011f, 0), new(0, 0.028f)], Color.White, 6).Turned(-100, 0, 0).At(0.02f, 0.096f, -0.046f);
        Vector3[] frown = [new(-0.042f, 0.08f, -0.054f), new(0, 0.098f, -0.04f), new(0.042f, 0.08f, -0.054f)];
        return Solids.Join(
            Solids.Ball(0.106f, GermSkin, 18),
            spike.Around(9),
            Solids.Join(eye.At(0.039f, 0.08f, 0.012f), brow, fang).Mirrored(),
            Solids.Pipe(Curves.Through(frown), 0.008f, Ink, 6));
    });

    private static Mesh Shard(float length, float radius, Color color) =>
        Solids.Lathe([new(radius * 0.6f, 0), new(radius, length * 0.62f), new(0, length)], color, 5, smoothBend: 1);
}
