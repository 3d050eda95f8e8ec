namespace Brenmark.Shell;

/// <summary>The remotely tunable values with their compiled defaults. Only those with a setter are ever filled remotely.</summary>
public sealed class RemoteConfig
{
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
