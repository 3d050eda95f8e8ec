namespace Brenmark.Look;

/// <summary>The colours that all modes share.</summary>
public static class Palette
{
    public static readonly Color Navy = Color.Hex(0x1B2A4A);
    public static readonly Color Slate = Color.Hex(0x2C4478);
    public static readonly Color BackdropTop = Color.Hex(0x63D3E0);
    public static readonly Color BackdropBottom = Color.Hex(0x23649B);
    public static readonly Color Paper = Color.Hex(0xF2F9FF);
    public static readonly Color Mist = Color.Hex(0xCFE3F7);

    public static readonly Color Money = Color.Hex(0xFFD447);
    public static readonly Color Go = Color.Hex(0x35A842);
    public static readonly Color Lime = Color.Hex(0x7BE040);
    public static readonly Color Earnings = Color.Hex(0xA8FF70);
    public static readonly Color Blood = Color.Hex(0xE2304C);
    public static readonly Color Vein = Color.Hex(0x2F7BE6);
    public static readonly Color Level = Color.Hex(0x8A63EE);
    public static readonly Color Locked = Color.Hex(0x8691A5);

    /// <summary>Whatever is paid for by watching a video.</summary>
    public static readonly Color Video = Color.Hex(0xFF9A24);

    public static readonly Color Sky = Color.Hex(0x4FC3FF);
    public static readonly Color Teal = Color.Hex(0x1FC4B5);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Skin = Color.Hex(0xFFC49B);
    public static readonly Color Steel = Color.Hex(0xBCCBE0);
    public static readonly Color Ivory = Color.Hex(0xFFF4DC);
    public static readonly Color Muscle = Color.Hex(0xFF6A4D);

    /// <summary>For confetti.</summary>
    public static readonly IReadOnlyList<Color> Party = [Money, Pink, Lime, Sky, Level, Video, Blood];

    /// <summary>Lies over the game behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x0B1430).WithAlpha(0.72f);

    extension(Color self)
    {
        /// <summary>The colour in full light: brighter before paler, where plain lightening would turn it chalky.</summary>
        public Color Lit(float amount = 1)
        {
            var peak = MathF.Max(MathF.Max(self.R, self.G), MathF.Max(self.B, 0.6f));
            var vivid = new Color(self.R / peak, self.G / peak, self.B / peak, self.A);
            return Color.Lerp(self, vivid, 0.55f * amount).Lighter(0.24f * amount);
        }

        /// <summary>The colour in shadow: deeper and a little cooler, where plain darkening would turn it muddy.</summary>
        public Color Shaded(float amount = 1) => new(
            MathF.Pow(self.R, 1 + 0.7f * amount) * (1 - 0.17f * amount),
            MathF.Pow(self.G, 1 + 0.7f * amount) * (1 - 0.17f * amount),
            MathF.Pow(self.B, 1 + 0.7f * amount) * (1 - 0.07f * amount),
            self.A);
    }
}
