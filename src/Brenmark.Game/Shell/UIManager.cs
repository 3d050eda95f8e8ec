/*
 * Reacts to game state changes by choosing which canvases are visible, and hands button presses on
 * to the controllers that do the work. State callbacks either call SwitchTo, which hides the whole
 * set before showing the named canvases, or go through SwitchUnlessResumed, which leaves the
 * screen alone when the state is entered by resuming. The haptic icons mirror the Vibration
 * setting in the shared game data, so ShowHapticSwitch has to run after that setting changes.
 */
using Brenmark.Analytics;
using Brenmark.Monetization.Store;

namespace Brenmark.Shell;

/// <summary>Shows the canvases of the state entered, and answers the shell's buttons.</summary>
public sealed partial class UIManager : GameStateDependency
{
    private const string LevelStaticText = "Level ";

    public required StateCanvases Canvases { get; init; }

    public Label? LevelNumberText { get; set; }

    public SceneObject? HapticOnImageGO { get; set; }

    public SceneObject? HapticOffImageGO { get; set; }

    private static SettingsData Settings => GlobalVariables.GameData.Settings;

    /// <summary>
    /// Without a label the whole assignment is skipped, including the read of the level number.
    /// </summary>
    public override void OnStateChangeCallback(GameStates state) =>
        LevelNumberText?.Text = LevelStaticText + LevelManager.Instance.LevelNumber;

    public override void OnStateChangeMainMenuCallback() => SwitchTo(Canvases.MainMenu);

    public override void OnStateChangePlayingCallback()
    {
        SwitchTo(Canvases.GamePlay, Canvases.IAP);
        ShowHapticSwitch();
    }

    public override void OnStateChangeOrganPrinterCallback() => SwitchTo(Canvases.OrganPrinter);

    public override void OnStateChangeMusclePrinterCallback() => SwitchTo(Canvases.MusclePrinter, Canvases.IAP);

    public override void OnStateChangeBonePrinterCallback() => SwitchTo(Canvases.BonePrinter, Canvases.IAP);

    public override void OnStateChangeOrganFixCallback() => SwitchUnlessResumed(Canvases.OrganFix);

    public override void OnStateChangeVeinFixCallback() => SwitchUnlessResumed(Canvases.VeinFix);

    public override void OnStateChangeHeartAttackCallback() => SwitchUnlessResumed(Canvases.HeartAttack);

    public override void OnStateChangeRobotCallback() => SwitchTo(Canvases.Robot, Canvases.IAP);

    public override void OnStateChangeGearCallback() => SwitchTo(Canvases.Gear);

    public override void OnStateChangeLevelCompleteCallback()
    {
        // False after a resume, so neither the success pulse nor the COMPLETE event is sent a
        // second time for the same level.
        if (SwitchUnlessResumed(Canvases.StageComplete))
        {
            VibrationController.Instance.Haptic(VibrationType.Success);
            EventManager.Instance.SendProgressionEvent(
                EventManager.ProgressionTypes.COMPLETE, "Body", LevelManager.Instance.LevelNumber);
        }
    }

    public override void OnStateChangeLevelFailCallback()
    {
        SwitchTo(Canvases.StageFail);
        VibrationController.Instance.Haptic(VibrationType.Fail);
    }

    public void DisableAllCanvases()
    {
        foreach (var canvas in Canvases.All)
        {
            canvas.SetActive(false);
        }
    }

    public void OnPrivacyButtonClicked() => Platform.Publisher.OpenPrivacyPage();

    public void OnRestoreButtonClicked() => IAPManager.Instance.RestoreButtonClick();

    public void OnHapticButtonClicked()
    {
        // Flipped before the icons are refreshed, because they read the same setting;
        // VibrationController also reads it at each pulse, so the change needs no further call.
        Settings.Vibration = !Settings.Vibration;
        ShowHapticSwitch();
    }

    /// <summary>
    /// The flag is static and outlives a scene load, so a new manager has to clear it.
    /// </summary>
    protected override void Created() => isResetActivated = false;

    protected override void Started()
    {
        base.Started();
        ShowHapticSwitch();
    }

    private void SwitchTo(params ReadOnlySpan<SceneObject> canvases)
    {
        // Hiding everything first lets callers name just what they want, but a canvas that was
        // already visible is still switched off and on.
        DisableAllCanvases();
        foreach (var canvas in canvases)
        {
            canvas.SetActive(true);
        }
    }

    /// <summary>Switching a canvas off and on begins its game again, which the end of a pause must not do.</summary>
    private bool SwitchUnlessResumed(SceneObject canvas)
    {
        if (GameStateManager.Instance.IsResumed)
        {
            return false;
        }

        SwitchTo(canvas);
        return true;
    }

    private void ShowHapticSwitch()
    {
        HapticOnImageGO?.SetActive(Settings.Vibration);
        HapticOffImageGO?.SetActive(!Settings.Vibration);
    }
}
