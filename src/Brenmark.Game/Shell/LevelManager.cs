using Brenmark.Analytics;
using Brenmark.Scenes;
using Brenmark.Shell.TileLevels;

namespace Brenmark.Shell;

/// <summary>Chooses and loads the current patient's level, moves on to the next, and announces the reset between them.</summary>
public sealed class LevelManager : Component
{
    public const string DefaultLevelPath = "Levels/Level-";

    /// <summary>Stands for the number typed into the developer's settings.</summary>
    public const int TypedLevel = -1;

    /// <summary>Raised once the new level object exists. Its listeners wipe the patient's progress.</summary>
    public readonly Signal OnResetScene = new();

    public enum BuildTypes
    {
        DEVELOPMENT,
        RELEASE,
    }

    public static LevelManager Instance { get; private set; } = null!;

    public int FpsLimit { get; init; } = 60;

    /// <summary>The local level names, in play order.</summary>
    public required IReadOnlyList<string> LevelResourcePaths { get; init; }

    /// <summary>The level templates, by <see cref="DefaultLevelPath"/> and name.</summary>
    public required Dictionary<string, Action<SceneObject>> Resources { get; init; }

    public required SceneObject EnvironmentPosition { get; init; }

    /// <summary>The index from which levels repeat once the list has run out.</summary>
    public int RepeatStartingLevel { get; set; }

    public LevelEditor? LevelEditor { get; set; }

    public BuildTypes BuildType { get; set; } = BuildTypes.RELEASE;

    public SceneObject? FpsDisplayGO { get; set; }

    public SceneObject? DebugConsoleGO { get; set; }

    public SceneObject? SettingsButtonGO { get; set; }

    public SceneObject? Level { get; private set; }

    /// <summary>From 0; even for a man, odd for a woman.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>From 1, as the player sees it.</summary>
    public int LevelNumber { get; private set; } = 1;

    private static GameData Data => GlobalVariables.GameData;

    public void SetLevelIndex(int levelNumber)
    {
        var count = LevelResourcePaths.Count;
        var repeatFrom = RepeatStartingLevel >= 0 && RepeatStartingLevel < count ? RepeatStartingLevel : 0;
        var index = Math.Max(1, levelNumber) - 1;
        LevelIndex = index < count ? index : repeatFrom + (index - count) % (count - repeatFrom);
    }

    public void LoadLevel()
    {
        Level?.Destroy();
        Level = LoadLevelFromResources(LevelIndex);
        Level.Rotation = Quaternion.Identity;
        Data.BonePrinterData.selectedDress = 0;
        Data.MusclePrinterData.selectedDress = 0;
        EventManager.Instance.SendProgressionEvent(EventManager.ProgressionTypes.START, "Body", LevelNumber);
    }

    public SceneObject LoadLevelFromResources(int levelIndex)
    {
        var name = RemoteLevelName(levelIndex) ?? LevelResourcePaths[levelIndex];
        Level = EnvironmentPosition.Spawn($"Level-{name}", Resources[DefaultLevelPath + name]);
        if (LevelEditor is { Object.IsActive: true })
        {
            LevelGenerator.Instance.SetLevelData(name);
        }

        return Level;
    }

    public void NextLevel()
    {
        Data.LevelNumber = ++LevelNumber;
        Data.LevelSystem.ResetLevelSystem();
        Data.GearLevelSystem.ResetLevelSystem();
        SaveLoadController.Instance.SaveGameData();
        EventManager.Instance.BodyLevelEvent();
        RetryLevel();

        // Until the reset, the new number went with the old patient's finished organs.
        SaveLoadController.Instance.SaveGameData();
    }

    public void RetryLevel()
    {
        SetLevelIndex(LevelNumber);
        LoadLevel();
        ResetTheScene();
    }

    public void ResetTheScene() => OnResetScene.Raise();

    /// <summary>Loads a level for this run alone; for <see cref="TypedLevel"/>, saves it and reloads the scene.</summary>
    public void LoadLevelManually(int levelNumber)
    {
        if (levelNumber == TypedLevel)
        {
            Data.LevelNumber = Math.Max(1, GlobalVariables.StartingLevelFromSettingsPanel);
            SaveLoadController.Instance.SaveGameData();
            Scene.Load(GameScenes.Game);
            return;
        }

        LevelNumber = Math.Max(1, levelNumber);
        LevelIndex = (LevelNumber - 1) % LevelResourcePaths.Count;
        LoadLevel();
        ResetTheScene();
    }

    public void LevelUp() => GameStateManager.Instance.ChangeState(GameStates.LEVEL_COMPLETE);

    public void ChangeBuildType()
    {
        foreach (var debugObject in new[] { FpsDisplayGO, DebugConsoleGO, SettingsButtonGO })
        {
            debugObject?.SetActive(BuildType != BuildTypes.RELEASE);
        }
    }

    protected override void Created()
    {
        Instance = this;
        Graphics.TargetFrameRate = FpsLimit;
    }

    protected override void Started()
    {
        ChangeBuildType();
        Data.LevelNumber = LevelNumber = Math.Max(1, Data.LevelNumber);
        SetLevelIndex(LevelNumber);
        LoadLevel();
    }

    protected override void Quitting() => Tween.KillAll();

    /// <summary>The name that the remote order, or the last one seen, has at this index, if there is such a level.</summary>
    private string? RemoteLevelName(int levelIndex)
    {
        var remote = RemoteConfigController.Instance;
        if (!remote.Exists() || !remote.IsRemoveConfigActive)
        {
            return null;
        }

        if (remote.RemoteConfigData.CurrentLevelOrder is { Length: > 0 } order)
        {
            Data.Settings.RemoteLevelOrder = order;
        }

        var name = Data.Settings.RemoteLevelOrder?.Split('/').ElementAtOrDefault(levelIndex);
        return Resources.ContainsKey(DefaultLevelPath + name) ? name : null;
    }
}
