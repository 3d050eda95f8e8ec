/*
 * Checks how pointer reports and key presses that arrive between frames are handed out frame by
 * frame. Reports are queued, and the helper advances one frame and compares the whole pointer
 * state, so the order of its calls is the order of the frames.
 */
namespace Brenmark.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Three reports arrive before any frame. Press and release each get a frame with its own
    /// position, and the last plain move follows in the third.
    /// </summary>
    [Fact]
    public void A_click_within_one_frame_loses_neither_half_nor_its_place()
    {
        Pointer.Report(new Vector2(1, 1), isHeld: true);
        Pointer.Report(new Vector2(2, 2), isHeld: false);
        Pointer.Report(new Vector2(3, 3), isHeld: false);

        AssertNextFrame(new PointerState(new Vector2(1, 1), IsHeld: true, WasPressed: true, WasReleased: false));
        AssertNextFrame(new PointerState(new Vector2(2, 2), IsHeld: false, WasPressed: false, WasReleased: true));
        AssertNextFrame(new PointerState(new Vector2(3, 3), IsHeld: false, WasPressed: false, WasReleased: false));
    }

    /// <summary>
    /// Forty reports are waiting when the last press comes. It must show by the third frame, so the
    /// backlog cannot be played out one change per frame.
    /// </summary>
    [Fact]
    public void Clicks_that_outrun_the_frames_do_not_hold_up_the_press_that_follows()
    {
        for (var click = 0; click < 20; click++)
        {
            Pointer.Report(Vector2.Zero, isHeld: true);
            Pointer.Report(Vector2.Zero, isHeld: false);
        }

        Pointer.Report(Vector2.One, isHeld: true);
        _host.Step(2);

        AssertNextFrame(new PointerState(Vector2.One, IsHeld: true, WasPressed: true, WasReleased: false));
    }

    /// <summary>
    /// The game sees a release although the button is still down, as Raw shows. Giving the pointer
    /// back must not turn the held button into a new press.
    /// </summary>
    [Fact]
    public void Withholding_the_pointer_ends_a_press_which_does_not_come_back()
    {
        _host.Press(Vector2.Zero);

        Pointer.IsWithheld = true;
        AssertNextFrame(new PointerState { WasReleased = true });

        Pointer.IsWithheld = false;
        AssertNextFrame(default);
        Assert.True(Pointer.Raw.IsHeld);
    }

    /// <summary>
    /// Typing hides the key from WasPressed while WasPressedRaw still reports it, and one frame
    /// later the raw reading is gone too.
    /// </summary>
    [Fact]
    public void A_key_counts_for_one_frame_and_is_no_shortcut_while_typing()
    {
        _host.PressKey(Key.Down);
        Assert.True(Keyboard.WasPressed(Key.Down));

        Keyboard.IsTyping = true;
        Assert.Equal((false, true), (Keyboard.WasPressed(Key.Down), Keyboard.WasPressedRaw(Key.Down)));

        _host.Step();
        Assert.False(Keyboard.WasPressedRaw(Key.Down));
    }

    private void AssertNextFrame(PointerState expected)
    {
        _host.Step();
        Assert.Equal(expected, new PointerState(Pointer.Position, Pointer.IsHeld, Pointer.WasPressed, Pointer.WasReleased));
    }
}
