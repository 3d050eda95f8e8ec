/*
 * Launches the whole game through TestGame and checks that saved progress and preferences return,
 * and that a change of level reaches the disk at once.
 */
namespace Brenmark.Tests.Data;

public class SavedGameTests
{
    [Fact]
    public void The_game_continues_from_its_save_and_its_preferences()
    {
        using var game = TestGame.WithSave(data =>
        {
            data.Player.Money = 777;
            Preferences.SetInt("Visits", 2);
        });

        Assert.Equal((777, 2), (GlobalVariables.GameData.Player.Money, Preferences.GetInt("Visits")));
        Assert.NotEqual(0, GlobalVariables.GameData.Settings.TargetCameraFollowSpeed);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.StartsWith("Game Data"));
    }

    [Fact]
    public void A_crash_just_after_the_next_patient_arrives_does_not_bring_back_the_old_ones_organs()
    {
        using var game = TestGame.NewPlayer();
        GlobalVariables.GameData.LiverData.IsFinished = true;

        LevelManager.Instance.NextLevel();
        // A crash gives no chance to save on quit, so level 2 and the unfinished liver must
        // already have been written by NextLevel.
        game.CrashAndRestart();

        Assert.Equal((2, false), (GlobalVariables.GameData.LevelNumber, GlobalVariables.GameData.LiverData.IsFinished));
    }
}
