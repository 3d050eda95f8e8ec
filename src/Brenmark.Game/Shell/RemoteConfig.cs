using Brenmark.Shell.Quality;

namespace Brenmark.Shell;

/// <summary>The remotely tunable values with their compiled defaults. Only those with a setter are ever fetched.</summary>
public sealed class RemoteConfig
{
    public QualityTiers AndroidQuality { get; init; } = new(
        ShadowForAll: ShadowMode.Hard,
        VeryLow: new(ShadowMode.None, QualityIndex: 0, RenderScale: 0.8f, AntiAliasing: 1),
        Low: new(ShadowMode.None, QualityIndex: 1, RenderScale: 1, AntiAliasing: 1),
        Normal: new(ShadowMode.Hard, QualityIndex: 2, RenderScale: 1, AntiAliasing: 2),
        High: new(ShadowMode.Hard, QualityIndex: 3, RenderScale: 1, AntiAliasing: 2));

    public QualityTiers IosQuality { get; init; } = new(
        ShadowForAll: ShadowMode.Soft,
        VeryLow: new(ShadowMode.None, QualityIndex: 0, RenderScale: 0.3f, AntiAliasing: 1),
        Low: new(ShadowMode.None, QualityIndex: 1, RenderScale: 1, AntiAliasing: 2),
        Normal: new(ShadowMode.Hard, QualityIndex: 2, RenderScale: 1, AntiAliasing: 2),
        High: new(ShadowMode.Hard, QualityIndex: 3, RenderScale: 1, AntiAliasing: 2));

    /// <summary>The least memory of the high, normal and low tiers, in gigabytes.</summary>
    public string AndroidRamValues { get; init; } = "7.3/5.3/3.6";

    public string DefaultLevelOrder { get; init; } = "1/2/3/4";

    public int DefaultOrganPrinterGameActive { get; init; } = 1;

    public int DefaultOrganFixGameActive { get; init; } = 1;

    public int DefaultVeinFixGameActive { get; init; } = 1;

    public int DefaultHeartAttackGameActive { get; init; } = 1;

    /// <summary>The levels' names in play order, separated by "/".</summary>
    public string? CurrentLevelOrder { get; set; }

    public int DefaultControlGroup { get; set; }

    public bool IsOrganPrinterGameActive { get; set; } = true;

    public bool IsOrganFixGameActive { get; set; } = true;

    public bool IsVeinFixGameActive { get; set; } = true;

    public bool IsHeartAttackActive { get; set; } = true;
}
