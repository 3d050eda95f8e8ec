/*
 * Carries colours as plain floats through arithmetic that never clamps them itself, so products
 * and blends may leave 0 to 1 until conversion to SKColor or a vector brings them back.
 */
using SkiaSharp;

namespace Brenmark.Engine.Painting;

/// <summary>Red, green, blue and opacity, each from 0 to 1. Values outside that are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends toward white of this colour's own opacity, so that only red, green and blue move.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => Vector4.Clamp(new Vector4(R, G, B, A), Vector4.Zero, Vector4.One);

    /// <summary>
    /// Adding a half makes the cast round instead of truncate: 0.5 gives 128, and 1 gives 255.5,
    /// cut to 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
