namespace Brenmark.Services;

public enum AdUnit
{
    Interstitial,
    RewardedVideo,
}

public enum PurchaseFailure
{
    None,
    Cancelled,
    UnknownProduct,
    Busy,
    StoreUnavailable,
    NotRecorded,
}

/// <summary>A sale of one product, with what the game asked the store to keep with it.</summary>
public sealed record Sale(string Id, string ProductId, string Payload);

/// <summary>The answer to a purchase; a sale comes with every purchase that was made.</summary>
public delegate void PurchaseCallback(string productId, bool isPurchased, PurchaseFailure reason, Sale? sale);

/// <summary>The publisher's service. Callbacks run on the main thread, once, and always on a later frame.</summary>
public interface IPublisher
{
    Signal<AdUnit> OnAdOpened { get; }

    /// <summary>A video was watched to its end; with its placement. It may come before or after the closing.</summary>
    Signal<string> OnRewarded { get; }

    Signal<AdUnit> OnAdClosed { get; }

    Signal OnBannerLoaded { get; }

    /// <summary>The answer to <see cref="RestorePurchases"/>, with whether it succeeded.</summary>
    Signal<bool> OnPurchasesRestored { get; }

    bool IsReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>The store's products by identifier; null until they are known.</summary>
    IReadOnlyDictionary<string, Product>? Products { get; }

    /// <summary>Some product that removes the banner and the interstitials is owned.</summary>
    bool IsNoAds { get; }

    /// <summary>A listener added after the publisher became ready is still called.</summary>
    void AddReadyListener(Action listener);

    /// <summary>A second call is harmless.</summary>
    void Initialize();

    void NotifyGameStart(Action completed);

    int GetInt(string key, int fallback);

    /// <summary>Without a video to show, nothing is heard of the request again.</summary>
    void ShowRewardedVideo(string placement);

    void LoadInterstitial();

    /// <summary>Uses up the interstitial that was loaded; without one, nothing happens.</summary>
    void ShowInterstitial();

    void DisplayBanner();

    void HideBanner();

    /// <summary>The store keeps <paramref name="payload"/> with the sale, and hands it back with it.</summary>
    void Purchase(string productId, PurchaseCallback completed, string payload = "");

    void PurchaseNoAds(PurchaseCallback completed, string payload = "");

    /// <summary>Hands each sale whose goods were never confirmed to <paramref name="completed"/>, on a later frame.</summary>
    void ResumePendingPurchases(PurchaseCallback completed);

    /// <summary>The goods of the sale are saved, so the store stops handing it back. False if the store could not record it.</summary>
    bool ConfirmDelivery(string saleId);

    /// <summary>That very product: a package that also removes advertisements is not the no-ads pack.</summary>
    bool IsOwned(string productId);

    void RestorePurchases();

    /// <summary>Answers with a token for <see cref="LaunchReview"/>, or with null if the request failed.</summary>
    void RequestReview(Action<string?> answered);

    void LaunchReview(string token, Action completed);

    void OpenPrivacyPage();
}
