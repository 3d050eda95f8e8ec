using Brenmark.Body.Organs;
using Brenmark.Body.Stage;
using Brenmark.Monetization.Offers;

namespace Brenmark.Monetization.Stage;

/// <summary>Puts the body's offers on its buttons, and has the body grant the shared ones.</summary>
public static class BodyOffersStage
{
    public static void Place(OffersStage offers, BodyStage body)
    {
        body.Clicks.AutoClickCounter = offers.Countdowns.AutoClick;
        body.Heart.DoubleIncomeCounter = offers.Countdowns.DoubleIncome;
        body.Heart.AdrenalineCounter = offers.Countdowns.Adrenaline;
        offers.Intervals.AutoClick.OnRewardedCompletedEvent.Add(_ => body.Clicks.OnRewardedAutoClick());
        offers.Intervals.DoubleIncome.OnRewardedCompletedEvent.Add(_ => body.Heart.RewardedDoubleIncomeActivation());

        // The brain is open from the start.
        foreach (var organLock in body.Locks.Where(organLock => organLock.Organ is not Brain))
        {
            organLock.OfferUnlock();
        }
    }
}
