/*
 * Checks how sparks from an organ's wires become fuel, and how fuel turns the gears, pays money
 * and fills the organ. A spark adds to CurrentScale, and once that is enough for the board's
 * GearVal, a push uses it up and pays for the linked gears. Tests either send a spark along its
 * way with SendSpark or deliver it at once through PushWith. Payment also depends on where the
 * player is and on whether the first merge is done.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Veins;
using Brenmark.Robot;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Stage.Boards;
using static Brenmark.Tests.Robot.Boards.BoardPlay;

namespace Brenmark.Tests.Robot.Boards;

public sealed class MachineTests
{
    /// <summary>
    /// A little longer than the machine's first wait of 2.2 seconds, so a push that is due has
    /// happened by then.
    /// </summary>
    private const float Cycle = 2.45f;

    /// <summary>
    /// Each pair of rows sits on the edge of a band: one spark turns up to 5, two up to 10. The
    /// last row is the fullest board, eight pins of level 5, which make 40. Without fuel nothing
    /// turns, even at value 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 5, true)]
    [InlineData(1, 6, false)]
    [InlineData(2, 10, true)]
    [InlineData(2, 11, false)]
    [InlineData(3, 14, true)]
    [InlineData(3, 15, false)]
    [InlineData(4, 19, true)]
    [InlineData(4, 20, false)]
    [InlineData(5, 40, true)]
    public void Each_small_spark_turns_the_next_band_of_gear_values(int sparks, int gearValue, bool turns) =>
        Assert.Equal(turns, GearMachineVein.IsEnough(sparks * (BoardPlan.FullFuel / 10), gearValue));

    [Fact]
    public void A_push_waits_for_enough_fuel_and_then_pays_and_fills_for_the_linked_gears_alone()
    {
        using var game = AtBoard("52....3", "4");
        Machine.SendSpark(VeinType.Small);
        Machine.SendSpark(VeinType.Broken);
        // The linked gears are worth 5 + 2 = 7, but one small spark covers no more than 5. The
        // fuel therefore stays until a second one arrives.
        game.Wait(0.7f + Cycle);
        Assert.Equal((0, 0.37f, true), (Saved.Gear.Money, Machine.CurrentScale, game.IsShown("MoreWiresHint")));
        Assert.Null(Scene.Find<GearSpark>());

        PushWith(game, VeinType.Small);
        // Level 5 pays 40 and level 2 pays 2.5. The level 3 gear on p6 is not linked and the level
        // 4 one lies in the tray, so neither pays.
        Assert.Equal((42.5f, "42.5 / turn"), (Saved.Gear.Money, game.TextOf("Earning")));
        Assert.Equal(1.4f, Saved.GearOrgans[0].CollectedBlood, tolerance: 1e-4f);

        PushWith(game, VeinType.Medium);
        Assert.True(game.IsShown("MoreWiresHint"));
        PushWith(game, VeinType.Big);
        Assert.False(game.IsShown("MoreWiresHint"));

        game.Wait(0.6f);
        Assert.InRange(Machine.GearFill.FillImage.FillAmount, 1e-3f, 1);
        Assert.Equal(Saved.GearOrgans[0].fillVal, Machine.GearFill.FillImage.FillAmount);
    }

    [Fact]
    public void Without_a_main_gear_nothing_turns_and_the_fuel_is_kept_beyond_the_bar()
    {
        using var game = AtBoard(".11");
        Enumerable.Range(0, 3).ToList().ForEach(_ => Machine.SendSpark(VeinType.Big));
        game.Wait(0.7f + Cycle);

        // Each big spark is worth half a bar. The bar stops at its full length while the fuel
        // behind it goes on to one and a half.
        Assert.Equal((0, Machine.FullVal), (Saved.Gear.Money, Machine.FuelBar.LocalScale.X));
        Assert.Equal(1.5f * Machine.FullVal, Machine.CurrentScale, tolerance: 1e-4f);
    }

    [Fact]
    public void A_turn_pays_what_the_board_shows_with_upgraded_and_double_income()
    {
        using var game = AtBoard("5");
        (Saved.GearIncomeUpgrade.CurrentValue, Heart.RewardedIncomeMultiplier) = (2, 2);

        PushWith(game, VeinType.Small);

        // The 40 of a level 5 gear is doubled by the upgrade and doubled again by the reward.
        Assert.Equal((160, "160.0 / turn"), (Saved.Gear.Money, game.TextOf("Earning")));
        Assert.Equal([(160, true)], FloatingTexts());

        game.Tap("BackToRobot");
        game.Wait(2.1f);
        PushWith(game, VeinType.Small);
        Assert.Equal(320, Saved.Gear.Money);
        // Away from the board the same 160 is shown as two texts of 80. They are sorted because
        // the order in which the scene yields them does not matter.
        Assert.Equal([(80, false), (80, true)], FloatingTexts().Order());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Wires_feed_an_organ_but_earn_nothing_away_from_the_robot_or_before_the_first_merge(bool hasMerged, bool visits)
    {
        using var game = TestGame.WithSave(data => data.PastRobotTutorials().WithEnergy(15)
            .WithWires(GearOrganName.Brain, VeinType.Small).GearTutorial.IsMergeGearTutorial = hasMerged);
        if (visits)
        {
            game.VisitRobot();
        }

        // Collected blood proves that a push took place, so the missing money is not just a push
        // that never came.
        game.WaitUntil(() => Saved.GearOrgans[0].CollectedBlood > 0, withinSeconds: 10);
        game.Wait(0.6f);

        Assert.Equal(0, Saved.Gear.Money);
    }

    [Fact]
    public void On_every_full_board_all_gears_turn_and_neighbours_mesh()
    {
        using var game = TestGame.WithSave(data => Enum.GetValues<GearOrganName>().ToList()
            .ForEach(organ => data.WithGears(organ, "11111111")));
        game.Step(2);
        var boards = GearGameHandler.Instance.Boards;
        Assert.All(boards, board => Assert.Equal(BoardPlan.PinCount, board.GearMachine.GearVal));

        boards.ToList().ForEach(board => board.RotatePins());
        // Stops in the middle of the turn, where neighbours that are out of step would show.
        game.Step(7);

        // Two gears mesh for as long as their angles add up to half a tooth.
        const float Tooth = 360f / GearModels.Teeth;
        Assert.All(boards.SelectMany(board => board.GearPins), pin => Assert.All(pin.ConnectedGearPins, other =>
            Assert.Equal(Tooth / 2, (pin.Object.Euler.Y + other.Object.Euler.Y) % Tooth, tolerance: 0.01f)));
        // At rest the angles could add up by themselves, so this makes sure the gears were really
        // caught turning.
        Assert.NotEqual(0, boards[0].GearPins[0].Object.Euler.Y % (Tooth / 2), tolerance: 0.1f);
    }

    [Fact]
    public void An_organ_whose_wires_could_turn_more_is_badged_until_its_board_catches_up()
    {
        using var game = AtBoard("1", "5", data =>
            data.WithEnergy(15).WithWires(GearOrganName.Brain, VeinType.Small, VeinType.Small));
        var button = Machine.CurrentOrgan.GearCanvas;
        Assert.Equal((1, button.SimpleSprite), (Preferences.GetInt("isBigShownBrain"), button.ButtonImage.Sprite));
        Assert.False(button.NotificationObject.IsActive);

        game.Wait(5);
        Assert.True(button.NotificationObject.IsActive);

        // Two small wires can turn up to 10, but value 1 needs just one of them. With the 5 on p1
        // the value is 6, which takes both.
        game.DragGear(Seat("c0"), Seat("p1"));
        game.Step();
        Assert.False(button.NotificationObject.IsActive);
    }

    private static void PushWith(TestGame game, VeinType spark)
    {
        // Skips the spark's flight and delivers its fuel at once. Fuel falls to zero when a push
        // uses it, so the spark must complete what the board needs or the wait runs out. Two more
        // frames let the texts catch up.
        Machine.OnParticleReachEnd(spark);
        game.WaitUntil(() => Machine.CurrentScale == 0, withinSeconds: Cycle);
        game.Step(2);
    }

    private static IEnumerable<(float, bool)> FloatingTexts() =>
        Scene.FindAll<GearInGameTextHandler>().Select(text => (text.Multiplier, text.IsDoubleIncome));
}
