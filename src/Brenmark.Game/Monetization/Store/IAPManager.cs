/*
 * Chooses between the two stores by whether the publisher reports the advertisements as removed,
 * and among the special offers by flags and an index in the preferences. Started shows offline
 * prices, asks for unfinished sales, and leaves the store's prices and the first button to a short
 * coroutine. A sale is delivered by its buy button, which closes the store here, announces the
 * goods, and then calls RemoveAds or IncreaseOfferCount if it is of that kind. Pop-ups are opened
 * only after the buttons' grants have been settled.
 */
using Brenmark.Shell.Connectivity;

namespace Brenmark.Monetization.Store;

/// <summary>Decides which store and which special offer the player sees, and switches their buttons and the banner.</summary>
public sealed class IAPManager : Component
{
    public const string TutorialCompletedKey = "TutorialCompleted";
    public const string OfferIndexKey = "SpecialOfferIndex";

    private const string ButtonAtLaunchKey = "NoAdsShowedFirstTime";
    private const string AdsRemovedHereKey = "BuyNoAdsTest";
    private const string NoAdsPackBoughtHereKey = "LowIAPPackageBought";
    private const int OffersInFlow = 3;
    private const float PricesDelay = 0.5f;
    private const float FirstOpeningDelay = 1.5f;

    public static readonly Signal OnSpecialOfferPurchaseCompleted = new();

    // Read once: the offer that follows a purchase is for the next launch.
    private int _specialOfferIndex;

    public static IAPManager Instance { get; private set; } = null!;

    public static bool IsTutorialCompleted => Preferences.GetInt(TutorialCompletedKey, 0) == 1;

    public required IReadOnlyList<IAPBuyButtonBase> IAPBuyButtons { get; init; }

    public required SceneObject StoreButton { get; init; }

    public required SceneObject StorePopUp { get; init; }

    /// <summary>Stays hidden: purchases are restored from the settings.</summary>
    public required SceneObject RestoreButton { get; init; }

    public required SceneObject StoreButtonSecondIAP { get; init; }

    public required SceneObject StorePopUpSecondIAP { get; init; }

    /// <summary>The packages for owners of the no-ads pack.</summary>
    public required SceneObject StorePopUpSecondIAPFlow1 { get; init; }

    /// <summary>The packages for those whose advertisements went with a larger package.</summary>
    public required SceneObject StorePopUpSecondIAPFlow2 { get; init; }

    public required SceneObject SpecialOfferButton { get; init; }

    public required SceneObject SpecialOfferPopUp { get; init; }

    /// <summary>Three flows, each with one child for each of its three offers.</summary>
    public required IReadOnlyList<SceneObject> SpecialOfferFlows { get; init; }

    private static IPublisher Publisher => Platform.Publisher;

    // Unlike the choice of store, this follows what was bought on this device.
    private static int SpecialOfferFlow =>
        Preferences.GetInt(AdsRemovedHereKey, 0) == 0 ? 0 : Preferences.GetInt(NoAdsPackBoughtHereKey, 0) == 1 ? 1 : 2;

    public void HideBanner() => Publisher.HideBanner();

    public void ShowBanner()
    {
        if (!Publisher.IsNoAds)
        {
            Publisher.DisplayBanner();
        }
    }

    public void HideStoreButton()
    {
        StoreButton.SetActive(false);
        StoreButtonSecondIAP.SetActive(false);
    }

    /// <summary>
    /// Only turns a button on. When the store changes, HideStoreButton has to come first, or both
    /// would show.
    /// </summary>
    public void ShowStoreButton() => (Publisher.IsNoAds ? StoreButtonSecondIAP : StoreButton).SetActive(true);

    public void OpenStore()
    {
        SetExtraCashes();
        if (Publisher.IsNoAds)
        {
            OpenSecondIAPStore();
        }
        else
        {
            StorePopUp.SetActive(true);
        }
    }

    public void CloseStore()
    {
        StorePopUp.SetActive(false);
        StorePopUpSecondIAP.SetActive(false);
        StorePopUpSecondIAPFlow2.SetActive(false);
        SpecialOfferPopUp.SetActive(false);
    }

    public void OpenSpecialOffer()
    {
        if (!ToggleFeatureManager.GetInstance().IsSpecialOfferActive)
        {
            return;
        }

        SpecialOfferButton.SetActive(true);
        SetExtraCashes();
        SpecialOfferPopUp.SetActive(true);

        // The flow is 0 if no first-store package was bought here, 1 after the no-ads pack and 2
        // after another package. With flow 2 and index 1, the second child of the third flow is
        // chosen; the loops turn off the other flows and offers.
        var chosen = SpecialOfferFlows[SpecialOfferFlow].Children[_specialOfferIndex % OffersInFlow];
        foreach (var flow in SpecialOfferFlows)
        {
            flow.SetActive(flow == chosen.Parent);
            foreach (var offer in flow.Children)
            {
                offer.SetActive(offer == chosen);
            }
        }
    }

    public void CloseSpecialOffer()
    {
        SpecialOfferPopUp.SetActive(false);
        foreach (var flow in SpecialOfferFlows)
        {
            flow.SetActive(false);
        }
    }

    public void IncreaseOfferCount()
    {
        // Steps on from the stored value, not from _specialOfferIndex: two purchases in one launch
        // take 0 to 2, and a purchase at 2 leads back to 0. The offer on view stays the same until
        // Started reads the index again.
        Preferences.SetInt(OfferIndexKey, (Preferences.GetInt(OfferIndexKey, 0) + 1) % OffersInFlow);
        OnSpecialOfferPurchaseCompleted.Raise();
    }

    /// <summary>What every purchase in the first store brings.</summary>
    public void RemoveAds(bool isNoAdsPack)
    {
        WifiChecker.CanCheck = false;
        Preferences.SetInt(AdsRemovedHereKey, 1);
        if (isNoAdsPack)
        {
            Preferences.SetInt(NoAdsPackBoughtHereKey, 1);
        }

        SwitchToSecondStore();
    }

    public void TutorialCompleted()
    {
        // Started reads this key at later launches and lets the button appear by itself; in this
        // launch the delayed call has to show it.
        Preferences.SetInt(TutorialCompletedKey, 1);
        AfterRealSeconds(FirstOpeningDelay, () =>
        {
            ShowStoreButton();
            OpenStore();
        });
    }

    public void RestoreButtonClick() => Publisher.RestorePurchases();

    public void RestoreCompleted(bool success)
    {
        // Success alone is not enough: a restore may succeed without bringing back anything that
        // removes the advertisements.
        if (success && Publisher.IsNoAds)
        {
            SwitchToSecondStore();
        }
    }

    public void SetPrices() => ForEachButton(button => button.SetPrice());

    protected override void Created() => Instance = this.Replacing(Instance);

    protected override void Started()
    {
        // A negative stored index would stay negative under % and fall outside the flow's
        // children.
        _specialOfferIndex = Math.Max(0, Preferences.GetInt(OfferIndexKey, 0));
        // Comes before SetPrices, which leaves a label as it is when the store has no price for
        // the product.
        ForEachButton(button => button.SetPriceOffline());
        if (IsTutorialCompleted)
        {
            Preferences.SetInt(ButtonAtLaunchKey, 1);
        }

        RestoreButton.SetActive(false);
        ListenUntilDestroyed(Publisher.OnPurchasesRestored, RestoreCompleted);
        Publisher.ResumePendingPurchases(DeliverUnconfirmed);
        ShowBanner();
        Run(SetIAPAfterAltamarReady());
    }

    private IEnumerator<Wait> SetIAPAfterAltamarReady()
    {
        yield return Wait.Seconds(PricesDelay);

        SetPrices();
        // The check runs only for players who still have advertisements; RemoveAds turns it off in
        // the same way after a purchase.
        WifiChecker.CanCheck = !Publisher.IsNoAds;
        // Owners get their store button whether or not the tutorial was completed. For others the
        // key must be set, which Started does once the tutorial is done.
        if (Publisher.IsNoAds)
        {
            CrossPromoController.Instance.DisableCrossPromotion();
            SwitchToSecondStore();
        }
        else if (Preferences.GetInt(ButtonAtLaunchKey, 0) == 1)
        {
            ShowStoreButton();
        }
    }

    // The sales that a crash kept from being confirmed. A scene loaded meanwhile asks again for itself.
    private void DeliverUnconfirmed(string productId, bool isPurchased, PurchaseFailure reason, Sale? sale)
    {
        if (!this.Exists() || sale is null)
        {
            return;
        }

        if (IAPBuyButtons.FirstOrDefault(button => button.ProductID == productId) is { } button)
        {
            // Goes through SaleReceipts, so a sale whose goods the save already holds is saved and
            // confirmed but not given again.
            button.Deliver(sale);
        }
        else
        {
            Log.Warning($"Nothing sells {productId}, so its sale waits.");
        }
    }

    private void SwitchToSecondStore()
    {
        // ShowStoreButton asks the publisher anew, so IsNoAds must already be true here for the
        // second button to appear.
        HideBanner();
        HideStoreButton();
        ShowStoreButton();
    }

    private void OpenSecondIAPStore()
    {
        var ownsPack = Publisher.IsOwned(Catalogue.NoAdsPack);
        StorePopUpSecondIAP.SetActive(true);
        StorePopUpSecondIAPFlow1.SetActive(ownsPack);
        StorePopUpSecondIAPFlow2.SetActive(!ownsPack);
    }

    /// <summary>
    /// Runs before a pop-up is shown, because BuyProduct sends the store the amounts that stand in
    /// the grants at that moment.
    /// </summary>
    private void SetExtraCashes() => ForEachButton(button => button.SetAfterStoreOpened());

    private void ForEachButton(Action<IAPBuyButtonBase> action)
    {
        foreach (var button in IAPBuyButtons)
        {
            action(button);
        }
    }
}
