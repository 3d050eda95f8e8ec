using Brenmark.Analytics;
using Brenmark.Body.Shop;
using Brenmark.DevTools;
using Brenmark.Monetization;
using Brenmark.Monetization.Store;

namespace Brenmark.Body.Boosters;

/// <summary>The button of an adrenaline offer: a ring that runs down around either a video or a shot from the stock.</summary>
public sealed record AdrenalineButton(SceneObject Object, Image Ring, KitButton WithVideo, KitButton FromStock);

/// <summary>Times a heart's adrenaline: the wait for an offer, the offer or the boost, but never two at once.</summary>
public abstract class AdrenalineTimer(string logName, string placement, string remainingTimeKey)
    : Component, IFrameHook, IOfferTimer
{
    private const float OfferSeconds = 30;
    private const float ShortestResumedBoost = 0.5f;

    private bool _isStarted;
    private float _timer;
    private float _startTimer;
    private float _spawnTime = 170;
    private float _adrenalineTimer;

    public required AdrenalineButton Offer { get; init; }

    public required UpgradeShop Shop { get; init; }

    /// <summary>While it holds a bought shot, that is offered in place of the video.</summary>
    public IAPAdrenaline Stock { get; set; } = null!;

    /// <summary>The record that says whether the boost is running.</summary>
    protected abstract Wallet Record { get; }

    /// <summary>Whether this heart's mode is on the screen. No time counts otherwise.</summary>
    protected abstract bool IsAtHome { get; }

    protected virtual bool MayOffer => true;

    protected virtual bool IsHeartHeld => Shop.IsVeinWaiting && !ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw;

    public void SetSpawnTime() => _spawnTime = AdsIntervalManager.RewardedAdrenalineStartCountdownTime;

    public void SetActiveAdrenaline(bool isActive)
    {
        _isStarted = isActive;
        Offer.Object.SetActive(isActive);
    }

    /// <summary>Puts the offer away and starts the wait for the next.</summary>
    public void ResetAdrenaline()
    {
        SetActiveAdrenaline(false);
        _timer = _startTimer = 0;
    }

    public void OnAdrenalineClicked() => ResetAdrenaline();

    public void OnReset()
    {
        _adrenalineTimer = 0;
        ResetAdrenaline();
        SetSpawnTime();
        EndBoost();
    }

    public void Frame()
    {
        if (_isStarted)
        {
            CountOffer();
        }
        else if (Record.IsAdrenalineEffectActive)
        {
            CountBoost();
        }
        else
        {
            CountWait();
        }
    }

    protected override void Started()
    {
        var remaining = Preferences.GetFloat(remainingTimeKey);
        if (remaining > ShortestResumedBoost)
        {
            _adrenalineTimer = AdsIntervalManager.RewardedAdrenalineTime - remaining;
        }
        else
        {
            Record.IsAdrenalineEffectActive = false;
        }

        ResetAdrenaline();
    }

    protected abstract void EndBoost();

    /// <summary>A shot has its full time, even on top of an earlier one.</summary>
    protected void OnInjected() => _adrenalineTimer = 0;

    private void CountOffer()
    {
        Offer.Object.SetActive(IsAtHome);
        _timer += IsAtHome ? Clock.Delta : 0;
        Offer.Ring.FillAmount = 1 - _timer / OfferSeconds;
        if (_timer > OfferSeconds)
        {
            ResetAdrenaline();
        }
    }

    private void CountBoost()
    {
        _adrenalineTimer += IsAtHome && !IsHeartHeld ? Clock.Delta : 0;
        if (_adrenalineTimer > AdsIntervalManager.RewardedAdrenalineTime)
        {
            _adrenalineTimer = 0;
            EndBoost();
        }
    }

    private void CountWait()
    {
        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            TimerLog.Write($"{logName} Timer:", $"{_startTimer:0}");
            TimerLog.Write($"{logName} Frequency:", $"{_spawnTime:0}");
        }

        _startTimer += IsAtHome && MayOffer ? Clock.Delta : 0;
        if (_startTimer >= _spawnTime)
        {
            (_startTimer, _spawnTime) = (0, AdsIntervalManager.RewardedAdrenalineRepeatingTime);
            StartAdrenalineSequence();
        }
    }

    private void StartAdrenalineSequence()
    {
        var isInStock = Stock.CanUseAdrenaline();
        Offer.FromStock.Object.SetActive(isInStock);
        Offer.WithVideo.Object.SetActive(!isInStock);
        Offer.Ring.FillAmount = 1;
        SetActiveAdrenaline(true);
        EventManager.Instance.RewardedEventShowed(placement, $"{GameStateManager.Instance.GetCurrentGameState()}");
    }
}
