namespace Brenmark.Shell.Quality;

/// <summary>Holds the quality tiers and applies them: the normal one at the start, then the device's own.</summary>
public sealed class QualitySettingsGeneral : Component
{
    private QualityTiers _tiers = null!;
    private int _qualityIndex;
    private bool _isShadowsOn;
    private float _currentRenderScaleValue;
    private int _currentAntiAliasingValue;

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
        return Graphics.Shadows != ShadowMode.None;
    }

    public void SetQualityIndex() => Graphics.QualityLevel = _qualityIndex;

    public void SetQualityIndexFor(DeviceCapabilities tier)
    {
        _qualityIndex = _tiers[tier].QualityIndex;
        SetQualityIndex();
    }

    public void SetShadowsFor(DeviceCapabilities tier)
    {
        if (_isShadowsOn)
        {
            Graphics.Shadows = _tiers[tier].Shadows;
        }
    }

    public void SetCurrentRenderScaleValue() => _currentRenderScaleValue = _tiers[CurrentDeviceCapability].RenderScale;

    public void SetCurrentAntiAliasingValue() => _currentAntiAliasingValue = _tiers[CurrentDeviceCapability].AntiAliasing;

    /// <summary>Puts the value last picked into the settings of a quality level, whether or not that is in use.</summary>
    public void SetRenderScaleFor(int qualityLevel) => Graphics.SetRenderScale(qualityLevel, _currentRenderScaleValue);

    /// <inheritdoc cref="SetRenderScaleFor"/>
    public void SetAntiAliasingFor(int qualityLevel) => Graphics.SetSamples(qualityLevel, _currentAntiAliasingValue);

    /// <summary>Goes into the settings of the current quality level, so that must be chosen first.</summary>
    public void SetRenderScale()
    {
        SetCurrentRenderScaleValue();
        SetRenderScaleFor(Graphics.QualityLevel);
    }

    /// <inheritdoc cref="SetRenderScale"/>
    public void SetAntiAliasing()
    {
        SetCurrentAntiAliasingValue();
        SetAntiAliasingFor(Graphics.QualityLevel);
    }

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
            _isShadowsOn = HandleShadowsForAll();
            SetShadowsFor(DeviceCapabilities.NORMAL);
            SetQualityIndexFor(DeviceCapabilities.NORMAL);
        }
    }
}
