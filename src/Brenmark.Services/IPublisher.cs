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

public delegate void PurchaseCallback(string productId, bool isPurchased, PurchaseFailure reason);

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

    void Purchase(string productId, PurchaseCallback completed);

    void PurchaseNoAds(PurchaseCallback completed);

    /// <summary>That very product: a package that also removes advertisements is not the no-ads pack.</summary>
    bool IsOwned(string productId);

    void RestorePurchases();

    /// <summary>Answers with a token for <see cref="LaunchReview"/>, or with null if the request failed.</summary>
    void RequestReview(Action<string?> answered);

    void LaunchReview(string token, Action completed);

    void OpenPrivacyPage();
}
