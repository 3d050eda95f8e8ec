using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brenmark.Engine.Rendering;

/// <summary>A picture whose pixels can be read and written, with y up from the bottom.</summary>
public sealed class Texture(int width, int height)
{
    private const int Channels = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Red, green and blue, each multiplied by the opacity that follows them; the bottom row first.</summary>
    public byte[] Bytes { get; } = new byte[width * height * Channels];

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixel(x, y);
            float opacity = pixel[3];
            return opacity == 0
                ? Color.Clear
                : new Color(pixel[0] / opacity, pixel[1] / opacity, pixel[2] / opacity, opacity / 255);
        }

        set
        {
            var pixel = Pixel(x, y);
            var color = value.ToVector();
            var bytes = Vector4.Round(color with { W = 1 } * (color.W * 255));
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        }
    }

    public void Fill(Color color)
    {
        this[0, 0] = color;
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        pixels.Fill(pixels[0]);
    }

    /// <summary>A sprite of the pixels as they are now, for an image of the interface.</summary>
    public Sprite ToSprite()
    {
        var image = ToImage();
        return new Sprite(width, height, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
    }

    public SKImage ToImage()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var topDown = new byte[Bytes.Length];
        for (var y = 0; y < height; y++)
        {
            Bytes.AsSpan(y * info.RowBytes, info.RowBytes).CopyTo(topDown.AsSpan((height - 1 - y) * info.RowBytes));
        }

        return SKImage.FromPixelCopy(info, topDown);
    }

    private Span<byte> Pixel(int x, int y) => Bytes.AsSpan(y * width * Channels, width * Channels).Slice(x * Channels, Channels);
}
