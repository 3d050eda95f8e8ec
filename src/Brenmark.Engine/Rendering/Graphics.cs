namespace Brenmark.Engine.Rendering;

public enum ShadowMode
{
    None,
    Hard,
    Soft,
}

/// <summary>How well the world is drawn. A change shows in the next frame; the interface is always drawn sharp.</summary>
public static class Graphics
{
    public const int QualityLevels = 4;

    private static readonly float[] RenderScales = [.. Enumerable.Repeat(1f, QualityLevels)];
    private static readonly int[] SampleCounts = [.. Enumerable.Repeat(4, QualityLevels)];

    /// <summary>From 0, very low, to 3, high. Each level has its own render scale and sample count.</summary>
    public static int QualityLevel { get; set => field = Math.Clamp(value, 0, QualityLevels - 1); } = QualityLevels - 1;

    /// <summary>The world's resolution as a share of the window's.</summary>
    public static float RenderScale
    {
        get => RenderScales[QualityLevel];
        set => SetRenderScale(QualityLevel, value);
    }

    /// <summary>Anti-aliasing samples a pixel: 1, 2, 4 or 8. A graphics card that has fewer uses its most.</summary>
    public static int Samples
    {
        get => SampleCounts[QualityLevel];
        set => SetSamples(QualityLevel, value);
    }

    public static ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    /// <summary>The frames a second that the window tries to hold.</summary>
    public static int TargetFrameRate { get; set => field = Math.Max(1, value); } = 60;

    public static void SetRenderScale(int qualityLevel, float scale) => RenderScales[qualityLevel] = Math.Clamp(scale, 0.1f, 2);

    public static void SetSamples(int qualityLevel, int samples) => SampleCounts[qualityLevel] = samples;
}
