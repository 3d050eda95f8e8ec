using SkiaSharp;

namespace Brenmark.Engine.Painting;

/// <summary>The one typeface, embedded in the program.</summary>
[ProcessWide]
public static class Typeface
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    private static readonly Lazy<SKTypeface> Face =
        new(() => SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")));

    /// <summary>Unhinted, so that it keeps its shape at any scale.</summary>
    public static SKFont At(float size) =>
        new(Face.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
