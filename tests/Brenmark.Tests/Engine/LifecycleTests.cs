/*
 * Checks the order in which the engine creates, activates, starts, runs, stops and destroys
 * components, and how scenes, signals and faults fit into it. Probes write the hooks they receive
 * into one list, which is compared as a whole and emptied after each check. A test therefore
 * clears the list itself when building the scene has already filled it. The probe's subclasses add
 * no behaviour; they give start orders and searches distinct types to work with.
 */
namespace Brenmark.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Both probes are created before either is activated, and starting waits for the next frame,
    /// ahead of the frame hooks. The inactive C gets no call, not even creation.
    /// </summary>
    [Fact]
    public void A_template_is_created_whole_at_once_and_starts_later()
    {
        using var host = TestHost.WithScene();

        Scene.Root.Spawn("A", a =>
        {
            a.Add(new Probe(_calls));
            a.Child("B").Add(new Probe(_calls));
            a.Child("C").Inactive().Add(new Probe(_calls));
        });
        AssertCalls("A created", "B created", "A activated", "B activated");

        host.Step();
        AssertCalls("A started", "B started", "A frame", "B frame");
    }

    /// <summary>
    /// Creation is not repeated on return, but activation is, and the start that was missed comes
    /// then. The child's own switch stays on throughout; the parent alone was off.
    /// </summary>
    [Fact]
    public void An_object_switched_off_before_its_first_frame_starts_when_it_returns()
    {
        using var host = TestHost.WithScene();
        var parent = Scene.Root.Child("Parent");
        var probe = parent.Child("A").Add(new Probe(_calls));

        parent.SetActive(false);
        host.Step();
        AssertCalls("A created", "A activated", "A deactivated");
        Assert.True(probe.Object.IsActiveSelf);

        parent.SetActive(true);
        host.Step();
        AssertCalls("A activated", "A started", "A frame");
    }

    /// <summary>
    /// Destroying twice counts once, and the object still runs its frame before it goes. The child
    /// is already marked as being destroyed, yet moving it to another parent before the end of the
    /// frame saves it.
    /// </summary>
    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_moved_away()
    {
        using var host = TestHost.WithScene(root => root.Child("A").Add(new Probe(_calls)).Object.Child("Saved"));
        var doomed = Scene.Root.Children[0];
        var saved = doomed.Children[0];
        _calls.Clear();

        doomed.Destroy();
        doomed.Destroy();
        Assert.True(saved.IsBeingDestroyed);
        saved.SetParent(Scene.Root);
        host.Step();

        AssertCalls("A frame", "A deactivated", "A destroyed");
        Assert.False(doomed.Exists());
        Assert.Equal([saved], Scene.Root.Children);
    }

    /// <summary>
    /// Both components log under the name A. The first step shows the probe leaving and the late
    /// one running alone; in the second both run before the late one is taken down.
    /// </summary>
    [Fact]
    public void A_component_can_be_switched_off_or_destroyed_while_its_object_runs_on()
    {
        using var host = TestHost.WithScene(root =>
        {
            var a = root.Child("A");
            a.Add(new Probe(_calls));
            a.Add(new Late(_calls));
        });
        var (probe, late) = (Scene.Root.Children[0].Get<Probe>(), Scene.Root.Children[0].Get<Late>());
        _calls.Clear();

        probe.Enabled = false;
        host.Step();
        probe.Enabled = true;
        late.DestroyComponent();
        late.DestroyComponent();
        Assert.True(late.IsBeingDestroyed);
        host.Step();

        AssertCalls("A deactivated", "A frame", "A activated", "A frame", "A frame", "A deactivated", "A destroyed");
        Assert.True(late.IsGone);
        Assert.Equal((true, probe), (probe.Object.IsActive, probe.Object.Find<Probe>()));
        Assert.Null(probe.Object.Find<Late>());
    }

    /// <summary>
    /// Below is itself switched on under Off, but counts as inactive through its parent. The search
    /// upwards follows the same rule and needs the flag to see Off.
    /// </summary>
    [Fact]
    public void Searches_go_depth_first_and_pass_over_what_is_switched_off_unless_asked()
    {
        using var host = TestHost.WithScene(root =>
        {
            var top = root.Child("Top");
            top.Child("Off").Inactive().Add(new Foundation(_calls)).Object.Child("Below").Add(new Early(_calls));
            top.Child("On").Add(new Late(_calls)).Object.Child("Below").Add(new Early(_calls));
        });
        var top = Scene.Root.FindChild("Top")!;
        var off = top.FindChild("Off")!;

        Assert.Equal("Top/On/Below", top.FindInChildren<Early>()!.Object.Path);
        Assert.Equal("Top/Off/Below", top.FindInChildren<Early>(includeInactive: true)!.Object.Path);
        Assert.Equal(["Top/Off", "Top/Off/Below", "Top/On", "Top/On/Below"],
            top.FindAllInChildren<Probe>(includeInactive: true).Select(probe => probe.Object.Path));
        Assert.Equal(["Top/On", "Top/On/Below"], Scene.FindAll<Probe>().Select(probe => probe.Object.Path));
        Assert.Null(off.FindChild("Below")!.FindInParents<Foundation>());
        Assert.Same(off.Get<Foundation>(), off.FindChild("Below")!.FindInParents<Foundation>(includeInactive: true));
    }

    /// <summary>
    /// The foundation is created, activated and started before anything else is created. The others
    /// are created and activated as the scene lists them, and the given order governs their start
    /// alone.
    /// </summary>
    [Fact]
    public void A_scene_comes_up_in_its_listed_order_and_its_foundation_quits_last()
    {
        var order = new StartOrder { Foundation = typeof(Foundation), First = [typeof(Early)], Last = [typeof(Late)] };
        using var host = TestHost.WithScenes([new ScenePlan("Test", Build, order)]);
        AssertCalls(
            "F created", "F activated", "F started",
            "L created", "P created", "E created", "L activated", "P activated", "E activated",
            "E started", "P started", "L started");

        host.Quit();
        // Quitting follows the scene's order with the foundation moved to the end, and the first
        // deactivation comes after the last quitting call. The calls beyond these five are not
        // compared.
        Assert.Equal(["L quitting", "P quitting", "E quitting", "F quitting", "L deactivated"], _calls.Take(5));

        // The children are added in an order that differs from the expected start order, so that
        // the start order cannot come out right by chance.
        void Build(SceneObject root)
        {
            root.Child("L").Add(new Late(_calls));
            root.Child("F").Add(new Foundation(_calls));
            root.Child("P").Add(new Probe(_calls));
            root.Child("E").Add(new Early(_calls));
        }
    }

    /// <summary>
    /// Until the next step the old scene stands untouched. Without a quit the kept object survives
    /// into scene 1 and the other is lost; with a quit the index stays 0 and both are gone.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_scene_load_is_deferred_and_loses_to_a_quit(bool quits, int sceneAfterwards)
    {
        using var host = TestHost.WithScenes([new ScenePlan("First", _ => { }), new ScenePlan("Second", _ => { })]);
        var (kept, lost) = (Scene.Root.Child("Kept"), Scene.Root.Child("Lost"));
        Scene.Keep(kept);

        Scene.Load(1);
        if (quits)
        {
            App.Quit();
        }

        Assert.True(lost.Exists());
        host.Step();

        Assert.Equal(sceneAfterwards, Scene.Index);
        Assert.Equal((!quits, false), (kept.Exists(), lost.Exists()));
    }

    /// <summary>
    /// The switch-off handler is added first, so it runs before the probe's. The raise under way
    /// still reaches the probe, but the second one does not.
    /// </summary>
    [Fact]
    public void A_listener_hears_only_while_it_is_running_and_may_leave_during_a_raise()
    {
        using var host = TestHost.WithScene();
        var signal = new Signal();
        var listener = Scene.Root.Child("A");
        signal.Add(() => listener.SetActive(false));
        listener.Add(new Probe(_calls) { Signal = signal });
        _calls.Clear();

        signal.Raise();
        signal.Raise();

        AssertCalls("A deactivated", "A heard");
    }

    /// <summary>
    /// Two callbacks fall due in the same frame and the first throws. The second must still run,
    /// and the error then comes out of Step.
    /// </summary>
    [Fact]
    public void A_fault_in_one_hook_lets_the_frame_go_on_but_fails_the_run()
    {
        using var host = TestHost.WithScene();
        var probe = Scene.Root.Child("A").Add(new Probe(_calls));
        probe.After(0, () => throw new InvalidOperationException("Broken."));
        probe.After(0, () => _calls.Add("went on"));

        Assert.Contains("Broken.", Assert.Throws<PlaytestException>(() => host.Step()).Message);
        Assert.Contains("went on", _calls);
    }

    /// <summary>
    /// The object is inactive, so the check for unset references must cover components that are
    /// never activated.
    /// </summary>
    [Fact]
    public void A_scene_reference_left_unset_fails_at_load()
    {
        var failure = Assert.Throws<PlaytestException>(() =>
            TestHost.WithScene(root => root.Child("A").Inactive().Add<Unwired>()));

        Assert.Contains("Target is not set", failure.Message);
    }

    [Fact]
    public void Every_launch_finds_the_statics_as_they_were_at_start_up()
    {
        using var host = TestHost.WithScene();
        // Counted after the launch and not assumed to be zero, because launching may add listeners
        // of its own.
        var listeners = Scene.OnBuilt.ListenerCount;
        Clock.Scale = 2;
        Scene.OnBuilt.Add(_ => { });
        Scene.Kept.Child("Left over");

        host.CrashAndRestart();

        Assert.Equal((1f, listeners), (Clock.Scale, Scene.OnBuilt.ListenerCount));
        Assert.Empty(Scene.Kept.Children);
    }

    /// <summary>
    /// Emptying the list makes each check cover just the calls since the one before.
    /// </summary>
    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private class Probe(List<string> calls) : Component, IFrameHook
    {
        /// <summary>
        /// By default a probe gets a signal of its own that nobody raises, so "heard" appears only
        /// in a test that passes one in.
        /// </summary>
        public Signal Signal { get; init; } = new();

        public void Frame() => Note("frame");

        protected override void Created() => Note("created");

        protected override void Activated()
        {
            Note("activated");
            // Registered anew at each activation, since listening ends when the component is
            // deactivated.
            Listen(Signal, () => Note("heard"));
        }

        protected override void Started() => Note("started");

        protected override void Deactivated() => Note("deactivated");

        protected override void Destroyed() => Note("destroyed");

        protected override void Quitting() => Note("quitting");

        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }

    private sealed class Foundation(List<string> calls) : Probe(calls);

    private sealed class Early(List<string> calls) : Probe(calls);

    private sealed class Late(List<string> calls) : Probe(calls);

    /// <summary>
    /// Its target stays null on purpose; the null-forgiving mark merely quiets the compiler and
    /// sets nothing.
    /// </summary>
    private sealed class Unwired : Component
    {
        public SceneObject Target { get; set; } = null!;
    }
}
