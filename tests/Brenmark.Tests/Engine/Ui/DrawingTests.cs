/*
 * Checks the quads that a canvas and 3D texts turn into: their extent, texture places, tints and
 * number. Tests build interface elements, have the shared quad list collect them, and measure the
 * corners relative to the screen centre in whole pixels. Small helpers flatten the quads to
 * corners and take their enclosing rectangle. The last test repeats the collecting on an unchanged
 * interface and demands that it allocates no memory. The canvas needs the host's scene, so the
 * host is created first.
 */
using Brenmark.Engine.Ui.Drawing;

namespace Brenmark.Tests.Engine.Ui;

public sealed class DrawingTests : IDisposable
{
    private static readonly Sprite Square = new(100, 100, _ => { });

    private readonly TestHost _host = TestHost.WithScene();
    private readonly Canvas _canvas = Scene.Root.ScreenCanvas("Canvas");
    private readonly QuadList _list = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected edges are offsets from the centre of a 100 pixel square. A clockwise fill
    /// starts at the top, so an eighth stays within the upper right quarter; an amount of 3 counts
    /// as full.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -50, -50, -25, 50)]
    [InlineData(FillMode.FromBottom, 0.25f, -50, -50, 50, -25)]
    [InlineData(FillMode.Clockwise, 0.5f, 0, -50, 50, 50)]
    [InlineData(FillMode.Clockwise, 0.125f, 0, 0, 50, 50)]
    [InlineData(FillMode.Clockwise, 3, -50, -50, 50, 50)]
    public void A_fill_uncovers_the_sprite_without_squeezing_it(
        FillMode mode, float amount, int left, int bottom, int right, int top)
    {
        _canvas.Image("Image", Square).Filled(mode, amount);

        Assert.Equal(new Rect(new Vector2(left, bottom), new Vector2(right, top)), Extent(Drawn()));
        // A corner's place in the sprite must match its place on screen at 100 pixels per unit. A
        // squeezed sprite would have the right outline but fail here.
        Assert.All(Corners(Drawn()), corner => Assert.Equal(Offset(corner), Vector2.Round((corner.Place - Anchor.Center) * 100)));
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_corners_and_is_cut_at_a_clipping_parent()
    {
        var window = _canvas.Box("Window").Sized(1000, 100).Clipping();
        window.Image("Panel", new Sprite(100, 100, _ => { }) { Border = 30 }).Sized(600, 200).At(0, 60);

        // The first quad is a whole border corner, still 30 by 30 although the panel is stretched
        // to 600 by 200.
        Assert.Equal(new Vector2(30, 30), Extent(Drawn()[..1]).Size);
        // The panel spans -40 to 160 in height, and the window cuts it at its own top edge, 50.
        Assert.Equal(new Rect(new Vector2(-300, -40), new Vector2(300, 50)), Extent(Drawn()));
    }

    [Theory]
    [InlineData("$1,234,567,890,123", false, 1)]
    [InlineData("HH\nHH\nHH\nHH", false, 4)]
    [InlineData("HHHH HHHH HHHH HHHH HHHH HHHH", true, 2)]
    [InlineData("HHHHHHHHHHHHHHHHHHHHHHHH H", true, 2)]
    public void Text_shrinks_no_further_than_its_box_asks(string text, bool wraps, int lines)
    {
        _canvas.Label("Label", text, 80).Sized(400, 100).Wraps = wraps;

        var size = Extent(Drawn()).Size;
        // The tighter direction must fill at least 0.9 of the box, so the text neither overflows
        // nor shrinks more than needed.
        Assert.InRange(MathF.Max(size.X / 400, size.Y / 100), 0.9f, 1.01f);
        if (lines > 1)
        {
            // Letters H are equally tall, so each line contributes one distinct height.
            Assert.Equal(lines, Drawn().Select(quad => Offset(quad.A).Y).Distinct().Count());
        }
    }

    [Fact]
    public void Spans_colour_their_letters_and_fade_with_the_group()
    {
        var group = _canvas.Box("Group");
        group.Opacity = 0.5f;
        group.Label("Label", "a<color=#FF0000>b<color=#0000FF>c</color>d</color> e", 40).Tinted(Color.Black);

        // Closing the inner span returns to the red around it, not to black. The space yields no
        // quad, leaving five.
        Color[] colors = [Color.Black, new(1, 0, 0), new(0, 0, 1), new(1, 0, 0), Color.Black];
        Assert.Equal(colors.Select(color => color.WithAlpha(0.5f)), Drawn().Select(quad => quad.Tint));
    }

    [Fact]
    public void Drawing_and_pointing_at_a_still_interface_allocate_nothing()
    {
        var camera = Scene.Root.Child("Camera").At(0, 0, -3).Add<Camera>();
        Scene.Root.Text3D("Seen", "5", 0.2f);
        // Outside the camera's view, so the world list must leave it out; the final count of 1
        // proves that.
        Scene.Root.Text3D("Far to the side", "5", 0.2f).Object.At(20, 0, 0);
        var list = _canvas.Blocking().ScrollView("List", isColumn: true);
        list.Content.Button("Button", Square).Label("Label", "<color=red>Buy</color>", 40)
            .Styled(new TextStyle(Color.Black, 0.1f));
        _canvas.Image("Dial", Square).Filled(FillMode.Clockwise, 0.6f);
        _host.MoveTo(Screen.Center, frames: 2);

        var allocated = 0L;
        for (var frame = 0; frame < 3; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _host.Step();
            Interface.RefreshHover();
            _list.OnScreen();
            _list.InWorld(camera, overModels: false);
            // Overwritten on each pass, so only the third frame counts and the first two serve as
            // warm-up.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal(1, _list.InWorld(camera, overModels: false).Length);
    }

    private static IEnumerable<Corner> Corners(Quad[] quads) =>
        quads.SelectMany(quad => (Corner[])[quad.A, quad.B, quad.C, quad.D]);

    private static Vector2 Offset(Corner corner) => Vector2.Round(corner.Position.AsVector2() - Screen.Center);

    /// <summary>
    /// Aggregating without a seed throws on an empty sequence, so a test that draws nothing fails
    /// here.
    /// </summary>
    private static Rect Extent(Quad[] quads) =>
        new(Corners(quads).Select(Offset).Aggregate(Vector2.Min), Corners(quads).Select(Offset).Aggregate(Vector2.Max));

    /// <summary>
    /// Collects afresh on each call, so changes to the canvas show up, and copies the quads into an
    /// array for the queries above.
    /// </summary>
    private Quad[] Drawn() => _list.OnScreen().ToArray();
}
