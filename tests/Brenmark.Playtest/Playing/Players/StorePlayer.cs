/*
 * Handles the store windows from Interrupt, one tap per call. The special offer is closed before
 * the store is looked at, and the store is opened from its button only while a purchase is still
 * wanted.
 */
using Brenmark.Monetization.Store;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Closes the stores when they come up. If it takes videos it first buys one cheap booster, once.</summary>
public sealed class StorePlayer : Player
{
    private IAPManager _store = null!;
    private bool _hasTriedToBuy;

    public override IEnumerable<Milestone> Milestones => [new("first-purchase", () => HasBought)];

    private static bool HasBought => Preferences.HasKey(IAPAdrenaline.CountKey);

    private bool WouldBuy => Bot.TakesVideos && !HasBought && !_hasTriedToBuy;

    public override void Join() => _store = IAPManager.Instance;

    public override bool Interrupt()
    {
        if (_store.SpecialOfferPopUp.IsActive)
        {
            return TryTap("CloseSpecialOffer");
        }

        if (_store.StorePopUp.IsActive || _store.StorePopUpSecondIAP.IsActive)
        {
            // The assignment is also the result: a tap that succeeds sets the flag, so the next
            // call closes the store, while a missed tap leaves it unset and is tried again.
            return WouldBuy ? _hasTriedToBuy = TryTap("booster1/Buy") : TryTap("CloseStore");
        }

        return WouldBuy && _store.StoreButton.IsActive && TryTap(_store.StoreButton);
    }
}
