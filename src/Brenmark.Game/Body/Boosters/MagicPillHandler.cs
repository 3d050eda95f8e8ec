using Brenmark.Analytics;
using Brenmark.Body.Tutorials;
using Brenmark.DevTools;
using Brenmark.Monetization;
using Brenmark.Monetization.Store;

namespace Brenmark.Body.Boosters;

/// <summary>One of the pill's two looks: its button, the ring that runs down while it flies, and what it pays.</summary>
public sealed record PillLook(
    SceneObject Object, KitButton Button, Image Ring, Image Coin, Label Earning, Color Color, Color RobotColor);

/// <summary>Sends a pill over the body or the robot every so often, which pays a lump sum when it is caught.</summary>
public sealed class MagicPillHandler : Component, IFrameHook, IOfferTimer
{
    private const float PauseAfterVideo = 0.25f;

    /// <summary>Raised when a pill from the stock is caught, which is when it is spent.</summary>
    public readonly Signal OnFreePillCollected = new();

    private float _timer;
    private float _spawnTime = 140;
    private float _promisedEarning;

    public static float MagicPillEarning { get; private set; } = 1000;

    /// <summary>On the pill's own object.</summary>
    public required SplineFollower Follower { get; init; }

    public required PillLook Rewarded { get; init; }

    public required PillLook Free { get; init; }

    /// <summary>Where the coins fly, over every mode's canvas.</summary>
    public required SceneObject CoinLayer { get; init; }

    public IAPMagicPill Stock { get; set; } = null!;

    public SceneObject MagicPillObject => Follower.Object;

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    private static bool IsPillState => State is GameStates.PLAYING or GameStates.ROBOT;

    public void SetSpawnTime() => _spawnTime = AdsIntervalManager.RewardedMagicPillStartCountdownTime;

    public void Frame()
    {
        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            TimerLog.Write("MagicPill Timer:", $"{_timer:0}");
            TimerLog.Write("MagicPill Frequency:", $"{_spawnTime:0}");
        }

        _timer += IsPillState && TutorialManager.AreTutorialsDone ? Clock.Delta : 0;
        if (_timer < _spawnTime)
        {
            return;
        }

        _timer = 0;
        if (!MagicPillObject.IsActiveSelf)
        {
            _spawnTime = AdsIntervalManager.RewardedMagicPillRepeatingTime;
            StartMagicPill();
        }
    }

    public void StartMagicPill()
    {
        Launch(isFree: Stock.CanUseMagicPill());
        EventManager.Instance.RewardedEventShowed("Magic_Pill", $"{State}");
    }

    /// <summary>Sends up a pill from the stock, in any mode.</summary>
    public void StartMagicPillWithoutEvent() => Launch(isFree: true);

    /// <summary>The return from the video works the amount out anew, and may come before the reward.</summary>
    public void OnVideoRequested() => _promisedEarning = MagicPillEarning;

    /// <param name="state">The state in which the video was started.</param>
    public void RewardSequence(GameStates state) =>
        Run(MagicPillEndSequence(PillPurse.Of(state), _promisedEarning, PauseAfterVideo));

    public void CollectMagicPillFree()
    {
        Run(MagicPillEndSequence(PillPurse.Of(State), MagicPillEarning, pause: 0));
        OnFreePillCollected.Raise();
    }

    public void OnGameStateChange()
    {
        if (IsPillState)
        {
            Dress(isFree: Stock.Count > 0);
        }
        else
        {
            SetVisualActive(false);
            SetVisualFreeActive(false);
        }
    }

    public void SetMagicPillActive(bool isActive) => MagicPillObject.SetActive(isActive);

    public void SetVisualActive(bool isActive) => Rewarded.Object.SetActive(isActive);

    public void SetVisualFreeActive(bool isActive) => Free.Object.SetActive(isActive);

    /// <summary>Starts the wait for the next pill, and takes this one back to the start of its way.</summary>
    public void OnMagicPillCollected()
    {
        _timer = 0;
        Follower.Restart();
    }

    public void CalculateMagicPillEarning()
    {
        MagicPillEarning = PillPurse.Of(State).CalculateEarning();
        Rewarded.Earning.Text = Free.Earning.Text = $"<color=yellow>{Utilities.FormatCash(MagicPillEarning)}</color>";
    }

    public void SetControlGroupBehaviour() => CalculateMagicPillEarning();

    /// <summary>Turns this object to face the camera of the mode on the screen.</summary>
    public void SetPositionRotation() => (Object.LocalScale, Object.LocalEuler) = State switch
    {
        GameStates.PLAYING or GameStates.ROBOT => (Vector3.One, Vector3.Zero),
        GameStates.BONE_PRINTER => (new Vector3(1.5f), new Vector3(288, 0, 0)),
        GameStates.MUSCLE_PRINTER => (new Vector3(1.5f), new Vector3(288, 6, 0)),
        _ => (Object.LocalScale, Object.LocalEuler),
    };

    public void OnReset() => PutAway();

    protected override void Activated() => Listen(Follower.OnEndReached, PutAway);

    private void Launch(bool isFree)
    {
        Follower.Restart();
        foreach (var ring in (Image[])[Rewarded.Ring, Free.Ring])
        {
            ring.KillTweens();
            ring.FillAmount = 1;
            ring.FillTo(0, Follower.Duration!.Value).Linear();
        }

        Dress(isFree);
        SetMagicPillActive(true);
    }

    private void Dress(bool isFree)
    {
        CalculateMagicPillEarning();
        SetVisualActive(!isFree);
        SetVisualFreeActive(isFree);
        foreach (var look in (PillLook[])[Rewarded, Free])
        {
            look.Coin.Sprite = PillPurse.Of(State).Wallet.Coin;
            look.Button.Color = State == GameStates.ROBOT ? look.RobotColor : look.Color;
        }

        Free.Coin.Enabled = State != GameStates.ROBOT;
    }

    // Paid before the coins fly, so that neither a change of mode nor a quit can lose it.
    private IEnumerator<Wait> MagicPillEndSequence(PillPurse purse, float earning, float pause)
    {
        purse.Wallet.Pay(earning);
        PutAway();
        yield return Wait.Seconds(pause);
        CoinLayer.FlyCoins(purse.Wallet.Coin);
    }

    private void PutAway()
    {
        OnMagicPillCollected();
        SetMagicPillActive(false);
    }
}
