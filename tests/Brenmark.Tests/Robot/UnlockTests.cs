/*
 * Checks the two ways in which the robot becomes available: free of charge through a pop-up after
 * the tenth level, or bought with money before that. Both tests start in the body's play state and
 * compare the player's money before and after, to prove what was charged. The first also moves
 * between game states, because the pop-up must wait for the body and must not return once it is
 * closed.
 */
using Brenmark.Robot;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Robot;

public sealed class UnlockTests
{
    [Fact]
    public void The_tenth_level_announces_the_robot_back_with_the_body_and_closing_the_pop_up_opens_it_for_free()
    {
        using var game = Playing(data =>
        {
            data.AtLevel(9).Player.Money = 70;
            data.BonePrinterData.IsStateActivated = data.MusclePrinterData.IsStateActivated = true;
        });
        Enter(GameStates.BONE_PRINTER);
        while (Saved.LevelSystem.GetCurrentLevel() < 10)
        {
            Saved.LevelSystem.IncreaseExperience(10);
        }

        // The level is reached while the bone printer is open, so the pop-up has to stay away
        // until the body is entered again.
        game.Wait(1.1f);
        Assert.False(game.IsShown("RobotPopUp/Unlock"));

        Enter(GameStates.PLAYING);
        game.Wait(1.1f);
        game.Tap("RobotPopUp/Unlock");
        game.Wait(0.2f);

        // The end of an advertisement enters the body afresh, which must not call the pop-up back.
        Enter(GameStates.PLAYING);
        game.Wait(0.9f);
        Assert.Equal((false, 70), (game.IsShown("RobotPopUp/Unlock"), Saved.Player.Money));

        game.VisitRobot();
        Assert.True(GameStateManager.Instance.CheckGameState(GameStates.ROBOT));
    }

    [Fact]
    public void Money_opens_the_robot_at_once_and_is_taken_only_once()
    {
        // This is one short of the price of 50,000, so the press must change nothing.
        using var game = Playing(data => data.Player.Money = 49_999);
        var handler = The<RobotGameplayHandler>();
        handler.OnBuyButtonPressed();
        Assert.False(game.CanTap("RobotTab") || game.IsShown("BuyRobot"));

        Saved.Player.IncreaseMoney(60_001);
        Assert.Equal(Utilities.FormatCash(50_000), game.TextOf("BuyRobot/Price"));
        game.Tap("BuyRobot");
        // The second press must not charge again: 49,999 + 60,001 - 50,000 leaves 60,000, while a
        // second charge would leave 10,000.
        handler.OnBuyButtonPressed();

        Assert.Equal((60_000, true, false), (Saved.Player.Money, game.CanTap("RobotTab"), game.IsShown("BuyRobot")));
    }
}
