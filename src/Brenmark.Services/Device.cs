namespace Brenmark.Services;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalNetwork,
}

public interface IDevice
{
    int MemoryMegabytes { get; }

    NetworkReachability Reachability { get; }
}

/// <summary>This machine. Every provider is local, so the network is reachable unless the settings say otherwise.</summary>
public sealed class LocalDevice(DeviceProfile profile) : IDevice
{
    public int MemoryMegabytes { get; } = profile.MemoryMegabytes ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public NetworkReachability Reachability
    {
        get
        {
            foreach (var (from, to) in profile.Outages)
            {
                if (Clock.RealTime >= from && Clock.RealTime < to)
                {
                    return NetworkReachability.NotReachable;
                }
            }

            return profile.Reachability;
        }
    }
}
