/*
 * Follows the robot's wires from the shop to the organs: buying, drawing, merging, saving, and the
 * energy, experience and cash that they bring. Most steps act as a player would, but several tests
 * call the heart or the wire manager directly to control the exact moment of a beat or a merge.
 * Energy is the common measure: a beat takes energy for each working wire, and the drops give it
 * back when they are gone. Several tests restart the game to check that the wires and their order
 * come back from the save.
 */
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Wires;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Robot.GearOrganName;
using static Brenmark.Tests.Body.BodyPlay;
using static Brenmark.Tests.Robot.RobotPlay;

namespace Brenmark.Tests.Robot;

public sealed class WireTests
{
    [Fact]
    public void Wires_are_sold_until_the_last_slot_is_drawn_and_again_after_a_merge()
    {
        using var game = AtRobot(data => data.Gear.Money = 1000);
        List<string> prices = [];
        for (var i = 0; i < 3; i++)
        {
            // The price has to be read before the purchase, because the card reads "DRAW" from
            // then until the wire is drawn.
            prices.Add(game.PriceOf("Wire"));
            game.Tap("Wire");
            Assert.Equal(("DRAW", true), (game.PriceOf("Wire"), game.IsShown("DrawWireHint")));
            game.WireTo<GearBrain>();
        }

        Assert.Equal(["FREE", "20", "35", "MAX"], [.. prices, game.PriceOf("Wire")]);
        game.Step();
        Assert.False(game.CanTap("Wire") || game.CanTap("WireVideo"));

        game.Tap("WireMerge");
        Assert.Equal([Medium], WiresOn<GearBrain>());
        // A saved entry holds the organ's name and the number of the wire's type: 0 is small and 1
        // is medium, so three "Brain,0" have become one "Brain,1".
        Assert.Equal(["Brain,1"], Saved.GearOrgan.DataDict.Values);
        Assert.Equal(("61", 4), (game.PriceOf("Wire"), The<GearBrain>().GetVeinLimit()));
        Assert.False(game.CanTap("WireMerge"));
    }

    [Fact]
    public void A_beat_in_the_frame_of_a_merge_loses_no_energy()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small, Small, Small));
        // This stops the heart from beating by itself, while a direct call to PumpBlood still
        // works, so the test decides when the only beat happens.
        GearHeart.CanPumpBlood = false;

        // No frame passes between the merge and the beat, so the beat meets wires that are just
        // being merged away. The energy in use must still return to 0.
        Wires.OnVeinMergeEvent();
        The<GearHeart>().PumpBlood();
        game.Wait(2);

        Assert.Equal(0, Saved.GearOrgan.GetInUsedBloodAmount());
    }

    [Fact]
    public void A_locked_or_full_organ_refuses_a_wire_which_still_waits_after_a_restart_and_holds_the_heart()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small, Small, Small).WithWires(Liver).Gear.Money = 100);
        game.Tap("Wire");
        // The lung is locked and the brain already has its three wires, so both refuse and the
        // bought wire keeps waiting.
        game.WireTo<GearLungA>();
        game.WireTo<GearBrain>();
        Assert.True(game.IsShown(GearHeart.FullTextTag));

        game.Restart();
        game.VisitRobot();
        game.Wait(3);
        // Three connected wires would normally use energy within these seconds; the 0 shows that
        // the heart does not beat while a wire waits to be drawn.
        Assert.Equal(("DRAW", 3, 0), (game.PriceOf("Wire"), Wires.VeinList.Count, Saved.GearOrgan.GetInUsedBloodAmount()));

        game.WireTo<GearBlackLiver>();
        Assert.Equal([Small], WiresOn<GearBlackLiver>());
        // Four small wires at 1 energy each make 4, so the heart beats again as soon as the wire
        // is drawn.
        game.WaitUntil(() => Saved.GearOrgan.GetInUsedBloodAmount() == 4, withinSeconds: 2);
    }

    [Fact]
    public void Many_wires_come_back_whole_and_apart_and_bad_entries_are_left_out()
    {
        using var game = AtRobot(data =>
        {
            data.WithWires(KidneyR, Big, Small, Small, Small, Small).WithWires(LungA, Small);
            // The first entry is valid and gives the stomach a medium wire. The other three have a
            // type out of range, no type, and a type that is not a number, and each is dropped
            // without stopping the load.
            foreach (var entry in (string[])["Spleen,1", "Liver,7", "Liver", "Liver,x"])
            {
                data.GearOrgan.DataDict.Add([new Vector3DataType(Vector3.Zero)], entry);
            }
        });
        Assert.Equal([Big, Small, Small, Small, Small], WiresOn<GearKidneyR>());
        Assert.Equal([Medium], WiresOn<GearStomach>());
        // The total is 5 on the kidney, 1 on the lung and 1 on the stomach. A dropped entry must
        // not turn up as a broken wire either.
        Assert.Equal((7, false), (Wires.VeinList.Count, Wires.IsVeinBrokenEventActive()));

        // The new wires are still throbbing when they are merged away.
        game.Restart();
        Wires.OnVeinMergeEvent();
        game.Wait(1.2f);
        // Three of the four small wires become one medium and the fourth stays. With the lung's
        // and the stomach's wires five are left, and the last check wants five different middle
        // points so that none lies on another.
        Assert.Equal([Big, Medium, Small], WiresOn<GearKidneyR>());
        Assert.Equal([1.6f, 1.2f, 0.8f], The<GearKidneyR>().ConnectedVeinList.Select(wire => wire.SplineComputer.SizeOf(0)));
        Assert.Equal(5, Wires.VeinList.Select(wire => wire.Middle).Distinct().Count());
    }

    [Fact]
    public void Where_the_feature_is_on_a_tap_on_an_open_organ_connects_the_waiting_wire()
    {
        using var game = AtRobot();
        game.Tap("Wire");
        // With the feature off, a tap on an open organ leaves the wire waiting.
        game.Tap("Cases/Brain");
        Assert.Empty(Wires.VeinList);

        ToggleFeatureManager.GetInstance().CanVeinConnectionWithClick = true;
        // The lung is still locked, so this tap must not use up the wire that the brain receives
        // next.
        game.Tap("Cases/LungsA");
        game.Tap("Cases/Brain");
        Assert.Equal(["Brain,0"], Saved.GearOrgan.DataDict.Values);
    }

    [Theory]
    [InlineData(2, 1100)]
    [InlineData(4, 1430)]
    [InlineData(7, 1650)]
    [InlineData(10, 1980)]
    [InlineData(11, 2420)]
    public void Cash_rewards_grow_with_the_working_wires_and_the_level(int level, float estimate)
    {
        using var game = TestGame.WithSave(data => data.AtRobotLevel(level).WithWires(Brain, Big, Small, Small, Broken));
        // The wires are the same in each row, so only the level changes the result: level 4 gives
        // 1.3 times the 1100 of level 2, and level 11 gives 2.2 times.
        Assert.Equal(estimate, Wires.GetAverageIncome());
    }

    [Fact]
    public void Drops_return_their_energy_and_earn_experience_with_the_robot_and_on_its_boards_but_not_elsewhere()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small, Medium, Big));
        foreach (var (state, earned) in new[] { (GameStates.ROBOT, 13), (GameStates.GEAR, 13), (GameStates.PLAYING, 0) })
        {
            Enter(state);
            GearHeart.CanPumpBlood = false;
            // Drops from earlier beats would still add experience, so they have to be gone before
            // the starting value is read.
            game.WaitUntil(() => Scene.Find<GearBlood>() is null);
            var before = Saved.GearLevelSystem.Experience;

            The<GearHeart>().PumpBlood();
            // The energy is taken at the beat itself: small 1, medium 3 and big 5 make 9.
            Assert.Equal(9, Saved.GearOrgan.GetInUsedBloodAmount());
            game.WaitUntil(() => Scene.Find<GearBlood>() is null);
            Assert.Equal((0, earned), (Saved.GearOrgan.GetInUsedBloodAmount(), Saved.GearLevelSystem.Experience - before));
        }
    }

    [Fact]
    public void The_shop_notices_money_spent_while_it_was_hidden_and_videos_buy_what_money_cannot()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small, Small, Small).Gear.Money = 95, energy: 15);
        Assert.True(game.CanTap("RobotIncome"));
        Enter(GameStates.GEAR);
        // Nothing in the shop is showing at this moment, so the buttons have to be brought up to
        // date when the robot is entered again.
        Saved.Gear.Money = 0;
        Enter(GameStates.ROBOT);
        game.Wait(0.5f);
        Assert.False(game.CanTap("RobotIncome") || game.CanTap("Energy") || game.CanTap("WireMerge"));

        // Gears that turn meanwhile must not pay for anything.
        Saved.GearTutorial.IsMergeGearTutorial = false;
        // The merge has to come before the wire: it turns three small wires into one medium, which
        // leaves room on the brain for the new small one.
        foreach (var card in (string[])["RobotIncome", "Energy", "WireMerge", "Wire"])
        {
            game.WatchVideo($"{card}Video");
        }

        game.Wait(0.5f);
        game.WireTo<GearBrain>();
        Assert.Equal([Medium, Small], WiresOn<GearBrain>());
        // The energy video adds 8 to the 15 at the start.
        Assert.Equal((1, 23), (Saved.GearIncomeUpgrade.CurrentUpgradeLevel, Saved.GearOrgan.GetTotalBloodAmount()));
        Assert.Equal("23", game.TextOf("RobotCanvas//Total"));
    }
}
