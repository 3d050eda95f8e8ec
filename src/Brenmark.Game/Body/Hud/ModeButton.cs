namespace Brenmark.Body.Hud;

/// <summary>A tab of the mode bar as it looks while its mode is open, and the marks that it can wear.</summary>
public sealed record TabFace(
    KitButton Tab, string Title, Color Color, SceneObject Tick, SceneObject Lock, SceneObject Badge, TweenAnimation Attention);

/// <summary>One mode on the mode bar, and what the bar needs to know of it.</summary>
public sealed class ModeButton(GameStates state, TabFace face)
{
    private const float SelectedScale = 1.2f;

    private float _waited;

    public GameStates State => state;

    public TabFace Face => face;

    public required Func<bool> IsFinished { get; init; }

    public Func<bool> IsActivated { get; init; } = () => true;

    /// <summary>The body level at which the mode opens, which its tab shows until then.</summary>
    public Func<int>? OpeningLevel { get; init; }

    /// <summary>How far the bar is filled once this mode is open.</summary>
    public float Progress { get; init; }

    /// <summary>The seconds spent with the body after which the mode's badge appears.</summary>
    public float? Patience { get; init; }

    public bool HasWork => IsActivated() && !IsFinished();

    public void ShowSelected(bool isSelected)
    {
        face.Attention.Rewind();
        face.Tab.Scaled(isSelected ? SelectedScale : 1);
    }

    // Entering a mode opens it, so a locked tab has to refuse the click.
    public void ShowLockAndTick()
    {
        var (isOpen, isFinished) = (IsActivated(), IsFinished());
        face.Tab.Button.Interactable = isOpen;
        face.Tab.Caption.Text = isOpen ? face.Title : $"Lvl {OpeningLevel?.Invoke()}";
        face.Tab.Color = isFinished ? Palette.Go : face.Color;
        face.Lock.SetActive(!isOpen);
        face.Tick.SetActive(isFinished);
    }

    public void ShowBadge()
    {
        face.Badge.SetActive(true);
        if (!face.Badge.IsTweening)
        {
            face.Badge.Punch(0.25f, 0.3f);
        }
    }

    public void ClearBadge()
    {
        _waited = 0;
        face.Badge.SetActive(false);
    }

    public void Wait(float seconds)
    {
        _waited += IsActivated() ? seconds : 0;
        if (_waited >= Patience)
        {
            ClearBadge();
            if (HasWork)
            {
                ShowBadge();
            }
        }
    }
}
