namespace Brenmark.Monetization.Offers;

/// <summary>An offer whose reward is granted by whoever listens to it.</summary>
public abstract class RewardedOffer(string placement) : RewardedVideoButton(placement)
{
    /// <summary>With the number of views that this offer has paid.</summary>
    public Signal<int> OnRewardedCompletedEvent { get; } = new();

    public Signal OnRewardedDeniedEvent { get; } = new();

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        OnRewardedCompletedEvent.Raise(Count);
    }

    public override void OnRewardedDenied() => OnRewardedDeniedEvent.Raise();
}

/// <summary>An offer that is placed many times over, and so tells its listeners what each view was for.</summary>
public abstract class RewardedOffer<TSubject>(string placement) : RewardedVideoButton(placement)
{
    public Signal<TSubject, int> OnRewardedCompletedEvent { get; } = new();

    public Signal<TSubject> OnRewardedDeniedEvent { get; } = new();

    protected abstract TSubject Subject { get; }

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        OnRewardedCompletedEvent.Raise(Subject, Count);
    }

    public override void OnRewardedDenied() => OnRewardedDeniedEvent.Raise(Subject);
}

/// <summary>An offer of something that the game does not always have room for.</summary>
public abstract class ConditionalOffer(string placement) : RewardedOffer(placement)
{
    /// <summary>Asked every frame: whether a slot is free, or there is something to merge.</summary>
    public required Func<bool> IsPossible { get; init; }

    protected void Dress(bool isShown, bool isInteractable)
    {
        // Showing the button applies bare availability to it, so that comes first.
        Button?.Object.SetActive(isShown);
        Button?.Interactable = isInteractable;
    }

    protected void ShowWhilePossible()
    {
        var isPossible = IsPossible();
        Dress(isPossible, isPossible);
    }

    protected void ShowWhilePossible(bool isAdReady)
    {
        if (isAdReady)
        {
            ShowWhilePossible();
        }
        else
        {
            Button?.Interactable = false;
        }
    }
}
