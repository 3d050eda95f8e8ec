/*
 * Tests splines and what runs along them: followers that move an object and tubes that mesh a clip
 * range. The shared spline hangs on an object that is moved and turned, while its points and the
 * expected positions are in world space, so a mix-up of local and world coordinates shows. The
 * host must be created before the spline, which needs its scene; field initializers run in the
 * order they are written.
 */
namespace Brenmark.Tests.Engine;

public sealed class SplineTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Spline _spline = Scene.Root.Child("Line").At(5, 0, 0).Turned(0, 90, 0).Add<Spline>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_spline_passes_through_its_points_and_makes_no_loop_at_a_short_piece()
    {
        _spline.Through([Vector3.Zero, new(4, 0, 0), new(4.01f, 0, 0), new(8, 0, 0)]).SetSize(3, 3);

        // Each of the three pieces takes a third of the range whatever its length, so 2/3 is the
        // third point.
        Near.Equal(new Vector3(4.01f, 0, 0), _spline.PositionAt(2f / 3));
        // The points lie on a straight line, so a loop or overshoot at the 0.01 piece would make
        // the curve longer than 8.
        Assert.Equal(8, _spline.Length, 1e-3f);
        // Halfway along the last piece, between size 1 and the 3 set on the last point.
        Assert.Equal(2, _spline.SizeAt(5f / 6), 1e-3f);
    }

    [Fact]
    public void A_follower_keeps_its_speed_over_uneven_points_and_arrives_once()
    {
        _spline.Through([Vector3.Zero, new(0.1f, 0, 0), new(4, 0, 0)]);
        var follower = Scene.Root.Child("Drop").Add(new SplineFollower { Spline = _spline, Speed = 2, FacesForward = true });
        var arrivals = 0;
        follower.OnEndReached.Add(() => arrivals++);

        // One second at speed 2 covers 2 of the 4 units, although the middle point sits at 0.1;
        // progress has to go by length, not by point.
        _host.Step(60);
        Near.Equal(new Vector3(2, 0, 0), follower.Object.Position);
        Near.Equal(Vector3.UnitX, follower.Object.Forward);

        _host.Wait(3);
        Assert.Equal(1, arrivals);

        // The duration takes over from the speed, which would need two seconds for these 4 units.
        follower.Duration = 0.5f;
        follower.Restart();
        Near.Equal(Vector3.Zero, follower.Object.Position);
        _host.Wait(0.6f);
        Assert.Equal(2, arrivals);
    }

    [Fact]
    public void A_follower_can_turn_back_at_each_end()
    {
        _spline.Through([Vector3.Zero, Vector3.UnitX]);
        var follower = Scene.Root.Child("Guide").Add(new SplineFollower { Spline = _spline, TurnsBack = true });
        List<string> arrivals = [];
        follower.OnEndReached.Add(() => arrivals.Add("end"));
        follower.OnBeginningReached.Add(() => arrivals.Add("beginning"));

        // The default pace must fit three crossings of this one-unit line into 3.5 seconds, but
        // not a fourth.
        _host.Wait(3.5f);

        Assert.Equal(["end", "beginning", "end"], arrivals);
    }

    [Fact]
    public void A_tube_covers_its_clip_range_and_is_meshed_again_only_after_a_change()
    {
        _spline.Through([Vector3.Zero, new(2, 0, 0), new(4, 0, 0)], size: 2);
        var tube = _spline.Object.Add(new Tube { Radius = 0.1f, Sides = 12, ClipTo = 0 });
        Assert.Null(tube.MeshToDraw());

        tube.Clip(0.25f, 0.5f);
        var mesh = tube.MeshToDraw()!;
        var (bounds, version) = (mesh.Bounds.Transformed(tube.Object.WorldMatrix), mesh.Version);
        // The range 0.25 to 0.5 of 4 units is x from 1 to 2. Size 2 doubles the radius to 0.2,
        // which also rounds off both ends, giving 0.8 to 2.2.
        Near.Equal(new Vector3(0.8f, -0.2f, -0.2f), bounds.Min);
        Near.Equal(new Vector3(2.2f, 0.2f, 0.2f), bounds.Max);
        Assert.Equal(version, tube.MeshToDraw()!.Version);

        _spline.SetSizes(1);
        // The tube refills the mesh it already has, so a holder of the mesh notices a change by
        // its version, not by a new reference.
        Assert.Same(mesh, tube.MeshToDraw());
        Assert.Equal(0.2f, mesh.Bounds.Size.Y, 1e-3f);
    }

    [Fact]
    public void Combined_tubes_keep_their_places_and_face_outward_even_when_mirrored_and_destroyed()
    {
        // The repeated first point makes a piece of no length, which has no direction of its own.
        _spline.Through([Vector3.Zero, Vector3.Zero, new(1, 1, 0), new(2, 0, 1)]);
        var mirrored = Scene.Root.Child("Mirrored").Scaled(-1, 1, 1).Add<Spline>().Through([new(7, 0, 0), new(9, 0, 0)]);
        List<Tube> tubes = [_spline.Object.Add(new Tube { Radius = 0.1f }), mirrored.Object.Add(new Tube { Radius = 0.1f })];

        var model = MeshCombiner.Combine(tubes);
        // The combined model is meshed only on demand, after its tubes are gone, so combining must
        // already have taken what it needs from them.
        tubes.ForEach(tube => tube.Object.DestroyNow());
        Assert.False(model.IsMeshed);

        var mesh = model.Mesh;
        Assert.Equal(-0.1f, mesh.Bounds.Min.X, 0.01f);
        Assert.Equal(9.1f, mesh.Bounds.Max.X, 0.01f);
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Mirroring reverses the winding of triangles, so this fails if the corners are not
            // swapped back to agree with the normals.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-7f);
        });
    }
}
