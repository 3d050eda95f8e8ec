namespace Brenmark.Surgery.Tools;

/// <summary>A tool of the vein fix that follows the pointer's travel in pixels, and tilts by where it is.</summary>
public abstract class PixelPointerMovement : ToolMovement
{
    protected const float RestingTilt = 75;

    private Vector2? _lastPosition;

    /// <summary>A drag up the screen lowers the tool by y and sends it forward by z.</summary>
    public Vector3 Power { get; init; } = Vector3.One;

    /// <summary>World units for a pixel, at a power of 1.</summary>
    public float Speed { get; init; } = 0.0125f;

    /// <summary>What the tilt is reckoned from.</summary>
    public Vector3 SettledPosition { get; set; }

    protected sealed override GameStates WorkingState => GameStates.VEIN_FIX;

    public sealed override void MoveTool()
    {
        var travel = Pointer.Position - _lastPosition ?? Vector2.Zero;
        _lastPosition = Pointer.IsHeld ? Pointer.Position : null;
        Tilt();

        var position = Object.Position + new Vector3(travel.X, -travel.Y, travel.Y) * Power * Speed;
        PlaceWithinReach(position, WideningAt(position.Y));
    }

    protected abstract void Tilt();

    protected virtual float WideningAt(float height) => 0;

    protected sealed override void EndDrag() => _lastPosition = null;
}

/// <summary>The drag of the vein fix's cutter.</summary>
public sealed class ToolMovementCutter : PixelPointerMovement
{
    public void RotateWithXDifference() => Object.Euler = Object.Euler with
    {
        X = Rotations.ToEuler(Initial.Rotation).X,
        Y = -360 * (Object.Position.X - SettledPosition.X),
    };

    public void RotateWithYDifference() =>
        Object.Euler = Object.Euler with { X = RestingTilt - 20 * (Object.Position.Y - SettledPosition.Y) };

    protected override void Tilt()
    {
        RotateWithXDifference();
        RotateWithYDifference();
    }

    protected override float WideningAt(float height) => (height - SettledPosition.Y) * 0.125f;
}

/// <summary>The drag of the vein fix's cleaner.</summary>
public sealed class ToolMovementVacuum : PixelPointerMovement
{
    private const float EdgeMargin = 0.004f;

    /// <summary>Its settled position is that of a parked tool, this far below.</summary>
    private const float WorkingHeight = 7.11f;

    /// <summary>Degrees that its turning part swings for each unit that the tool is off centre.</summary>
    public float RotateSpeed { get; init; } = 10;

    public void RotateWithDifference()
    {
        var position = Object.Position;
        if (position.X > Reach.Min.X + EdgeMargin && position.X < Reach.Max.X - EdgeMargin)
        {
            var swing = (position.X - Initial.Position.X) * RotateSpeed;
            RotateObject?.LocalEuler = new Vector3(2 * swing, swing + 270, RotateObject.LocalEuler.Z);
        }

        Object.LocalEuler = new Vector3(RestingTilt + 15 * (SettledPosition.Y - position.Y + WorkingHeight), 0, 0);
    }

    protected override void Tilt() => RotateWithDifference();
}
