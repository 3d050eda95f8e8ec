/*
 * Pins down the rotation, parenting and camera conventions of scene objects. Each test poses
 * objects under the scene root and compares directions or points with values worked out by hand.
 * The scene comes from a host that is made for each test and disposed after it, since xUnit
 * creates a new instance of the class every time.
 */
namespace Brenmark.Tests.Engine;

public sealed class PoseTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At a pitch of 90 or 270 yaw and roll turn about the same axis, so only their combination can
    /// be read back; those rows keep the roll at 0 to have one expected answer.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 250)]
    [InlineData(300, 0, 10)]
    [InlineData(75, 180, 0)]
    [InlineData(89.5f, 40, 20)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 40, 0)]
    public void Angles_read_back_as_they_were_set_however_often(float x, float y, float z)
    {
        var camera = Scene.Root.Child("Camera").Turned(x, y, z);
        // Writing back what was read lets small errors pile up: a drift of 0.001 degrees a round
        // would reach the tolerance of 0.1.
        for (var frame = 0; frame < 100; frame++)
        {
            camera.Euler = camera.Euler;
        }

        Near.Equal(new Vector3(x, y, z), camera.Euler, within: 0.1f);
    }

    [Fact]
    public void Angles_apply_roll_then_pitch_then_yaw_in_a_left_handed_world()
    {
        // Pitch tips forward down to -Y and up to +Z, then yaw carries that up to +X. Yaw before
        // pitch would leave forward at +X instead.
        var turned = Scene.Root.Child("Turned").Turned(90, 90, 0);
        Near.Equal(-Vector3.UnitY, turned.Forward);
        Near.Equal(Vector3.UnitX, turned.Up);

        turned.Rotate(new Vector3(0, 0, 90));
        Near.Equal(Vector3.UnitX, turned.Right);

        turned.RotateInWorld(new Vector3(0, 0, 90));
        Near.Equal(Vector3.UnitY, turned.Right);
    }

    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    public void An_object_can_be_aimed_in_any_direction(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        // The turned parent makes aiming work through a rotated frame, while the results are read
        // in world space.
        var aimed = Scene.Root.Child("Parent").Turned(10, 20, 30).Child("Aimed");

        aimed.LookAt(direction);
        Near.Equal(direction, aimed.Forward);
        // A level right axis means no roll, even when looking straight down, where world up gives
        // no hint.
        Assert.Equal(0, aimed.Right.Y, 1e-4f);

        aimed.Up = direction;
        Near.Equal(direction, aimed.Up);
    }

    [Fact]
    public void A_child_follows_its_ancestors_and_can_change_parent_without_moving()
    {
        var top = Scene.Root.Child("Top").Scaled(2);
        var child = top.Child("Middle").At(0, 0, 1).Child("Child").At(1, 0, 0).Turned(0, 0, 45);
        Near.Equal(new Vector3(2, 0, 2), child.Position);

        // The yaw takes +Z to +X and +X to -Z, so (2, 0, 2) becomes (2, 0, -2).
        top.Turned(0, 90, 0);
        Near.Equal(new Vector3(2, 0, -2), child.Position);

        var corner = child.ToWorld(Vector3.One);
        child.SetParent(Scene.Root.Child("Other").At(3, 4, 5).Turned(30, 60, 10).Scaled(0.5f));
        Near.Equal(corner, child.ToWorld(Vector3.One));
        Near.Equal(Vector3.One, child.ToLocal(corner));
    }

    [Fact]
    public void The_camera_maps_the_world_to_pixels_with_y_up_and_back()
    {
        var camera = Scene.Root.Child("Camera").At(-2, 4.5f, 0).Turned(90, 0, 0).Add<Camera>();
        // The camera looks straight down with +Z at the top of its picture. Half of a 60 degree
        // view reaches 4.5 · tan 30° from the centre, which must land on the top edge, y = 1920,
        // at depth 4.5.
        var topOfView = new Vector3(-2, 0, 4.5f * MathF.Tan(MathF.PI / 6));

        Near.Equal(new Vector3(540, 1920, 4.5f), camera.WorldToScreen(topOfView), within: 0.01f);
        Near.Equal(new Vector3(900, 100, 3), camera.WorldToScreen(camera.ScreenToWorld(new Vector2(900, 100), 3)), within: 0.01f);
        Assert.True(camera.ScreenToWorld(new Vector2(900, 100), 3).X > -2);
    }
}
