/*
 * Covers particle emitters, renderer bounds, remeshing and off-screen cameras by looking at the
 * meshes, bounds and pixels they give. Tests add a component under the scene root, let the host
 * pass time, then read the result. Particles are counted from the indices of the emitter's mesh,
 * so those checks go through the same meshing that drawing asks for. The two particle kinds are
 * shared by the tests and are varied only through copies.
 */
namespace Brenmark.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    private static readonly Particles Burst = new(ParticleShape.Confetti) { Count = 4, Delay = 0.2f, Lifetime = 0.5f };

    /// <summary>
    /// Ten births a second that each live one second settle at ten alive. No variety keeps the
    /// counts exact, and no speed keeps a particle where it was born.
    /// </summary>
    private static readonly Particles Stream =
        new(ParticleShape.Confetti) { Count = 10, Duration = 1, Lifetime = 1, Variety = 0, Speed = 0 };

    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_effect_gives_one_stop_notice_a_play_when_its_longest_kind_is_over()
    {
        var emitter = Add(new ParticleEmitter { Effect = [Burst, Burst with { Delay = 0 }] });
        var notices = 0;
        emitter.OnStopped.Add(() => notices++);

        // The undelayed kind is over at 0.5, the delayed one at 0.2 + 0.5 = 0.7, so at 0.65 a
        // notice would be too early.
        _host.Wait(0.65f);
        Assert.Equal(0, notices);
        _host.Wait(2);
        Assert.Equal(1, notices);

        // Switching the object off and on plays the effect afresh: after 0.1 seconds only the
        // undelayed four are out.
        emitter.Object.SetActive(false);
        emitter.Object.SetActive(true);
        _host.Wait(0.1f);
        Assert.Equal(4, Living(emitter));
        _host.Wait(0.7f);
        Assert.Equal(2, notices);
    }

    [Fact]
    public void A_loop_is_switched_by_its_maximum_count_and_lets_its_particles_die_out()
    {
        var emitter = Add(new ParticleEmitter { Effect = [Stream], IsLooping = true, MaxCount = 0 });
        int LivingAfter(float seconds)
        {
            _host.Wait(seconds);
            return Living(emitter);
        }

        // Births come 0.1 seconds apart. The extra 0.05 puts this and the later counts between two
        // births, where a frame's rounding can't change them.
        Assert.Equal(0, LivingAfter(2.05f));
        emitter.MaxCount = 100;
        Assert.Equal(5, LivingAfter(0.5f));
        Assert.Equal(10, LivingAfter(3));
        emitter.MaxCount = 0;
        // A maximum of 0 stops births but removes nothing: half of the ten outlive the next 0.5
        // seconds.
        Assert.Equal(5, LivingAfter(0.5f));
        Assert.Equal(0, LivingAfter(1));
        emitter.MaxCount = 3;
        Assert.Equal(3, LivingAfter(2));

        emitter.Stop();
        // Stopping only ends the births, so the emitter plays on until the last particle has lived
        // its second.
        Assert.True(emitter.IsPlaying);
        _host.Wait(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_moving_stream_leaves_its_particles_where_they_were_born()
    {
        var emitter = Add(new ParticleEmitter { Effect = [Stream] });
        _host.Wait(0.25f);
        // Meshed once before the move, so that the later call has to bring an existing mesh up to
        // date.
        emitter.MeshToDraw();

        emitter.Object.Position = new Vector3(5, 0, 0);
        _host.Wait(0.25f);

        var bounds = emitter.MeshToDraw()!.Bounds.Transformed(emitter.MeshToWorld);
        Assert.Equal(0, bounds.Min.X, 0.1f);
        Assert.Equal(5, bounds.Max.X, 0.1f);
    }

    [Fact]
    public void Declared_bounds_follow_the_pose_without_meshing_the_model()
    {
        // The model's own mesh is empty, so the expected size can only come from the declared
        // bounds.
        var model = new Model(() => new Mesh()) { DeclaredBounds = () => new Bounds(Vector3.Zero, new Vector3(1, 2, 3)) };
        var renderer = Scene.Root.Child("Piece").At(10, 0, 0).Scaled(-2, 1, 1).Add(new MeshRenderer { Model = model });

        // The scale of -2 maps x from 0..1 to -2..0, and the position shifts it to 8..10; minimum
        // and maximum must be put back in order.
        Assert.Equal(new Bounds(new Vector3(8, 0, 0), new Vector3(10, 2, 3)), renderer.WorldBounds);
        Assert.False(model.IsMeshed);
    }

    [Fact]
    public void A_line_and_a_blend_shape_are_meshed_again_when_they_change()
    {
        var line = Add(new LineRenderer(2) { Width = 0.2f });
        var ball = new Model(() => Solids.Ball(1, Color.White));
        var blend = Add(new BlendShapeRenderer { Model = ball, Target = new Model(() => Solids.Ball(3, Color.White)) });
        Assert.Equal((0.1f, 1f), (line.MeshToDraw()!.Bounds.Max.Y, MathF.Round(blend.MeshToDraw()!.Bounds.Max.Y, 3)));

        line[1] = new Vector3(0, 1, 0);
        blend.Weight = 50;

        // The line's top is its end at 1 plus half the width. Weight is a percentage: 50 lies
        // halfway between radius 1 and 3.
        Assert.Equal((1.1f, 2f), (line.MeshToDraw()!.Bounds.Max.Y, MathF.Round(blend.MeshToDraw()!.Bounds.Max.Y, 3)));
    }

    [Fact]
    public void A_picture_camera_leaves_the_main_view_alone_and_without_a_window_gives_its_background()
    {
        var main = Add(new Camera());
        var texture = new Texture(2, 2);

        Add(new Camera { IsOffScreen = true, Background = Color.Clear }).Render(texture);
        texture[1, 0] = new Color(1, 0, 0, 0.4f);

        Assert.Same(main, Camera.Main);
        Assert.Equal((Color.Clear, new Color(1, 0, 0, 0.4f)), (texture[1, 1], texture[1, 0]));
        using var picture = SkiaSharp.SKBitmap.FromImage(texture.ToImage());
        // Texture rows count from the bottom and bitmap rows from the top, so texture pixel (1, 0)
        // appears at (1, 1). Its alpha is 0.4 · 255 = 102.
        Assert.Equal(102, picture.GetPixel(1, 1).Alpha);
    }

    private static T Add<T>(T component)
        where T : Component => Scene.Root.Child(typeof(T).Name).Add(component);

    /// <summary>A slip of confetti is four triangles.</summary>
    private static int Living(ParticleEmitter emitter) => emitter.MeshToDraw()!.Indices.Count / 12;
}
