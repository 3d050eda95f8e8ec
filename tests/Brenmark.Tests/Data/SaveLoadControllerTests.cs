/*
 * Drives a SaveLoadController inside a test host and checks when it writes the save, what it does
 * with a damaged file and how it survives failed writes. Each test starts from a first launch,
 * which has already saved a new game with 10 money, so a 10 on disk means that nothing later was
 * saved. Restart and Quit pass through the save on quit, whereas CrashAndRestart skips it and
 * shows only what was already on disk.
 */
using Brenmark.Shell.Cameras;
using Quorvel.SaveLoadManager;
using GameData = Brenmark.Data.GameData;

namespace Brenmark.Tests.Data;

public sealed class SaveLoadControllerTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScenes([new ScenePlan("Saving", root => AddController(root))]);

    /// <summary>
    /// Read afresh on each use, because a restart replaces the record.
    /// </summary>
    private static GameData Live => GlobalVariables.GameData;

    private static string SavePath => DataManager.PathOf(SaveLoadController.FileName);

    /// <summary>
    /// Loads the file through a new DataManager, so it shows what is on disk and not the live
    /// record.
    /// </summary>
    private static float SavedMoney => new DataManager().LoadData<GameData>(SaveLoadController.FileName)!.Player.Money;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_first_launch_logs_the_missing_file_and_saves_a_new_game_at_once()
    {
        Assert.StartsWith("Game Data Loading Error = ", Assert.Single(_host.LogEntries).Message);
        Assert.Equal(10, SavedMoney);
        Assert.Equal([SavePath], Directory.GetFiles(_host.DataFolder));
    }

    [Fact]
    public void The_game_is_saved_every_three_minutes_and_on_pause_and_on_quit()
    {
        Live.Player.Money = 1;
        _host.Wait(179);
        App.NotifyPause(false);
        Assert.Equal(10, SavedMoney);
        // 179 and 2 seconds make 181, just past the 180-second interval.
        _host.Wait(2);
        Assert.Equal(1, SavedMoney);

        Live.Player.Money = 2;
        App.NotifyPause(true);
        Assert.Equal(2, SavedMoney);

        Live.Player.Money = 3;
        Preferences.SetInt("Step", 4);
        _host.Restart();
        Assert.Equal((3, 4), (Live.Player.Money, Preferences.GetInt("Step")));
    }

    [Fact]
    public void Every_damaged_save_is_kept()
    {
        // The first round's file moves to .bad; in the second round that name is taken, so the
        // file goes to .bad.2.
        foreach (var content in (string[])["first", "second"])
        {
            File.WriteAllText(SavePath, content);
            _host.CrashAndRestart();
        }

        Assert.Equal(10, SavedMoney);
        Assert.Equal(("first", "second"), (File.ReadAllText(SavePath + ".bad"), File.ReadAllText(SavePath + ".bad.2")));
    }

    [Fact]
    public void A_save_that_decodes_but_has_lost_a_record_counts_as_damaged()
    {
        Live.Player = null!;

        _host.Restart();

        Assert.Equal(10, Live.Player.Money);
        Assert.True(File.Exists(SavePath + ".bad"));
    }

    [Fact]
    public void Nothing_is_saved_over_a_damaged_file_that_cannot_be_set_aside()
    {
        File.WriteAllText(SavePath, "damaged");
        // A directory under the backup's name keeps the damaged file from being moved there.
        var obstacle = Directory.CreateDirectory(SavePath + ".bad");
        _host.CrashAndRestart();
        App.NotifyPause(true);
        Assert.Equal("damaged", File.ReadAllText(SavePath));

        obstacle.Delete();
        App.NotifyPause(true);

        Assert.Equal(("damaged", 10), (File.ReadAllText(SavePath + ".bad"), SavedMoney));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole_and_the_autosave_running()
    {
        // A directory in place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Live.Player.Money = 5;
        _host.Wait(181);
        Assert.Equal(10, SavedMoney);
        Assert.StartsWith("Game Data Saving Error = ", _host.LogEntries[^1].Message);

        obstacle.Delete();
        File.WriteAllBytes(SavePath + ".tmp", new byte[500_000]);
        // The total is now 361 seconds, past the second autosave at 360, which must run although
        // the first failed. The large leftover temporary file must neither spoil the save nor
        // remain.
        _host.Wait(180);

        Assert.Equal(5, SavedMoney);
        Assert.Equal([SavePath], Directory.GetFiles(_host.DataFolder));
    }

    [Fact]
    public void The_game_starts_even_if_its_first_save_fails()
    {
        File.Delete(SavePath);
        Directory.CreateDirectory(SavePath + ".tmp");

        _host.CrashAndRestart();

        Assert.Equal(10, Live.Player.Money);
    }

    [Fact]
    public void Without_a_live_record_a_quit_leaves_the_save_alone()
    {
        GlobalVariables.GameData = null!;
        _host.Quit();
        Assert.Equal(10, SavedMoney);
    }

    [Fact]
    public void A_full_reset_keeps_the_preferences_and_the_old_records_factory_cameras()
    {
        (Live.Player.Money, Live.Settings.FreeCameraAnglesDefault.X, Live.Settings.FreeCameraAngles.X) = (99, 45, 50);
        UpgradeValue.IncomePrice.Initial.Set(7);
        // Puts the 99 on disk, so the reset has to replace it there; the crash that follows allows
        // no save on quit.
        SaveLoadController.Instance.SaveGameData();

        SaveLoadController.Instance.ResetAllProgress();
        _host.CrashAndRestart();

        // The default angle of 45 replaces the current 50, and the stored initial price of 7
        // becomes the new game's price.
        Assert.Equal((10, 45, 7), (Live.Player.Money, Live.Settings.FreeCameraAngles.X, Live.IncomeUpgrade.CurrentPrice));
    }

    [Fact]
    public void A_second_controller_removes_itself_without_loading()
    {
        var (first, live) = (SaveLoadController.Instance, Live);

        var second = AddController(Scene.Root);
        // The step lets the removal take effect before it is checked.
        _host.Step();

        Assert.False(second.Exists());
        Assert.Same(first, SaveLoadController.Instance);
        Assert.Same(live, Live);
    }

    private static SaveLoadController AddController(SceneObject root)
    {
        var follow = new CameraFollow { Target = root };
        return root.Child("Saving").Add(new SaveLoadController
        {
            FreeCameraParentController = new CameraParentController { CameraFollow = follow },
            FreeCameraCameraFollow = follow,
            TargetCameraRunningState = new SimpleFollow(),
        });
    }
}
