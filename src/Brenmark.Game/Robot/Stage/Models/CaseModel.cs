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

    /// <summary>A lit strip inside the rim, and the springs that the organ hangs between.</summary>
    public Model Support { get; } = new(() => Solids.Join(
        Rim(size.X - 0.06f, size.Y - 0.06f, Rounding - 0.03f, 0.009f, Lamp),
        Solids.Join(
                Bellows(0.02f, 8, 0.024f).Turned(0, 90, 0),
                Plate(0.035f, 0.08f, 0.01f, 0.04f, Copper, 0.006f).At(0.09f, 0, 0))
            .At(size.X / 2 - 0.135f, -0.015f, 0).Mirrored()));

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
    private static Mesh Glint(Vector2 size)
    {
        var shine = new Color(2.6f, 2.2f, 1.6f);
        return Solids.Join(
                Line(Arc(0.085f, 95, 175), 0.009f, shine).At(0.15f - size.X / 2, 0, size.Y / 2 - 0.15f),
                Streak(0.03f, 0.075f),
                Streak(0.13f, 0.025f))
            .At(0, DomeHeight, 0);

        Mesh Streak(float x, float width)
        {
            Vector2 low = new(x - 0.2f, 0.05f - size.Y / 2), high = new(x + 0.04f, size.Y / 2 - 0.05f), across = new(width, 0);
            return Solids.Flat([low, low + across, high + across, high], shine.WithAlpha(0.2f)).At(0, 0.002f, 0);
        }
    }
}
