namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>Short ways to make the parts of things that are seen from the front, along +z.</summary>
internal static class Parts
{
    public static Mesh Block(float width, float height, float depth, Color color, float bevel = 0.02f) =>
        Solids.Box(new Vector3(width, height, depth), bevel, color, steps: bevel < 0.035f ? 1 : 2);

    /// <summary>A flat rectangle, shading from its foot to its top.</summary>
    public static Mesh Face(float width, float height, Color foot, Color? top = null) =>
        Solids.Quad(width, height, foot, top ?? foot).Facing();

    public static Mesh Patch(float width, float height, float rounding, Color color) =>
        Solids.Flat(Outlines.RoundedRectangle(new Vector2(width, height), rounding), color).Facing();

    public static Mesh Disc(float radius, Color color, int sides = 20) =>
        Solids.Flat(Outlines.Circle(radius, sides), color).Facing();

    public static Mesh Knob(float radius, float depth, Color color) =>
        Solids.Cylinder(radius, depth, color, radius / 4, 12).Facing();

    public static Mesh Rod(Vector3 from, Vector3 to, float radius, Color color) => Solids.Pipe([from, to], radius, color, 6);

    /// <summary>Stands up what was made lying flat.</summary>
    public static Mesh Facing(this Mesh flat) => flat.Turned(-90, 0, 0);
}
