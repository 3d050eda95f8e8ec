namespace Brenmark.Engine.Ui;

/// <summary>How an image grows as its fill amount goes from 0 to 1. The round one begins at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>A sprite stretched over a rectangle, in nine slices if it has a border; without a sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;
}
