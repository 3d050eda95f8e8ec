namespace Brenmark.Shell.Quality;

/// <summary>Holds the quality tiers and applies them: the normal one at the start, then the device's own.</summary>
public sealed class QualitySettingsGeneral : Component
{
    private QualityTiers _tiers = null!;
    private bool _isShadowsOn;

    public enum DeviceCapabilities
    {
        VERY_LOW,
        LOW,
        NORMAL,
        HIGH,
    }

    /// <summary>Null while the feature is off.</summary>
    public static QualitySettingsGeneral? Instance { get; private set; }

    public bool QualityManagerAvailable { get; init; } = true;

    public bool IsIOS { get; init; }

    public string? AndroidRamValues { get; private set; }

    public DeviceCapabilities CurrentDeviceCapability { get; set; }

    public void EnableQualityManager() => GlobalVariables.RemoteConfig = new RemoteConfig();

    public void SetVariables()
    {
        var config = GlobalVariables.RemoteConfig!;
        _tiers = IsIOS ? config.IosQuality : config.AndroidQuality;
        AndroidRamValues = IsIOS ? AndroidRamValues : config.AndroidRamValues;
    }

    /// <summary>Returns whether there are shadows at all.</summary>
    public bool HandleShadowsForAll()
    {
        Graphics.Shadows = _tiers.ShadowForAll;
        return _isShadowsOn = Graphics.Shadows != ShadowMode.None;
    }

    public void SetQualityIndexFor(DeviceCapabilities tier) => Graphics.QualityLevel = _tiers[tier].QualityIndex;

    public void SetShadowsFor(DeviceCapabilities tier)
    {
        if (_isShadowsOn)
        {
            Graphics.Shadows = _tiers[tier].Shadows;
        }
    }

    /// <summary>Goes into the settings of the current quality level, so that must be chosen first.</summary>
    public void SetRenderScale() => Graphics.RenderScale = _tiers[CurrentDeviceCapability].RenderScale;

    /// <inheritdoc cref="SetRenderScale"/>
    public void SetAntiAliasing() => Graphics.Samples = _tiers[CurrentDeviceCapability].AntiAliasing;

    protected override void Created()
    {
        if (!QualityManagerAvailable)
        {
            return;
        }

        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        EnableQualityManager();
        SetVariables();
    }

    protected override void Started()
    {
        if (Instance == this)
        {
            HandleShadowsForAll();
            SetShadowsFor(DeviceCapabilities.NORMAL);
            SetQualityIndexFor(DeviceCapabilities.NORMAL);
        }
    }
}
