namespace Brenmark.Shell.Quality;

/// <summary>How one class of device draws the game. An anti-aliasing of 1 is none.</summary>
public sealed record QualityTier(ShadowMode Shadows, int QualityIndex, float RenderScale, int AntiAliasing);

/// <summary>One platform's tiers. Without <paramref name="ShadowForAll"/> none of them has shadows.</summary>
public sealed record QualityTiers(
    ShadowMode ShadowForAll, QualityTier VeryLow, QualityTier Low, QualityTier Normal, QualityTier High)
{
    public QualityTier this[QualitySettingsGeneral.DeviceCapabilities capability] => capability switch
    {
        QualitySettingsGeneral.DeviceCapabilities.VERY_LOW => VeryLow,
        QualitySettingsGeneral.DeviceCapabilities.LOW => Low,
        QualitySettingsGeneral.DeviceCapabilities.HIGH => High,
        _ => Normal,
    };
}
