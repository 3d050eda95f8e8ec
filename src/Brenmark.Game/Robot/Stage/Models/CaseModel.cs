using static Brenmark.Robot.Stage.Models.Fittings;
using static Brenmark.Robot.Stage.Models.RobotColors;

namespace Brenmark.Robot.Stage.Models;

/// <summary>The parts of an organ's case that change with its lock, about the middle of its rim.</summary>
[ProcessWide]
internal sealed class CaseModel(Vector2 size)
{
    private const float Rounding = RobotPlan.CaseRounding;
    private const float DomeHeight = 0.13f;

    public static readonly CaseModel Wide = new(RobotPlan.Cases[0].Size);
    public static readonly CaseModel Square = new(RobotPlan.Cases[1].Size);

    /// <summary>Once its material is transparent it is clear on top, and thickens towards the rim as glass does.</summary>
    public Model Glass { get; } = new(() => Solids.Join(Dome(size), Glint(size)));

    /// <summary>A lit strip inside the rim.</summary>
    public Model Support { get; } = new(() => Rim(size.X - 0.06f, size.Y - 0.06f, Rounding - 0.03f, 0.009f, Lamp));

    public Model Coolant { get; } = new(() =>
        Solids.Flat(Outlines.RoundedRectangle(size - new Vector2(0.03f), Rounding), Color.Hex(0x14B8C9)).At(0, -0.03f, 0));

    private static Mesh Dome(Vector2 size)
    {
        const int Rings = 5;
        var corners = Outlines.RoundedRectangle(size, Rounding, 6).Length;
        return Solids.Sheet(Rings + 1, corners, (ring, corner) =>
        {
            var climb = Outlines.Heading(90f * Math.Min(ring, Rings) / Rings);
            var inset = 0.015f + (Rounding - 0.03f) * (1 - climb.X);
            var place = RoundedCorner(inset);
            var outwards = Vector2.Normalize(RoundedCorner(0) - place) * climb.X;
            place = ring > Rings ? Vector2.Zero : place;
            return (
                new Vector3(place.X, DomeHeight * climb.Y, place.Y),
                new Vector3(outwards.X, climb.Y, outwards.Y),
                Color.White.WithAlpha(0.06f + 0.6f * climb.X * climb.X));

            Vector2 RoundedCorner(float by) =>
                Outlines.RoundedRectangle(size - new Vector2(2 * by), Rounding - by, 6)[corner % corners];
        });
    }

    // Brighter than white, so that it still shines through the tint of the glass.
    private static Mesh Glint(Vector2 size) => Line(Arc(0.085f, 95, 175), 0.009f, new Color(2.6f, 2.2f, 1.6f))
        .At(0.15f - size.X / 2, DomeHeight - 0.01f, size.Y / 2 - 0.15f);
}
