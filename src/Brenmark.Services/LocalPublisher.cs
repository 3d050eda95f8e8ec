/*
 * Holds the publisher's shared state: readiness, the listeners waiting for it, the review notice
 * and the one Overlay that ads and purchases compete for. Initialize makes it ready on the next
 * frame; until then there are no videos or products. Open creates every overlay and frees the slot
 * when it closes.
 */
namespace Brenmark.Services;

/// <summary>A publisher that lives on this machine and never uses the network.</summary>
public sealed partial class LocalPublisher(PublisherSettings settings) : IPublisher
{
    private const string ReviewToken = "local-review";

    /// <summary>Raised for whatever shows the local privacy text.</summary>
    public static readonly Signal OnPrivacyPageOpened = new();

    private readonly List<Action> _waitingListeners = [];

    public bool IsReady { get; private set; }

    /// <summary>What covers the game now. While there is one, requests for another are refused.</summary>
    public Overlay? Overlay { get; private set; }

    public bool IsReviewNoticeShowing { get; private set; }

    private PublisherFaults Faults => settings.Faults;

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

    public void RequestReview(Action<string?> answered) =>
        Callbacks.NextFrame(() => answered(Faults.NoReview ? null : ReviewToken));

    public void LaunchReview(string token, Action completed)
    {
        // An unknown token shows no notice and waits 0 seconds, but completed is still called.
        IsReviewNoticeShowing = token == ReviewToken;
        DelayedCall.AfterRealSeconds(IsReviewNoticeShowing ? settings.ReviewSeconds : 0, () =>
        {
            IsReviewNoticeShowing = false;
            completed();
        });
    }

    public void OpenPrivacyPage() => OnPrivacyPageOpened.Raise();

    private void Open(OverlayKind kind, float seconds, Action<bool> closed, Product? product = null) =>
        Overlay = new Overlay(kind, seconds, product, isAccepted =>
        {
            // The slot is freed before the callback, which may open another overlay at once;
            // clearing it afterwards would wipe out the new one.
            Overlay = null;
            closed(isAccepted);
        });

    private void BecomeReady()
    {
        // Set before the listeners run, so one that adds another listener gets the next-frame path
        // instead of changing the list during ForEach, which would throw.
        IsReady = true;
        _waitingListeners.ForEach(Guard.Call);
        _waitingListeners.Clear();
    }
}
