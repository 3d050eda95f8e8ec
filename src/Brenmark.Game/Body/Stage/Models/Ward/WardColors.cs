/*
 * Holds the colours that bed, decorations, equipment and room have in common, so a change here
 * shows in several models: Plastic, for one, colours the bed frame, the castor hubs and the
 * skirting.
 */
namespace Brenmark.Body.Stage.Models.Ward;

/// <summary>The colours that the ward's furnishings share.</summary>
internal static class WardColors
{
    public static readonly Color Plastic = Color.Hex(0xF6FAFF);
    public static readonly Color Steel = Color.Hex(0xB4C6DC);
    public static readonly Color Accent = Color.Hex(0x35B5D8);
    public static readonly Color Dark = Color.Hex(0x1B2A4A);
    public static readonly Color Red = Color.Hex(0xF03E55);
    public static readonly Color Yellow = Color.Hex(0xFFD447);
    public static readonly Color Leaf = Color.Hex(0x3DBB5A);
    public static readonly Color Saline = Color.Hex(0x6FC3FF);
    public static readonly Color Wood = Color.Hex(0xF0B878);
}
