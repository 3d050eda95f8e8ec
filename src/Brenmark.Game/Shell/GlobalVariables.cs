namespace Brenmark.Shell;

/// <summary>What outlives a scene: the live record above all.</summary>
public static class GlobalVariables
{
    /// <summary>The quality tiers' values. The remote values proper are in <see cref="RemoteConfigController"/>.</summary>
    public static RemoteConfig? RemoteConfig { get; set; }

    public static int StartingLevelFromSettingsPanel { get; set; }
}
