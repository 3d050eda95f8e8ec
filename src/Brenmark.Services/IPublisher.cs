namespace Brenmark.Services;

/// <summary>The publisher's service. Callbacks run on the main thread, once, and always on a later frame.</summary>
public interface IPublisher
{
    bool IsReady { get; }

    /// <summary>A listener added after the publisher became ready is still called.</summary>
    void AddReadyListener(Action listener);

    /// <summary>A second call is harmless.</summary>
    void Initialize();

    void NotifyGameStart(Action completed);

    int GetInt(string key, int fallback);

    void LoadInterstitial();

    void RestorePurchases(Action<bool> restored);

    void OpenPrivacyPage();
}
