namespace Brenmark.Engine.Ui;

/// <summary>One line of text that takes the keys from a click until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control, IFrameHook
{
    private const string Caret = "|";

    private static TextField? _editing;

    // As if a click had selected the whole text: the first key replaces it.
    private bool _isUntouched;

    /// <summary>Raised by typing, never by setting <see cref="Text"/>.</summary>
    public Signal<string> OnChanged { get; } = new();

    public Signal<string> OnEndEdit { get; } = new();

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing => _editing == this;

    public void Frame()
    {
        if (!IsEditing)
        {
            return;
        }

        var erases = Keyboard.WasPressedRaw(Key.Backspace);
        if (erases || Keyboard.Typed.Length > 0)
        {
            var kept = _isUntouched ? "" : Text[..Math.Max(0, Text.Length - (erases ? 1 : 0))];
            _isUntouched = false;
            Text = kept + Keyboard.Typed;
            OnChanged.Raise(Text);
        }

        if (Keyboard.WasPressedRaw(Key.Enter) || Keyboard.WasPressedRaw(Key.Escape))
        {
            EndEditing();
        }
    }

    internal static void EndEditingUnless(Control? pressed)
    {
        if (_editing != pressed)
        {
            _editing?.EndEditing();
        }
    }

    internal override void Clicked()
    {
        (_editing, Keyboard.IsTyping, _isUntouched) = (this, true, !IsEditing);
        Show();
    }

    protected internal override void Activated() => Show();

    protected internal override void Deactivated() => EndEditing();

    private void EndEditing()
    {
        if (IsEditing)
        {
            (_editing, Keyboard.IsTyping) = (null, false);
            Show();
            OnEndEdit.Raise(Text);
        }
    }

    private void Show() => Label?.Text = !IsEditing ? Text : _isUntouched ? $"<color=blue>{Text}</color>{Caret}" : Text + Caret;
}
