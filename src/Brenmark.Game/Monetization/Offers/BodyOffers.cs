namespace Brenmark.Monetization.Offers;

public sealed class RewardedIncomeUpgrade() : RewardedOffer("Income_Upgrade");

public sealed class RewardedBloodUpgrade() : RewardedOffer("Blood_Upgrade");

/// <summary>Possible while a slot is free and no bought vein waits to be drawn.</summary>
public sealed class RewardedVeinUpgrade() : ConditionalOffer("Vein_Upgrade")
{
    public override void CheckSetImage(bool isAdReady)
    {
        if (isAdReady)
        {
            ShowWhilePossible();
        }
    }
}

public sealed class RewardedVeinMergeUpgrade() : ConditionalOffer("Vein_Merge_Upgrade")
{
    public override void CheckSetImage(bool isAdReady)
    {
        var isPossible = IsPossible();
        Dress(isPossible, isPossible && isAdReady);
    }

    public override void SetImageByAdReady(bool isAdReady) => CheckSetImage(isAdReady);
}

/// <summary>On the lock of an organ, of the body or of the robot. It is seen only while there is a video.</summary>
public sealed class RewardedOrganUnlock() : RewardedOffer<string>("Organ_Unlock")
{
    public required string OrganName { get; init; }

    public required Image ButtonImage { get; init; }

    /// <summary>What lies on the button.</summary>
    public required SceneObject[] Lettering { get; init; }

    protected override string Subject => OrganName;

    public override void CheckSetImage(bool isAdReady)
    {
        if (ButtonImage.Enabled != isAdReady)
        {
            ButtonImage.Enabled = isAdReady;
            foreach (var part in Lettering)
            {
                part.SetActive(isAdReady);
            }
        }
    }
}

/// <summary>A shot for a heart, which starts whether or not anybody listens.</summary>
public abstract class AdrenalineOffer(string placement) : RewardedOffer(placement)
{
    public required Action Inject { get; init; }

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        Inject();
    }
}

public sealed class RewardedAdrenaline() : AdrenalineOffer("Adrenaline_RV");

/// <summary>The pill that drifts through every mode.</summary>
public sealed class RewardedMagicPill() : RewardedVideoButton("Magic_Pill")
{
    public string RobotRewardedReplacementName { get; init; } = "Robot_Magic_Pill";

    /// <summary>With the number of views paid, and the state in which the pill was caught.</summary>
    public Signal<int, GameStates> OnRewardedCompletedEvent { get; } = new();

    public Signal OnRewardedDeniedEvent { get; } = new();

    protected override string Placement =>
        AdManager.Instance.SelectedGameState == GameStates.ROBOT ? RobotRewardedReplacementName : RewardedPlacementName;

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        OnRewardedCompletedEvent.Raise(Count, AdManager.Instance.SelectedGameState);
    }

    public override void OnRewardedDenied() => OnRewardedDeniedEvent.Raise();
}
