using Brenmark.Scenes;

namespace Brenmark.Shell;

// These cheat or wipe progress: a release build has no button for any of them.
public sealed partial class UIManager
{
    private const float BodyMoneyGift = 100_000;
    private const double PrinterCashGift = 10_000;

    /// <summary>A reset is about to quit the application, so whatever is running must not store its state.</summary>
    public static bool isResetActivated { get; private set; }

    public void OnReloadButtonClicked() => LevelManager.Instance.RetryLevel();

    public void OnMoneyButtonClicked() => GlobalVariables.GameData.Player.IncreaseMoney(BodyMoneyGift);

    public void OnBoneMoneyButtonClicked() => GlobalVariables.GameData.BonePrinterData.totalCash += PrinterCashGift;

    public void OnMuscleMoneyButtonClicked() => GlobalVariables.GameData.MusclePrinterData.totalCash += PrinterCashGift;

    public void OnWinButtonClicked() => GameStateManager.Instance.ChangeState(GameStates.LEVEL_COMPLETE);

    public void OnFailButtonClicked() => GameStateManager.Instance.ChangeState(GameStates.LEVEL_FAIL);

    public void Variant0() => ChangeVariant(0);

    public void Variant1() => ChangeVariant(1);

    public void Variant2() => ChangeVariant(2);

    public void Variant3() => ChangeVariant(3);

    public void Variant4() => ChangeVariant(4);

    /// <summary>The group lives in memory alone: the next launch takes the publisher's again.</summary>
    public void ChangeVariant(int variant)
    {
        RemoteConfigController.Instance.RemoteConfigData.DefaultControlGroup = variant;
        ResetAndQuit(variant, keptSwitches: []);
    }

    public void ResetData() =>
        ResetAndQuit(0, ToggleFeatureManager.SwitchKeys.ToDictionary(key => key, key => Preferences.GetFloat(key)));

    private static void ResetAndQuit(int group, Dictionary<string, float> keptSwitches)
    {
        SaveLoadController.Instance.ResetAllProgress();
        Preferences.DeleteAll();
        Preferences.SetInt("DefaultDataGroup", group);
        foreach (var (key, value) in keptSwitches)
        {
            Preferences.SetFloat(key, value);
        }

        Preferences.Save();
        Scene.Load(GameScenes.Game);
        isResetActivated = true;
        App.Quit();
    }
}
