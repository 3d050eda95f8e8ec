/*
 * Builds the printer's parts as separate models, so that head, gantry and light can be moved or
 * coloured apart from the casing. Casings and Heads hold one model for each entry of Trims, and
 * the index is the level, which also sets the number of stars and nozzles. A casing joins a base,
 * an open chamber and a cap, stacked from y = 0.1 up to 1.17.
 */
using static Brenmark.OrganPrinter.Stage.Models.LabColors;
using static Brenmark.OrganPrinter.Stage.Models.Parts;

namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>A piece printer, open towards -z, and its head. Colour, stars and nozzles tell the three levels apart.</summary>
[ProcessWide]
internal static class PrinterModels
{
    /// <summary>
    /// Half of the base's depth of 0.76, towards the viewer. Parts on the front are placed relative
    /// to it.
    /// </summary>
    private const float Front = -0.38f;
    /// <summary>
    /// Shared by the upright rails and the gantry's blocks, so that the blocks keep running on the
    /// rails.
    /// </summary>
    private const float RailX = 0.335f;

    /// <summary>
    /// Must stay above Casings and Heads, which read it while the class is being initialised. A
    /// fourth colour would add a fourth level to both lists.
    /// </summary>
    private static readonly Color[] Trims = [Color.Hex(0x2F9BF0), Color.Hex(0xFF7A45), Color.Hex(0xFFC526)];

    public static readonly IReadOnlyList<Model> Casings =
        [.. Trims.Select((trim, level) => new Model(() => Casing(trim, level)))];

    /// <summary>With the tip of the nozzle at the origin.</summary>
    public static readonly IReadOnlyList<Model> Heads = [.. Trims.Select((trim, level) => new Model(() => Head(trim, level)))];

    /// <summary>
    /// Centred at y = 0.11, like the body of a head, so the two line up when placed at the same
    /// height.
    /// </summary>
    public static readonly Model Gantry = new(() => Solids.Join(
        Rod(new(-RailX, 0.09f, 0), new(RailX, 0.09f, 0), 0.009f, Enamel).Repeated(2, new(0, 0.04f, 0)),
        Block(0.06f, 0.1f, 0.07f, Brass).At(RailX, 0.11f, 0).Mirrored()));

    /// <summary>White, for a material to colour.</summary>
    public static readonly Model Light = new(() => Solids.Join(
        Rod(new(0.3f, 0.44f, 0.27f), new(0.3f, 0.94f, 0.27f), 0.013f, Color.White).Mirrored(),
        Rod(new(-0.3f, 0.335f, Front + 0.03f), new(0.3f, 0.335f, Front + 0.03f), 0.011f, Color.White),
        Knob(0.02f, 0.03f, Color.White).At(0.34f, 0.21f, Front)));

    private static Mesh Casing(Color trim, int level) => Solids.Join(Base(trim), Chamber(trim), Cap(trim, level));

    /// <summary>
    /// The metal knob at (0.34, 0.21) is the socket of the lamp in Light, which has the same centre
    /// and stands out 0.005 further. Move them together. The bed's top is at 0.36.
    /// </summary>
    private static Mesh Base(Color trim) => Solids.Join(
        Block(0.9f, 0.23f, 0.76f, Enamel, 0.05f).At(0, 0.215f, 0),
        Patch(0.46f, 0.14f, 0.05f, Dark).At(0, 0.215f, Front - 0.002f),
        Face(0.035f, 0.035f, Aqua).At(-0.07f, 0.215f, Front - 0.004f).Repeated(3, new(0.07f, 0, 0)),
        Knob(0.045f, 0.05f, trim).At(-0.33f, 0.215f, Front),
        Knob(0.036f, 0.02f, Metal).At(0.34f, 0.21f, Front),
        Block(0.62f, 0.03f, 0.56f, Metal, 0.012f).At(0, 0.345f, -0.02f));

    /// <summary>
    /// The posts run from 0.29 to 1.05, a little into the base and the cap, so that no gap shows at
    /// the joints.
    /// </summary>
    private static Mesh Chamber(Color trim)
    {
        var grid = Color.Hex(0x4A6FC0);
        return Solids.Join(
            Face(0.8f, 0.74f, Color.Hex(0x3B63B8), Color.Hex(0x1A2858)).At(0, 0.67f, 0.3f),
            Face(0.006f, 0.7f, grid, Dark).At(-0.2f, 0.67f, 0.295f).Repeated(5, new(0.1f, 0, 0)),
            Face(0.6f, 0.006f, grid).At(0, 0.44f, 0.295f).Repeated(5, new(0, 0.1f, 0)),
            Block(0.08f, 0.76f, 0.09f, trim, 0.03f).At(0.4f, 0.67f, Front + 0.06f).Mirrored(),
            Block(0.05f, 0.76f, 0.44f, Color.Hex(0xC5D9F5)).At(0.41f, 0.67f, 0.12f).Mirrored(),
            Rod(new(RailX, 0.33f, -0.1f), new(RailX, 1.02f, -0.1f), 0.013f, Metal).Mirrored());
    }

    private static Mesh Cap(Color trim, int level)
    {
        // Ten points, 36 degrees apart, take turns between radius 1 and 0.48, which gives five
        // tips with the first pointing up.
        Vector2[] outline =
            [.. Enumerable.Range(0, 10).Select(point => Outlines.Heading(90 + 36 * point) * (point % 2 == 0 ? 1 : 0.48f))];
        var star = Solids.Extrusion(outline, 0.4f, 0.1f, Color.White).Scaled(0.058f).Facing();
        // The row of stars is centred for any level: level 2 starts at -0.15 and has three stars,
        // at -0.15, 0 and 0.15.
        return Solids.Join(
            Block(0.92f, 0.17f, 0.8f, trim, 0.06f).At(0, 1.085f, 0),
            star.At(-0.075f * level, 1.082f, Front - 0.025f).Repeated(level + 1, new(0.15f, 0, 0)),
            Knob(0.018f, 0.02f, Enamel).At(0.37f, 1.085f, Front - 0.02f).Mirrored());
    }

    /// <summary>
    /// The nozzles are centred in the same way. Level 1 has them at -0.02 and 0.02, so the origin
    /// then lies between two tips and not on one.
    /// </summary>
    private static Mesh Head(Color trim, int level)
    {
        const float Pitch = 0.04f;
        var nozzle = Solids.Lathe([new(0, 0), new(0.005f, 0), new(0.022f, 0.04f), new(0.022f, 0.07f)], Brass, 10);
        return Solids.Join(
            nozzle.At(-Pitch * level / 2, 0, 0).Repeated(level + 1, new(Pitch, 0, 0)),
            Block(0.12f + 0.02f * level, 0.1f, 0.09f, trim, 0.025f).At(0, 0.11f, 0),
            Knob(0.034f, 0.012f, Enamel).At(0, 0.11f, -0.046f),
            Knob(0.02f, 0.02f, Dark).At(0, 0.11f, -0.046f));
    }
}
