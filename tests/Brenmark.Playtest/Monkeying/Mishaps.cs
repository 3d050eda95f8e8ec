/*
 * Strike picks one mishap by weight and carries it out on the running game, writing a note of what
 * it did. Most are over when Strike returns, but a lost network lasts until the caller's regular
 * calls to RestoreNetworkIfDue find its time has come. Times are measured in the game's Elapsed,
 * which changes to the wall clock leave alone.
 */
namespace Brenmark.Playtest.Monkeying;

/// <summary>What befalls a game from outside: the system, the publisher, the network and the calendar.</summary>
public sealed class Mishaps(MonkeyGame game, Dice dice)
{
    private const float Month = 30 * 24 * 3600;

    private double _onlineAt;

    public int Restarts { get; private set; }

    /// <summary>A restart clears the dead ends that are only in memory, so many runs end without any.</summary>
    public double RestartsEndAt { get; set; }

    private bool MayRestart => game.Elapsed < RestartsEndAt;

    /// <summary>
    /// The weights add up to 20 while restarts are allowed and to 12 afterwards, so a freeze goes
    /// from 3 in 20 to 3 in 12.
    /// </summary>
    public void Strike() => dice.DoOneOf(
        (MayRestart ? 3 : 0, () => Restart("quit", game.Restart)),
        (MayRestart ? 3 : 0, () => Restart("crash", game.CrashAndRestart)),
        (MayRestart ? 2 : 0, CrashAfterSaving),
        (2, Minimise),
        (3, Freeze),
        (3, UpsetPublisher),
        (2, LoseNetwork),
        (2, ChangeClock));

    public void RestoreNetworkIfDue()
    {
        if (game.Elapsed >= _onlineAt)
        {
            RestoreNetwork();
        }
    }

    public void RestoreNetwork()
    {
        // Callers ask after every move, so without this check the note would be repeated while the
        // network is up.
        if (game.IsOffline)
        {
            game.Note("network back");
            game.IsOffline = false;
        }
    }

    private void Restart(string how, Action restart)
    {
        game.Note(how);
        Restarts++;
        restart();
    }

    /// <summary>As a system ends a program that is in the background: saved at any moment, and with no quit notice.</summary>
    private void CrashAfterSaving()
    {
        App.NotifyPause(true);
        Restart("crash while minimised", game.CrashAndRestart);
    }

    /// <summary>
    /// Only the wall clock moves on, by a second to thirty days; no frame is played in between.
    /// </summary>
    private void Minimise()
    {
        var seconds = dice.Spread(1, Month);
        game.Note($"minimised for {seconds:0} s");
        App.NotifyFocus(false);
        App.NotifyPause(true);
        game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        App.NotifyFocus(true);
        App.NotifyPause(false);
    }

    private void Freeze()
    {
        var seconds = dice.Spread(0.1f, 10);
        game.Note($"a frame of {seconds:0.00} s");
        // One long frame, not many short ones: Wait would split the same time into frames of the
        // usual length.
        game.StepFrameOf(seconds);
    }

    private void UpsetPublisher()
    {
        // Each switch is drawn afresh, so this can also lift a fault that an earlier strike had
        // set.
        var faults = game.Faults;
        (faults.NoVideos, faults.NoInterstitials, faults.LateRewards) = (dice.OneIn(3), dice.OneIn(4), dice.OneIn(3));
        (faults.NoStore, faults.NoReview) = (dice.OneIn(4), dice.OneIn(4));
        game.Note($"publisher: {new { faults.NoVideos, faults.NoInterstitials, faults.LateRewards, faults.NoStore }}");
    }

    private void LoseNetwork()
    {
        game.Note("network lost");
        game.IsOffline = true;
        // A second loss before the first is over replaces its end, which may then come sooner or
        // later.
        _onlineAt = game.Elapsed + dice.Spread(3, 30);
    }

    private void ChangeClock()
    {
        var change = TimeSpan.FromSeconds(dice.Spread(60, Month) * (dice.OneIn(2) ? 1 : -1));
        game.Note($"clock changed by {change.TotalHours:0.00} h");
        game.WallClock.Advance(change);
    }
}
