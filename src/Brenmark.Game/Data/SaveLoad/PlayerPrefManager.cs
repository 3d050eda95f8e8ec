/*
 * Stores one level number under a single preferences key; the facade hands both calls to the
 * manager it owns.
 */
namespace Quorvel.SaveLoadManager;

/// <summary>Keeps a level number in the preferences, for a game that needs no more than that.</summary>
public interface IPlayerPrefManagerFacade
{
    void SaveLevelProgress(int level);

    int LoadLevelProgress();
}

public sealed class PlayerPrefManager
{
    private const string LevelProgressionKey = "CurrentLevel";

    public void SaveLevelProgress(int level) => Preferences.SetInt(LevelProgressionKey, level);

    public int LoadLevelProgress()
    {
        // Only a missing key counts as no progress: level 1 is then stored and read back, so a
        // first load also writes. A stored 0 is returned as it is.
        if (!Preferences.HasKey(LevelProgressionKey))
        {
            SaveLevelProgress(1);
        }

        return Preferences.GetInt(LevelProgressionKey);
    }
}

public sealed class PlayerPrefManagerFacade : IPlayerPrefManagerFacade
{
    public PlayerPrefManager PlayerPrefManager { get; } = new();

    public void SaveLevelProgress(int level) => PlayerPrefManager.SaveLevelProgress(level);

    public int LoadLevelProgress() => PlayerPrefManager.LoadLevelProgress();
}
