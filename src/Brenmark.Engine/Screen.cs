namespace Brenmark.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels, with y up from the bottom.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect SafeArea => new(Vector2.Zero, Size);
}
