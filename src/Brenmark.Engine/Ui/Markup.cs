using System.Globalization;
using System.Text;

namespace Brenmark.Engine.Ui;

/// <summary>Reads the colour spans of a text. Anything else in angle brackets is ordinary text.</summary>
[ProcessWide]
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    // Brighter than the pure colours, so that they read inside a dark outline.
    private static readonly (string Name, Color Color)[] Named =
    [
        ("white", Color.White), ("black", Color.Black), ("grey", Color.Hex(0xA9B2C3)), ("red", Color.Hex(0xFF5A6A)),
        ("orange", Color.Hex(0xFFA23A)), ("yellow", Color.Hex(0xFFD447)), ("green", Color.Hex(0x6BEB62)),
        ("blue", Color.Hex(0x62B0FF)), ("purple", Color.Hex(0xB594FF)),
    ];

    public static string Strip(string text)
    {
        if (!text.Contains('<'))
        {
            return text;
        }

        StringBuilder plain = new();
        for (var i = 0; i < text.Length;)
        {
            var tagLength = ReadTag(text.AsSpan(i), out _);
            if (tagLength == 0)
            {
                plain.Append(text[i++]);
            }

            i += tagLength;
        }

        return plain.ToString();
    }

    /// <summary>The length of the tag that the text begins with, or 0. A closing tag has no colour.</summary>
    public static int ReadTag(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
        {
            return Closing.Length;
        }

        if (!text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase) || text.IndexOf('>') is not (> 0 and var end))
        {
            return 0;
        }

        color = ReadColor(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
        {
            return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
        }

        foreach (var (name, color) in Named)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return color;
            }
        }

        return null;
    }
}
