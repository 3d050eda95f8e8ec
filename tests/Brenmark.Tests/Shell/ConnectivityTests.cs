/*
 * Plays outages against the running shell and checks that being offline for long enough pauses the
 * game under a notice, and that recovery gives back the earlier state only if nothing else was
 * entered meanwhile. WithOutages turns pairs of seconds into device settings, and the tests wait
 * until chosen moments around those times.
 */
using Brenmark.Shell.Connectivity;
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class ConnectivityTests
{
    [Fact]
    public void Outages_add_up_to_a_pause_that_ends_when_the_network_is_back()
    {
        using var shell = WithOutages((0, 9), (12, 16));
        List<NetworkReachability> announced = [];
        InternetConnectionHandler.OnNetworkReachabilityChanged.Add(announced.Add);
        Request(ROBOT);

        // At 12.5 seconds the offline time is 9 + 0.5 = 9.5 and play goes on; at 13.5 it is 10.5
        // and the pause has come. The second outage alone would have given only 1.5.
        shell.Wait(12.5f);
        Assert.Equal((ROBOT, false), (State, Stage.NoConnection.IsActive));
        shell.Wait(1);
        Assert.Equal((PAUSE, true), (State, Stage.NoConnection.IsActive));
        shell.Wait(3.6f);
        Assert.Equal((ROBOT, false), (State, Stage.NoConnection.IsActive));
        // The listener joins during the first outage, so it hears the return at 9 and the loss at
        // 12; the return at 16 adds no entry.
        Assert.Equal([NetworkReachability.ReachableViaLocalNetwork, NetworkReachability.NotReachable], announced);
    }

    [Fact]
    public void Disarming_the_gate_lets_an_offline_game_go_on()
    {
        using var shell = Start("""{ "device": { "reachability": "NotReachable" } }""");
        shell.WaitUntil(() => State == PAUSE, withinSeconds: 10.1f);

        WifiChecker.CanCheck = false;
        shell.Wait(15);

        Assert.Equal(PLAYING, State);
    }

    [Theory]
    [InlineData(PAUSE)]
    [InlineData(ROBOT)]
    public void Recovery_does_not_bring_back_the_state_of_an_earlier_outage(GameStates afterAdvertisement)
    {
        using var shell = WithOutages((0, 11), (13, 25));
        Force(VEIN_FIX);
        shell.Wait(12.5f);
        // This pause begins before the second outage does at 13, so the notice stays hidden even
        // 11 seconds into it.
        Request(PAUSE);
        shell.Wait(11.5f);
        Assert.False(Stage.NoConnection.IsActive);

        Request(afterAdvertisement);
        // This passes the end of the outage at 25. If VEIN_FIX were still remembered from the
        // first outage, it would come back here.
        shell.Wait(3);

        Assert.Equal(afterAdvertisement, State);
    }

    [Fact]
    public void Recovery_hides_the_notice_but_keeps_a_state_entered_beneath_it()
    {
        using var shell = WithOutages((0, 11));
        shell.WaitUntil(() => State == PAUSE);

        Request(LEVEL_COMPLETE);
        shell.Wait(3);

        Assert.Equal((LEVEL_COMPLETE, false), (State, Stage.NoConnection.IsActive));
    }

    private static BareShell WithOutages(params (int From, int To)[] outages)
    {
        var list = string.Join(',', outages.Select(outage => $$"""{ "from": {{outage.From}}, "to": {{outage.To}} }"""));
        return Start($$"""{ "device": { "outages": [{{list}}] } }""");
    }
}
