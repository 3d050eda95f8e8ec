namespace Brenmark.Desktop.Drawing;

/// <summary>A rectangle of a frame buffer, in its pixels, with y up from the bottom.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area with the screen's proportions in the middle of a window.</summary>
    public static PixelRect Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a pixel of the frame buffer lies on the game's screen, when this area shows that screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
