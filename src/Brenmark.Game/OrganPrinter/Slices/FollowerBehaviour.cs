namespace Brenmark.OrganPrinter.Slices;

/// <summary>A guide point. It glides up and down one edge of the organ, at a new speed each time round.</summary>
public sealed class FollowerBehaviour : Component
{
    public enum Edge
    {
        Left,
        Right,
    }

    public required Edge Direction { get; init; }

    public required SplineFollower Follower { get; init; }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnSelectedOrganSplineCreated, Follow);
        Listen(Follower.OnBeginningReached, () => Follower.Speed = Chance.Range(1f, 2f));
    }

    private void Follow(Spline left, Spline right)
    {
        Follower.Spline = Direction == Edge.Left ? left : right;

        // At their ends the two edges meet, and a first stroke there would have no length.
        Follower.Restart(travel: 0.5f);
    }
}
