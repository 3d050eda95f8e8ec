/*
 * Draws the trace as a ring of 40 heights, which a sweep overwrites one after another. Frame
 * advances the sweep, while Electrify moves it elsewhere, draws a spike and leaves three
 * after-waves for Frame to write. The signals of the tap and the bar start routines that time the
 * calls to Electrify. They share one index and one count of waves, so a new beat cuts off whatever
 * is left of the one before.
 */
namespace Brenmark.Surgery.HeartAttack;

/// <summary>A flat line swept by a dot, which answers each shock with two beats and the recovery with four.</summary>
public sealed class HeartMonitor : Component, IFrameHook
{
    public const int PointCount = 40;

    private const float PointSpacing = 0.025f;
    private const float StepTime = 0.025f;
    private const float Spike = 0.16f;

    private static readonly Vector3 DotOffset = new(-0.5f, 0, -0.6f);

    /// <summary>The heights of the points that follow a spike, the last of them first.</summary>
    private static readonly Vector3 FullAfterWaves = new(-0.02f, 0.075f, -0.13f);

    private readonly float[] _yAxises = new float[PointCount];
    private Vector3 _afterWaves = FullAfterWaves;
    private int _electrifyIndexCount;
    private Routine? _tapTimingSequnce;
    private float _totalTapTime;
    private int _index;
    private float _timer;

    public required LineRenderer LineRenderer { get; init; }

    public required SceneObject DotSprite { get; init; }

    public void Frame()
    {
        _timer += Clock.Delta;
        // Going back to 0 drops the excess time and allows one step a frame, so a sweep of 40
        // steps takes a second or longer.
        if (_timer > StepTime)
        {
            (_index, _timer) = ((_index + 1) % PointCount, 0);
            // The count falls from 3, so the vector is read backwards: after Electrify(13, Spike),
            // points 14, 15 and 16 get -0.13, 0.075 and -0.02, and those that follow get 0.
            _yAxises[_index] = _electrifyIndexCount > 0 ? _afterWaves[--_electrifyIndexCount] : 0;
            DrawLine();
        }
    }

    public static float CalculateTapTimingArea(float tapPoint) => HeartAttackBar.CalculateTapTimingArea(tapPoint);

    public void CreateHeartBeatsForStart() => ResetLine();

    public void ResetLine()
    {
        Array.Clear(_yAxises);
        for (var i = 0; i < PointCount; i++)
        {
            LineRenderer[i] = PointAt(i);
        }
    }

    /// <summary>Makes the sweep jump to a point and draws a spike there.</summary>
    public void Electrify(int index, double initial)
    {
        (_index, _yAxises[index], _electrifyIndexCount) = (index, (float)initial, 3);
        VibrationController.Instance.Haptic(VibrationType.Medium);
        DrawLine();
    }

    public void DrawLine()
    {
        // Just the point under the sweep is redrawn, so the rest of the line keeps what was drawn
        // before.
        LineRenderer[_index] = PointAt(_index);
        DotSprite.LocalPosition = PointAt(_index) + DotOffset;
    }

    public void DefaultValues() => _afterWaves = FullAfterWaves;

    public void OnTapTimingEnded(float tapPoint)
    {
        // Adds up the same amounts as the bar. The tap that brings the total to 1 starts no beats
        // here, as the bar's signal brings those of the recovery.
        _totalTapTime += CalculateTapTimingArea(tapPoint);
        if (_totalTapTime < 1)
        {
            _tapTimingSequnce = Run(TapTimingSequence());
        }
    }

    public void OnHeartAttackBarFilled() => Run(StartAlive());

    /// <summary>Three beats, each fainter than the last.</summary>
    public IEnumerator<Wait> InitialHeartBeat()
    {
        yield return Wait.Seconds(0.5f);
        Electrify(10, Spike);
        yield return Wait.Seconds(0.75f);
        _afterWaves = new Vector3(-0.01f, 0.04f, -0.065f);
        Electrify(20, 0.08);
        yield return Wait.Seconds(0.75f);
        _afterWaves = new Vector3(-0.005f, 0.01f, -0.02f);
        Electrify(30, 0.006);
        yield return Wait.Seconds(0.3f);
        DefaultValues();
    }

    protected override void Created() => CreateHeartBeatsForStart();

    protected override void Activated()
    {
        Listen(TapTimingHandler.OnTapTimingEnded, OnTapTimingEnded);
        Listen(HeartAttackBar.OnHeartAttackBarFilled, OnHeartAttackBarFilled);
        DefaultValues();
        ResetLine();
        _totalTapTime = 0;
    }

    private Vector3 PointAt(int index) => new(index * PointSpacing, _yAxises[index], 0);

    private IEnumerator<Wait> TapTimingSequence()
    {
        yield return Wait.Seconds(1.25f);
        Electrify(13, Spike);
        yield return Wait.Seconds(0.75f);
        Electrify(27, Spike);
    }

    private IEnumerator<Wait> StartAlive()
    {
        // Beats still to come from a shock would pull the sweep away in the middle of the
        // recovery.
        _tapTimingSequnce?.Stop();
        for (var beat = 1; beat <= 4; beat++)
        {
            yield return Wait.Seconds(beat == 1 ? 0.25f : 0.5f);
            Electrify(8 * beat, Spike);
        }
    }
}
