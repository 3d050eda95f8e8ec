/*
 * Describes the meshes of the debris that DebrisPlan lays out, each through a function given to
 * its Model. The slime is blended from rounded shapes and then meshed, while the crystal and the
 * germ are joined from solids. The pieces are not scaled afterwards, so a change of size here
 * shows as it is and has to suit the collider radius in DebrisPlan.
 */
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
            0.014f,
            Shape.Ellipsoid(Vector3.Zero, new(0.082f, 0.055f, 0.074f)),
            Shape.Ellipsoid(new(0.062f, -0.012f, 0.042f), new(0.052f, 0.036f, 0.05f)),
            Shape.Ellipsoid(new(-0.064f, -0.012f, 0.03f), new(0.046f, 0.034f, 0.046f)),
            Shape.Ellipsoid(new(-0.025f, -0.012f, -0.066f), new(0.046f, 0.032f, 0.044f)),
            Shape.Sphere(new(0.092f, -0.02f, -0.07f), 0.024f),
            Shape.Sphere(new(-0.02f, -0.02f, 0.112f), 0.018f))
        .Colored(Goo)
        .Blend(Shape.Sphere(new(0.02f, 0.045f, -0.01f), 0.027f).Colored(Color.Hex(0xE2FA7A)), 0.008f)
        .ToMesh(0.009f, 0.3f).Simplified(0.25f));

    /// <summary>A cluster of hard yellow crystals, for the cutter.</summary>
    public static readonly Model Crystal = new(() => Solids.Join(
        Shard(0.27f, 0.06f, Amber).Turned(62, 0, 0),
        Shard(0.2f, 0.048f, Palette.Video.Lighter(0.1f)).Turned(70, 46, 0),
        Shard(0.185f, 0.045f, Amber.Lighter(0.3f)).Turned(70, -44, 0),
        Shard(0.11f, 0.036f, Amber.Lighter(0.5f)).Turned(18, 20, 0)).At(0, -0.035f, -0.1f));

    /// <summary>A scowling purple germ, for the beam.</summary>
    public static readonly Model Germ = new(() =>
    {
        // The pipe starts at 0.08, inside the body's radius of 0.106, so no gap shows at its root.
        var spike = Solids.Join(
            Solids.Pipe([new(0.08f, 0, 0), new(0.135f, 0, 0)], 0.013f, GermSkin, 6),
            Solids.Ball(0.022f, Palette.Pink, 8).At(0.138f, 0, 0));
        // The pupil's centre lies about 0.025 from the eye's, so its radius of 0.017 carries it
        // out through the white's 0.034.
        var eye = Solids.Join(Solids.Ball(0.034f, Color.White, 12), Solids.Ball(0.017f, Ink, 8).At(-0.005f, 0.024f, -0.005f));
        var brow = Solids.Pipe([new(0.01f, 0.118f, 0.03f), new(0.068f, 0.092f, 0.058f)], 0.009f, Ink, 6);
        var fang = Solids.Lathe([new(0.011f, 0), new(0, 0.028f)], Color.White, 6).Turned(-100, 0, 0).At(0.02f, 0.096f, -0.046f);
        Vector3[] frown = [new(-0.042f, 0.08f, -0.054f), new(0, 0.098f, -0.04f), new(0.042f, 0.08f, -0.054f)];
        // Eye, brow and fang are made for one side and mirrored to the other, while the frown
        // already runs across the middle.
        return Solids.Join(
            Solids.Ball(0.106f, GermSkin, 18),
            spike.Around(9),
            Solids.Join(eye.At(0.039f, 0.08f, 0.012f), brow, fang).Mirrored(),
            Solids.Pipe(Curves.Through(frown), 0.008f, Ink, 6));
    });

    /// <summary>
    /// Each facet starts at the point where the one before it ended, which leaves no gap in the
    /// outline. A shard of 0.27 by 0.06 passes through (0, 0), (0.042, 0.015), (0.06, 0.194) and
    /// (0, 0.27).
    /// </summary>
    private static Mesh Shard(float length, float radius, Color color) => Solids.Join(
        Facet(Vector2.Zero, new(radius * 0.7f, 0.015f), color),
        Facet(new(radius * 0.7f, 0.015f), new(radius, length * 0.72f), color),
        Facet(new(radius, length * 0.72f), new(0, length), color.Lighter(0.4f))).Around(6);

    /// <summary>One flat side of six, between two points given as (radius, height).</summary>
    private static Mesh Facet(Vector2 lower, Vector2 upper, Color color)
    {
        // One side of six spans 60 degrees, so its corners stand 30 to either side of its middle.
        var corner = Outlines.Heading(30);
        // Stands at right angles to the slope and points outward along -z, as long as the upper
        // point is the higher one; equal radii give (0, 0, -1). Sharing it across the whole side
        // keeps the side flat.
        var normal = Vector3.Normalize(new Vector3(0, (lower.X - upper.X) * corner.X, lower.Y - upper.Y));
        return Solids.Sheet(1, 1, (row, column) =>
        {
            // A radius of 0 brings both corners of that row together, so the side ends in a point.
            var (radius, height) = row == 0 ? (lower.X, lower.Y) : (upper.X, upper.Y);
            return (new Vector3((2 * column - 1) * corner.Y * radius, height, -corner.X * radius), normal, color);
        });
    }
}
