namespace Brenmark.DevTools.Tuning;

/// <summary>The eight feature switches. It only stores them; they become flags when the scene is reloaded with them.</summary>
public sealed class FeatureSettings : TuningPanel
{
    public override IEnumerable<TuningGroup> Groups =>
    [
        new("0 is off, 1 is on", ToggleFeatureManager.SwitchKeys.Select(key => new TuningRow(
            key,
            new SliderRange(0, 1, IsWhole: true),
            () => Preferences.GetFloat(key),
            value => Preferences.SetFloat(key, value)))),
    ];
}
