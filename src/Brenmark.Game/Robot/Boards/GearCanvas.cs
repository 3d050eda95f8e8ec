/*
 * Runs the look of one organ's gear button. It begins with the captioned sprite and turns to the
 * simple one once the button has been used, which a preference remembers between sessions. Each
 * change to the simple look also restarts the badge: hidden at first, shown after a delay if the
 * machine needs attention, and hidden again when it no longer does.
 */
using Brenmark.Robot.Tutorials;

namespace Brenmark.Robot.Boards;

/// <summary>An organ's gear button: captioned until first used, and badged while its board is too weak for its wires.</summary>
public sealed class GearCanvas : Component
{
    private const float SimpleScale = 1.2f;
    private const float NotificationDelay = 5;

    public required GearOrganName OrganName { get; init; }

    public required Sprite SimpleSprite { get; init; }

    public required Sprite HighlightSprite { get; init; }

    public required GearMachineVein GearMachine { get; init; }

    public required Image ButtonImage { get; init; }

    public required SceneObject NotificationObject { get; init; }

    /// <summary>
    /// The organ's enum name is part of the stored key, as in isBigShownBrain, so renaming a member
    /// would bring its caption back.
    /// </summary>
    private string UsedKey => $"isBigShown{OrganName}";

    public bool IsBigTextShown() => Preferences.GetInt(UsedKey) == 1;

    public void SetBigTextShown() => Preferences.SetInt(UsedKey, 1);

    public void OnButtonClick()
    {
        if (OrganName == GearOrganName.Brain)
        {
            GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.BoardOpened);
        }

        SetBigTextShown();
        ChangeSpriteToSimple();
        GearGameHandler.Instance.HideMoreWireText();
    }

    /// <summary>
    /// Starts the badge's delay afresh, so a vein added three seconds into the wait puts the badge
    /// off by another five.
    /// </summary>
    public void OnVeinAdded()
    {
        if (GearMachine.IsNeedToHighlight())
        {
            ChangeSpriteToSimple();
        }
    }

    public void ChangeSpriteToTextSprite() => Show(HighlightSprite, 1);

    public void ChangeSpriteToSimple()
    {
        Show(SimpleSprite, SimpleScale);
        // Stops the earlier wait before a new one may start, or two of them would switch the same
        // badge.
        StopRoutines();
        NotificationObject.SetActive(false);
        if (GearMachine.IsNeedToHighlight())
        {
            Run(ShowNotification());
        }
    }

    protected override void Started() => Run(DressOnceLoaded());

    // The organ has been locked for the next patient, who must not find the last one's badge on it.
    protected override void Deactivated() => NotificationObject.SetActive(false);

    private IEnumerator<Wait> DressOnceLoaded()
    {
        ChangeSpriteToTextSprite();
        // The caption stands for a frame before the stored use is read and can replace it.
        yield return Wait.NextFrame;
        if (IsBigTextShown())
        {
            ChangeSpriteToSimple();
        }
    }

    private IEnumerator<Wait> ShowNotification()
    {
        yield return Wait.Seconds(NotificationDelay);
        NotificationObject.SetActive(true);
        yield return Wait.Until(() => !GearMachine.IsNeedToHighlight());
        NotificationObject.SetActive(false);
    }

    /// <summary>
    /// The native size is set after the sprite, because it depends on which sprite is in place.
    /// </summary>
    private void Show(Sprite sprite, float scale)
    {
        ButtonImage.Sprite = sprite;
        ButtonImage.Scaled(scale).SetNativeSize();
    }
}
