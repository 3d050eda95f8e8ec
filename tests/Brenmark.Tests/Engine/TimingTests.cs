/*
 * Fixes when things happen: fixed steps, routines, delayed and repeating calls, and what ends
 * them. Tests schedule work on a shared owner component, pass frames through the host and compare
 * the log of calls or frame numbers. The owner also records the step lengths it sees. The last
 * test sets many systems going at once and demands that running frames allocate no memory. The
 * host has to be created before the owner, which is added to its scene.
 */
namespace Brenmark.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Owner _owner = Scene.Root.Child("Owner").Add<Owner>();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_long_frame_is_capped_and_then_scaled_into_fixed_steps()
    {
        var (before, realBefore) = (Clock.Time, Clock.RealTime);
        Clock.Scale = 2;

        _host.StepFrameOf(10);

        // The 10 second frame is cut to 1/3 of real time and then doubled by the scale. A fixed
        // step of 0.02 goes 33 times into 2/3, and the rest is too short for another.
        Assert.Equal(2.0 / 3, Clock.Time - before, 1e-6);
        Assert.Equal(1.0 / 3, Clock.RealTime - realBefore, 1e-6);
        Assert.Equal((33, Clock.FixedDelta, 2f / 3), (_owner.FixedSteps, _owner.FixedDelta, _owner.FrameDelta));
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_each_kind_of_wait()
    {
        List<long> frames = [];
        IEnumerator<Wait> Steps()
        {
            // Each wait is made by a function, so it comes into being only when the routine gets
            // to it.
            foreach (var wait in (Func<Wait>[])
            [
                () => Wait.Until(() => true), () => Wait.Seconds(0), () => Wait.EndOfFrame, () => Wait.NextFrame,
                () => Wait.Seconds(0.99f), () => Wait.Until(() => Clock.FrameCount == 100),
            ])
            {
                yield return wait();
                frames.Add(Clock.FrameCount);
            }
        }

        Clock.Scale = 2;
        _owner.Run(Steps());
        _host.Wait(2);

        // A condition already met costs no frame, zero seconds cost one, and the end of a frame is
        // still the same frame. At double speed 0.99 seconds take 29.7 frames, rounded up to 30: 2
        // + 30 = 32.
        Assert.Equal([0, 1, 1, 2, 32, 100], frames);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_only_destruction_ends_delayed_calls()
    {
        IEnumerator<Wait> Later(string name)
        {
            yield return Wait.Seconds(0.5f);
            _calls.Add(name);
        }

        _owner.Run(Later("interrupted"));
        _owner.After(0.5f, () => _calls.Add("delayed"));
        _owner.After(2, () => _calls.Add("too late"));
        // Ends the running routine, which reactivation does not bring back, and keeps the next one
        // from starting. The delayed calls go on counting.
        _owner.Object.SetActive(false);
        _owner.Run(Later("begun inactive"));
        _owner.Object.SetActive(true);
        _owner.Run(Later("merely disabled"));
        _owner.Enabled = false;

        _host.Wait(1);
        // Comes at 1 second, before the call due at 2, which must vanish with its owner.
        _owner.Object.Destroy();
        _host.Wait(2);

        Assert.Equal(["delayed", "merely disabled"], _calls);
        Assert.Equal((0, 0), (Routine.Count, DelayedCall.Count));
    }

    [Fact]
    public void Delayed_calls_fire_in_due_order_and_never_in_the_frame_that_asked()
    {
        _owner.After(0.2f, () => _calls.Add("second"));
        _owner.After(0.1f, () =>
        {
            _calls.Add("first");
            _owner.After(0, () => _calls.Add("next frame"));
        });

        // Makes both calls due in one frame, though they were asked for in reverse order, and
        // stays under the cap of 1/3 second.
        _host.StepFrameOf(0.3f);
        Assert.Equal(["first", "second"], _calls);

        _host.Step();
        Assert.Equal("next frame", _calls[^1]);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_alone_is_cancelled()
    {
        void Beat() => _calls.Add("beat");
        _owner.Repeat(0.5f, 0.11f, Beat);
        _owner.AfterRealSeconds(12, () => _calls.Add("real"));
        // The first beat is at 0.5 and (11 - 0.5) / 0.11 = 95.45 allows 95 more, 96 in all.
        // Counting each interval from the frame that fired would round 6.6 frames up to 7 and lose
        // beats.
        _host.Wait(11);

        _owner.CancelCalls(Beat);
        // With the clock stopped, only the call on real time can still come due, at 12 of the 13
        // seconds.
        Clock.Scale = 0;
        _host.Wait(2);

        Assert.Equal([.. Enumerable.Repeat("beat", 96), "real"], _calls);
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        IEnumerator<Wait> Polling()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.EndOfFrame;
            }
        }

        Scene.Root.Child("Camera").At(0, 0, -10).Add<Camera>();
        _owner.Run(Polling());
        _owner.Repeat(0, 0.1f, () => { });
        _owner.Object.ScaleTo(2, 0.4f).Yoyo();
        _owner.Object.Add<BoxCollider>();
        var tool = Scene.Root.Child("Tool").Add(new CapsuleCollider { IsTrigger = true }).Object;
        var rail = _owner.Object.Add<Spline>().Through([default, Vector3.One]);
        tool.Add(new SplineFollower { Spline = rail, TurnsBack = true });
        Scene.Root.ScreenCanvas("Canvas", 0).Label("Label", "Text", 40);
        Pointer.Report(Screen.Center, isHeld: false);
        // A warm-up, so that first-time costs such as compiling methods and growing lists are paid
        // before the measurement.
        _host.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Owner : Component, IFrameHook, IFixedStepHook, IPointerHook, ITriggerHook
    {
        public int FixedSteps { get; private set; }

        public float FixedDelta { get; private set; }

        public float FrameDelta { get; private set; }

        /// <summary>
        /// The same clock property gives the fixed step here and the scaled frame time in Frame.
        /// </summary>
        public void FixedStep() => (FixedSteps, FixedDelta) = (FixedSteps + 1, Clock.Delta);

        public void Frame() => FrameDelta = Clock.Delta;
    }
}
