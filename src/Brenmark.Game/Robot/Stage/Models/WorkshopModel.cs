/*
 * Builds two meshes: Bench, with its planks and a blueprint, and Tools, which scatters tools and
 * cogs over it. The planks' tops are at y = 0, so what lies on them is raised slightly, and the
 * blueprint's lines are raised again above its paper. Tools from HandTools are enlarged by
 * ToolScale, whereas cogs are given their radius directly.
 */
using static Brenmark.Robot.Stage.Models.HandTools;
using static Brenmark.Robot.Stage.Models.RobotColors;

namespace Brenmark.Robot.Stage.Models;

/// <summary>The bench under the robot and the tools that lie about it, about the robot's origin.</summary>
[ProcessWide]
internal static class WorkshopModel
{
    private const float PlankWidth = 0.5f;
    private const float BenchLength = 7;
    private const float ToolScale = 1.7f;

    private static readonly Color Wood = Color.Hex(0xF0A857);
    private static readonly Color Grain = Color.Hex(0xDE9145);

    /// <summary>
    /// Nine planks, with middles from x = -2 to 2. The darker sheet lies below their tops and shows
    /// through the narrow gaps between them.
    /// </summary>
    public static readonly Model Bench = new(() => Solids.Join(
    [
        Solids.Quad(5, BenchLength, Grain.Shaded(2), Grain.Shaded(2)).At(0, -0.04f, 0.7f),
        .. Enumerable.Range(-4, 9).Select(Plank),
        Blueprint().Turned(0, -7, 0).At(-0.1f, 0.005f, 2.05f),
    ]));

    public static readonly Model Tools = new(() => Solids.Join(
        Spanner().Scaled(ToolScale).Turned(0, 14, 0).At(-1.2f, 0.01f, 2.15f),
        Screwdriver().Scaled(ToolScale).Turned(0, -18, 0).At(1.25f, 0.01f, 2.05f),
        Cog(0.15f, Brass).At(-1.17f, 0.03f, 2.88f),
        Cog(0.1f, Palette.Teal).At(1.02f, 0.03f, 1.72f),
        Nut().Scaled(ToolScale).At(-0.95f, 0.03f, 1.72f),
        Nut().Scaled(ToolScale).Turned(0, 20, 0).At(1.3f, 0.03f, 2.8f),
        Cog(0.14f, Copper).At(-1.3f, 0.03f, -0.62f)));

    private static Mesh Plank(int index)
    {
        // The square of the index leaves 0 or 1 when divided by 3, for negative indices too.
        // Planks -3, 0 and 3 are plain Wood, and the others go 0.18 of the way to Grain.
        var tone = Color.Lerp(Wood, Grain, index * index % 3 * 0.18f);
        var streaks = Enumerable.Range(0, 9).Select(streak =>
        {
            // Sines scatter the streaks without a random source, so the bench looks the same at
            // each build. Their x stays within 0.19 of the middle, inside the plank's half width
            // of 0.244.
            var (x, z) = (MathF.Sin(streak * 2.4f + index * 5) * 0.19f, streak * 0.72f - 3 + MathF.Sin(index * 3f) * 0.3f);
            return Solids.Flat([new(x, z - 0.5f), new(x + 0.012f, z), new(x, z + 0.5f), new(x - 0.012f, z)], Grain);
        });
        return Solids.Join(
                Solids.Box(new(PlankWidth - 0.012f, 0.06f, BenchLength), 0.012f, tone, 1).At(0, -0.03f, 0),
                Solids.Join(streaks).At(0, 0.002f, 0))
            .At(index * PlankWidth, 0, 0.7f);
    }

    private static Mesh Blueprint()
    {
        var (paper, ink) = (Color.Hex(0x2F86E0), Color.Hex(0x6FB4F5));
        // The grid is centred on the paper: 14 lines from x = -1.04 to 1.04 and 11 from z = -0.84
        // to 0.84. A new spacing needs a new start and count.
        return Solids.Join(
            Solids.Quad(2.2f, 1.8f, paper, paper),
            Solids.Quad(0.008f, 1.68f, ink, ink).At(-1.04f, 0.003f, 0).Repeated(14, new(0.16f, 0, 0)),
            Solids.Quad(2.08f, 0.008f, ink, ink).At(0, 0.003f, -0.84f).Repeated(11, new(0, 0, 0.168f)));
    }

    /// <summary>
    /// Modelled for a radius of about 1 and then scaled. The teeth reach 0.86 + 0.2 = 1.06, so a
    /// cog of radius 0.15 measures about 0.159 to its tips.
    /// </summary>
    private static Mesh Cog(float radius, Color color) => Solids.Join(
            Solids.Lathe([new(0.8f, -0.2f), new(0.8f, 0.15f), new(0.72f, 0.22f), new(0.34f, 0.22f), new(0.3f, -0.2f)], color),
            Solids.Box(new(0.34f, 0.36f, 0.4f), 0.07f, color, 1).At(0, 0, 0.86f).Around(8))
        .Scaled(radius);
}
