namespace Brenmark.Body.Boosters;

/// <summary>Pulses an orange glow around the screen for as long as a boost runs.</summary>
public sealed class AdrenalinePressureHandler : Component
{
    private static readonly Color ActiveColor = new(1, 0.65f, 0);
    private static readonly Color InactiveColor = ActiveColor.WithAlpha(0);

    public required Image AdrenalinePressureImage { get; init; }

    /// <summary>The record of the heart whose boost it shows.</summary>
    public required Func<Wallet> Record { get; init; }

    public void ChangeColors()
    {
        var image = AdrenalinePressureImage;
        image.KillTweens();
        if (Record().IsAdrenalineEffectActive)
        {
            image.ColorTo(image.Alpha > 0.5f ? InactiveColor : ActiveColor, 1.5f).OnComplete(ChangeColors);
        }
        else
        {
            image.ColorTo(InactiveColor, 1);
        }
    }

    protected override void Created() => AdrenalinePressureImage.Color = InactiveColor;
}
