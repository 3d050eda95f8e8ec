namespace Brenmark.Robot.Boards;

/// <summary>The picture of a gear and of its level.</summary>
public sealed record GearSprite(Sprite Picture, Sprite Caption);

/// <summary>A random gear for a video, drawn anew whenever its bar runs out.</summary>
public sealed class GearRV : Component
{
    private const int NoOffer = -1;
    private const int FirstBigGear = 2;

    private int _promisedIndex = NoOffer;

    public required GearOrganUpgradeHandler UiHandler { get; init; }

    public required Image GearSpriteImage { get; init; }

    public required Image GearTextImage { get; init; }

    public required Image FillBar { get; init; }

    /// <summary>By gear type.</summary>
    public required IReadOnlyList<GearSprite> GearSprites { get; init; }

    public float Duration { get; init; } = 15;

    /// <summary>The type of the gear on offer.</summary>
    public int GearIndex { get; private set; } = NoOffer;

    public bool IsOnOffer => GearIndex != NoOffer;

    /// <summary>The offer may lapse or change during the video, which pays the gear that the player saw.</summary>
    public void OnVideoRequested() => _promisedIndex = GearIndex;

    /// <summary>The video has been watched.</summary>
    public void OnButtonClick()
    {
        if (_promisedIndex == NoOffer)
        {
            return;
        }

        UiHandler.OnAddGearRVButtonPressed(_promisedIndex);
        _promisedIndex = NoOffer;
        if (IsRunning)
        {
            StartOffers();
        }
    }

    protected override void Activated() => StartOffers();

    protected override void Deactivated() => CancelCalls();

    private void StartOffers()
    {
        CancelCalls();
        GiveOffer();
        Repeat(Duration, Duration, GiveOffer);
    }

    private void GiveOffer()
    {
        var isBig = GearGameHandler.Instance.CanGiveBigRV();
        GearIndex = isBig ? Chance.Range(FirstBigGear, GearSprites.Count) : Chance.Range(0, FirstBigGear);
        (GearSpriteImage.Sprite, GearTextImage.Sprite) = GearSprites[GearIndex];
        GearSpriteImage.Object.SetActive(true);
        StopRoutines();
        Run(StartFillBar());
    }

    private IEnumerator<Wait> StartFillBar()
    {
        for (var elapsed = 0f; elapsed < Duration; elapsed += Clock.Delta)
        {
            FillBar.FillAmount = 1 - elapsed / Duration;
            yield return Wait.NextFrame;
        }

        DisableOffer();
        After(Duration - 1, GiveOffer);
    }

    private void DisableOffer()
    {
        GearIndex = NoOffer;
        FillBar.FillAmount = 0;
        GearSpriteImage.Object.SetActive(false);
    }
}
