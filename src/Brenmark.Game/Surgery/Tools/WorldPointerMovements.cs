/*
 * Turns the pointer's travel through the world into steps of a tool, for the organ fix's tools and
 * the vein fix's beam. ToolMovement calls MoveTool on frames when dragging is allowed; it measures
 * the travel since the last call, lets the subclass turn the tool, then places it within reach.
 * Subclasses supply the turning, the forward factor and any widening of the reach.
 */
namespace Brenmark.Surgery.Tools;

/// <summary>A tool that follows the pointer's travel through the world, at a depth of the camera's height.</summary>
public abstract class WorldPointerMovement : ToolMovement
{
    private Vector3 _previousMousePosition;
    private bool _isMousePressed;

    public required ToolType ToolType { get; init; }

    public bool XRestricted { get; init; }

    public bool YRestricted { get; init; }

    public bool ZRestricted { get; init; }

    public required float XSpeed { get; init; }

    /// <summary>How far a drag up the screen lowers the tool.</summary>
    public required float YSpeed { get; init; }

    protected abstract float ZFactor { get; }

    protected virtual float Widening => 0;

    public static Vector3 GetWorldMousePosition() => Camera.Main!.ScreenToWorld(Pointer.Position, Camera.Main.Object.Position.Y);

    public sealed override void MoveTool()
    {
        // A drag starts only from a press seen here, so a button already held when the tool
        // arrives does nothing. Taking the position at the press makes the first travel zero
        // instead of a jump from the last drag.
        if (Pointer.WasPressed)
        {
            (_isMousePressed, _previousMousePosition) = (true, GetWorldMousePosition());
        }

        if (!_isMousePressed)
        {
            return;
        }

        var current = GetWorldMousePosition();
        var travel = current - _previousMousePosition;
        _previousMousePosition = current;
        // Turning comes before the restrictions and the step, so it sees the full travel and the
        // tool's place from before this move.
        Turn(travel);

        travel *= new Vector3(XRestricted ? 0 : 1, YRestricted ? 0 : 1, ZRestricted ? 0 : 1);
        // Travel along Z both lowers the tool and sends it forward: with both speeds 1 and a
        // ZFactor of 0.1, a travel of (0.1, 0, 0.2) gives a step of (0.1, -0.2, 0.02).
        var step = new Vector3(travel.X * XSpeed, -travel.Z * YSpeed, travel.Y + travel.Z * ZFactor);
        PlaceWithinReach(Object.Position + step, Widening);
    }

    protected abstract void Turn(Vector3 mouseDelta);

    protected sealed override void EndDrag() => _isMousePressed = false;
}

/// <summary>The drag of all three tools of the organ fix.</summary>
public sealed class ToolMovementOrganFix : WorldPointerMovement
{
    private const float EdgeMargin = 0.1f;

    public required float ZSpeed { get; init; }

    /// <summary>Degrees of yaw for each unit that the tool is off centre.</summary>
    public float RotateSpeed { get; init; } = 25;

    protected override GameStates WorkingState => GameStates.ORGAN_FIX;

    protected override float ZFactor => ZSpeed;

    public void RotateTool(Vector3 mouseDelta)
    {
        // Near either side the part stops turning, as the reach holds the tool there while the
        // pointer may travel on.
        if (Object.Position.X > Reach.Min.X + EdgeMargin && Object.Position.X < Reach.Max.X - EdgeMargin)
        {
            RotateObject?.Rotate(mouseDelta.X * ToolType switch
            {
                ToolType.Vacuum => new Vector3(-12, 0, 0),
                ToolType.Cutter => new Vector3(0, 8, 0),
                _ => new Vector3(0, 0, -18),
            });
        }
    }

    /// <summary>
    /// The absolute value yaws the tool the same way on both sides: 0.4 off centre gives 10 degrees
    /// at the default speed.
    /// </summary>
    public void RotateWithDifference() =>
        Object.Euler = Object.Euler with { Y = MathF.Abs(Object.Position.X - Initial.Position.X) * RotateSpeed };

    protected override void Turn(Vector3 mouseDelta)
    {
        RotateTool(mouseDelta);
        RotateWithDifference();
    }
}

/// <summary>The drag of the vein fix's beam.</summary>
public sealed class ToolMovementLaser : WorldPointerMovement
{
    protected override GameStates WorkingState => GameStates.VEIN_FIX;

    protected override float ZFactor => ToolType == ToolType.Laser ? 0.1f : 0.32f;

    /// <summary>
    /// Taken from the height before the step. A cutter 0.3 above its layout height gets (0.3 + 1.7)
    /// / 10 = 0.2 more on each side; over 1.7 below it, the reach narrows.
    /// </summary>
    protected override float Widening => ToolType == ToolType.Cutter ? (Object.Position.Y + 1.7f - Initial.Position.Y) / 10 : 0;

    public void RotateWithDifference() =>
        Object.Euler = Object.Euler with { Y = -300 * (Object.Position.X - Initial.Position.X) };

    protected override void Turn(Vector3 mouseDelta)
    {
        // Without a turning part the whole tool yaws by its place; with one, only the part spins,
        // by the travel.
        if (RotateObject is null)
        {
            RotateWithDifference();
            return;
        }

        RotateObject.Rotate(mouseDelta.X * ToolType switch
        {
            ToolType.Laser => new Vector3(0, 0, -80),
            ToolType.Vacuum => new Vector3(0, 80, 0),
            _ => Vector3.Zero,
        });
    }
}
