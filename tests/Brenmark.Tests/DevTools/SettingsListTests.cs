/*
 * Checks the list of settings behind the cheat menu's "Secret" tab, by typing into its rows, using
 * its command buttons and calling the list directly. The helpers open the tab and hand back the
 * game, which the test then disposes of. The sample settings start at known values, such as 1.5
 * for the speed and 25 for the count, and the expectations rest on these.
 */
using System.Globalization;
using Brenmark.DevTools.SettingsList;

namespace Brenmark.Tests.DevTools;

public sealed class SettingsListTests
{
    /// <summary>
    /// Looked up on each use because every test launches a game of its own; it needs the game to be
    /// running.
    /// </summary>
    private static SecretSettings List => SecretSettings.Instance!;

    /// <summary>
    /// A comma works as a decimal point, and 99 is cut to the maximum of 10. NaN, infinity and a
    /// fraction for the whole-number count leave the old value standing.
    /// </summary>
    [Theory]
    [InlineData("SampleSpeed", "2.5", 2.5f, "2.500")]
    [InlineData("SampleSpeed", "2,5", 2.5f, "2.500")]
    [InlineData("SampleSpeed", "99", 10, "10.000")]
    [InlineData("SampleSpeed", "NaN", 1.5f, "1.500")]
    [InlineData("SampleSpeed", "-Infinity", 1.5f, "1.500")]
    [InlineData("SampleCount", "1000", 1000, "1.000K")]
    [InlineData("SampleCount", "7.5", 25, "25.000")]
    [InlineData("SampleReward", "2500000", 2_500_000, "2.500M")]
    public void A_typed_number_moves_its_setting(string name, string typed, float value, string shown)
    {
        using var game = OpenList();

        game.Type($"{name}/Input", typed);
        game.PressKey(Key.Enter);

        Assert.Equal(value, List.GetSettingValue(name));
        Assert.Equal(shown.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), game.TextOf($"{name}/Value"));
    }

    /// <summary>
    /// Pasting alone stores nothing; the Defaults command does. The count then turns 7.9 into 7, so
    /// it is cut off and not rounded.
    /// </summary>
    [Fact]
    public void Pasted_numbers_become_the_defaults_that_the_next_reset_stores()
    {
        using var game = OpenList();
        game.Tap("Commands/Copy");
        Assert.StartsWith(
            """{"SerializableSettingListClasses":[{"PlayerPrefName":"SampleSpeed","Value":1.5},""",
            Keyboard.Clipboard.Text);

        Keyboard.Clipboard.Text = Keyboard.Clipboard.Text.Replace(":25}", ":7.9}");
        game.Tap("Commands/Paste");
        Assert.False(Preferences.HasKey("SampleCount"));

        game.Tap("Commands/Defaults");
        Assert.Equal(7, Preferences.GetInt("SampleCount"));
    }

    /// <summary>
    /// The last case pairs a null entry with 1e99, a valid JSON number too large for a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"SerializableSettingListClasses":[null,{"PlayerPrefName":"SampleSpeed","Value":1e99}]}""")]
    public void A_clipboard_that_holds_no_list_of_numbers_changes_nothing(string text)
    {
        using var game = OpenList();

        Keyboard.Clipboard.Text = text;
        game.Tap("Commands/Paste");

        Assert.Equal(1.5f, List.GetSettingValue("SampleSpeed"));
    }

    /// <summary>
    /// The values file must exist before the launch, so the game is created and launched in
    /// separate steps. Both results are 1.5 for different reasons: the reward took the remote
    /// value, while the speed ignored the remote 3 and kept its default.
    /// </summary>
    [Fact]
    public void A_remote_value_replaces_only_the_settings_that_take_one()
    {
        using var game = new TestGame(DeveloperMenuTests.Developer);
        File.WriteAllText(
            Path.Combine(game.DataFolder, "services.json"),
            """{ "analytics": { "values": { "SampleReward": "1.5", "SampleSpeed": "3" } } }""");
        game.Launch();
        Open(game);

        game.Wait(3.5f);

        Assert.Equal((1.5f, 1.5f), (Preferences.GetFloat("SampleReward"), List.GetSettingValue("SampleSpeed")));
    }

    /// <summary>
    /// The rows are checked after a tap on Defaults, once with all disabled and once with the first
    /// alone enabled.
    /// </summary>
    [Fact]
    public void A_hidden_row_can_return()
    {
        using var game = OpenList();
        List.SetAllDisable();
        game.Tap("Commands/Defaults");
        Assert.False(game.IsShown("SampleSpeed"));

        List.SetActivateUntil(1);
        game.Tap("Commands/Defaults");

        Assert.Equal((true, false), (game.IsShown("SampleSpeed"), game.IsShown("SampleCount")));
    }

    /// <summary>
    /// The key does not belong to the list, so its loss shows that the wipe goes beyond the list's
    /// own settings.
    /// </summary>
    [Fact]
    public void The_wipe_deletes_the_whole_games_preferences()
    {
        using var game = OpenList();
        Preferences.SetInt("Anything", 1);

        game.Tap("Commands/Wipe");

        Assert.False(Preferences.HasKey("Anything"));
    }

    private static TestGame OpenList() => Open(TestGame.NewPlayer(DeveloperMenuTests.Developer));

    private static TestGame Open(TestGame game)
    {
        game.Tap("Cheats");
        game.Tap("CheatMenu//Sliders");
        game.Tap("Tabs/Secret");
        // Lets a frame pass so that the sheet has run once before a test uses it.
        game.Step();
        return game;
    }
}
