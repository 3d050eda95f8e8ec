using Brenmark.Monetization.Store;

namespace Brenmark.Monetization;

// Pays the extra cash of a video, and the cash of purchases. Both are paid at once, so that no quit can lose them.
public sealed partial class AdsIntervalManager
{
    private const float PauseAfterVideo = 0.25f;

    public IReadOnlyList<IAPBuyButtonBase> IAPBuyButtons { get; set; } = null!;

    public Deliveries Deliveries { get; set; } = null!;

    public void ExtraCashBehaviour()
    {
        if (Purse.Of(ExtraCash.PromisedIn) is { } purse)
        {
            var amount = ExtraCash.PromisedAmount;
            purse.Pay(amount);
            After(PauseAfterVideo, () => Deliveries.SendCash(purse, amount));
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

    private void GiveForIap(Purse purse, int count)
    {
        purse.Pay(count);
        Deliveries.SendCash(purse, count);
    }
}
