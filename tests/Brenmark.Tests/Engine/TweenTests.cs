/*
 * Tests tweens, authored tweens and clips by their values at chosen moments and by the order of
 * their callbacks. Tests start a tween on a shared box, pass time in frames of an eighth of a
 * second where exact sums matter, and compare the pose. Noting makes a tween log its start and
 * completion in the call list, which shows that each comes once, or that an ended tween never
 * completes. The host is created before the box because the box belongs to its scene.
 */
namespace Brenmark.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly SceneObject _box = Scene.Root.Child("Box");
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_target_and_eases_out()
    {
        Noting(_box.Inactive().MoveTo(Axis.X, 10, 0.5f).Delayed(0.25f));
        _box.MoveTo(Axis.Y, 4, 1).Linear();
        _host.StepFrameOf(0.125f);
        // Moves the box during the delay, so the tween has to start from x = 2 and not from where
        // it was when asked for.
        _box.LocalPosition += new Vector3(2, 0, 0);
        Assert.Empty(_calls);

        Pass(0.375f);
        // Half of the X tween's own time is over; easing out puts it at three quarters, 2 + 0.75 ·
        // 8 = 8. The linear one is at half of 4. Both run although the box is inactive.
        Near.Equal(new Vector3(8, 2, 0), _box.Position);

        Pass(0.5f);
        Assert.Equal(new Vector3(10, 4, 0), _box.Position);
        Assert.Equal(["start", "complete"], _calls);
        Assert.False(_box.IsTweening);
    }

    [Fact]
    public void No_time_still_takes_an_update_and_a_completion_may_start_the_next_tween()
    {
        // The second tween begins inside the update that completes the first, and must wait for
        // the next update to take effect.
        _box.ScaleTo(2, 0).OnComplete(() => _box.ScaleTo(3, 0));
        Assert.Equal(1, _box.LocalScale.X);

        _host.Step();
        Assert.Equal(2, _box.LocalScale.X);

        _host.Step();
        Assert.Equal(3, _box.LocalScale.X);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("all")]
    [InlineData("destruction")]
    [InlineData("scene load")]
    public void A_tween_that_is_ended_early_calls_nothing(string by)
    {
        var material = new Material();
        // A material belongs to no scene object, so loading a scene has to end its tween by
        // itself.
        var tween = Noting(by == "scene load" ? material.FadeTo(0, 1) : _box.MoveTo(Vector3.One, 1));
        // Lives among the kept objects, so it outlasts the scene load. Its 5 seconds exceed the
        // test's 2.25, so only ending all tweens can stop it.
        var bystander = Scene.Kept.Child("Bystander").ScaleTo(2, 5);
        Pass(0.25f);

        Action end = by switch
        {
            "handle" => tween.Kill,
            "target" => () => _box.KillTweens(),
            "all" => () => Tween.KillAll(),
            "destruction" => _box.Destroy,
            _ => () => Scene.Load(0),
        };
        end();
        Pass(2);

        Assert.Equal(["start"], _calls);
        Assert.NotEqual(Vector3.One, _box.Position);
        Assert.Equal(by != "all", bystander.IsRunning);
    }

    [Fact]
    public void A_yoyo_follows_both_time_scales_and_an_even_count_ends_where_it_began()
    {
        var tween = Noting(_box.MoveTo(Axis.X, 1, 1).Linear().Yoyo(2));
        (Clock.Scale, tween.TimeScale) = (2, 2.5f);
        // The scales multiply to 5, so 0.25 seconds count as 1.25: one way there and a quarter of
        // the way back, at 0.75.
        Pass(0.25f);
        Assert.Equal(0.75f, _box.Position.X, 1e-4f);

        tween.TimeScale = 0;
        Pass(5);
        Assert.Equal(0.75f, _box.Position.X, 1e-4f);

        tween.TimeScale = 1;
        Pass(1);
        Assert.Equal(0, _box.Position.X);
        Assert.Equal(["start", "complete"], _calls);
    }

    [Fact]
    public void Wobbles_leave_the_scale_as_it_was_even_when_they_overlap()
    {
        _box.Scaled(-2, 2, 2).Punch(new Vector3(-0.5f, 0.5f, 0), 0.25f);
        // Five of the fifteen frames bring the punch to its full strength.
        _host.Step(5);
        Near.Equal(new Vector3(-2.5f, 2.5f, 2), _box.LocalScale);

        // Starts while the box is still enlarged. A wobble that took the present scale as its
        // resting one would leave the box too large.
        _box.Punch(0.5f, 0.25f);
        _host.Step(5);
        _box.Shake(0.3f, 0.5f);
        _host.Wait(1);

        Assert.Equal(new Vector3(-2, 2, 2), _box.LocalScale);
    }

    [Fact]
    public void Of_two_tweens_of_one_value_the_later_wins()
    {
        _box.Shake(0.2f, 0.5f);
        // Both end in the same frame, where the shake must not put the old scale back over the
        // zero.
        _box.ScaleTo(0, 0.5f);
        _host.Wait(1);

        Assert.Equal(Vector3.Zero, _box.LocalScale);
    }

    [Fact]
    public void A_path_keeps_its_speed_and_reports_every_waypoint_of_a_long_frame()
    {
        List<int> reached = [];
        Noting(_box.MoveAlongPath([new(1, 0, 0), new(1, 0, 0), new(1, 1, 0), new(1, 1, 8)], speed: 16, reached.Add));

        _host.StepFrameOf(0.25f);
        // At speed 16 the box covers 4 units: 1 to the first point, 0 to its duplicate, 1 up and 2
        // of the last 8.
        Near.Equal(new Vector3(1, 1, 2), _box.Position);
        // Index 0 is the starting place, so the four given points are 1 to 4; the duplicate gets
        // its own report.
        Assert.Equal([0, 1, 2, 3], reached);

        Pass(0.5f);
        Assert.Equal([0, 1, 2, 3, 4], reached);
        Assert.Equal(["start", "complete"], _calls);
    }

    [Fact]
    public void Curves_jumps_and_turns_pass_through_the_expected_middle()
    {
        var (jumper, gear) = (Scene.Root.Child("Jumper"), Scene.Root.Child("Gear").Turned(0, 315, 0));
        _box.MoveAlongCurve([Vector3.Zero, new(1, 0, -1), new(2, 0, 0)], 1).Linear();
        jumper.JumpTo(new Vector3(4, 0, 0), height: 1, seconds: 1);
        // Halfway from 315 to 405 is 360, facing +Z. Reducing 405 to 45 first would turn the gear
        // the long way round, through 180.
        gear.TurnLocalTo(new Vector3(0, 405, 0), 1).Linear();

        Pass(0.5f);

        Near.Equal(new Vector3(1, 0, -1), _box.Position);
        Near.Equal(new Vector3(2, 1, 0), jumper.Position);
        Near.Equal(Vector3.UnitZ, gear.Forward);
    }

    [Fact]
    public void An_authored_tween_pauses_rewinds_and_is_rebuilt_for_a_new_end()
    {
        var bob = _box.Add(
            new TweenAnimation { EndValue = Vector3.UnitY, Make = (box, end) => box.MoveTo(end, 1).Linear().Yoyo() });
        Pass(1.5f);
        bob.Pause();
        Pass(0.25f);
        Near.Equal(new Vector3(0, 0.5f, 0), _box.Position);

        // Must come before the rebuild, because the new tween starts from where the box stands:
        // still half a unit up without it.
        bob.Rewind();
        bob.EndValue = Vector3.UnitX;
        bob.Rebuild();
        Pass(0.25f);
        Near.Equal(new Vector3(0.25f, 0, 0), _box.Position);
    }

    [Fact]
    public void A_clip_ends_once_and_a_looping_one_freezes_while_disabled()
    {
        var swing = new Clip("Swing", 1, t => _box.At(t, 0, 0)) { IsLooping = true };
        var rise = new Clip("Rise", 0.5f, t => _box.At(0, t, 0)) { OnEnd = () => _calls.Add("risen") };
        var animator = _box.Add(new Animator { Clips = [rise], Playing = swing });

        Pass(1.25f);
        animator.Enabled = false;
        Pass(0.5f);
        // The looping clip has wrapped from 1.25 to 0.25, and the half second spent disabled adds
        // nothing.
        Assert.Equal((0.25f, 0.25f), (animator.NormalizedTime, _box.Position.X));

        animator.Enabled = true;
        animator.Trigger("Rise");
        Pass(2);
        // The clip is handed its progress from 0 to 1, not seconds: it lasts 0.5 but ends at y =
        // 1.
        Assert.Equal(Vector3.UnitY, _box.Position);
        Assert.Equal(["risen"], _calls);
    }

    private Tween Noting(Tween tween) => tween.OnStart(() => _calls.Add("start")).OnComplete(() => _calls.Add("complete"));

    // Eighths of a second add up exactly, which sixtieths do not.
    private void Pass(float seconds)
    {
        // Expects multiples of 0.125; anything else is rounded up to whole frames, so 0.3 would
        // pass 0.375.
        for (; seconds > 0; seconds -= 0.125f)
        {
            _host.StepFrameOf(0.125f);
        }
    }
}
