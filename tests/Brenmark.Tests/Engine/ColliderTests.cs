/*
 * Checks ray casts, overlaps, triggers, pointer presses and falling bodies in a small scene with
 * one camera. Most tests place balls of radius 0.5 that carry a witness, which writes each hook
 * call into a shared list, and then compare that list with the expected order. The trigger test
 * moves its tool between fixed steps and checks the list after each one. The host lives as long as
 * the test object and is disposed of with it.
 */
namespace Brenmark.Tests.Engine;

public sealed class ColliderTests : IDisposable
{
    /// <summary>
    /// The camera stands at z = -10 and looks along +z, so of two objects in line the one with the
    /// smaller z is in front.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScene(root => root.Child("Camera").At(0, 0, -10).Add<Camera>());
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    // Each shape lies on its side, twice its size, about (1, 0, 0).
    [Theory]
    [InlineData("sphere", 1.6f, 0.8f, 0.6f)]
    [InlineData("sphere", 2.1f, null, 0)]
    [InlineData("capsule", 1.5f, 1f, 0)]
    [InlineData("capsule", 2.6f, 0.8f, 0.6f)]
    [InlineData("capsule", 3.1f, null, 0)]
    [InlineData("box", 2.9f, 1f, 0)]
    [InlineData("box", 3.1f, null, 0)]
    [InlineData("mesh", 2.9f, 1f, 0)]
    [InlineData("mesh", 3.1f, null, 0)]
    public void A_ray_from_above_meets_the_surface_of_a_posed_shape(string shape, float x, float? height, float slant)
    {
        // A wall at x = 0.5 facing +x. Turned by 90 degrees it lies at y = 0.5 facing up, and
        // doubled in size it lies at y = 1, reaching from x = -1 to 3 around the shape's centre.
        var wall = new Mesh();
        foreach (var corner in (Vector3[])[new(0.5f, -1, -1), new(0.5f, 1, -1), new(0.5f, 1, 1), new(0.5f, -1, 1)])
        {
            wall.AddVertex(corner, Vector3.UnitX, Color.White);
        }

        wall.AddQuad(0, 1, 2, 3);
        Scene.Root.Child("Shape").At(1, 0, 0).Turned(0, 0, 90).Scaled(2).Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "box" => new BoxCollider { Size = new Vector3(1, 2, 1) },
            _ => new MeshCollider { Model = new Model(() => wall) },
        });

        // The ray falls from y = 5. For the sphere of radius 1 around x = 1, a ray at x = 1.6 is
        // 0.6 off the centre and meets the surface at a height of 0.8, where the normal is (0.6,
        // 0.8, 0).
        var hit = Colliders.Raycast(new Ray(new Vector3(x, 5, 0), -Vector3.UnitY));

        Assert.Equal(height is null, hit is null);
        if (hit is { } found)
        {
            Near.Equal(new Vector3(x, height!.Value, 0), found.Point);
            Near.Equal(new Vector3(slant, height.Value, 0), found.Normal);
        }
    }

    /// <summary>
    /// A ball around the ray's start and one behind it must both be passed over.
    /// </summary>
    [Fact]
    public void A_ray_finds_the_nearest_running_collider_of_its_layers_within_its_length()
    {
        var far = Ball("Far", 0, 0, 6).OnLayer("Organ");
        var near = Ball("Near", 0, 0, 3);
        Ball("Around the start", 0, 0, 0);
        Ball("Behind", 0, 0, -3);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Same(near, Colliders.Raycast(ray)?.Object);
        Assert.Same(far, Colliders.Raycast(ray, 50, "Organ")?.Object);
        // The far ball's surface begins at 5.5, beyond a length of 5.
        Assert.Null(Colliders.Raycast(ray, 5, "Organ"));

        near.Get<Collider>().Enabled = false;
        Assert.Same(far, Colliders.Raycast(ray)?.Object);

        // Two units to the side, a radius of 0.5 no longer reaches the ray, but the radius of 3
        // set below does. Both changes count at once, without a frame in between.
        far.At(2, 0, 6);
        Assert.Null(Colliders.Raycast(ray));

        far.Get<SphereCollider>().Radius = 3;
        Assert.Same(far, Colliders.Raycast(ray)?.Object);
    }

    /// <summary>
    /// A reaches in to 0.9 and is touched; the ball at 1.6 ends at 1.1 and the wall's lower face is
    /// at 1.05, both outside the radius of 1. B surrounds the centre yet comes second, so the order
    /// is not by distance.
    /// </summary>
    [Fact]
    public void An_overlap_lists_what_it_touches_in_order_of_activation()
    {
        Ball("A", 1.4f, 0, 0);
        Ball("Too far", 1.6f, 0, 0);
        Scene.Root.Child("Wall").At(0, 1.1f, 0).Add(new BoxCollider { Size = new Vector3(9, 0.1f, 9) });
        Scene.Root.Child("B").Add<BoxCollider>();

        Assert.Equal(["A", "B"], Colliders.Overlap(Vector3.Zero, 1).Select(collider => collider.Object.Name));
    }

    /// <summary>
    /// The capsule's lower end hangs down into the piece. Entering and the first stay come in the
    /// same step, and both partners are told, the tool first.
    /// </summary>
    [Fact]
    public void A_trigger_enters_stays_and_leaves_and_a_flick_skips_nothing()
    {
        Ball("Piece", 0, 0, 0);
        // Its centre is 0.7 from the tool's path, while the two radii add up to 0.6, so the sweep
        // passes without touching it.
        Ball("Beside the way", 5, 0, 0.7f);
        var tool = Scene.Root.Child("Tool").At(0, 1.2f, 0);
        tool.Add(new CapsuleCollider { Radius = 0.1f, IsTrigger = true });
        tool.Add(new Witness(_calls));

        AfterFixedStep("Tool entered", "Piece entered", "Tool stayed", "Piece stayed");
        AfterFixedStep("Tool stayed", "Piece stayed");
        tool.At(-20, 1.2f, 0);
        AfterFixedStep("Tool left", "Piece left");
        // The jump from -20 to 30 crosses the piece within a single step. It still counts as
        // entered and stayed, and the leaving follows one step later.
        tool.At(30, 1.2f, 0);
        AfterFixedStep("Tool entered", "Piece entered", "Tool stayed", "Piece stayed");
        AfterFixedStep("Tool left", "Piece left");

        // Switching the tool off and on breaks the path, so moving back across the piece in
        // between reports nothing.
        tool.Inactive().At(-20, 1.2f, 0).SetActive(true);
        AfterFixedStep();
    }

    /// <summary>
    /// The pin is nearer to the camera but does not block the pointer, so the gear gets the press.
    /// It also gets the drag and the release after the pointer has moved on to the other ball,
    /// which is merely hovered.
    /// </summary>
    [Fact]
    public void A_press_stays_with_the_nearest_object_while_hover_follows_the_pointer()
    {
        Ball("Behind", 0, 0, 3);
        Ball("Pin", 0, 0, -3).Get<Collider>().BlocksPointer = false;
        var (gear, other) = (Ball("Gear", 0, 0, 0), Ball("Other", 2, 0, 0));

        _host.Press(_host.PlaceOf(gear));
        _host.MoveTo(_host.PlaceOf(other));
        _host.Release();

        Assert.Equal(["Gear pressed", "Gear hovered", "Gear dragged", "Other hovered", "Gear released", "Other hovered"], _calls);
        Assert.Contains("covered by Gear", Assert.Throws<PlaytestException>(() => _host.Tap("Behind")).Message);
    }

    /// <summary>
    /// An impulse of 2 carries the body 2 units in a second, and gravity pulls it down by about
    /// half of 9.8. The tolerance allows for motion computed in steps.
    /// </summary>
    [Fact]
    public void A_body_falls_only_once_it_is_let_go()
    {
        var body = Scene.Root.Child("Piece").Add(new FallingBody { IsKinematic = true });
        _host.Wait(1);
        Assert.Equal(Vector3.Zero, body.Object.Position);

        body.IsKinematic = false;
        body.AddImpulse(new Vector3(2, 0, 0));
        _host.Wait(1);
        Near.Equal(new Vector3(2, -4.9f, 0), body.Object.Position, within: 0.25f);
    }

    /// <summary>
    /// The collider and the witness are added inside Spawn, so the ball is complete before it is
    /// activated.
    /// </summary>
    private SceneObject Ball(string name, float x, float y, float z) => Scene.Root.Spawn(name, ball =>
    {
        ball.At(x, y, z).Add<SphereCollider>();
        ball.Add(new Witness(_calls));
    });

    /// <summary>
    /// Runs one frame exactly as long as a fixed step, then compares everything logged since the
    /// last check. Without arguments it demands silence.
    /// </summary>
    private void AfterFixedStep(params string[] expected)
    {
        _host.StepFrameOf(Clock.FixedDelta);
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    /// <summary>
    /// Writes the object's name with the hook's, so that one list shows the order of calls across
    /// several objects.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component, IPointerHook, ITriggerHook
    {
        public void PointerPressed() => Note("pressed");

        public void PointerDragged() => Note("dragged");

        public void PointerReleased() => Note("released");

        public void PointerHovered() => Note("hovered");

        public void TriggerEntered(Collider other) => Note("entered");

        public void TriggerStayed(Collider other) => Note("stayed");

        public void TriggerLeft(Collider other) => Note("left");

        private void Note(string call) => calls.Add($"{Object.Name} {call}");
    }
}
