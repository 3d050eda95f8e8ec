namespace Brenmark.Surgery.HeartAttack;

/// <summary>The recovery from a heart attack, to which each shock adds by how well it was timed.</summary>
public sealed class HeartAttackBar : Component
{
    private const float FillTime = 0.5f;

    public static readonly Signal OnHeartAttackBarFilled = new();

    public required Image Bar { get; init; }

    /// <summary>What a tap adds. The stick passes the middle of the gauge at 0.25 and at 0.75.</summary>
    public static float CalculateTapTimingArea(float tapPoint) => (tapPoint % 0.5f) switch
    {
        >= 0.225f and <= 0.275f => 0.5f,
        >= 0.15f and <= 0.35f => 0.35f,
        _ => 0.2f,
    };

    public static void InvokeHeartAttackBarFilled() => OnHeartAttackBarFilled.Raise();

    /// <summary>To the body, even from the robot's heart attack.</summary>
    public static void BackToGameplay() => GameStateManager.Instance.ChangeState(GameStates.PLAYING);

    public void OnTapTimingEnded(float tapPoint)
    {
        var filled = Maths.Clamp01(Bar.FillAmount + CalculateTapTimingArea(tapPoint));
        Bar.FillTo(filled, FillTime).OnComplete(() => CheckEndOfHeartAttack(filled));
    }

    public void CheckEndOfHeartAttack(float filledAmount)
    {
        if (filledAmount >= 1)
        {
            Run(Recovery());
        }
    }

    protected override void Activated()
    {
        Bar.FillAmount = 0;
        Listen(TapTimingHandler.OnTapTimingEnded, OnTapTimingEnded);
        Run(HeartAttackFeelingSequence());
    }

    protected override void Deactivated() => Bar.KillTweens();

    private static IEnumerator<Wait> Recovery()
    {
        yield return Wait.Seconds(1);
        InvokeHeartAttackBarFilled();
        yield return Wait.Seconds(2);
        yield return Theatre.Unpaused;
        BackToGameplay();
    }

    private static IEnumerator<Wait> HeartAttackFeelingSequence()
    {
        while (true)
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
            yield return Wait.Seconds(0.5f);
            VibrationController.Instance.Haptic(VibrationType.Light);
            yield return Wait.Seconds(0.5f);
        }
    }
}
