/*
 * Builds the bench under a gear board as two models, the surface and the loose tools. Both are
 * laid out around height 0 and then lowered by Top, so the tools stay on the planks if Top
 * changes.
 */
using static Brenmark.Robot.Stage.Models.HandTools;

namespace Brenmark.Robot.Stage.Boards;

/// <summary>The stretch of workbench that a board lies on, with the tools that were left around it.</summary>
[ProcessWide]
public static class BenchModel
{
    private const float Top = -0.13f;
    private const float Length = 3;

    private static readonly Color Wood = Color.Hex(0xE5A862);

    public static Model Surface { get; } = new(() => Solids.Join(Planks(), Mat()).At(0, Top, 0));

    /// <summary>
    /// The tools lie at least 0.58 from the middle, outside the mat's half width of 0.55.
    /// </summary>
    public static Model Tools { get; } = new(() => Solids.Join(
        Spanner().Turned(0, 5, 0).At(-0.6f, 0, 0.02f),
        Screwdriver().Turned(0, -4, 0).At(0.6f, 0, 0.18f),
        Nut().At(-0.58f, 0, 0.52f),
        Nut().Turned(0, 20, 0).At(-0.64f, 0, 0.62f),
        Nut().At(0.58f, 0, -0.32f),
        Bolt().Turned(0, 30, 0).At(-0.58f, 0, 0.84f),
        Bolt().Turned(0, -50, 0).At(0.62f, 0, 0.74f),
        Bolt().Turned(0, 200, 0).At(-0.6f, 0, -0.7f),
        Nut().At(0.6f, 0, -0.76f)).At(0, Top, 0));

    private static Mesh Planks()
    {
        const int Count = 12;
        const float Wide = Length / Count;
        return Solids.Join(Enumerable.Range(0, Count).Select(plank =>
        {
            // The factor runs 0, 2, 1 and repeats, giving shades of 0, 0.5 and 0.25, so no two
            // neighbouring planks look alike.
            var shade = Wood.Shaded(0.25f * (plank * 5 % 3));
            var grain = Solids.Quad(0.004f, Length, shade.Shaded(0.3f), shade.Shaded(0.3f));
            // Three layers at slightly different heights, so that they do not flicker through each
            // other: a dark base that shows as a 0.008 gap, the plank, and three lines of grain.
            return Solids.Join(
                Solids.Quad(Wide, Length, Wood.Shaded(3), Wood.Shaded(3)).At(0, -0.004f, 0),
                Solids.Quad(Wide - 0.008f, Length, shade.Shaded(0.4f), shade.Lighter(0.1f)).At(0, -0.002f, 0),
                grain.Turned(0, 0.7f, 0).At(-0.07f, -0.001f, 0).Repeated(3, new(0.065f, 0, 0)))
                .At((plank - (Count - 1) / 2f) * Wide, 0, 0);
        }));
    }

    /// <summary>A cutting mat, ruled in squares.</summary>
    private static Mesh Mat()
    {
        var (blue, line) = (Color.Hex(0x2A6CB0), Color.Hex(0x5A9BD6));
        return Solids.Join(
            Solids.Extrusion(Outlines.RoundedRectangle(new(1.1f, 2.04f), 0.05f), 0.008f, 0.002f, blue),
            Solids.Quad(0.003f, 1.98f, line, line).At(-0.52f, 0.005f, 0).Repeated(14, new(0.08f, 0, 0)),
            Solids.Quad(1.04f, 0.003f, line, line).At(0, 0.005f, -0.96f).Repeated(25, new(0, 0, 0.08f))).At(0, 0, 0.075f);
    }
}
