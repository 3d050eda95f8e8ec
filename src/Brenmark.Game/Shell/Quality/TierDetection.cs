using System.Globalization;
using static Brenmark.Shell.Quality.QualitySettingsGeneral;

namespace Brenmark.Shell.Quality;

/// <summary>A platform's step that runs once, on the first frame on which the general settings are there.</summary>
public abstract class TierDetection<T> : Singleton<T>, IFrameHook
    where T : TierDetection<T>
{
    public bool IsSetted { get; private set; }

    public void Frame()
    {
        if (!IsSetted && Instance.Exists())
        {
            IsSetted = true;
            Detect(Instance);
        }
    }

    protected abstract void Detect(QualitySettingsGeneral general);
}

/// <summary>Sorts the device into a tier by its memory.</summary>
public sealed class QualitySettingsAndroid : TierDetection<QualitySettingsAndroid>
{
    private static readonly DeviceCapabilities[] ByThreshold =
        [DeviceCapabilities.HIGH, DeviceCapabilities.NORMAL, DeviceCapabilities.LOW];

    protected override void Detect(QualitySettingsGeneral general)
    {
        var thresholds = Array.ConvertAll(
            general.AndroidRamValues!.Split('/'), text => float.Parse(text, CultureInfo.InvariantCulture));
        var gigabytes = Platform.Device.MemoryMegabytes / 1024f;
        Log.Info($"Device Ram = {gigabytes}");

        var tier = ByThreshold.Where((_, i) => gigabytes >= thresholds[i]).FirstOrDefault(DeviceCapabilities.VERY_LOW);
        general.CurrentDeviceCapability = tier;
        general.SetQualityIndexFor(tier);
        general.SetRenderScale();
        general.SetShadowsFor(tier);
        general.SetAntiAliasing();
    }
}

/// <summary>These devices are not told apart: the normal tier, chosen at the start, stays.</summary>
public sealed class QualitySettingsIos : TierDetection<QualitySettingsIos>
{
    protected override void Detect(QualitySettingsGeneral general) { }
}
