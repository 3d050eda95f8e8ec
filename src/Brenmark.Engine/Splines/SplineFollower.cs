namespace Brenmark.Engine.Splines;

/// <summary>Moves its object along a spline at an even pace.</summary>
public sealed class SplineFollower : Component, IFrameHook
{
    private bool _isReturning;
    private bool _hasArrived;

    /// <summary>Raised once for each arrival.</summary>
    public Signal OnEndReached { get; } = new();

    public Signal OnBeginningReached { get; } = new();

    /// <summary>The follower waits while it has none.</summary>
    public Spline? Spline { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds from end to end, in place of a speed.</summary>
    public float? Duration { get; set; }

    /// <summary>Goes to and fro for ever, rather than stop at the end.</summary>
    public bool TurnsBack { get; init; }

    public bool FacesForward { get; init; }

    /// <summary>The fraction of the spline's length from its beginning to the follower.</summary>
    public float Travel { get; private set; }

    public void Restart(float travel = 0)
    {
        (Travel, _isReturning, _hasArrived) = (travel, false, false);
        Place();
    }

    public void Frame()
    {
        if (_hasArrived || !Spline.Exists() || Spline.Count == 0)
        {
            return;
        }

        var seconds = Duration ?? Spline.Length / Speed;
        var step = seconds > 0 ? Clock.Delta / seconds : 1;
        Travel = Maths.Clamp01(Travel + (_isReturning ? -step : step));
        Place();
        if (Travel == (_isReturning ? 0 : 1))
        {
            Arrive();
        }
    }

    private void Arrive()
    {
        var arrival = _isReturning ? OnBeginningReached : OnEndReached;
        _hasArrived = !TurnsBack;
        _isReturning = TurnsBack && !_isReturning;
        arrival.Raise();
    }

    private void Place()
    {
        if (!Spline.Exists())
        {
            return;
        }

        var percent = Spline.PercentAtTravel(Travel);
        Object.Position = Spline.PositionAt(percent);
        if (FacesForward)
        {
            Object.Rotation = Spline.RotationAt(percent);
        }
    }
}
