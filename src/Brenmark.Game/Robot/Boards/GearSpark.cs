using Brenmark.Body.Veins;

namespace Brenmark.Robot.Boards;

/// <summary>One drop's worth of energy, on its way from an organ to the fuel bar of its machine.</summary>
public sealed class GearSpark : Component
{
    public required SplineFollower Follower { get; init; }

    public void Init(Spline path, GearMachineVein machine, VeinType veinType)
    {
        Follower.Spline = path;
        Follower.Restart();
        Follower.OnEndReached.Add(() =>
        {
            machine.OnParticleReachEnd(veinType);
            Object.Destroy();
        });
    }
}
