namespace Brenmark.DevTools.Tuning;

/// <summary>How near an organ a drawn vein may be let go and still connect.</summary>
public sealed class SliderSettings : TuningPanel
{
    private const string RangeKey = "OrganRange";
    private const string ShownKey = "DrawRange";

    public override IEnumerable<TuningGroup> Groups =>
        [new("Vein connection", [new TuningRow(ShownKey, new SliderRange(0, 10), DrawRange, OnOrganRangeOffsetChange)])];

    public static void OnOrganRangeOffsetChange(float value) => Preferences.SetFloat(RangeKey, value);

    private static float DrawRange() => Preferences.GetFloat(ShownKey, Preferences.GetFloat(RangeKey, 2));
}
