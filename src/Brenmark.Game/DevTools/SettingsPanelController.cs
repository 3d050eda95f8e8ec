using Brenmark.DevTools.Tuning;
using Brenmark.Scenes;

namespace Brenmark.DevTools;

/// <summary>The developer's settings menu: a main page that leads to one tuning page at a time.</summary>
public sealed class SettingsPanelController : Component
{
    private readonly GameStateAdapter _states = new();

    public required SceneObject GamePlayCanvas { get; init; }

    public required SceneObject SettingsPanel { get; init; }

    public required CameraSettings CameraSettings { get; init; }

    public List<SceneObject> Pages { get; } = [];

    /// <summary>A level was typed in, so leaving the menu loads it.</summary>
    public bool ReloadTheScene { get; set; }

    public void DisableAllPanels()
    {
        SettingsPanel.SetActive(false);
        Pages.ForEach(page => page.SetActive(false));
    }

    public void OnSettingsButtonClicked()
    {
        GamePlayCanvas.SetActive(false);
        ShowPage(SettingsPanel);
        _states.ChangeGameState(GameStates.SETTINGS);
    }

    public void OnSettingsButtonClosed()
    {
        DisableAllPanels();
        GamePlayCanvas.SetActive(true);
        if (ReloadTheScene)
        {
            ReloadTheScene = false;
            LevelManager.Instance.LoadLevelManually(LevelManager.TypedLevel);
        }
        else
        {
            _states.ChangeGameState(GameStates.ROBOT);
        }
    }

    public void ShowPage(SceneObject page)
    {
        DisableAllPanels();
        page.SetActive(true);
    }

    public void OnPageClosed() => ShowPage(SettingsPanel);

    public void OnCameraSettingsResetButtonClicked()
    {
        CameraSettings.ResetCameraSettings();
        CameraSettings.SetCameraValues();
    }

    /// <summary>Starts a new game from the stored tuning, which it keeps.</summary>
    public void OnResetGameButtonClicked()
    {
        DisableAllPanels();
        CameraSettings.ResetCameraSettings();
        SaveLoadController.Instance.ResetAllProgress();
        CameraSettings.SetCameraValues();
        Scene.Load(GameScenes.Game);
    }

    /// <summary>There is one game scene, so the reset into its alternative is the same reset.</summary>
    public void OnResetGame() => OnResetGameButtonClicked();
}
