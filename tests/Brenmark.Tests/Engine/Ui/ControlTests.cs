/*
 * Drives a slider, a text field and a scroll view with simulated pointer and keyboard input, and
 * checks what they report. Tests build the control on a shared canvas, act on it through the host
 * by object name or place, and compare the collected events with the state that is left. The host
 * comes first among the fields, because the canvas is made in its scene.
 */
namespace Brenmark.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Canvas _canvas = Scene.Root.ScreenCanvas("Canvas");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_slider_reports_changes_alone_whether_from_code_while_hidden_or_from_a_drag()
    {
        List<float> values = [];
        var slider = _canvas.Box("Slider").Sized(400, 60).Inactive().Object.Add<Slider>();
        slider.Handle = slider.Box("Handle").Sized(40);
        slider.OnValueChanged.Add(values.Add);

        slider.Between(1, 5);
        slider.Value = 1.015f;
        // Clamped to 5 and reported as such; setting 5 again changes nothing and stays silent.
        slider.Value = 9;
        slider.Value = 5;
        Assert.Equal([1.015f, 5], values);

        slider.Between(1, 5, wholeNumbers: true).Object.SetActive(true);
        // On the 400 wide track this is 90 from the left, or 1 + 4 · 90/400 = 1.9, which rounds to
        // 2. The height of the pointer doesn't count.
        _host.Drag(_host.PlaceOf("Handle"), Screen.Center + new Vector2(-110, 500));
        Assert.Equal([1.015f, 5, 4, 3, 2], values);
        // The handle rests at the place of the whole number 2, not under the pointer at -110.
        Assert.Equal(Screen.Center.X - 100, slider.Handle.Object.Position.X);
    }

    [Fact]
    public void A_text_field_reports_typing_but_not_code_and_keeps_the_keys_while_it_is_edited()
    {
        List<string> heard = [];
        var box = _canvas.Box("Field").Sized(400, 80);
        var field = box.Object.Add(new TextField { Label = box.Label("Text", "", 40) });
        field.OnChanged.Add(heard.Add);
        field.OnEndEdit.Add(text => heard.Add($"end {text}"));
        field.Text = "old";

        _host.Tap("Field");
        // Replaces the old text instead of adding to it, as the first report, "125", shows.
        Keyboard.ReportText("125");
        _host.PressKey(Key.M);
        Assert.False(Keyboard.WasPressed(Key.M));
        _host.PressKey(Key.Backspace);
        // A tap outside the field ends the edit.
        _host.TapAt(Vector2.One);
        _host.Type("Field", "7");

        Assert.Equal(["125", "12", "end 12", "7", "end 7"], heard);
        Assert.Equal("7", _host.TextOf("Field"));
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void A_scroll_view_clips_its_rows_takes_over_a_drag_from_them_and_stops_at_its_ends()
    {
        var clicks = 0;
        var view = _canvas.ScrollView("List", isColumn: true).Sized(400, 300);
        for (var row = 0; row < 10; row++)
        {
            view.Content.Button($"Row {row}").Sized(400, 100).OnClick(() => clicks++);
        }

        // Pushed far out of range, so the next step has to bring it back to the first row.
        view.Content.At(0, -10_000);
        _host.Step();
        Assert.True(_host.CanTap("Row 0"));
        Assert.False(_host.CanTap("Row 3"));

        _host.Drag(_host.PlaceOf("Row 2"), _host.PlaceOf("Row 1"));
        // Ten rows of 100 in a view of 300 scroll by up to 700. The drag moves one row and must
        // not count as a click on it.
        Assert.Equal((100, 0), (view.Offset, clicks));

        _host.Scroll(-50);
        _host.Tap("Row 9");
        Assert.Equal((700, 1), (view.Offset, clicks));
    }
}
