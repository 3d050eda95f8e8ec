namespace Brenmark.Monetization.Countdowns;

/// <summary>Counts down the time of a running booster, on a dial with the seconds below it.</summary>
public abstract class BoosterCountdown : Component, IFrameHook
{
    private int? _shownSeconds;

    public required Gauge Dial { get; init; }

    public ModeLinks Modes { get; set; } = null!;

    public float RemainingTime { get; private set; }

    public bool IsCounting { get; private set; }

    protected static PlayerData Player => GlobalVariables.GameData.Player;

    protected abstract float FullDuration { get; }

    public void SetTextWithRemaningTime(float remainingTime)
    {
        Dial.Fill.FillAmount = remainingTime / FullDuration;
        var seconds = (int)MathF.Round(remainingTime, MidpointRounding.AwayFromZero);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            Dial.Caption.Text = $"{seconds}";
        }
    }

    public void Frame()
    {
        if (IsCounting && OfferStates.Current is not GameStates.PAUSE and var state && CountsIn(state))
        {
            CountDownTo(RemainingTime - Clock.Delta);
        }
    }

    /// <summary>The time goes on with the next patient, whose first save follows at once and must hold it.</summary>
    public virtual void OnSceneReset() => Keep();

    protected abstract bool CountsIn(GameStates state);

    /// <summary>Puts the time left where the next launch finds it.</summary>
    protected abstract void Keep();

    protected abstract void RanOut();

    protected void CountFrom(float seconds)
    {
        (RemainingTime, IsCounting) = (seconds, true);
        SetTextWithRemaningTime(seconds);
        Keep();
    }

    protected void CountDownTo(float seconds)
    {
        CountFrom(MathF.Max(seconds, 0));
        if (seconds <= 0)
        {
            IsCounting = false;
            RanOut();
        }
    }

    /// <summary>A heart stands still while a bought vein or wire waits to be drawn, and so no booster is wasted on it.</summary>
    protected bool IsHeartWaiting(GameStates state) =>
        (state == GameStates.PLAYING ? Modes.IsVeinWaiting() : state.IsRobotMode && Modes.IsWireWaiting())
        && !ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw;
}
