/*
 * Plays the opening of the game through simulated taps and drags, and checks which lesson,
 * reminder or hint is on screen. A test starts its own game, either as a new player or from a save
 * changed by a callback, and lets game time pass with Wait where a prompt depends on a delay.
 * Money and experience are pushed straight into the saved data when only their effect matters.
 * Restart is used to see which prompts survive a reload.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Shop;
using Brenmark.Body.Tutorials;
using Brenmark.Playtest.Playing;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public sealed class TutorialTests
{
    /// <summary>
    /// The order is the order of play, since the first test pairs this list with its steps by
    /// position.
    /// </summary>
    private static readonly string[] Lessons = ["BloodTutorial", "VeinTutorial", "DrawTutorial", "TapTutorial", "MergeTutorial"];
    private static readonly Vector2 Bed = new(250, 1720);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_is_led_from_one_lesson_to_the_next_and_is_soon_earning(bool restartsAtEveryStep)
    {
        using var game = TestGame.NewPlayer();
        // Four steps meet five lessons, and Zip stops at the shorter list, so the merge lesson is
        // never expected here. It still counts in the check that exactly one lesson is visible.
        Action[] steps = [() => game.Tap("Blood"), () => game.Tap("Vein"), game.DrawTo<Brain>, () => game.TapAt(Bed)];

        foreach (var (step, lesson) in steps.Zip(Lessons))
        {
            if (restartsAtEveryStep)
            {
                game.Restart();
            }

            game.Wait(0.6f);
            Assert.Equal([lesson], Lessons.Where(game.IsShown));
            step();
        }

        game.WaitUntil(() => Saved.Player.Money > 10, withinSeconds: 4);
        Assert.DoesNotContain(Lessons, game.IsShown);
    }

    [Fact]
    public void The_free_vein_is_held_back_until_the_blood_is_taken_even_across_an_advertisement()
    {
        using var game = TestGame.NewPlayer();
        game.Wait(0.2f);

        Enter(GameStates.PAUSE);
        Enter(GameStates.PLAYING);

        Assert.Equal((true, false), (game.CanTap("Blood"), game.CanTap("Vein")));
    }

    [Fact]
    public void The_merge_lesson_allows_only_the_merge_and_its_end_brings_the_videos()
    {
        // Three small veins make a merge possible, and clearing entry 4 reopens the fifth lesson.
        // With 45 in hand nothing is shown; raising it to 145 starts the lesson at once.
        using var game = Playing(data =>
        {
            data.WithVeins("Brain", Small, Small, Small).Tutorial.Tutorials[4] = false;
            data.Player.Money = 45;
        });
        game.Wait(0.5f);
        Assert.Equal((false, false), (game.IsShown("MergeTutorial"), game.IsShown("BloodVideo")));

        Saved.Player.IncreaseMoney(100);
        Assert.Equal((true, false), (game.IsShown("MergeTutorial"), game.CanTap("Income")));

        game.Tap("Merge");
        Assert.Equal([Medium], TypesOn(The<Brain>()));
        Assert.Equal((false, true, true), (game.IsShown("MergeTutorial"), game.CanTap("Vein"), game.IsShown("BloodVideo")));
    }

    [Fact]
    public void A_level_retried_during_the_merge_lesson_does_not_leave_the_shop_waiting_for_a_merge()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small, Small, Small).Tutorial.Tutorials[4] = false);
        Saved.Player.IncreaseMoney(100);
        Assert.True(game.IsShown("MergeTutorial"));

        // The retry comes while the lesson is blocking the shop. If that block outlived the level,
        // the taps checked below would stay refused.
        LevelManager.Instance.RetryLevel();
        game.Wait(2);

        Assert.Equal((false, true, true), (game.IsShown("MergeTutorial"), game.CanTap("Blood"), game.CanTap("Vein")));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void An_undrawn_vein_brings_a_reminder_only_while_veins_are_new(int boughtBefore, bool isReminded)
    {
        using var game = Playing(data =>
        {
            data.Player.Money = 10_000;
            // Upgrading the record directly counts as earlier purchases without leaving any vein
            // waiting to be drawn.
            Enumerable.Range(0, boughtBefore).ToList().ForEach(_ => data.VeinUpgrade.Upgrade());
        });
        game.Tap("Vein");
        game.Wait(4.5f);
        Assert.False(game.IsShown("DrawReminder"));

        // The checks at 4.5 and 5.5 seconds bracket the moment at which the reminder appears.
        game.Wait(1);
        Assert.Equal(isReminded, game.IsShown("DrawReminder"));

        game.DrawTo<Brain>();
        Assert.False(game.IsShown("DrawReminder"));
    }

    [Fact]
    public void The_unlock_hint_outlasts_a_restart_and_ends_for_good_with_the_first_organ()
    {
        using var game = Playing(data => data.Tutorial.OrganUnlockedTutorial = false);
        Assert.False(game.IsShown("UnlockHint"));

        // The first threshold, added in one go, lifts the player from level 1 to level 2, where
        // the first lung can be opened.
        Saved.LevelSystem.IncreaseExperience(Saved.LevelSystem.LevelExperienceArray[0]);
        Assert.True(game.IsShown("UnlockHint"));
        game.Restart();
        Assert.True(game.IsShown("UnlockHint"));

        game.Tap(The<LungA>().Object);
        // A further level would be a fresh reason for the hint, so this shows that opening one
        // organ has ended it for good.
        Saved.LevelSystem.IncreaseExperience(Saved.LevelSystem.LevelExperienceArray[1]);
        Assert.False(game.IsShown("UnlockHint"));
    }

    [Fact]
    public void A_returning_player_is_told_to_tap_until_a_tap_or_for_five_seconds()
    {
        using var game = Playing();
        game.Wait(4.5f);
        Assert.True(game.IsShown("ClickToSpeedHint"));
        game.Wait(1);
        Assert.False(game.IsShown("ClickToSpeedHint"));

        game.Restart();
        game.TapAt(Bed);
        Assert.False(game.IsShown("ClickToSpeedHint"));
    }

    [Fact]
    public void The_bot_plays_through_the_tutorials_by_pointer()
    {
        using var game = TestGame.NewPlayer();

        new Bot(game).PlayUntil("first-merge");

        Assert.True(TutorialManager.AreTutorialsDone);
        // The bot has just merged, so the fifth lesson must have closed as well.
        Assert.False(The<UpgradeUIHandler>().TutorialFive.IsActive);
    }
}
