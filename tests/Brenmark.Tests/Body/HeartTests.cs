/*
 * Plays the body scene through a simulated game and checks the heart: its tap rate, the pace of
 * its beats, what a drop pays, and the low-pressure, adrenaline and heart-attack states. Nearly
 * every test opens a game with Playing, whose lambda prepares the save before play starts, then
 * acts through taps, direct calls or raised events and lets simulated seconds pass. Results are
 * read from Saved, from ClickManager or from static members of Heart. Because time moves only
 * through calls on the game, the waits are chosen to land just before or just after a timed
 * change, so altering a duration in the game means revisiting them.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.Surgery.HeartAttack;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Tests.Body.BodyPlay;

namespace Brenmark.Tests.Body;

public class HeartTests
{
    [Fact]
    public void Taps_raise_the_rate_which_sinks_again_after_three_idle_seconds()
    {
        using var game = Playing();
        for (var i = 0; i < 10; i++)
        {
            game.Tap(The<Heart>().Object);
        }

        // Ten taps bring the rate to 1.5. The first wait stops just short of three idle seconds,
        // so nothing has sunk yet; the second ends at 4.1 seconds, when the rate has lost 0.15.
        game.Wait(2.9f);
        Assert.Equal(1.5f, Saved.Click.ClickRate, 0.001f);
        Assert.Equal(10, ClickManager.GetInstance().ClickCount);

        game.Wait(1.2f);
        Assert.Equal(1.35f, Saved.Click.ClickRate, 0.001f);
    }

    [Theory]
    [InlineData(GameStates.ROBOT, false, 1)]
    [InlineData(GameStates.PLAYING, true, 0)]
    [InlineData(GameStates.ORGAN_PRINTER, false, 0)]
    public void A_press_counts_only_in_a_tapping_mode_and_off_the_interface(GameStates state, bool isOnShop, int taps)
    {
        using var game = Playing();
        Enter(state);
        game.Wait(1);

        // A press on the shop's vein card must not count even though PLAYING is a tapping mode.
        // The other cases press the middle of the screen, so there the state alone decides.
        game.TapAt(isOnShop ? game.PlaceOf("Vein") : Screen.Center);

        Assert.Equal(taps, ClickManager.GetInstance().ClickCount);
    }

    [Fact]
    public void A_lowered_ceiling_holds_the_rate_only_from_its_next_change()
    {
        var click = new ClickData();
        // SetClickRate adds its argument to the current rate and then clamps the sum; it does not
        // assign. That is why 4 ends at the ceiling of 2.5, and why lowering the ceiling to 2
        // leaves 2.5 in place until another change arrives.
        click.SetClickRate(4);
        click.SetUpperClickLimit(2);
        click.SetLowerClickLimit(1.5f);
        Assert.Equal(2.5f, click.GetClickRate());

        // A change of zero is enough to apply the new ceiling: 2.5 + 0 is cut to 2. Taking 4 away
        // then stops at the floor of 1.5.
        click.SetClickRate(0);
        Assert.Equal(2, click.GetClickRate());
        click.SetClickRate(-4);
        Assert.Equal(1.5f, click.GetClickRate());
    }

    [Fact]
    public void A_waiting_vein_holds_the_beat_and_the_taps_until_it_is_drawn()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small, Small));
        GrantVein();
        game.Tap(The<Brain>().Object);
        // Four seconds would be long enough for a beat in this state, so zero blood shows that the
        // undrawn vein holds the heart back. The tap on the brain is swallowed as well.
        game.Wait(4);
        Assert.Equal((0, 0), (Saved.BrainData.CollectedBlood, ClickManager.GetInstance().ClickCount));

        game.DrawTo<Brain>();
        game.Wait(2.8f);
        // The two saved veins and the newly drawn one are small and deliver one unit each, so a
        // single beat yields 3.
        Assert.Equal(3, Saved.BrainData.CollectedBlood);
    }

    [Fact]
    public void Auto_click_holds_the_rate_at_its_ceiling_through_a_restart_until_it_runs_out()
    {
        using var game = Playing();
        ClickManager.GetInstance().OnIapAutoClick(9);
        // The waits on both sides of the restart add up to 8 of the 9 seconds, which shows that
        // the remaining time is carried over and not started afresh. One more second ends it and
        // the rate falls back to 1.
        game.Wait(4.5f);
        game.Restart();
        game.Wait(3.5f);
        Assert.Equal(2.5f, Saved.Click.ClickRate);

        game.Wait(1);
        Assert.Equal((1, false), (Saved.Click.ClickRate, ClickManager.AutoClickEnabled));
    }

    [Theory]
    [InlineData(GameStates.PLAYING, 4)]
    [InlineData(GameStates.BONE_PRINTER, 2)]
    [InlineData(GameStates.PAUSE, 0)]
    [InlineData(GameStates.ROBOT, 0)]
    public void The_state_sets_the_pace_of_the_beat(GameStates state, int beatsInSixSeconds)
    {
        using var game = Playing(data => data.WithVeins("Brain", Small));
        var beats = 0;
        Heart.OnHeartBeat.Add(_ => beats++);
        Enter(state);
        // Four beats in 6.2 seconds put the playing pace near 1.5 seconds a beat, and two put the
        // bone printer's near 3. The extra 0.2 keeps the last beat clear of the boundary.
        game.Wait(6.2f);
        Assert.Equal(beatsInSixSeconds, beats);
    }

    [Theory]
    [InlineData(Small, false, 1, 1)]
    [InlineData(Medium, false, 5, 3)]
    [InlineData(Big, true, 40, 5)]
    [InlineData(Broken, false, 0, 0)]
    public void A_drop_pays_and_fills_by_the_size_of_its_vein(VeinType type, bool isDoubled, int payments, int blood)
    {
        using var game = Playing(data => data.WithVeins("Brain", type));
        if (isDoubled)
        {
            // Doubling applies to the money but not to the blood: a big vein pays 40 incomes here
            // and still delivers 5 units.
            The<Heart>().IapDoubleIncomeActivation(30);
        }

        var money = Saved.Player.Money;
        game.Beat();

        Assert.Equal(payments * Saved.IncomeUpgrade.CurrentValue, Saved.Player.Money - money, 0.001f);
        // The second value shows that the blood taken for the beat has been given back once the
        // drop has arrived.
        Assert.Equal((blood, 0), (Saved.BrainData.CollectedBlood, Saved.Organ.GetInUsedBloodAmount()));
        Assert.Equal(type == Broken ? 0 : isDoubled ? 2 : 1, Scene.FindAll<InGameTextHandler>().Count);
    }

    [Fact]
    public void Pressure_drops_when_a_vein_gets_no_blood_and_recovers_after_three_complete_beats()
    {
        using var game = Playing(data => data.WithVeins("Brain", Big, Big, Small), blood: 10);
        // Holds back the heart's own pumping so that the beats counted below are the ones the test
        // asks for.
        Heart.CanPumpBlood = false;
        game.Beat();
        // Two big veins take 5 units each and use up all 10, so the small one goes without. That
        // sets the low pressure, while the 10 units still reach the brain.
        Assert.Equal((true, 10), (Saved.Organ.HaveLowBloodPressure, Saved.BrainData.CollectedBlood));

        // With 11 units the demand of 5 + 5 + 1 is met exactly. Two complete beats are not enough
        // to clear the warning; the third is.
        Saved.WithBlood(11);
        game.Beat();
        game.Beat();
        Assert.True(Saved.Organ.HaveLowBloodPressure);
        game.Beat();
        Assert.False(Saved.Organ.HaveLowBloodPressure);
    }

    [Fact]
    public void Adrenaline_beats_fast_without_blood_and_resumes_after_a_restart()
    {
        using var game = Playing(data => data.WithVeins("Brain", Big, Big, Big), blood: 10);
        var shots = CountOf(Heart.OnInjected);
        The<Heart>().OnAdrenalineStateStarted();
        game.Wait(1.7f);
        Assert.Equal(0, shots());
        game.Wait(0.1f);
        Assert.Equal(1, shots());

        game.Restart();
        var before = Saved.BrainData.CollectedBlood;
        game.Wait(2.6f);
        // Three big veins need 15 units a beat but the heart holds 10, so full beats of 15 prove
        // that adrenaline ignores the supply. The range allows four or five beats in 2.6 seconds.
        Assert.InRange(Saved.BrainData.CollectedBlood - before, 4 * 15, 5 * 15);

        The<Heart>().OnAdrenalineStateEnded();
        Assert.Equal((1, false), (Heart.RewardedAdrenaline, Saved.Player.IsAdrenalineEffectActive));
    }

    [Fact]
    public void A_heart_attack_drains_the_heart_and_hides_the_signs_until_it_is_survived()
    {
        using var game = Playing(data => data.WithVeins("Brain", Small, Broken));
        var fill = The<Heart>().Look.FillMeshRenderer.Material;
        Heart.CanPumpBlood = false;
        Enter(GameStates.HEART_ATTACK);
        game.Wait(1.1f);
        Assert.Equal((0, false, false), (fill.FillLevel, game.IsShown("Fix vein"), game.IsShown("LungsA/Lock/Text")));

        // The attack is survived through the bar's event and the refill is given time before play
        // resumes. Pumping, switched off by hand above, must be on again by the end.
        HeartAttackBar.OnHeartAttackBarFilled.Raise();
        game.Wait(1.1f);
        Enter(GameStates.PLAYING);
        Assert.Equal((1, true, true), (fill.FillLevel, game.IsShown("Fix vein"), game.IsShown("LungsA/Lock/Text")));
        Assert.True(Heart.CanPumpBlood);
    }

    [Theory]
    [InlineData(0.75f, 0.1f)]
    [InlineData(0.7f, 0.23f)]
    [InlineData(0.1f, 0.35f)]
    [InlineData(0.95f, 0.35f)]
    public void The_better_a_shock_is_timed_the_fuller_the_heart_gets(float tapPoint, float offset) =>
        Assert.Equal(offset, HeartLook.CalculateTapTimingArea(tapPoint));
}
