/*
 * Passes the window's input on to the game's Pointer and Keyboard, and serves as its clipboard.
 * Poll does it all in a fixed order: clicks queued under X11 are read first, because PollEvents
 * empties that queue, and then the mouse and keys are reported as they stand after it.
 */
using Raylib_cs;

namespace Brenmark.Desktop.Windowing;

/// <summary>Hands the window's mouse, keys and clipboard to the game.</summary>
internal sealed class WindowInput(GameWindow window) : IClipboard
{
    string IClipboard.Text
    {
        get => Raylib.GetClipboardText_();
        set => Raylib.SetClipboardText(value);
    }

    public void Poll()
    {
        X11Clicks.ReportQueued();
        window.PollEvents();
        Pointer.Report(GameWindow.ToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
        Pointer.ReportScroll(Raylib.GetMouseWheelMove());
        ReportKeys();
    }

    private static void ReportKeys()
    {
        // Zero marks the end of the queue. Keys without a translation are dropped, but the loop
        // goes on to those behind them.
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (Translate((KeyboardKey)code) is { } key)
            {
                Keyboard.ReportPress(key);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Keyboard.ReportPress(Key.Backspace);
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            // A string, because a character beyond the basic plane takes two chars.
            Keyboard.ReportText(char.ConvertFromUtf32(character));
        }
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Down => Key.Down,
        _ => null,
    };
}
