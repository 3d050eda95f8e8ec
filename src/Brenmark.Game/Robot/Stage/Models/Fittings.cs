using static Brenmark.Robot.Stage.Models.RobotColors;

namespace Brenmark.Robot.Stage.Models;

/// <summary>The plates, rims and screws that the robot is put together from. Each has its top towards +y.</summary>
internal static class Fittings
{
    public static Mesh Plate(float width, float length, float rounding, float height, Color color, float bevel = 0.015f) =>
        Solids.Extrusion(Outlines.RoundedRectangle(new(width, length), rounding, 6), height, bevel, color);

    /// <summary>A bead that runs round a rounded rectangle.</summary>
    public static Mesh Rim(float width, float length, float rounding, float radius, Color color)
    {
        var outline = Outlines.RoundedRectangle(new(width, length), rounding, 6);
        var start = (outline[0] + outline[^1]) / 2;
        return Line([start, .. outline, start], radius, color, radius > 0.03f ? 12 : 6);
    }

    public static Mesh Line(Vector2[] places, float radius, Color color, int sides = 6) =>
        Solids.Pipe([.. places.Select(place => new Vector3(place.X, 0, place.Y))], radius, color, sides);

    /// <summary>A line that bends smoothly through its places.</summary>
    public static Mesh Cable(Vector2[] places, float radius, Color color) =>
        Solids.Pipe(Curves.Through([.. places.Select(place => new Vector3(place.X, 0, place.Y))]), radius, color);

    /// <summary>Part of a circle, by degrees anticlockwise from +x.</summary>
    public static Vector2[] Arc(float radius, float from, float to) =>
        [.. Enumerable.Range(0, 11).Select(step => radius * Outlines.Heading(float.Lerp(from, to, step / 10f)))];

    public static Mesh Screw(float radius) => Solids.Join(
        Solids.Cylinder(radius, radius * 0.8f, Chrome, radius * 0.3f, 10),
        Solids.Quad(radius * 1.4f, radius * 0.35f, Joint, Joint).Turned(0, 35, 0).At(0, radius * 0.42f, 0));

    /// <summary>A round blot of light or shade, for a transparent material.</summary>
    public static Mesh Blot(float size, float blur, Color color) => Solids.Sheet(4, 20, (ring, side) =>
    {
        var place = Outlines.Heading(18 * side) * (ring == 4 ? 0 : size / 2 + blur * (3 - ring) / 3);
        return (new Vector3(place.X, 0, place.Y), Vector3.UnitY, color.WithAlpha(color.A * MathF.Pow(Math.Min(ring, 3) / 3f, 2)));
    });

    /// <summary>A ribbed hose that lies along z.</summary>
    public static Mesh Bellows(float radius, int ribs, float pitch) => Solids.Join(
            Solids.Cylinder(radius * 0.9f, ribs * pitch, Joint, sides: 14),
            Solids.Ring(radius * 0.9f, pitch * 0.36f, Chrome, radius > 0.05f ? 14 : 6)
                .At(0, (1 - ribs) * pitch / 2, 0).Repeated(ribs, new(0, pitch, 0)))
        .Turned(90, 0, 0);
}
