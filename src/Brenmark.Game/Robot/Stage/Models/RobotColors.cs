/*
 * Holds the colours that the model builders share by bare name through a static using, so changing
 * one repaints parts in several models: Lamp, for one, colours the eyes, the ring at the core and
 * the strip in the cases.
 */
namespace Brenmark.Robot.Stage.Models;

/// <summary>The paints of the robot and its workshop.</summary>
internal static class RobotColors
{
    public static readonly Color Enamel = Color.Hex(0xF1F6FF);
    public static readonly Color Trim = Color.Hex(0x8A63EE);
    public static readonly Color Chrome = Color.Hex(0xB4C3DC);
    public static readonly Color Joint = Color.Hex(0x56668F);
    public static readonly Color Board = Color.Hex(0x1F3266);
    public static readonly Color Trace = Color.Hex(0x2F5499);
    public static readonly Color Visor = Color.Hex(0x131D3F);
    public static readonly Color Brass = Color.Hex(0xFFC53D);
    public static readonly Color Copper = Color.Hex(0xFF8A3D);
    public static readonly Color Lamp = Color.Hex(0x6BF5FF);
    public static readonly Color Blush = Color.Hex(0xFF7FB5);
}
