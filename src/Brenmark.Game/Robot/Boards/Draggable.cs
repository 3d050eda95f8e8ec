namespace Brenmark.Robot.Boards;

/// <summary>Lets the player pick a gear up, and decides at the drop whether it moves, merges or goes back.</summary>
public sealed class Draggable : Component, IPointerHook
{
    private const float GlideSeconds = 0.75f;
    private const float LiftSeconds = 0.08f;
    private const float LandingPunch = 0.1f;
    private const float LandingSeconds = 0.22f;
    private const float ScreenMargin = 0.05f;

    private GearManager _board = null!;
    private Gear _gear = null!;
    private bool _isHeld;

    /// <summary>The height at which a dragged gear is held.</summary>
    public required float Y { get; init; }

    private GearSeat Home => _board.SeatOf(_gear)!;

    /// <summary>The pointer is in the outer twentieth of the screen, or beyond it.</summary>
    public static bool IsMouseOutOfScreen() =>
        Pointer.Position / Screen.Size
            is { X: < ScreenMargin or > 1 - ScreenMargin } or { Y: < ScreenMargin or > 1 - ScreenMargin };

    public void Init(GearManager board) => _board = board;

    /// <summary>Where the gear is on the screen, and at what depth.</summary>
    public Vector3 GetMousePos() => Camera.Main!.WorldToScreen(Object.Position);

    /// <summary>The point under the pointer that is as far from the camera as the gear.</summary>
    public Vector3 GetMousePosition() => Camera.Main!.ScreenToWorld(Pointer.Position, GetMousePos().Z);

    public void EmptyLast() => _board.SeatOf(_gear)?.SetGear(null);

    public void PointerPressed()
    {
        _isHeld = _board.IsOnView && !Utilities.IsPointerOverUIObject();
        if (!_isHeld)
        {
            return;
        }

        // Off its pin, so that a push cannot swing it away from the pointer.
        Object.KillTweens();
        Object.SetParent(_board.Object);
        Object.ScaleTo(1, LiftSeconds);
        FollowPointer();
    }

    public void PointerDragged()
    {
        if (_isHeld)
        {
            FollowPointer();
        }
    }

    public void PointerReleased()
    {
        if (!_isHeld || IsBeingDestroyed)
        {
            return;
        }

        _isHeld = false;
        FollowPointer();
        Drop(Object.Position);
        _board.FinishDrop();
    }

    protected override void Created() => _gear = Object.Get<Gear>();

    private void FollowPointer()
    {
        // Lifted first, or it would be beside the pointer for a frame.
        Object.Position = Object.Position with { Y = Y };
        Object.Position = GetMousePosition() with { Y = Y };
    }

    private void Drop(Vector3 position)
    {
        if (!GlobalVariables.GameData.GearTutorial.IsMergeGearTutorial)
        {
            DropOn(_board.GetClosestPin(position) is { CurrentGear: not null } taken ? taken : null);
        }
        else if (!_board.GearLimits.IsAtValidArea(position))
        {
            GlideHome();
        }
        else
        {
            var isOverPins = _board.GearLimits.IsInMachineArea(position);
            DropOn(isOverPins ? _board.GetClosestPin(position) : _board.GetClosestCell(position));
        }
    }

    private void DropOn(GearSeat? target)
    {
        if (target?.CurrentGear is { } other && _board.IsMergeValid(other, _gear))
        {
            _board.DoMerge(target, _gear);
            return;
        }

        var seat = target is { CurrentGear: null } ? target : Home;
        EmptyLast();
        seat.SetGear(_gear);
        Object.Punch(LandingPunch, LandingSeconds);
    }

    private void GlideHome()
    {
        var home = Home;
        Object.ScaleTo(home.Object.WorldScale, GlideSeconds);
        Object.MoveTo(home.Object.Position, GlideSeconds).OnComplete(() => _board.SeatOf(_gear)?.SetGear(_gear));
    }
}
