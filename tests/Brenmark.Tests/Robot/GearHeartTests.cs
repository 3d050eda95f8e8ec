/*
 * Checks the robot's own heart: its beat in each game state, the heart attack that a shortage
 * brings, the supercharge and the way through the tutorials. Most tests set up wires and energy
 * with AtRobot and then let game time pass, since the rules are mainly about waits. GearHeart
 * holds its own adrenaline and its own permission to pump, apart from the patient's Heart. Enter
 * switches the state directly where a test is about being in another mode.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Monetization.Store;
using Brenmark.Playtest.Playing;
using Brenmark.Robot.Boosters;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Wires;
using Brenmark.Surgery.HeartAttack;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Robot.GearOrganName;
using static Brenmark.Tests.Body.BodyPlay;
using static Brenmark.Tests.Robot.RobotPlay;

namespace Brenmark.Tests.Robot;

public sealed class GearHeartTests
{
    [Theory]
    [InlineData(GameStates.ROBOT, 10)]
    [InlineData(GameStates.GEAR, 10)]
    [InlineData(GameStates.PLAYING, 2)]
    [InlineData(GameStates.BONE_PRINTER, 2)]
    [InlineData(GameStates.PAUSE, 0)]
    public void The_heart_follows_the_tap_rate_only_in_its_own_mode(GameStates state, int beatsInSixSeconds)
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small));
        var beats = CountBeats();
        // Starting right on a beat gives each case the same phase. That beat is subtracted below,
        // and the extra 0.3 seconds leave room for the last one.
        game.WaitUntil(() => beats() == 1);

        ClickManager.AutoClickButton();
        Enter(state);
        game.Wait(6.3f);

        Assert.Equal(beatsInSixSeconds, beats() - 1);
    }

    [Fact]
    public void A_shortage_brings_a_heart_attack_but_never_in_a_pause_and_leaving_in_a_flash_does_not_disarm_it()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Big, Big, Big).WithWires(Liver, Medium), energy: 16);
        // Called for what it does to the robot's blood, not for its answer: the two calls bring
        // about the shortage that fills the bar.
        Saved.GearOrgan.CanUseBlood(Big);
        Saved.GearOrgan.CanUseBlood(Medium);
        var attacks = CountOf(GearBloodPressureHandler.OnHeartAttackStart);
        var bar = The<GearBloodPressureHandler>().BarFilledImage;
        foreach (var away in (GameStates[])[GameStates.PAUSE, GameStates.GEAR])
        {
            // The bar is nearly full, so an attack would follow within the next second if the
            // change of state did not empty it.
            game.WaitUntil(() => bar.FillAmount > 0.95f, withinSeconds: 15);
            Enter(away);
            game.Wait(1);
            Assert.Equal((0, 0, true), (attacks(), bar.FillAmount, GearHeart.CanPumpBlood));
            Enter(GameStates.ROBOT);
        }

        // Nor does leaving for the patient in the middle of a flash.
        var warning = The<GearBloodPressureHandler>().Warning[^1];
        game.WaitUntil(() => warning.Alpha > 0.1f, withinSeconds: 5);
        Enter(GameStates.PLAYING);
        game.Wait(0.5f);
        Enter(GameStates.ROBOT);

        // The bar must fill again after the interrupted flash. The attack then stops the pumping
        // until its own bar is filled.
        game.WaitUntil(() => GameStateManager.Instance.CheckGameState(GameStates.HEART_ATTACK), withinSeconds: 15);
        Assert.Equal((1, false), (attacks(), GearHeart.CanPumpBlood));
        HeartAttackBar.OnHeartAttackBarFilled.Raise();
        Assert.True(GearHeart.CanPumpBlood);
    }

    [Fact]
    public void The_supercharge_is_offered_after_its_wait_and_lasts_thirty_seconds_of_the_robots_time()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Small));
        var offer = The<RobotAdrenalineHandler>().Offer;
        // The offer is due after about 150 seconds, so it must be missing at 145 and there by 151.
        game.Wait(145);
        Assert.False(offer.Object.IsActive);
        game.WaitUntil(() => offer.Object.IsActive, withinSeconds: 6);

        game.WatchVideo("RobotBoost//AdrenalineVideo");
        game.Wait(2.5f);
        Assert.Equal((1, false), (GearHeart.RewardedAdrenaline, offer.Object.IsActive));
        game.Wait(10.5f);
        // The effect sets in roughly 3 seconds after the video, so some 10 of its 30 seconds are
        // used here. The patient's heart keeps its normal 1.
        Assert.Equal((3.25f, 1), (GearHeart.RewardedAdrenaline, Heart.RewardedAdrenaline));

        game.Restart();
        game.WithoutInterruptions();
        // These 25 seconds away from the robot would finish the effect if they counted. As they do
        // not, the 17 after the visit bring it to about 27, and another 3.5 take it past 30.
        game.Wait(25);
        Assert.False(game.IsShown("ChargerCountdown"));
        game.VisitRobot();
        game.Wait(17);
        Assert.Equal((3.25f, true), (GearHeart.RewardedAdrenaline, game.IsShown("ChargerCountdown")));
        game.Wait(3.5f);
        Assert.Equal((1, false), (GearHeart.RewardedAdrenaline, Saved.Gear.IsAdrenalineEffectActive));
    }

    [Fact]
    public void A_bought_shot_works_on_a_gear_board_too()
    {
        // The shot is put in stock before play starts. Using it must bring the count to 0 and have
        // the same effect as the video.
        using var game = AtRobot(_ => Preferences.SetInt(IAPAdrenaline.CountKey, 1));
        Enter(GameStates.GEAR);
        var offer = The<RobotAdrenalineHandler>().Offer;
        game.WaitUntil(() => offer.Object.IsActive, withinSeconds: 151);

        game.Tap(offer.FromStock.Object);
        game.Wait(3.2f);

        Assert.Equal((3.25f, 0), (GearHeart.RewardedAdrenaline, Preferences.GetInt(IAPAdrenaline.CountKey)));
    }

    [Fact]
    public void A_supercharged_heart_sends_blue_drops_without_the_energy_for_them()
    {
        using var game = AtRobot(data => data.WithWires(Brain, Big), energy: 0);
        // Waits until the shortage is noticed, so that the drops seen later cannot have been paid
        // for with energy.
        game.WaitUntil(() => Saved.GearOrgan.HaveLowBloodPressure, withinSeconds: 2);

        // Starts the supercharge directly, which saves the long wait for the offer.
        The<GearHeart>().OnAdrenalineStateStarted();
        game.WaitUntil(() => Scene.Find<GearBlood>() is not null, withinSeconds: 4);

        Assert.Equal(new Color(0.1f, 0.36f, 0.9f), The<GearBlood>().MeshRenderer.Material.Color);
    }

    [Fact]
    public void A_new_robot_gets_through_its_tutorials_to_a_merged_wire_by_pointer_alone()
    {
        using var game = TestGame.WithSave(data => data.WithRobot().WithBlood(10));
        // Without videos the bot has to get there on what the tutorials give. PlayUntil throws if
        // progress stops, so a tutorial that gets stuck fails the test.
        var bot = new Bot(game) { TakesVideos = false };

        bot.PlayUntil("first-wire-merge");

        Assert.True(Saved.GearOrgans[0].fillVal > 0 && Saved.GearLevelSystem.GetCurrentLevel() > 1);
    }

    /// <summary>
    /// Counts from the moment of the call, so earlier beats are left out. The returned function
    /// reads the running count, so a test can ask again as time passes.
    /// </summary>
    private static Func<int> CountBeats()
    {
        var count = 0;
        GearHeart.OnHeartBeat.Add(_ => count++);
        return () => count;
    }
}
