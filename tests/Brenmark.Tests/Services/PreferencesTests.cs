/*
 * Checks that Preferences keeps typed values in a file which only Save writes, and that trouble
 * with this file never stops the game. The tests set values, save, and restart the host as after a
 * crash, so that whatever is read afterwards comes from the disk. A damaged file is set aside, and
 * a failed write stays due for the next save.
 */
namespace Brenmark.Tests.Services;

public class PreferencesTests
{
    [Fact]
    public void Only_what_was_saved_survives_a_crash()
    {
        using var host = TestHost.WithScene();
        Preferences.SetFloat("Time", float.PositiveInfinity);
        Preferences.SetInt("Count", 3);
        Preferences.SetString("Day", "Monday");
        Preferences.SetInt("Gone", 1);
        Preferences.DeleteKey("Gone");
        Preferences.Save();
        // This comes after the save, so the crash loses it and the count goes back to 3.
        Preferences.SetInt("Count", 4);

        host.CrashAndRestart();

        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("Time"));
        Assert.Equal(3, Preferences.GetInt("Count"));
        Assert.Equal("Monday", Preferences.GetString("Day"));
        // Keys are case-sensitive: "Count" was saved, but "count" does not exist.
        Assert.False(Preferences.HasKey("Gone") || Preferences.HasKey("count"));
    }

    [Fact]
    public void A_key_holds_one_type_and_read_as_another_gives_the_default()
    {
        using var host = TestHost.WithScene();
        Preferences.SetInt("Key", 1);
        // The later write replaces the integer, so reading the key as an integer gives the default
        // 7 and not 1.
        Preferences.SetFloat("Key", 2);

        Assert.Equal((7, 2f), (Preferences.GetInt("Key", 7), Preferences.GetFloat("Key", 7)));
    }

    /// <summary>
    /// Only the first row is broken JSON. The others parse but lack a section or have null in its
    /// place, and they count as damaged too.
    /// </summary>
    [Theory]
    [InlineData("{ \"Floats\": { \"Ti")]
    [InlineData("{ \"Floats\": null, \"Ints\": {}, \"Strings\": {} }")]
    [InlineData("{}")]
    [InlineData("null")]
    public void A_damaged_file_is_kept_aside_and_read_as_empty(string content)
    {
        using var host = TestHost.WithScene();
        var path = Path.Combine(host.DataFolder, Preferences.FileName);
        File.WriteAllText(path, content);

        Assert.False(Preferences.HasKey("Time"));
        Preferences.SetInt("Count", 1);
        Preferences.Save();
        host.CrashAndRestart();

        Assert.Equal(1, Preferences.GetInt("Count"));
        // The copy must hold the damaged text exactly, even though the save has since written a
        // good file in its place.
        Assert.Equal(content, File.ReadAllText(path + ".bad"));
    }

    [Fact]
    public void The_kept_level_number_starts_at_one()
    {
        using var host = TestHost.WithScene();
        var progress = new Quorvel.SaveLoadManager.PlayerPrefManagerFacade();
        // The tuple is evaluated from left to right, so the key is read after the load and must
        // hold 1 by then.
        Assert.Equal((1, 1), (progress.LoadLevelProgress(), Preferences.GetInt("CurrentLevel")));

        progress.SaveLevelProgress(4);

        Assert.Equal(4, progress.LoadLevelProgress());
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_tried_again_at_the_next_save()
    {
        using var host = TestHost.WithScene();
        // A folder with the name of the temporary file stops that file from being created, which
        // makes the write fail. Save must log this and not throw.
        var obstacle = Directory.CreateDirectory(Path.Combine(host.DataFolder, Preferences.FileName + ".tmp"));
        Preferences.SetInt("Visits", 2);
        Preferences.Save();
        Assert.Contains(host.LogEntries, entry => entry.Level == LogLevel.Error);

        obstacle.Delete();
        // Nothing was set since the failure, so this save has to remember by itself that there is
        // still something to write.
        Preferences.Save();
        host.CrashAndRestart();

        Assert.Equal(2, Preferences.GetInt("Visits"));
    }
}
