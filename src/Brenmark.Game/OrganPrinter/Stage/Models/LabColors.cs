/*
 * Holds the colours that the models of the room, the printers and the shelves share, so a change
 * here recolours all three.
 */
namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>The colours that the laboratory's fittings share.</summary>
internal static class LabColors
{
    public static readonly Color Enamel = Color.Hex(0xF6FAFF);
    public static readonly Color Metal = Color.Hex(0xB4C6DC);
    public static readonly Color Dark = Color.Hex(0x22325A);
    public static readonly Color Aqua = Color.Hex(0x2EC4D6);
    public static readonly Color Brass = Color.Hex(0xFFC23A);
}
