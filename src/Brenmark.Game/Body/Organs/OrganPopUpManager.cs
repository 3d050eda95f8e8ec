namespace Brenmark.Body.Organs;

/// <summary>The pop-up that flies over an organ which turns out to be infected or dead, and offers to heal it.</summary>
public sealed class OrganPopUpManager : Singleton<OrganPopUpManager>
{
    private const float FlightSeconds = 0.8f;

    public static readonly Signal OnPopUpOpened = new();
    public static readonly Signal OnPopUpClosed = new();
    public static readonly Signal OnOrganButtomClicked = new();

    private Action? _heal;
    private Vector2 _initialPosition;

    /// <summary>Active exactly while the pop-up is open: the panel, and what keeps the pointer from the game behind it.</summary>
    public required SceneObject OrganPopUpUI { get; init; }

    public required Element Panel { get; init; }

    public required Label OrganText { get; init; }

    /// <summary>Shows the organ that the pop-up is about.</summary>
    public required Image OrganPicture { get; init; }

    /// <summary>By organ index.</summary>
    public required IReadOnlyList<Sprite> OrganSprites { get; init; }

    public required Button OrganGameButton { get; init; }

    /// <summary>The picture on the button, which tells where it leads.</summary>
    public required Image OrganGameButtonImage { get; init; }

    public required Sprite DeadOrganButtonSprite { get; init; }

    public required Sprite BrokenOrganButtonSprite { get; init; }

    public OrganBase? SelectedOrganBase { get; private set; }

    public void OpenPopUpUI(Action call, OrganBase organBase)
    {
        (_heal, SelectedOrganBase) = (call, organBase);
        (OrganText.Text, OrganGameButtonImage.Sprite) = organBase.Type switch
        {
            OrganType.Dead => ("ORGAN IS DEAD!", DeadOrganButtonSprite),
            OrganType.Broken => ("ORGAN IS INFECTED!", BrokenOrganButtonSprite),
            _ => ("ORGAN IS HEALTHY", OrganGameButtonImage.Sprite),
        };
        OrganPicture.Sprite = OrganSprites[organBase.Data.OrganIndex];

        var overOrgan = Camera.Main!.WorldToScreen(organBase.ClickToHealCanvas.Object.Position);
        Panel.Object.Scaled(0.1f).ScaleTo(1, FlightSeconds);
        Panel.Object.MoveTo(overOrgan with { Z = 0 }, FlightSeconds);
        OrganPopUpUI.SetActive(true);
        OnPopUpOpened.Raise();
    }

    /// <summary>Leaves the organ ailing, with its prompt over it.</summary>
    public void ClosePopUpUI()
    {
        if (_heal is null)
        {
            return;
        }

        _heal = null;
        Panel.Object.KillTweens();
        Panel.Object.ScaleTo(0, FlightSeconds).OnComplete(OnClose);
    }

    public void ResetPosition() => Panel.AnchoredPosition = _initialPosition;

    protected override void Activated() => Listen(OrganGameButton.OnClicked, OnOrganGameButtonClicked);

    protected override void Started() => _initialPosition = Panel.AnchoredPosition;

    private void OnOrganGameButtonClicked()
    {
        if (_heal is null)
        {
            return;
        }

        _heal();
        OnPopUpClosed.Raise();
        PutAway();
        OnOrganButtomClicked.Raise();
    }

    private void OnClose()
    {
        OnPopUpClosed.Raise();
        SelectedOrganBase!.SetHealCanvas(SelectedOrganBase.Type, isClosed: true);
        PutAway();
    }

    private void PutAway()
    {
        (_heal, SelectedOrganBase) = (null, null);
        OrganPopUpUI.SetActive(false);
        Panel.Object.KillTweens();
        ResetPosition();
    }
}
