/*
 * Calls robot operations directly on their classes and checks their effect in a running game, from
 * opening the robot and unlocking an organ to breaking a wire, hiding controls and refreshing a
 * label. Each test starts its own game, performs the operation, and then looks at what a player
 * would see or at what the save holds. Where an operation can be undone, both directions are
 * checked.
 */
using Brenmark.Look;
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Shop;
using Brenmark.Robot.Wires;
using Brenmark.Tests.Robot.Boards;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Robot.GearOrganName;
using static Brenmark.Tests.Body.BodyPlay;
using static Brenmark.Tests.Robot.RobotPlay;

namespace Brenmark.Tests.Robot;

/// <summary>The robot's operations that no player's button is bound to.</summary>
public sealed class SpareControlTests
{
    [Fact]
    public void The_separate_button_opens_the_robot_and_starts_its_lesson()
    {
        using var game = Playing();

        RobotGameplayHandler.OnRobotSeperateGamePlayButtonClicked();
        game.Wait(2);

        Assert.Equal((true, true), (Saved.Gear.IsGamePlayActivated, game.IsShown("EnergyTutorial")));
    }

    [Fact]
    public void An_organ_can_be_made_openable_whatever_the_level_and_is_found_by_its_name()
    {
        using var game = AtRobot();
        var announcements = CountOf(GearOrganLock.OnOrganReadyToUnlock);

        // This only makes the organ openable and announces it once; the tap that follows is what
        // opens it.
        LockOf<GearKidneyR>().SetUnlock();
        game.Tap("Cases/KidneyRight");

        Assert.Equal((1, false), (announcements(), The<GearKidneyR>().IsLocked()));
        // The lookup goes by the name of the scene object and must return the very record the
        // organ uses, because a change to a copy would not reach the organ.
        Assert.All(
            GearOrganManager.GetInstance().OrganList,
            organ => Assert.Same(organ.Record, GearOrganBase.GetOrganData(organ.Object.Name)));
        // For "Spleen" the lookup gives the first saved record, so the caller gets a record and
        // not null.
        Assert.Same(Saved.GearOrgans[0], GearOrganBase.GetOrganData("Spleen"));
    }

    [Fact]
    public void A_wire_that_is_broken_sends_nothing_keeps_its_organ_from_merging_and_stays_broken()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small, Medium, Medium, Medium).Gear.Money = 100);
        Assert.True(game.CanTap("WireMerge"));

        // The small wire is the one expected to break. The three medium ones that made the merge
        // possible are still there, so only the break can be what blocks it.
        Wires.RandomVeinBrokenEvent();
        Assert.False(game.CanTap("WireMerge"));

        game.Restart();
        game.WaitUntil(() => Scene.Find<GearBlood>() is not null, withinSeconds: 4);
        Assert.Equal([Broken, Medium, Medium, Medium], WiresOn<GearBrain>());
        // A medium wire uses 3 energy and the broken one none: 3 x 3 + 0 = 9.
        Assert.Equal(9, Saved.GearOrgan.GetInUsedBloodAmount());
    }

    [Fact]
    public void The_card_for_a_wire_and_the_video_for_a_gear_can_be_taken_away_and_given_back()
    {
        using var game = AtRobot(data => data.addGearOrganUpgrade.Upgrade());
        // The argument is inverted because starting this tutorial step takes the card away and
        // ending it gives the card back.
        AssertSwitches("Wire", isOn => The<GearUpgradeUIHandler>().TutorialOne(isStart: !isOn));
        game.OpenBoard();
        AssertSwitches("AddGearVideo", The<GearOrganUpgradeHandler>().SetRewardedActive);

        void AssertSwitches(string button, Action<bool> setOn)
        {
            // Off comes first, so that the second pass proves the control returns and was not
            // simply left on.
            foreach (var isOn in (bool[])[false, true])
            {
                setOn(isOn);
                game.Wait(0.5f);
                // The name is on both sides of the comparison only so that a failure tells which
                // button it was.
                Assert.Equal((button, isOn), (button, game.CanTap(button)));
            }
        }
    }

    [Fact]
    public void A_board_counts_its_tray_and_a_gear_can_tell_when_the_pointer_is_at_the_edge()
    {
        using var game = BoardPlay.AtBoard("12", "3.4");
        Assert.Equal(2, BoardPlay.Board.GetCellGearCount());

        // The check takes no argument and reads the pointer, so the pointer has to be moved before
        // each call. On the left the border lies between 50, which counts as out, and 60, which
        // does not.
        foreach (var (x, y, isOut) in new[] { (60, 100, false), (50, 900, true), (1030, 900, true), (540, 1830, true) })
        {
            game.MoveTo(new Vector2(x, y));
            Assert.Equal(isOut, Draggable.IsMouseOutOfScreen());
        }
    }

    [Fact]
    public void The_resource_label_shows_nothing_earned_until_a_board_has_been_opened()
    {
        using var game = AtRobot(data => data.GearOrgans[0].Resource = 1200);
        var label = Scene.Root.Spawn("Trial", made => made.ScreenCanvas("Screen", 0).Text("Resource", "", 26));
        var panel = label.Object.Add(new GearOrganResourcePanelUI { MoneyText = label });
        Assert.Equal("0", label.Text);

        game.OpenBoard();
        // Hiding and showing the panel makes it read the resource again, now that a board has been
        // opened.
        panel.Object.SetActive(false);
        panel.Object.SetActive(true);
        Assert.Equal("1200", label.Text);

        // SetResource adds its argument to what is there, 1200 - 200 = 1000, and the label follows
        // without being shown again.
        Saved.GearOrgans[0].SetResource(-200);
        Assert.Equal("1000", label.Text);
    }
}
