using Brenmark.Monetization.Store;

namespace Brenmark.Monetization;

// Pays the extra cash of a video, and the cash of purchases.
public sealed partial class AdsIntervalManager
{
    private const float PauseAfterVideo = 0.25f;
    private const float CoinFlightSeconds = 1.5f;

    public IReadOnlyList<IAPBuyButtonBase> IAPBuyButtons { get; set; } = null!;

    public Deliveries Deliveries { get; set; } = null!;

    public void ExtraCashBehaviour()
    {
        if (Purse.Of(ExtraCash.PromisedIn) is { } purse)
        {
            Run(ExtraCashSequence(purse, ExtraCash.PromisedAmount));
        }
    }

    /// <summary>A store package's cash was worked out for the robot only if it is bought in the robot's own view.</summary>
    public void GiveCashForIap(int count) =>
        GiveForIap(OfferStates.Current == GameStates.ROBOT ? Purse.Robot : Purse.Body, count);

    public void GiveGameplayCashForIap(int count) => GiveForIap(Purse.Body, count);

    public void GiveRobotCashForIap(int count) => GiveForIap(Purse.Robot, count);

    public void GiveBoneCashForIap(int count) => GiveForIap(Purse.Bone, count);

    public void GiveMuscleCashForIap(int count) => GiveForIap(Purse.Muscle, count);

    protected override void Activated()
    {
        Listen(ExtraCash.OnRewardedCompletedEvent, _ => ExtraCashBehaviour());
        foreach (var button in IAPBuyButtons)
        {
            var hasCashForEveryMode = button is IAPSpecialOfferButton;
            Listen(button.OnExtraCashPurchaseCompleted, hasCashForEveryMode ? GiveGameplayCashForIap : GiveCashForIap);
            Listen(button.OnRobotExtraCashPurchaseCompleted, GiveRobotCashForIap);
            Listen(button.OnBoneCashPurchaseCompleted, GiveBoneCashForIap);
            Listen(button.OnMuscleCashPurchaseCompleted, GiveMuscleCashForIap);
        }
    }

    private IEnumerator<Wait> ExtraCashSequence(Purse purse, float amount)
    {
        yield return Wait.Seconds(PauseAfterVideo);
        Deliveries.SendCash(purse, amount);
        yield return Wait.Seconds(CoinFlightSeconds);
        purse.Pay(amount);
    }

    // Paid before the coins land, so that quitting cannot lose it.
    private void GiveForIap(Purse purse, int count)
    {
        purse.Pay(count);
        Deliveries.SendCash(purse, count);
    }
}
