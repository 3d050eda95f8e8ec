/*
 * Runs one endless coroutine from the component's start that compares the device's reachability
 * with the last value seen, and hands the new one to the static signal's listeners when the two
 * differ.
 */
namespace Brenmark.Shell.Connectivity;

/// <summary>Looks at the network every few seconds and announces a change.</summary>
public sealed class InternetConnectionHandler : Component
{
    private const float PollInterval = 5;

    public static readonly Signal<NetworkReachability> OnNetworkReachabilityChanged = new();

    protected override void Started() => Run(Poll());

    private static IEnumerator<Wait> Poll()
    {
        // The state at launch is remembered without being raised.
        var previousReachability = Platform.Device.Reachability;
        while (true)
        {
            yield return Wait.Seconds(PollInterval);
            var reachability = Platform.Device.Reachability;
            if (reachability != previousReachability)
            {
                previousReachability = reachability;
                OnNetworkReachabilityChanged.Raise(reachability);
            }
        }
    }
}
