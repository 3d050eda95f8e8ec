/*
 * Keeps the offer's end as a moment in the preferences, so time runs on while the game is closed:
 * an offer begun at 10:00 shows 01:00:00 at 9:00 the next day. Started reads or creates the end,
 * Frame redraws the countdown, and pausing or quitting saves it. Running out and buying an offer
 * both lead to ResetSpecialOffer.
 */
using System.Globalization;

namespace Brenmark.Monetization.Store;

/// <summary>Counts a special offer's day down, across launches, and hides its parent when the offer is over.</summary>
public sealed class SpecialOfferTimerHandler : Component, IFrameHook
{
    public const string EndTimeKey = "OfferEndTime";

    private const double OfferHours = 24;

    private DateTime _offerEndTime;
    private long _secondsShown = -1;

    public required IReadOnlyList<Label> CountdownTexts { get; init; }

    public void OnSpecialOfferPurchaseCompleted() => ResetSpecialOffer();

    public void Frame() => SetTimeText(_offerEndTime - Clock.LocalNow);

    protected override void Created() =>
        ListenUntilDestroyed(IAPManager.OnSpecialOfferPurchaseCompleted, OnSpecialOfferPurchaseCompleted);

    protected override void Started()
    {
        var stored = Preferences.GetString(EndTimeKey, "");
        // The saved text carries no time zone, so it is read as local time to match
        // Clock.LocalNow.
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out _offerEndTime))
        {
            _offerEndTime = Clock.LocalNow.AddHours(OfferHours);
        }

        if (stored == "")
        {
            SaveOfferEndTime();
        }
    }

    protected override void Paused(bool isPaused)
    {
        if (isPaused)
        {
            SaveOfferEndTime();
        }
    }

    protected override void Quitting() => SaveOfferEndTime();

    private void SaveOfferEndTime()
    {
        // Before Started has run the end is still the default date, which would be read back as an
        // offer long over.
        if (HasStarted && !UIManager.isResetActivated)
        {
            Preferences.SetString(EndTimeKey, _offerEndTime.ToString("G", CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }

    private void SetTimeText(TimeSpan remaining)
    {
        if (remaining <= TimeSpan.Zero)
        {
            ResetSpecialOffer();
        }
        else if ((long)remaining.TotalSeconds != _secondsShown)
        {
            _secondsShown = (long)remaining.TotalSeconds;
            var text = remaining.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            foreach (var label in CountdownTexts)
            {
                label.Text = text;
            }
        }
    }

    private void ResetSpecialOffer()
    {
        Object.Parent!.SetActive(false);
        // With the key gone, a Started that finds none begins a new 24 hours.
        Preferences.DeleteKey(EndTimeKey);
    }
}
