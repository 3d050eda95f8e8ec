using Brenmark.DevTools;

namespace Brenmark.Monetization.Pacing;

public enum InterstitialSegment
{
    None,
    Low,
    Medium,
    High,
}

// Spares players who watch many videos. The game does not switch this on: only the read-outs use it.
public sealed partial class InterstitialManager
{
    private const float CheckTimeThreshold = 250;
    private const float InitialTimeThreshold = 400;
    private const float LowSegmentInterstitialInterval = 60;
    private const float MediumSegmentInterstitialInterval = 90;
    private const float HighSegmentInterstitialInterval = float.MaxValue;
    private const float NoEvaluation = -1;

    private readonly Dictionary<float, string> _rewardedWatchedTimeDict = [];

    public int RVCount { get; private set; }

    public InterstitialSegment Segment
    {
        get;
        set
        {
            field = value;
            SetSegmentId((int)value);
        }
    }

    public float EvaluateTimer
    {
        get;
        set
        {
            field = value;
            if (value is <= 0 and not NoEvaluation)
            {
                Evaluate();
            }
        }
    }

    public static float GetSegmentTimer() => (InterstitialSegment)GlobalVariables.GameData.Player.SegmentId switch
    {
        InterstitialSegment.None or InterstitialSegment.Low => LowSegmentInterstitialInterval,
        InterstitialSegment.Medium => MediumSegmentInterstitialInterval,
        InterstitialSegment.High => HighSegmentInterstitialInterval,
        _ => InitialTimeThreshold,
    };

    public static int GetSavedSegmentId() =>
        GlobalVariables.GameData.Player.SegmentId is var id && Enum.IsDefined((InterstitialSegment)id) ? id : 0;

    public static void SetSegmentId(int segment)
    {
        if (Enum.IsDefined((InterstitialSegment)segment))
        {
            GlobalVariables.GameData.Player.SegmentId = segment;
        }
    }

    /// <summary>Counts the videos watched lately.</summary>
    public int GetWatchedRV()
    {
        var window = Segment == InterstitialSegment.None ? InitialTimeThreshold : CheckTimeThreshold;
        return RVCount = _rewardedWatchedTimeDict.Keys.Count(watchedAt => TimeCounter - watchedAt <= window);
    }

    public void ChangeSegment()
    {
        var target = GetWatchedRV() switch
        {
            0 => InterstitialSegment.Low,
            1 => InterstitialSegment.Medium,
            _ => InterstitialSegment.High,
        };

        if (target != Segment)
        {
            Segment = target;
            InterstitialTimer = GetSegmentTimer();
        }
    }

    public void Evaluate() => SetInterstitialTime();

    private void SetInfoTexts()
    {
        TimerLog.Write("Timer : ", $"{TimeCounter:F0}");
        TimerLog.Write("Watched RV : ", $"{GetWatchedRV()}");
        TimerLog.Write("Interstitial : ", Segment == InterstitialSegment.High ? "No Inter" : $"{InterstitialTimer:F0}");
        TimerLog.Write("Segment : ", $"{Segment}");
        TimerLog.Write("Evaluate : ", $"{EvaluateTimer:F0}");
        TimerLog.Write("AdCanBeShown : ", $"{_isAdReadyToShow}");
    }
}
