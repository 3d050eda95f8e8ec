namespace Brenmark.Body.Circulation;

/// <summary>A drop that runs along the vein above it, reports its arrival and removes itself.</summary>
public abstract class BloodBase : Component
{
    public required SplineFollower Follower { get; init; }

    public required Renderer MeshRenderer { get; init; }

    protected VeinBase Vein { get; private set; } = null!;

    /// <summary>Also called by the vein, to cut the journey short.</summary>
    public void OnEndReached()
    {
        // A drop lingers until the end of the frame in which it arrived, and must not be delivered twice.
        if (!IsBeingDestroyed)
        {
            Object.Destroy();
            Arrive();
        }
    }

    protected override void Created()
    {
        Vein = Object.FindInParents<VeinBase>()!;
        Follower.Spline = Vein.SplineComputer;
    }

    protected override void Activated() => Listen(Follower.OnEndReached, OnEndReached);

    protected abstract void Arrive();
}
