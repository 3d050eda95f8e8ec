/*
 * Answers what the game asks about its machine: hardware, memory and network state. LocalDevice
 * prefers the values of its DeviceProfile and falls back to what the runtime reports. Description
 * and Reachability are worked out on each read, while the memory size is settled once, at
 * construction.
 */
using System.Runtime.InteropServices;

namespace Brenmark.Services;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalNetwork,
}

public enum DeviceType
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}

/// <summary>What a device tells of itself. A size or a frequency that is not known is 0.</summary>
public sealed record DeviceDescription(
    string Model,
    string Name,
    DeviceType Type,
    int GraphicsMegabytes,
    int ProcessorCount,
    int ProcessorMegahertz,
    string ProcessorType,
    string OperatingSystem);

public interface IDevice
{
    DeviceDescription Description { get; }

    int MemoryMegabytes { get; }

    NetworkReachability Reachability { get; }
}

/// <summary>This machine. Every provider is local, so the network is reachable unless the settings say otherwise.</summary>
public sealed class LocalDevice(DeviceProfile profile) : IDevice
{
    public DeviceDescription Description => profile.Description ?? new DeviceDescription(
        Model: RuntimeInformation.RuntimeIdentifier,
        Name: Environment.MachineName,
        DeviceType.Desktop,
        GraphicsMegabytes: 0,
        Environment.ProcessorCount,
        ProcessorMegahertz: 0,
        ProcessorType: RuntimeInformation.OSArchitecture.ToString(),
        RuntimeInformation.OSDescription);

    /// <summary>
    /// The shift by 20 divides bytes by 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes { get; } = profile.MemoryMegabytes ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public NetworkReachability Reachability
    {
        get
        {
            foreach (var (from, to) in profile.Outages)
            {
                // The start counts and the end does not: an outage from 10 to 20 covers 10 but not
                // 20, and one with equal ends covers nothing.
                if (Clock.RealTime >= from && Clock.RealTime < to)
                {
                    return NetworkReachability.NotReachable;
                }
            }

            return profile.Reachability;
        }
    }
}
