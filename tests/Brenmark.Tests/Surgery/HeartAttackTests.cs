/*
 * Plays the heart attack from the first shock to the return to the body, and watches the gauge,
 * the monitor, the warning and the stick on the way. Emergencies.HeartAttack starts a game in that
 * state, and Shock taps the gauge, optionally at a chosen needle point. Each shock raises the
 * recovery bar; once it is full, the heart pumps again and, a little later, the game returns to
 * PLAYING. Much of this is checked by time, so the waits belong to what is tested.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Surgery;
using Brenmark.Surgery.HeartAttack;
using static Brenmark.Tests.Body.BodyPlay;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Surgery;

public sealed class HeartAttackTests
{
    private static float Recovery => The<HeartAttackBar>().Bar.FillAmount;

    [Theory]
    [InlineData(0.25f, "Best", 2)]
    [InlineData(0.32f, "Good", 3)]
    [InlineData(0.1f, "Weak", 5)]
    public void The_zone_under_the_needle_decides_how_many_shocks_restart_the_heart(float point, string zone, int shocks)
    {
        using var game = Emergencies.HeartAttack();
        var gauge = The<TapTimingHandler>();
        for (var shock = 0; shock < shocks; shock++)
        {
            Assert.InRange(Recovery, 0, 0.99f);
            game.Shock(point);
            var offCentre = MathF.Abs(gauge.MovingStickTransform.AnchoredPosition.X);
            var zones = gauge.TapTimingImage.Object.Children.Take(3).Select(child => child.Get<Image>());
            // The zones overlap around the centre and the later child lies on top, so the last one
            // wide enough to reach the needle is the one that is seen.
            Assert.Equal(zone, zones.Last(tile => offCentre < tile.Size.X / 2).Object.Name);
            Assert.Equal(shock == 0, game.IsShown("Gauge/Hint"));

            // The gauge is not ready for this one.
            game.TapAt(Screen.Size / 2);
            game.Wait(1);
        }

        // A second after the last shock the heart still rests. It pumps by 3.3 seconds, while the
        // state changes only between then and 3.7.
        Assert.False(Heart.CanPumpBlood);
        game.Wait(2.3f);
        Assert.Equal((HEART_ATTACK, true), (Theatre.State, Heart.CanPumpBlood));
        game.Wait(0.4f);
        Assert.Equal(PLAYING, Theatre.State);
    }

    [Fact]
    public void A_pause_keeps_the_recovery_and_the_return_to_the_body_waits_for_the_resume()
    {
        using var game = Emergencies.HeartAttack();
        foreach (var recovery in new[] { 0.5f, 1 })
        {
            game.Shock();
            Enter(PAUSE);
            // Five seconds are more than the return to the body takes, so after the second shock
            // only the pause holds it back.
            game.Wait(5);
            Assert.Equal(PAUSE, Theatre.State);
            Enter(HEART_ATTACK);
            Assert.Equal(recovery, Recovery);
        }

        // The delay has run out during the pause, so the return follows almost at once after the
        // resume.
        game.Wait(0.2f);
        Assert.Equal((PLAYING, true), (Theatre.State, Heart.CanPumpBlood));
    }

    [Fact]
    public void A_restart_in_the_middle_starts_the_heart_attack_afresh_and_it_can_still_be_ended()
    {
        using var game = Emergencies.HeartAttack();
        game.Shock();

        game.Restart();
        game.WithoutInterruptions();
        game.WaitUntil(() => Theatre.State == HEART_ATTACK);
        // The recovery is not saved, so two full shocks are needed again.
        Assert.Equal(0, Recovery);

        game.Shock();
        game.Shock();
        game.WaitUntil(() => Theatre.State == PLAYING, withinSeconds: 6);
        Assert.True(Heart.CanPumpBlood);
    }

    [Fact]
    public void An_early_exit_leaves_neither_monitor_nor_stick_over_the_patient()
    {
        using var game = Emergencies.HeartAttack();
        game.Wait(0.5f);
        // The end of the timing is signalled by hand and the state is left at once, so whatever
        // the signal sets going must still clean up after itself.
        TapTimingHandler.OnTapTimingEnded.Raise(0);

        Enter(PLAYING);
        game.Wait(3);

        Assert.Null(Scene.Find<HeartMonitor>());
        Near.Equal(The<StickMovement>().InitialPosition, The<StickMovement>().Object.Position);
    }

    [Fact]
    public void The_warning_pulses_the_trace_scrolls_and_the_stick_presses_at_a_shock_and_lifts_again()
    {
        using var game = Emergencies.HeartAttack();
        var (warning, stick) = (The<HeartAttackPressureEffect>(), The<StickMovement>());
        // The warning fades out and in again over two seconds, so samples a second apart meet its
        // extremes in turn.
        foreach (var alpha in new[] { 1, 0, 1 })
        {
            game.Wait(1);
            Assert.Equal(alpha, warning.HeartAttackText.Color.A, 0.1f);
        }

        game.Shock();
        game.Wait(1);
        Near.Equal(stick.PressedPosition, stick.Object.Position, 0.05f);
        game.Wait(7);
        Near.Equal(stick.MovePosition, stick.Object.Position);
        Assert.Equal(HeartLineController.EndX, The<HeartLineController>().Object.LocalPosition.X);
    }

    [Fact]
    public void A_fading_heartbeat_draws_three_ever_smaller_spikes()
    {
        using var game = Emergencies.HeartAttack();
        game.Wait(1.1f);
        var monitor = The<HeartMonitor>();
        monitor.Run(monitor.InitialHeartBeat());

        // Each spike is followed by its dip on the next point. They are awaited in turn, as each
        // has to appear within a second of the one before.
        foreach (var (index, spike, dip) in new[] { (10, 0.16f, -0.13f), (20, 0.08f, -0.065f), (30, 0.006f, -0.02f) })
        {
            game.WaitUntil(() => (monitor.LineRenderer[index].Y, monitor.LineRenderer[index + 1].Y) == (spike, dip), 1);
        }
    }

    [Fact]
    public void The_monitor_answers_a_shock_with_two_beats_the_recovery_with_four_and_sweeps_them_flat()
    {
        using var game = Emergencies.HeartAttack();
        var line = The<HeartMonitor>().LineRenderer;
        var points = Enumerable.Range(0, HeartMonitor.PointCount);

        game.Shock();
        Assert.Equal([13, 27], Spikes(3.3f));
        game.Shock();
        Assert.Equal([8, 16, 24, 32], Spikes(3.35f));

        // This outlasts the return to PLAYING, so the heart attack is entered afresh for the last
        // part.
        game.Wait(0.5f);
        Enter(HEART_ATTACK);
        game.Wait(1.1f);
        // The spike is set at point 39 and the rest of its beat is found on points 0 to 2, so a
        // beat wraps round to the start of the line.
        The<HeartMonitor>().Electrify(39, 0.16);
        game.Wait(0.2f);
        Assert.Equal([-0.13f, 0.075f, -0.02f, 0], Enumerable.Range(0, 4).Select(point => line[point].Y));
        game.Wait(1.4f);
        Assert.All(points, point => Assert.Equal(0, line[point].Y));

        List<int> Spikes(float seconds)
        {
            List<int> seen = [];
            for (var end = game.Elapsed + seconds; game.Elapsed < end; game.Step())
            {
                // The threshold passes over the small bumps of a beat, such as 0.075, and each
                // point is noted only once, in the order of appearing.
                seen.AddRange([.. points.Where(point => line[point].Y > 0.1f).Except(seen)]);
            }

            return seen;
        }
    }
}
