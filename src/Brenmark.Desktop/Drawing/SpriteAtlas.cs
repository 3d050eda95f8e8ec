using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>Where a painted sprite is: its bottom left corner and its extent, in texture coordinates.</summary>
internal readonly record struct AtlasEntry(int Page, Vector2 Origin, Vector2 Extent);

/// <summary>Paints each sprite once for every size at which it is seen, and packs them into the pages of one texture.</summary>
internal sealed class SpriteAtlas
{
    private const TextureTarget Target = TextureTarget.Texture2DArray;
    private const int PageSide = 2048;
    private const int MostPages = 8;

    // Every picture repeats its edge this far, so that filtering never reaches its neighbour.
    private const int Rim = 1;

    // Up to this many pixels a side, a picture is painted finer than it is shown, and stays sharp wherever it lands.
    private const int LargestOversampled = 512;

    private readonly Dictionary<(Sprite, int Width, int Height), AtlasEntry> _entries = [];
    private readonly List<Page> _pages = [];
    private readonly uint _texture = Gl.GenTexture();

    public unsafe SpriteAtlas()
    {
        Bind();
        Gl.TexImage3D(
            Target, 0, InternalFormat.Rgba8, PageSide, PageSide, MostPages, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    /// <summary>Needed for finding sprites as well as for drawing them.</summary>
    public void Bind() => Gl.BindTexture(Target, _texture);

    /// <summary>Null if the sprite has yet to be painted and there is no room for it.</summary>
    public AtlasEntry? Find(Sprite sprite, Vector2 pixelsPerUnit)
    {
        var key = (sprite, Width: Pixels(sprite.Size.X, pixelsPerUnit.X), Height: Pixels(sprite.Size.Y, pixelsPerUnit.Y));
        if (_entries.TryGetValue(key, out var entry))
        {
            return entry;
        }

        return Reserve(key.Width + 2 * Rim, key.Height + 2 * Rim) is var (page, x, y)
            ? _entries[key] = Add(sprite, key.Width, key.Height, page, x, y)
            : null;
    }

    /// <summary>Entries found before are then void.</summary>
    public void Clear()
    {
        _pages.Clear();
        _entries.Clear();
    }

    /// <summary>Sizes go up by half octaves, so something that grows smoothly is painted only a few times.</summary>
    private static int Pixels(float length, float pixelsPerUnit)
    {
        var halfOctaves = MathF.Floor(2 * MathF.Log2(pixelsPerUnit)) + (length * pixelsPerUnit > LargestOversampled ? 1 : 2);
        return Math.Clamp((int)MathF.Ceiling(length * float.Exp2(halfOctaves / 2)), 1, PageSide - 2 * Rim);
    }

    private static SKBitmap Paint(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width + 2 * Rim, height + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Rim, Rim);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        Guard.Call(canvas, sprite.Paint);
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        return bitmap;
    }

    private static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (var row = 0; row < pixels.Length; row += width)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private static AtlasEntry Add(Sprite sprite, int width, int height, int page, int x, int y)
    {
        using var bitmap = Paint(sprite, width, height);
        Gl.TexSubImage3D<byte>(
            Target, 0, x, y, page, (uint)bitmap.Width, (uint)bitmap.Height, 1,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return new AtlasEntry(page, new Vector2(x + Rim, y + Rim + height) / PageSide, new Vector2(width, -height) / PageSide);
    }

    private (int Page, int X, int Y)? Reserve(int width, int height)
    {
        for (var i = 0; i < MostPages; i++)
        {
            if (i == _pages.Count)
            {
                _pages.Add(new Page());
            }

            if (_pages[i].Reserve(width, height) is var (x, y))
            {
                return (i, x, y);
            }
        }

        return null;
    }

    /// <summary>A square filled shelf by shelf, each shelf holding pictures of about one height.</summary>
    private sealed class Page
    {
        private readonly List<(int Y, int Height, int Used)> _shelves = [];
        private int _usedHeight;

        public (int X, int Y)? Reserve(int width, int height)
        {
            var index = _shelves.FindIndex(
                shelf => height <= shelf.Height && 3 * height >= 2 * shelf.Height && shelf.Used + width <= PageSide);
            if (index < 0)
            {
                if (_usedHeight + height > PageSide)
                {
                    return null;
                }

                index = _shelves.Count;
                _shelves.Add((_usedHeight, height, 0));
                _usedHeight += height;
            }

            var (y, shelfHeight, x) = _shelves[index];
            _shelves[index] = (y, shelfHeight, x + width);
            return (x, y);
        }
    }
}
