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
    /// <summary>The world's resolution as a share of the window's.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, 0.1f, 2); } = 1;

    /// <summary>Anti-aliasing samples a pixel: 1, 2, 4 or 8. A graphics card that has fewer uses its most.</summary>
    public static int Samples { get; set; } = 4;

    public static ShadowMode Shadows { get; set; } = ShadowMode.Soft;
}
