using Brenmark.Monetization.Countdowns;

namespace Brenmark.Monetization.Offers;

/// <summary>Five minutes in which the organ printer restarts its machines by itself.</summary>
public sealed class RewardedAutoReplacement() : RewardedOffer("Auto_Replacement")
{
    /// <summary>In the organ printer.</summary>
    public required SceneObject AutoReplacementIcon { get; init; }

    /// <summary>The button at the side that leads from the body to the organ printer.</summary>
    public required SceneObject DoorIcon { get; init; }

    /// <summary>The left of the dock, which leads back from each of the other modes.</summary>
    public required SceneObject GameplayIcon { get; init; }

    public required OfferPopUp PopUp { get; init; }

    public required RewardedAutoReplacementTimerCounter AutoReplacementTimerCounter { get; init; }

    private static ToggleFeatureManager Features => ToggleFeatureManager.GetInstance();

    public override void OnRewardedCompleted()
    {
        base.OnRewardedCompleted();
        AutoReplacementTimerCounter.AutoReplacementParent.SetActive(true);
        AutoReplacementTimerCounter.StartTimeCounter();
    }

    public override void SetImageByAdReady(bool isAdReady)
    {
        base.SetImageByAdReady(isAdReady);
        PopUp.WatchButton.Interactable = isAdReady;
    }

    public void MinimizeButton() => PopUp.ShrinkInto(WayToIcon(), ShowIcon);

    private SceneObject WayToIcon() => OfferStates.Current switch
    {
        GameStates.PLAYING when Features.IsMultiplePrinterActive => PopUp.View.Object,
        GameStates.PLAYING => DoorIcon,
        { HasTimedOffers: true } => GameplayIcon,
        _ => AutoReplacementIcon,
    };

    private void ShowIcon()
    {
        var isOffered = Features.IsAutoReplacementActive || Features.IsAutoReplacementNoThanksActive;
        if (isOffered && !GlobalVariables.GameData.Player.AutoReplacementIsReady)
        {
            AutoReplacementIcon.SetActive(true);
        }
    }
}
