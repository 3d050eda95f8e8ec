namespace Brenmark.Engine.Tweens;

public enum Ease
{
    Out,
    Linear,
    In,
    InOut,
    OutCubic,

    /// <summary>Overshoots a little, then settles.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.Out => 1 - left * left,
            Ease.In => t * t,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutBack => 1 + left * left * (Overshoot * t - left),
            _ => t,
        };
    }
}
