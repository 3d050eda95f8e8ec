namespace Brenmark.Services;

/// <summary>A publisher that lives on this machine and never uses the network.</summary>
public sealed partial class LocalPublisher(PublisherSettings settings) : IPublisher
{
    /// <summary>Raised for whatever shows the local privacy text.</summary>
    public static readonly Signal OnPrivacyPageOpened = new();

    private readonly List<Action> _waitingListeners = [];

    public bool IsReady { get; private set; }

    public bool IsInterstitialLoaded { get; private set; }

    public void AddReadyListener(Action listener)
    {
        if (IsReady)
        {
            Callbacks.NextFrame(listener);
        }
        else
        {
            _waitingListeners.Add(listener);
        }
    }

    public void Initialize() => Callbacks.NextFrame(BecomeReady);

    public void NotifyGameStart(Action completed) => Callbacks.NextFrame(completed);

    public int GetInt(string key, int fallback) => settings.Values.GetValueOrDefault(key, fallback);

    public void LoadInterstitial() => IsInterstitialLoaded = true;

    public void RestorePurchases(Action<bool> restored) => Callbacks.NextFrame(() => restored(true));

    public void OpenPrivacyPage() => OnPrivacyPageOpened.Raise();

    private void BecomeReady()
    {
        IsReady = true;
        _waitingListeners.ForEach(Guard.Call);
        _waitingListeners.Clear();
    }
}
