using System.Collections.Concurrent;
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
    private const int FewestPages = 2;

    /// <summary>In a window as wide as the game's screen. It holds the fullest screen about twice over.</summary>
    private const int PagesAtFullSize = 6;

    // Every picture repeats its edge this far, so that filtering never reaches its neighbour.
    private const int Rim = 1;

    // Up to this many pixels a side, a picture is painted finer than it is shown, and stays sharp wherever it lands.
    private const int LargestOversampled = 512;

    private readonly Dictionary<(Sprite, int Width, int Height), AtlasEntry> _entries = [];
    private readonly List<Order> _unpainted = [];
    private readonly List<Page> _pages = [];
    private readonly uint _texture = Gl.GenTexture();
    private int _mostPages;

    public SpriteAtlas()
    {
        FitTo(density: 0);
        Gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    /// <summary>Needed for painting sprites as well as for drawing them.</summary>
    public void Bind() => Gl.BindTexture(Target, _texture);

    /// <summary>Grows with the window, which clears it.</summary>
    public unsafe void FitTo(float density)
    {
        var pages = Math.Max(FewestPages, (int)MathF.Ceiling(PagesAtFullSize * density * density));
        if (pages > _mostPages)
        {
            _mostPages = pages;
            Clear();
            Bind();
            Gl.TexImage3D(
                Target, 0, InternalFormat.Rgba8, PageSide, PageSide, (uint)pages, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Null if there is no room for the sprite. A new entry is blank until <see cref="PaintNewEntries"/>.</summary>
    public AtlasEntry? Find(Sprite sprite, Vector2 pixelsPerUnit)
    {
        var (width, height) = (Pixels(sprite.Size.X, pixelsPerUnit.X), Pixels(sprite.Size.Y, pixelsPerUnit.Y));
        if (_entries.TryGetValue((sprite, width, height), out var entry))
        {
            return entry;
        }

        if (Reserve(width + 2 * Rim, height + 2 * Rim) is not var (page, x, y))
        {
            return null;
        }

        _unpainted.Add(new Order(sprite, width, height, page, x, y));
        return _entries[(sprite, width, height)] =
            new AtlasEntry(page, new Vector2(x + Rim, y + Rim + height) / PageSide, new Vector2(width, -height) / PageSide);
    }

    /// <summary>On every processor at once: a screen that opens can bring a hundred.</summary>
    public void PaintNewEntries()
    {
        if (_unpainted.Count == 0)
        {
            return;
        }

        var orders = _unpainted.ToArray();
        _unpainted.Clear();
        Parallel.ForEach(Partitioner.Create(orders, EnumerablePartitionerOptions.NoBuffering), Paint);
        Array.ForEach(orders, Upload);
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

    private static void Paint(Order order)
    {
        using var canvas = new SKCanvas(order.Bitmap);
        canvas.Clear();
        canvas.Translate(Rim, Rim);
        canvas.Scale(order.Width / order.Sprite.Size.X, order.Height / order.Sprite.Size.Y);
        try
        {
            order.Sprite.Paint(canvas);
        }
        catch (Exception exception)
        {
            order.Failure = exception;
        }

        RepeatEdges(MemoryMarshal.Cast<byte, uint>(order.Bitmap.GetPixelSpan()), order.Bitmap.Width);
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

    private static void Upload(Order order)
    {
        using var bitmap = order.Bitmap;
        Gl.TexSubImage3D<byte>(
            Target, 0, order.X, order.Y, order.Page, (uint)bitmap.Width, (uint)bitmap.Height, 1,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        if (order.Failure is { } failure)
        {
            Log.Fault(failure);
        }
    }

    private (int Page, int X, int Y)? Reserve(int width, int height)
    {
        for (var i = 0; i < _mostPages; i++)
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

    /// <summary>A picture to be painted, and the place that is kept for it.</summary>
    private sealed record Order(Sprite Sprite, int Width, int Height, int Page, int X, int Y)
    {
        public SKBitmap Bitmap { get; } = new(Width + 2 * Rim, Height + 2 * Rim, SKColorType.Rgba8888, SKAlphaType.Premul);

        public Exception? Failure { get; set; }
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
