/*
 * Runs the cheat menu by switching scene objects on and off. Opening the panel also refreshes its
 * read-outs, and the handlers for the two further pages go through ShowOnly, which hides all three
 * pages before it shows one. The build methods stand apart from this and only arrange the in-game
 * buttons that lead here.
 */
using Brenmark.Body.Heartbeat;

namespace Brenmark.DevTools;

/// <summary>The cheat menu: three displays to switch, the auto-click read-out and two further panels.</summary>
public sealed class CheatSettingsPanelController : Component
{
    private const float DevelopmentButtonX = 75;
    private const float StoreButtonX = 123;

    /// <summary>While it is set, the offer and booster timers write to the <see cref="DevTools.TimerLog"/> every frame.</summary>
    public static bool IsTimerLogActive { get; private set; }

    public required SceneObject SettingsObject { get; init; }

    public required SceneObject BackgroundObject { get; init; }

    public required SceneObject SliderSettings { get; init; }

    public required SceneObject FeatureSettings { get; init; }

    public required Element InGameSettingsButton { get; init; }

    public required Element CheatSettingsButton { get; init; }

    public required StatusLight AutoClick { get; init; }

    public required DisplaySwitch Fps { get; init; }

    public required DisplaySwitch TimerLog { get; init; }

    public required DisplaySwitch Debugger { get; init; }

    public void OnSettingsPanelButtonClicked()
    {
        SettingsObject.SetActive(true);
        BackgroundObject.SetActive(true);
        // ClickManager holds the auto-click state, and this call only displays it. The two below
        // pass refreshOnly, as opening the panel is not a press on either switch.
        OnAutoClickPressed();
        OnAdvanceFPSPressed(refreshOnly: true);
        OnTimerLogObjectPressed(refreshOnly: true);
    }

    public void OnSettingsPanelCloseButtonClicked()
    {
        SettingsObject.SetActive(false);
        BackgroundObject.SetActive(false);
    }

    public void OnAutoClickPressed() => AutoClick.Show(ClickManager.AutoClickEnabled);

    public void OnAdvanceFPSPressed(bool refreshOnly) => Fps.Press(refreshOnly);

    public void OnDebuggerPressed(bool refreshOnly) => Debugger.Press(refreshOnly);

    public void OnTimerLogObjectPressed(bool refreshOnly)
    {
        TimerLog.Press(refreshOnly);
        // The flag copies the display's state, so it must be read after the press. A refresh sets
        // it too, which brings it in line whenever the panel opens.
        IsTimerLogActive = TimerLog.Display.IsActive;
    }

    /// <summary>
    /// The background is left alone, so it stays in place while ShowOnly moves from one page to
    /// another.
    /// </summary>
    public void DisableAll()
    {
        SettingsObject.SetActive(false);
        SliderSettings.SetActive(false);
        FeatureSettings.SetActive(false);
    }

    public void OnSliderSettingsClicked() => ShowOnly(SliderSettings);

    public void OnSliderSettingsClosed() => ShowOnly(SettingsObject);

    public void OnFeatureSettingsClicked() => ShowOnly(FeatureSettings);

    public void OnFeatureSettingsClosed() => ShowOnly(SettingsObject);

    public void ActivateDevelopmentBuild() => LayOutButtons(DevelopmentButtonX, showsCheats: true);

    public void ActivateStoreBuild() => LayOutButtons(StoreButtonX, showsCheats: false);

    /// <summary>
    /// The flag is static and outlives this component, so a value left from an earlier scene is
    /// cleared here.
    /// </summary>
    protected override void Started() => IsTimerLogActive = false;

    private void ShowOnly(SceneObject page)
    {
        DisableAll();
        page.SetActive(true);
    }

    private void LayOutButtons(float settingsX, bool showsCheats)
    {
        InGameSettingsButton.Object.SetActive(true);
        // Only X changes and the height is kept: 75 when the cheat button is shown as well, 123
        // when it is hidden.
        InGameSettingsButton.AnchoredPosition = InGameSettingsButton.AnchoredPosition with { X = settingsX };
        CheatSettingsButton.Object.SetActive(showsCheats);
    }
}
