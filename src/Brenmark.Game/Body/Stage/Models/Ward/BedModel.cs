/*
 * Builds the bed and the blanket over the sleeper's legs. The top of the mattress is y = 0, the
 * level that the sleeper and its shadow rest on, and the legs reach down to WardModel.FloorLevel.
 * Frame, boards and legs are placed from the width and end constants, so they follow a change of
 * size; the pillow has its own fixed place. The blanket is three sheets laid over one height
 * function, ClothHeight, which describes the body under it.
 */
namespace Brenmark.Body.Stage.Models.Ward;

/// <summary>The hospital bed, about <see cref="Anatomy.Origin"/>.</summary>
[ProcessWide]
internal static class BedModel
{
    public const float HalfWidth = 1.2f;
    public const float HeadEnd = 2.9f;
    public const float FootEnd = -2.3f;

    private const float Length = HeadEnd - FootEnd;
    /// <summary>
    /// With ends at 2.9 and -2.3 the bed is 5.2 long about z 0.3, not about the origin.
    /// </summary>
    private const float Middle = (HeadEnd + FootEnd) / 2;

    private static readonly Color Sheet = Color.Hex(0xCDE6FA);
    private static readonly Color Wool = Color.Hex(0x4A90E8);

    public static Model Bed { get; } = new(() => Solids.Join(
        Solids.Box(new(2 * HalfWidth, 0.36f, Length), 0.14f, Sheet, 3).At(0, -0.18f, Middle),
        Solids.Box(new(2 * HalfWidth + 0.08f, 0.18f, Length + 0.1f), 0.07f, WardColors.Plastic).At(0, -0.42f, Middle),
        Board(1.05f).At(0, 0, HeadEnd + 0.08f),
        Board(0.75f).At(0, 0, FootEnd - 0.08f),
        Leg().At(0.95f, 0, FootEnd + 0.4f).Repeated(2, new(0, 0, Length - 0.8f)).Mirrored(),
        Pillow()));

    /// <summary>Over the sleeper's legs.</summary>
    public static Model Blanket { get; } = new(() => Solids.Join(
        Draped(-0.62f, FootEnd + 0.02f, 22, 0, Wool),
        Draped(-0.46f, -0.7f, 4, 0.04f, Color.White),
        Draped(-0.86f, -0.94f, 3, 0.015f, Wool.Lighter(0.5f))));

    /// <summary>
    /// Heights start near y -0.5, under the mattress, so a board of 1.05 rises to only 0.65 at the
    /// top of its hoop. The hoop is listed from the -x foot to the middle and then mirrored.
    /// </summary>
    private static Mesh Board(float height)
    {
        Vector3[] hoop =
            [new(-1.15f, -0.5f, 0), new(-1.15f, height - 0.65f, 0), new(-0.9f, height - 0.42f, 0), new(0, height - 0.4f, 0)];
        return Solids.Join(
            Solids.Pipe(Curves.Through(hoop), 0.06f, WardColors.Steel).Mirrored(),
            Solids.Box(new(2.2f, height - 0.15f, 0.09f), 0.045f, WardColors.Plastic).At(0, height / 2 - 0.55f, 0),
            Solids.Box(new(1.7f, height * 0.3f, 0.13f), 0.06f, WardColors.Accent).At(0, height * 0.62f - 0.55f, 0));
    }

    /// <summary>
    /// The post spans y -1.11 to -0.49. It ends inside the frame, whose underside is at -0.51, and
    /// inside the castor below.
    /// </summary>
    private static Mesh Leg() => Solids.Join(
        Solids.Cylinder(0.07f, 0.62f, WardColors.Steel, sides: 10).At(0, -0.8f, 0),
        Furniture.Castor(0.14f).At(0, WardModel.FloorLevel, 0));

    private static Mesh Pillow()
    {
        // One corner of the pillow. Flipping it in z and mirroring it in x makes all four.
        var ear = Shape.Capsule(new(0.5f, 0, 0.2f), new(0.86f, 0, 0.43f), 0.14f, 0.05f);
        return Shape.Box(default, new(1.66f, 0.14f, 0.86f), 0.07f)
            .Blend(Shape.Ellipsoid(default, new(0.84f, 0.2f, 0.46f)), 0.12f)
            .Blend(ear.Blend(ear.Scaled(1, 1, -1)).Mirrored(), 0.08f)
            .Cut(Shape.Ellipsoid(new(0, 0.28f, -0.05f), new(0.52f, 0.22f, 0.5f)), 0.12f)
            .ToMesh(0.04f, 0.3f)
            .Simplified(0.2f)
            .Trimmed((_, normal) => normal.Y > -0.7f)
            .At(0, 0.05f, 2.27f);
    }

    /// <summary>
    /// Lays a strip of cloth from z "from", the head side, to z "to", the foot side. Strips
    /// overlap, so each needs its own thickness to lie above the wool: the white fold at 0.04
    /// covers the wool's upper end.
    /// </summary>
    private static Mesh Draped(float from, float to, int rows, float thickness, Color color)
    {
        const int Columns = 44;
        const float Step = 0.02f;
        return Solids.Sheet(rows, Columns, (row, column) =>
        {
            // Row 0 is at the foot end. The cloth reaches 0.07 past the mattress on either side,
            // where ClothHeight lets it fall.
            var (x, z) = ((2f * column / Columns - 1) * (HalfWidth + 0.07f), float.Lerp(to, from, (float)row / rows));
            // The first and last rows dip by 0.03 instead of being raised, which turns the edge
            // down and hides that the sheet is open there.
            var isHem = row == 0 || row == rows;
            var place = new Vector3(x, ClothHeight(x, z) + (isHem ? -0.03f : thickness), z);
            // The normal comes from height differences over 0.02 to either side. Thickness is the
            // same across the strip, so it can be left out.
            var slope = new Vector3(
                ClothHeight(x - Step, z) - ClothHeight(x + Step, z),
                2 * Step,
                ClothHeight(x, z - Step) - ClothHeight(x, z + Step));
            // Tips the normals of both hems outwards, to -z at the foot and +z at the head, so
            // that the edges shade as if rounded.
            var roll = Vector3.UnitZ * (isHem ? row == 0 ? -1 : 1 : 0);
            return (place, Vector3.Normalize(Vector3.Normalize(slope) + roll), color);
        });
    }

    private static float ClothHeight(float x, float z)
    {
        // Using the distance from the middle makes both legs from one formula. Steps with the
        // larger edge first fall instead of rise.
        var side = MathF.Abs(x);
        var hips = 0.6f * Maths.SmoothStep(1.25f, 0.62f, side) * Maths.SmoothStep(-1.5f, -0.7f, z);
        var leg = Maths.SmoothStep(0.6f, 0, MathF.Abs(side - 0.4f)) * Maths.SmoothStep(-2.3f, -2.05f, z);
        var toes = Maths.SmoothStep(0.3f, 0, MathF.Abs(z + 2));
        var folds = 0.02f * MathF.Sin(z * 9 + side * 6) * Maths.SmoothStep(0.5f, 0.9f, side);
        // Hips and legs join as a hypotenuse, which avoids a crease, and the legs fade out where
        // the hips are full. At side 0.4 the height is 0.65 at z -0.7 (hips), 0.45 at z -1.5
        // (shins) and 0.65 again at z -2 (toes). Past the mattress edge up to 0.25 is taken off.
        return 0.05f + float.Hypot(hips, leg * (0.4f + 0.2f * toes) * (1 - hips / 0.6f)) + folds
            - 0.25f * Maths.SmoothStep(HalfWidth - 0.02f, HalfWidth + 0.1f, side);
    }
}
