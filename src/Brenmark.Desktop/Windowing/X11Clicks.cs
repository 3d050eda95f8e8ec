using System.Runtime.InteropServices;

namespace Brenmark.Desktop.Windowing;

/// <summary>
/// The window library tells only how a button stands after a poll, and so loses a click that begins and ends during one slow
/// frame. Under X11 the events are still in their queue before the poll, and this reads them there, leaving them in place.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    public static void ReportQueued()
    {
        if (OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display)
        {
            var match = stackalloc byte[EventSize];
            FindEvent(display, match, &Inspect, 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* queued, nint argument)
    {
        if (*queued is { Type: ButtonPress or ButtonRelease, Button: LeftButton })
        {
            Pointer.Report(GameWindow.ToScreen(new Vector2(queued->X, queued->Y)), isHeld: queued->Type == ButtonPress);
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int FindEvent(
        nint display, byte* match, delegate* unmanaged<nint, ButtonEvent*, nint, int> isMatch, nint argument);

    /// <summary>The fields of an XButtonEvent that are read, where a 64-bit system has them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
