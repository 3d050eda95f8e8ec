namespace Brenmark.Engine.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Backspace, Escape, Down,
}

public static class Keyboard
{
    private static ulong _pressed;
    private static ulong _reportedPresses;
    private static string _reportedText = "";

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Set while a text field takes the keys, which are then no shortcuts.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>The system's clipboard where the host has one.</summary>
    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static bool WasPressed(Key key) => !IsTyping && WasPressedRaw(key);

    /// <summary>Whether or not a text field takes the keys.</summary>
    public static bool WasPressedRaw(Key key) => (_pressed & Bit(key)) != 0;

    public static void ReportPress(Key key) => _reportedPresses |= Bit(key);

    public static void ReportText(string text) => _reportedText += text;

    internal static void BeginFrame()
    {
        (_pressed, _reportedPresses) = (_reportedPresses, 0);
        (Typed, _reportedText) = (_reportedText, "");
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

public interface IClipboard
{
    string Text { get; set; }
}
