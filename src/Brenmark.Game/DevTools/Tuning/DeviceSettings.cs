/*
 * Stores three graphics choices as preferences and applies them once the scene has started. The
 * sliders write only the preferences; SetQuality carries these over to Graphics, and SetText then
 * describes what Graphics holds. The labels can therefore differ from the sliders until the next
 * load.
 */
namespace Brenmark.DevTools.Tuning;

/// <summary>Render scale, anti-aliasing and shadows. A change is only stored: it applies when the scene is next loaded.</summary>
public sealed class DeviceSettings : TuningPanel
{
    private const string RenderScaleKey = "RenderScaleSet";
    private const string AntiAliasingKey = "AntiAliasing";
    private const string ShadowKey = "ShadowType";

    public required Label RenderScaleText { get; init; }

    public required Label AntiAliasingText { get; init; }

    public required Label ShadowText { get; init; }

    public override IEnumerable<TuningGroup> Groups =>
    [
        new("From the next scene load on", [
            new TuningRow(RenderScaleKey, new SliderRange(0.3f, 2), () => RenderScale, OnRenderScaleSet),
            new TuningRow(AntiAliasingKey, new SliderRange(1, 4, IsWhole: true), () => AntiAliasing, OnAntiAliasingSet),
            new TuningRow(ShadowKey, new SliderRange(0, 1, IsWhole: true), () => ShadowType, OnShadowsSet),
        ]),
    ];

    private static float RenderScale => Preferences.GetFloat(RenderScaleKey, 1);

    private static int AntiAliasing => Preferences.GetInt(AntiAliasingKey, 2);

    private static int ShadowType => Preferences.GetInt(ShadowKey, 1);

    public static void OnRenderScaleSet(float value) => Preferences.SetFloat(RenderScaleKey, value);

    /// <summary>
    /// The cast drops any fraction, which costs nothing here because the row's slider is whole.
    /// </summary>
    public static void OnAntiAliasingSet(float value) => Preferences.SetInt(AntiAliasingKey, (int)value);

    public static void OnShadowsSet(float value) => Preferences.SetInt(ShadowKey, (int)value);

    public static void SetQuality()
    {
        Graphics.RenderScale = RenderScale;
        // The stored number is a step, not a sample count: 1 to 4 give 1, 2, 4 and 8 samples, and
        // a number outside that range also gives 8.
        Graphics.Samples = AntiAliasing switch { 1 => 1, 2 => 2, 3 => 4, _ => 8 };
        Graphics.Shadows = ShadowType == 0 ? ShadowMode.None : ShadowMode.Hard;
    }

    /// <summary>
    /// Reads Graphics and not the preferences, so it has to run after SetQuality to show the values
    /// just applied.
    /// </summary>
    public void SetText()
    {
        var samples = Graphics.Samples == 1 ? "Disabled" : $"{Graphics.Samples}x";
        RenderScaleText.Text = $"Render Scale : <color=green>{Graphics.RenderScale:F1}</color>";
        AntiAliasingText.Text = $"Anti-Aliasing : <color=green>{samples}</color>";
        ShadowText.Text = $"Shadow Text : <color=green>{Graphics.Shadows}</color>";
    }

    // The quality tier sets the same three values in the first frame; these come after it.
    protected override void Started() => After(0, () =>
    {
        SetQuality();
        SetText();
    });
}
