using SkiaSharp;

namespace Brenmark.Engine.Painting;

/// <summary>
/// A picture made in code. It is painted when first shown, at the window's pixel density, in screen pixels with the origin
/// at the top left. Several are painted at once on different threads, so painting must change nothing that is shared.
/// </summary>
[ProcessWide]
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The width of the rim that keeps its size when the sprite is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);
}
