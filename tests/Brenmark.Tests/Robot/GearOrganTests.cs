/*
 * Drives the robot's gear organs through a running game and checks how they fill, finish, become
 * openable and go back to their first state for the next patient. Each test builds its own game
 * and disposes it at the end, so the saved data it prepares belongs to it alone. The tests act
 * through taps, videos and raised events, or call an organ directly, and then read back labels,
 * records and lock states. A restart in the middle of a test shows what has to come from the save
 * and not from memory.
 */
using Brenmark.Body.Ending;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Robot.GearOrganName;
using static Brenmark.Tests.Body.BodyPlay;
using static Brenmark.Tests.Robot.RobotPlay;

namespace Brenmark.Tests.Robot;

public sealed class GearOrganTests
{
    [Fact]
    public void A_turn_fills_the_band_that_the_last_one_reached()
    {
        using var game = TestGame.NewPlayer();
        var brain = The<GearBrain>();
        (float Collected, float Shown, int Gear, float Fill, string Text)[] turns =
        [
            (100, 0.1f, 0, 0.148f, "15"),
            (96, 0.1f, 10, 0.148f, "15"),
            (900.7f, 0.3f, 11, 0.333f, "33"),
            (900.7f, 0.333f, 1, 0.444f, "44"),
            (100, 0.4f, 1, 0.333f, "33"),
            (3375, 0.666f, 1, 0.833f, "83"),
        ];
        // Each row overwrites the record first, so no row builds on the one before. The start
        // value matters as well as the blood: 900.7 from 0.3 ends at 0.333, but from 0.333 it ends
        // at 0.444. The text is the fill as a rounded percentage, so 0.148 reads "15".
        foreach (var (collected, shown, gear, fill, text) in turns)
        {
            (brain.Record.CollectedBlood, brain.Record.fillVal) = (collected, shown);
            GearHeart.OnGearRotate.Raise(brain, gear);
            Assert.Equal(fill, brain.FillImage.FillAmount, 0.001f);
            Assert.Equal(text, brain.FillCountText.Text);
        }

        // With a zero divider and no blood, a plain division would be 0 / 0 and give NaN. The turn
        // must leave the saved fill at exactly 0.
        GearSettingsData.Dividers[0].Set(0);
        (brain.Record.CollectedBlood, brain.Record.fillVal) = (0, 0);
        brain.OnGearRotate(1);
        Assert.Equal(0, brain.Record.fillVal);
    }

    [Fact]
    public void Every_organ_can_be_filled_and_finishes_once_and_the_last_empties_the_wallet()
    {
        using var game = AtRobot(data => data.Gear.Money = 500);
        var finished = CountOf(EndGameSequnceHandler.OnGearOrganFinished);
        foreach (var organ in GearOrganManager.GetInstance().OrganList)
        {
            // The turns go on after the organ is full, so a finish raised again by a later turn
            // would push the count above 7.
            for (var turn = 0; turn < 1200; turn++)
            {
                organ.OnGearRotate(10);
            }
        }

        game.Wait(2);
        Assert.Equal((7, "0", true), (finished(), game.TextOf("RobotCanvas/Wallet"), game.IsShown("RobotFinished")));

        // The label is now rebuilt from the save: one more turn of an organ that was already full
        // has to read 100.
        game.Restart();
        The<GearBrain>().OnGearRotate(1);
        Assert.Equal("100", The<GearBrain>().FillCountText.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Levels_make_organs_openable_and_every_one_opens_ready_for_wires(int patient)
    {
        using var game = AtRobot(data => data.LevelNumber = patient);
        // Tapping an organ below its level opens nothing, and its sign keeps naming the level
        // needed.
        game.Tap(The<GearLungA>().Object);
        Assert.Equal((true, "Level 2"), (The<GearLungA>().IsLocked(), LockOf<GearLungA>().Sign.Text.Text));

        // The loop ends only because added experience raises the level; if that stopped working,
        // the test would hang here instead of failing.
        while (Saved.GearLevelSystem.GetCurrentLevel() < 11)
        {
            Saved.GearLevelSystem.IncreaseExperience(100);
        }

        foreach (var organ in GearOrganManager.GetInstance().OrganList.Skip(1))
        {
            // The board is checked before the tap too, which proves that the tap is what brings it
            // up.
            var board = organ.Object.Get<GearOrganLock>().GearTransactionCanvas.Object;
            Assert.False(board.IsActive);
            game.Tap(organ.Object);
            Assert.True(organ.CanTakeVeins() && board.IsActive);
        }
    }

    [Fact]
    public void Two_videos_make_an_organ_openable_even_across_a_restart()
    {
        using var game = AtRobot();
        game.WatchVideo("Cases/Stomach//UnlockVideo");
        Assert.Equal(("1 / 2", false), (game.TextOf("Cases/Stomach//UnlockVideo"), LockOf<GearStomach>().CanUnlocked));
        game.WatchVideo("Cases/Stomach//UnlockVideo");

        // The organ has been made openable but not opened yet, so the restart proves that the
        // earned right itself is saved.
        game.Restart();
        game.VisitRobot();
        Assert.False(game.IsShown("Cases/Stomach//UnlockVideo"));
        game.Tap(The<GearStomach>().Object);
        Assert.False(The<GearStomach>().IsLocked());
    }

    [Fact]
    public void The_next_patient_finds_the_robot_locked_and_bare_with_its_first_wire_on_sale()
    {
        using var game = AtRobot(data =>
        {
            data.AtRobotLevel(5).WithWires(Brain, Small, Small, Small).WithWires(Liver, Big, Big, Big);
            data.GearOrgans[0].fillVal = 0.5f;
        });
        Assert.Equal("MAX", game.PriceOf("Wire"));
        var badge = The<GearBlackLiver>().GearCanvas.NotificationObject;
        // The badge has to be seen active first, or finding it inactive for the next patient would
        // prove nothing.
        game.WaitUntil(() => badge.IsActive, withinSeconds: 6);
        The<GearHeart>().OnAdrenalineStateStarted();

        LevelManager.Instance.NextLevel();
        game.Wait(4);
        Assert.False(game.CanTap("RobotTab") || Saved.Gear.IsAdrenalineEffectActive);
        Assert.Empty(Scene.FindAll<Brenmark.Robot.Wires.GearVein>());
        Assert.True(The<GearBlackLiver>().IsLocked() && LockOf<GearBlackLiver>().Sign.Canvas.IsActive);
        Assert.False(LockOf<GearBlackLiver>().GearFillCircle.IsActive || LockOf<GearLungA>().CanUnlocked || badge.IsActiveSelf);
        Assert.Equal(("0", 0), (The<GearBrain>().FillCountText.Text, The<GearBrain>().ConnectedVeinCount));

        // The state is entered directly because the robot's tab cannot be tapped at this point, as
        // asserted above.
        Enter(GameStates.ROBOT);
        Assert.Equal("FREE", game.PriceOf("Wire"));
    }
}
