namespace Brenmark.Engine.Ui.Drawing;

/// <summary>Turns rectangles in one element's space into quads, faded and clipped as that element is.</summary>
internal readonly record struct Stamp(List<Quad> Quads, Matrix4x4 Pose, Vector2 PixelsPerUnit, float Opacity, Rect Clip)
{
    public static Rect WholeSprite => new(Vector2.Zero, Vector2.One);

    /// <summary>Stretches a part of a sprite over a rectangle. The scale says how finely to paint a sliced one.</summary>
    public void Add(Sprite sprite, Rect part, Rect rect, Color tint, Vector2? spriteScale = null)
    {
        var (min, max) = rect.Overlap(Clip);
        if (min.X < max.X && min.Y < max.Y)
        {
            AddWithin([min, new(max.X, min.Y), max, new(min.X, max.Y)], sprite, part, rect, tint, spriteScale);
        }
    }

    /// <summary>The same, but only what lies within four points of the rectangle.</summary>
    public void AddWithin(ReadOnlySpan<Vector2> points, Sprite sprite, Rect part, Rect rect, Color tint, Vector2? spriteScale)
    {
        Span<Corner> corners = stackalloc Corner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var place = part.Min + (points[i] - rect.Min) / rect.Size * part.Size;
            corners[i] = new Corner(Vector3.Transform(new Vector3(points[i], 0), Pose), place);
        }

        var magnification = PixelsPerUnit * (spriteScale ?? rect.Size / sprite.Size);
        var faded = tint.WithAlpha(tint.A * Opacity);
        Quads.Add(new Quad(sprite, magnification, faded, corners[0], corners[1], corners[2], corners[3]));
    }
}
