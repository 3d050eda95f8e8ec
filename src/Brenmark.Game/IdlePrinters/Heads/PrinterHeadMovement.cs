/*
 * Moves a head's mesh along one thread's path and has the thread drawn behind it. MoveInPath
 * starts a tween whose callbacks do the rest: OnWaypointChange picks the direction to face and how
 * far the thread may be drawn, OnTweenUpdate turns the mesh and drags the wire, and
 * OnTweenComplete finishes the thread and tells the head. Frame only rescales the tween's time to
 * suit the game state. Drawing that falls due out of sight is held in _outDrawPoint until CatchUp.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Heads;

/// <summary>Leads a head along its line. Out of sight it goes on, more slowly, but neither turns nor draws.</summary>
public sealed class PrinterHeadMovement : Component, IFrameHook
{
    public const float FirstSpeedML = 0.75f;

    private const float SpeedPerSize = 0.015f;

    private const float ApproachPace = 1.5f;
    private const float RestingPace = 0.5f;
    private const float TurnRate = 12;

    private PrinterSplineHandler _thread = null!;
    private Vector3 _targetRotation;
    private float _speed;
    private int _waypointIndex;
    /// <summary>
    /// The furthest point not yet drawn; 0 means that nothing is owed.
    /// </summary>
    private int _outDrawPoint;
    private bool _headFirstEnabled;

    public required PrinterHead PrinterHead { get; init; }

    /// <summary>Of a small head, in units a second.</summary>
    public float BaseSpeed { get; init; } = 2;

    /// <summary>What the speed upgrade multiplies the head's speed by.</summary>
    public float SpeedML { get; set; } = FirstSpeedML;

    public Tween? PathTween { get; private set; }

    private SceneObject HeadMesh => PrinterHead.HeadMesh;

    private PrinterAreaType Area => PrinterHead.AreaType;

    private Tunable BackgroundSpeed =>
        Area == PrinterAreaType.Bone ? PrinterDataValue.SkeletonSpeedMultiplier : PrinterDataValue.MuscleSpeedMultiplier;

    public void MoveInPath(PrinterSplineHandler thread)
    {
        _speed = BaseSpeed + SpeedPerSize * (int)PrinterHead.Type;
        (_thread, _outDrawPoint) = (thread, 0);
        // The tween takes its speed here, so a SpeedML changed on the way moves the head faster
        // only from its next path.
        PathTween = HeadMesh.MoveAlongPath(thread.Line.Path.Position, _speed * SpeedML, OnWaypointChange)
            .OnUpdate(OnTweenUpdate)
            .OnComplete(OnTweenComplete);
        // Sets the time scale at once, so the tween need not wait for the next frame's call.
        Frame();
    }

    /// <summary>Draws the thread as far as the head got while its area was not shown.</summary>
    public void CatchUp()
    {
        if (_outDrawPoint > 0 && PathTween is { IsRunning: true })
        {
            _thread.DrawUpTo(_outDrawPoint);
        }

        _outDrawPoint = 0;
    }

    public void CancelAllTweens() => PathTween?.Kill();

    public void ResetHeadMeshLocal() => HeadMesh.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);

    /// <summary>
    /// The first matching arm wins, so a head that has not reached its first waypoint approaches at
    /// 1.5 in either printer state. After that, a ClickRate of 1.4 gives 0.7 in the head's own
    /// area.
    /// </summary>
    public void Frame() => PathTween?.TimeScale = GameStateManager.Instance.GetCurrentGameState() switch
    {
        GameStates.PAUSE => 0,
        GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER when _headFirstEnabled => ApproachPace,
        var state when state == Area.State => Math.Clamp(GlobalVariables.GameData.Click.ClickRate * RestingPace, RestingPace, 1),
        _ => BackgroundSpeed.Current * Heart.NonActiveStateSpeed,
    };

    protected override void Activated() => _headFirstEnabled = true;

    protected override void Deactivated() => ResetHeadMeshLocal();

    // Waypoint 0 is where the head stood, so the thread is drawn to the point that the head is making for.
    private void OnWaypointChange(int waypointIndex)
    {
        var path = _thread.Line.Path;
        _waypointIndex = waypointIndex;
        if (waypointIndex >= path.Position.Length)
        {
            return;
        }

        // Waypoint 0 has no direction of its own here and borrows that of waypoint 1.
        _targetRotation = path.LookDirection[Math.Max(1, waypointIndex)];
        if (waypointIndex > 0)
        {
            (_outDrawPoint, _headFirstEnabled) = (waypointIndex, false);
            if (Area.IsShown)
            {
                CatchUp();
            }
        }
    }

    private void OnTweenUpdate()
    {
        if (!Area.IsShown)
        {
            return;
        }

        // The share is of the turn still left, so the head eases in: 0.02 s at speed 2 and SpeedML
        // 0.75 closes 0.36 of it.
        var (wholeTurn, share) = (Rotations.FromTo(HeadMesh.Up, _targetRotation), Clock.Delta * TurnRate * _speed * SpeedML);
        HeadMesh.Up = Vector3.Transform(HeadMesh.Up, Rotations.Slerp(Quaternion.Identity, wholeTurn, share));
        // Only the approach to the line is pushed out of the wire's capsule; from waypoint 1 on
        // the path is followed exactly.
        if (_waypointIndex == 0)
        {
            HeadMesh.Position = Utilities.ClampOutsideCapsule(HeadMesh.Position, PrinterHead.ConnectedWire.BoundCapsule);
        }

        PrinterHead.ConnectedWire.MoveWire();
    }

    private void OnTweenComplete()
    {
        // Comes before the head is told, because a new MoveInPath would replace _thread.
        _thread.FinishLaying();
        PrinterHead.OnCompletePath();
    }
}
