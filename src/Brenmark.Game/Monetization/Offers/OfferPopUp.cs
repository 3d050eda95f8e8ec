namespace Brenmark.Monetization.Offers;

/// <summary>The pop-up of an offer, which can shrink away into an icon. Its object is active exactly while it is open.</summary>
public sealed class OfferPopUp : Component
{
    private const float MinimisedScale = 0.11f;
    private const float MinimiseSeconds = 1;

    private static readonly Vector2 Home = new(0, 211.6749f);

    public required Element View { get; init; }

    /// <summary>The line that says what is offered.</summary>
    public required Label Text { get; init; }

    public required Button WatchButton { get; init; }

    public required Button NoThanksButton { get; init; }

    public required Button MinimizeButton { get; init; }

    public void Open()
    {
        View.Object.KillTweens();
        View.Scaled(1).AnchoredPosition = Home;
        Object.SetActive(true);
    }

    public void Close()
    {
        View.Object.KillTweens();
        Object.SetActive(false);
    }

    public void ShrinkInto(SceneObject target, Action arrived)
    {
        if (View.Object.IsTweening)
        {
            return;
        }

        View.Object.ScaleTo(MinimisedScale, MinimiseSeconds);
        View.Object.MoveTo(target.Position, MinimiseSeconds).OnComplete(() =>
        {
            arrived();
            Object.SetActive(false);
        });
    }
}
