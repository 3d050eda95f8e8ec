using Brenmark.Analytics;

namespace Brenmark.Monetization.Offers;

/// <summary>An offer: a button that shows a video, and that counts and announces each one watched to its end.</summary>
public abstract class RewardedVideoButton(string placement) : Component
{
    /// <summary>With the placement of whichever offer paid.</summary>
    public static readonly Signal<string> OnRewardedWatched = new();

    public string RewardedPlacementName { get; init; } = placement;

    /// <summary>The one on the same object, unless another is given.</summary>
    public Button? Button { get => field ??= Object.Find<Button>(); init; }

    /// <summary>The views that this offer has paid.</summary>
    protected int Count { get; private set; }

    protected virtual string Placement => RewardedPlacementName;

    public virtual void OnRewardedButtonClicked()
    {
        if (!AdManager.CheckIsRewardedVideoAvailable())
        {
            return;
        }

        Button?.Interactable = false;
        AdManager.Instance.SelectedGameState = OfferStates.Current;
        AdManager.Instance.ShowRewardedVideo(Placement, OnRewardedCompleted, OnRewardedClosed);
    }

    public virtual void OnRewardedCompleted()
    {
        Count++;
        EventManager.Instance.RewardedEvent(Placement, Count);
        OnRewardedWatched.Raise(Placement);
    }

    /// <summary>The video has gone, whether or not it paid.</summary>
    public virtual void OnRewardedClosed()
    {
    }

    /// <summary>For a control with which the player turns the offer down.</summary>
    public abstract void OnRewardedDenied();

    /// <summary>Every frame outside a pause, even while the offer is hidden.</summary>
    public virtual void CheckSetImage(bool isAdReady)
    {
    }

    /// <summary>Whenever it may have changed whether there is a video.</summary>
    public virtual void SetImageByAdReady(bool isAdReady) => Button?.Interactable = isAdReady;

    // Before its start, the mode that an offer asks about may not be up yet.
    protected override void Activated()
    {
        if (HasStarted)
        {
            SetImageByAdReady(AdManager.CheckIsRewardedVideoAvailable());
        }
    }

    protected override void Started()
    {
        AdManager.Instance.RewardedVideoButtons.Add(this);
        SetImageByAdReady(AdManager.CheckIsRewardedVideoAvailable());
    }
}
