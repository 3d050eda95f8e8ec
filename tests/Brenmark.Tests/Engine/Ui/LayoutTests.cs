/*
 * Checks where screen-space elements end up: their pixel positions, anchors under resizing, moves
 * between canvases and row spacing. The tests build their trees under Scene.Root in the scene that
 * _host opens. xUnit creates an instance per test and disposes it afterwards, so no tree carries
 * over. Expected numbers rest on a screen of 1080 by 1920 pixels.
 */
namespace Brenmark.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_screen_elements_world_position_is_its_pixel_wherever_its_canvas_was_put()
    {
        var canvas = Scene.Root.Child("Stage").At(-2, 3, 0).Turned(90, 0, 0).Scaled(2).ScreenCanvas("Canvas");
        // 1080 - 80 = 1000 and 1920 - 120 = 1800; the stage's shift, turn and scale must not enter
        // into it.
        var badge = canvas.Box("Badge").Sized(100).Anchored(Anchor.TopRight, -80, -120);
        Assert.True(Vector3.Distance(new Vector3(1000, 1800, 0), badge.Object.Position) < 0.01f);

        badge.Object.Position = new Vector3(900, 1700, 0);
        Assert.True(Vector2.Distance(new Vector2(-180, -220), badge.AnchoredPosition) < 0.01f);
    }

    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        var panel = Scene.Root.ScreenCanvas("Canvas").Box("Panel").Pivoted(Anchor.BottomLeft).Sized(200, 100);
        var inset = panel.Box("Inset").Filling(left: 10, top: 20, right: 30, bottom: 0);
        var corner = inset.Box("Corner").Sized(8).Anchored(Anchor.TopRight, -4, -4);

        panel.Size = new Vector2(400, 300);

        // 400 - 10 - 30 = 360 and 300 - 20 - 0 = 280. The panel grows from its bottom left pivot
        // at the screen's centre, so the inset's right edge lies 400 - 30 = 370 from there.
        Assert.Equal(new Vector2(360, 280), inset.Size);
        Assert.Equal(Screen.Center + new Vector2(370, 280), corner.ToScreen(Anchor.TopRight));
    }

    [Fact]
    public void An_element_moved_to_another_canvas_stays_in_place_and_is_hit_in_that_canvass_order()
    {
        var front = Scene.Root.ScreenCanvas("Front", sortOrder: 2).Box("Corner").Sized(50).AtTop(0);
        Scene.Root.ScreenCanvas("Cover", sortOrder: 1).Blocking();
        var button = Scene.Root.ScreenCanvas("Back").Button("Button").Sized(100).At(0, 300);
        Assert.False(_host.CanTap("Button"));

        button.Object.SetParent(front.Object);

        Assert.Equal(Screen.Center + new Vector2(0, 300), _host.PlaceOf("Button"));
        // The button stays at y = 960 + 300 = 1260, while its new parent is centred on the top
        // edge at 1920, hence -660.
        Assert.Equal(new Vector2(0, -660), button.Element.AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_up_around_a_hidden_member()
    {
        var row = Scene.Root.ScreenCanvas("Canvas").Row("Row").Spacing(20);
        Element[] cards = [row.Box("A").Sized(100), row.Box("B").Sized(200), row.Box("C").Sized(100)];
        _host.Step();
        // 100 + 200 + 100 and two gaps of 20 make 440, so A's centre is at -220 + 50 = -170.
        // Without B the row is 220 wide, giving -60 and 60.
        Assert.Equal([-170, 0, 170], cards.Select(card => card.AnchoredPosition.X));

        cards[1].Inactive();
        _host.Step();
        Assert.Equal((-60, 60), (cards[0].AnchoredPosition.X, cards[2].AnchoredPosition.X));
    }
}
