/*
 * Checks how presses reach buttons, how rays choose their targets and how the playtest host finds
 * things by path. The constructor gives each test a camera, a "Shop" canvas and a "Buy" button;
 * clicks are recorded in _heard, which tests compare as an ordered list. The host simulates the
 * pointer, while Interface and Pointer expose the resulting state. That state is read straight
 * after a gesture, because a further step may change it.
 */
namespace Brenmark.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly List<string> _heard = [];
    private readonly Canvas _canvas;
    private readonly Button _button;

    public PointerTests()
    {
        // The camera stands at z = -3, so world objects with a greater z are in front of it and
        // the wall and canvases below are placed to suit.
        Scene.Root.Child("Camera").At(0, 0, -3).Add<Camera>();
        _canvas = Scene.Root.ScreenCanvas("Shop");
        // The button is centred 300 pixels above the bottom edge, well clear of Screen.Center,
        // which serves the tests as a spot off the button.
        _button = _canvas.Button("Buy").Sized(200, 100).AtBottom(300).OnClick(() => _heard.Add("buy"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_calls_its_listeners_in_order_only_for_a_press_that_begins_and_ends_on_it()
    {
        _button.OnClick(() => _heard.Add("report")).OnStateChanged.Add(state => _heard.Add($"{state}"));
        _host.Tap("Shop/Buy");
        // The state goes back to Hovered on release before the listeners run, and those run in the
        // order they were added.
        Assert.Equal(["Hovered", "Pressed", "Hovered", "buy", "report"], _heard);

        _heard.Clear();
        // Three incomplete clicks: a press that leaves the button, one that starts outside it, and
        // one whose button is disabled before the release.
        _host.Drag(_host.PlaceOf("Buy"), Screen.Center);
        _host.Drag(Screen.Center, _host.PlaceOf("Buy"));
        _host.Press("Buy");
        _button.Interactable = false;
        _host.Release();
        Assert.DoesNotContain("buy", _heard);
        Assert.True(Interface.IsPointerOver);
    }

    [Fact]
    public void The_pointer_is_over_the_interface_for_the_whole_frame_of_a_click_that_closes_it()
    {
        _button.OnClick(() => _canvas.Inactive());
        _host.Tap("Buy");
        // The canvas is already inactive here, yet the answer holds until the next step, so game
        // code running later in the frame does not take the click for one on the world.
        Assert.True(Interface.IsPointerOver);

        _host.Step();
        Assert.False(Interface.IsPointerOver);
    }

    [Fact]
    public void A_ray_meets_hit_targets_alone_and_from_front_to_back()
    {
        Scene.Root.WorldCanvas("Far", 500, 500).Blocking().Object.At(0, 0, 2);
        Scene.Root.WorldCanvas("Near", 500, 500).Blocking().Object.At(0, 0, 1);
        Scene.Root.WorldCanvas("Behind the camera", 500, 500).Blocking().Object.At(0, 0, -4);
        Scene.Root.ScreenCanvas("Low", sortOrder: -1).Blocking();
        var parent = _canvas.Box("Parent").Blocking();
        _canvas.Image("Clear").Tinted(Color.Clear).Blocking().Object.OnLayer("UI");
        parent.Box("Child").Blocking();
        _canvas.Image("Picture");
        _canvas.Image("Disabled").Blocking().Enabled = false;
        _canvas.Box("Shrunk").Blocking().Scaled(0);
        // Unturned, this strip would cover only y from 145 to 155 above the centre; turned by 90
        // degrees it reaches from -50 to 350 and so meets the ray.
        _canvas.Box("Turned onto it").Sized(400, 10).At(0, 150).Turned(90).Blocking();

        var hits = Interface.Raycast(Screen.Center);

        // Screen canvases come before world ones, by sort order, then world canvases by distance.
        // Within a canvas later siblings come first and a child precedes its parent: Clear beats
        // Child, though Child was made later, because Clear follows Parent. Full transparency does
        // not stop a hit.
        Assert.Equal(["Turned onto it", "Clear", "Child", "Parent", "Low", "Near", "Far"], hits.Select(hit => hit.Object.Name));
        Assert.Equal("UI", hits[1].Layer);
    }

    [Fact]
    public void A_modal_canvas_keeps_the_pointer_until_it_closes()
    {
        // The place is taken before the overlay opens, so the second press can aim at the covered
        // button by position.
        var place = _host.PlaceOf("Buy");
        _host.Press(place);
        // A sort order of -5 lies below the shop's, which shows that being modal, not being in
        // front, claims the pointer.
        var overlay = Scene.Root.ModalCanvas("Overlay", sortOrder: -5);
        overlay.Button("Close").Sized(100).OnClick(() => overlay.Inactive());
        _host.Release();
        _host.Press(place);
        Assert.False(Pointer.IsHeld);
        _host.Release();
        Assert.Empty(_heard);

        _host.Tap("Overlay/Close");
        Assert.False(Pointer.WasReleased);
        _host.Tap("Buy");
        Assert.Equal(["buy"], _heard);
    }

    /// <summary>
    /// Each case sets up one obstacle and leaves the other three conditions harmless. At -60 the
    /// button, 100 high, ends 10 pixels below the screen. The obstacle's text must also appear in
    /// the exception's message.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("off the screen")]
    [InlineData("covered by Shop/Blocker")]
    public void A_tap_that_a_player_could_not_make_fails_and_says_why(string obstacle)
    {
        _button.Object.SetActive(obstacle != "hidden");
        _button.Interactable = obstacle != "disabled";
        _button.AtBottom(obstacle == "off the screen" ? -60 : 300);
        _canvas.Box("Blocker").IsHitTarget = obstacle.StartsWith("covered");

        Assert.False(_host.CanTap("Buy"));
        Assert.Contains(obstacle, Assert.Throws<PlaytestException>(() => _host.Tap("Buy")).Message);
    }

    [Fact]
    public void Things_in_the_world_are_tapped_where_the_camera_shows_them()
    {
        var sign = Scene.Root.WorldCanvas("Sign", 400, 200);
        sign.Object.At(0.4f, 0.8f, 1).Turned(0, 40, 0);
        sign.Button("Open").Sized(60).AtRight(30).OnClick(() => _heard.Add("open"));
        _host.Tap("Sign/Open");
        Assert.Equal(["open"], _heard);

        // The collider's centre is 0.5 from the object's origin with a radius of 0.1, so aiming at
        // the origin would miss the ball.
        Scene.Root.Child("Ball").Add(new SphereCollider { Radius = 0.1f, Center = new Vector3(0.5f, 0, 0) });
        Assert.True(_host.CanTap("Ball"));
        // The line from the camera to the ball's centre passes about 0.33 from the wall's centre,
        // within its radius of 0.6.
        Scene.Root.Child("Wall").At(0, 0, -1).Add(new SphereCollider { Radius = 0.6f });
        Assert.Contains("covered by Wall", Assert.Throws<PlaytestException>(() => _host.Tap("Ball")).Message);
    }

    [Fact]
    public void A_path_follows_objects_as_they_are_made_renamed_and_destroyed()
    {
        Assert.False(_host.IsShown("Offer/Price"));
        var offer = _canvas.Box("Offer");
        var price = offer.Label("Cost", "<color=green>$5</color> <b>", 40);
        price.Object.Name = "Price";
        // A hidden namesake with the same path must not make the path ambiguous or supply its
        // text.
        _canvas.Box("Offer").Inactive().Label("Price", "$9", 40);
        // The closed colour tag is stripped, while the unclosed <b> stays as plain text.
        Assert.Equal("$5 <b>", _host.TextOf("Offer/Price"));
        Assert.False(_host.IsShown("fer/Price"));

        _canvas.Label("Price", "$1", 40);
        // Two shown labels now match "Price", so the lookup throws until one of them is destroyed.
        Assert.Throws<PlaytestException>(() => _host.Find("Price"));
        offer.Object.DestroyNow();
        Assert.Equal("$1", _host.TextOf("Price"));
    }
}
