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

    private string UsedKey => $"isBigShown{OrganName}";

    public void OnButtonClick()
    {
        if (OrganName == GearOrganName.Brain)
        {
            GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.BoardOpened);
        }

        Preferences.SetInt(UsedKey, 1);
        ChangeSpriteToSimple();
        GearGameHandler.Instance.MoreWireText.SetActive(false);
    }

    public void OnVeinAdded()
    {
        if (GearMachine.IsNeedToHighlight())
        {
            ChangeSpriteToSimple();
        }
    }

    protected override void Started() => Run(DressOnceLoaded());

    private IEnumerator<Wait> DressOnceLoaded()
    {
        Show(HighlightSprite, 1);
        yield return Wait.NextFrame;
        if (Preferences.GetInt(UsedKey) == 1)
        {
            ChangeSpriteToSimple();
        }
    }

    private void ChangeSpriteToSimple()
    {
        Show(SimpleSprite, SimpleScale);
        StopRoutines();
        NotificationObject.SetActive(false);
        if (GearMachine.IsNeedToHighlight())
        {
            Run(ShowNotification());
        }
    }

    private IEnumerator<Wait> ShowNotification()
    {
        yield return Wait.Seconds(NotificationDelay);
        NotificationObject.SetActive(true);
        yield return Wait.Until(() => !GearMachine.IsNeedToHighlight());
        NotificationObject.SetActive(false);
    }

    private void Show(Sprite sprite, float scale)
    {
        ButtonImage.Sprite = sprite;
        ButtonImage.Scaled(scale).SetNativeSize();
    }
}
