using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Offers;

/// <summary>The icons into which the three timed pop-ups shrink.</summary>
public sealed record TimedOfferIcons(SceneObject AutoClick, SceneObject DoubleIncome, SceneObject ExtraCash);

/// <summary>One of the three offers that come up in turn. Its pop-up and its icon both lead to this one instance.</summary>
public abstract class TimedOffer(string placement) : RewardedOffer(placement)
{
    public required OfferPopUp PopUp { get; init; }

    /// <summary>The video button of its own icon.</summary>
    public Button IconButton { get; set; } = null!;

    public required TimedOfferIcons Icons { get; init; }

    public required IAPDailies Dailies { get; init; }

    public abstract SceneObject Icon { get; }

    protected abstract bool IsRewardRunning { get; }

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        PopUp.Close();
    }

    public override void OnRewardedClosed() => PopUp.Close();

    public override void SetImageByAdReady(bool isAdReady)
    {
        base.SetImageByAdReady(isAdReady);
        IconButton.Interactable = isAdReady;
    }

    public void MinimizeButton()
    {
        DisableIcons();
        PopUp.ShrinkInto(Icon, () => Icon.SetActive(Icon.IsActiveSelf || !IsRewardRunning));
    }

    /// <summary>Only one video waits at the side; an icon that stands for a free use stays.</summary>
    private void DisableIcons()
    {
        HideOther(Icons.ExtraCash, isFree: false);
        HideOther(Icons.AutoClick, Dailies.CanUseAutoClick());
        HideOther(Icons.DoubleIncome, Dailies.CanUseDoubleIncome());

        void HideOther(SceneObject icon, bool isFree) => icon.SetActive(icon.IsActiveSelf && (isFree || icon == Icon));
    }
}

public sealed class RewardedAutoClick() : TimedOffer("Auto_Click_Popup")
{
    public override SceneObject Icon => Icons.AutoClick;

    protected override bool IsRewardRunning => GlobalVariables.GameData.Player.IsAutoClickActive;
}

public sealed class RewardedDoubleIncome() : TimedOffer("Double_Income")
{
    public override SceneObject Icon => Icons.DoubleIncome;

    protected override bool IsRewardRunning => GlobalVariables.GameData.Player.IsDoubleIncomeActive;
}

public sealed class RewardedExtraCash() : TimedOffer("Extra_Cash_Popup")
{
    public override SceneObject Icon => Icons.ExtraCash;

    /// <summary>What was shown at the press. The video's own changes of state work the amount out anew.</summary>
    public float PromisedAmount { get; private set; }

    /// <summary>The state at the press, whose wallet is to be paid.</summary>
    public GameStates PromisedIn { get; private set; }

    protected override bool IsRewardRunning => false;

    public override void OnRewardedButtonClicked()
    {
        (PromisedAmount, PromisedIn) = (AdsIntervalManager.RewardedExtraCash, OfferStates.Current);
        base.OnRewardedButtonClicked();
    }
}
