namespace Brenmark.Shell;

/// <summary>What outlives a scene: the live record above all.</summary>
public static class GlobalVariables
{
    /// <summary>Set by the save controller before anything else in the game scene is created.</summary>
    public static GameData GameData { get; set; } = null!;

    public static UpgradeCountData upgradeData => GameData.BonePrinterData.upgradeData;

    /// <summary>The quality tiers' values. The remote values proper are in <see cref="RemoteConfigController"/>.</summary>
    public static RemoteConfig? RemoteConfig { get; set; }

    public static int StartingLevelFromSettingsPanel { get; set; }
}
