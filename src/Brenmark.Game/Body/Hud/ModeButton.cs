namespace Brenmark.Body.Hud;

/// <summary>One mode's tab on the mode bar, and what the bar needs to know of that mode.</summary>
public sealed class ModeButton
{
    private const float SelectedScale = 1.2f;

    public required GameStates State { get; init; }

    public required Func<bool> IsActivated { get; init; }

    public required Func<bool> IsFinished { get; init; }

    /// <summary>The body level at which the mode opens, which its tab shows until then.</summary>
    public required Func<int> OpeningLevel { get; init; }

    /// <summary>How far the bar is filled once this mode is open.</summary>
    public required float Progress { get; init; }

    /// <summary>The seconds with the body after which the mode's badge appears; none for the body itself.</summary>
    public required float? Patience { get; init; }

    /// <summary>The seconds with the body since the mode was last visited or its badge last shown.</summary>
    public float Waited { get; set; }

    public required string Title { get; init; }

    public required Color Color { get; init; }

    public required KitButton Tab { get; init; }

    public required SceneObject Tick { get; init; }

    public required SceneObject Lock { get; init; }

    public required SceneObject Badge { get; init; }

    public required TweenAnimation Attention { get; init; }

    public bool HasWork => IsActivated() && !IsFinished();

    public void ShowSelected(bool isSelected)
    {
        Attention.Rewind();
        Tab.Scaled(isSelected ? SelectedScale : 1);
    }

    // Entering a mode opens it, so a locked tab has to refuse the click.
    public void ShowLockAndTick()
    {
        var (isOpen, isFinished) = (IsActivated(), IsFinished());
        Tab.Button.Interactable = isOpen;
        Tab.Caption.Text = isOpen ? Title : $"Lvl {OpeningLevel()}";
        Tab.Color = isFinished ? Palette.Go : Color;
        Lock.SetActive(!isOpen);
        Tick.SetActive(isFinished);
    }

    public void ShowBadge()
    {
        Badge.SetActive(true);
        if (!Badge.IsTweening)
        {
            Badge.Punch(0.25f, 0.3f);
        }
    }
}
