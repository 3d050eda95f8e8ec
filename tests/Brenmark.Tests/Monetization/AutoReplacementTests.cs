/*
 * Follows the auto replacement offer through its pop-up, its icon and the countdown of the running
 * boost. `Start` launches the game in a given test group without interruptions; the tests then
 * switch modes with `Force` and use `Expect` to check when a view appears. Whether the boost runs
 * is read from `Live.Player.AutoReplacementIsReady`, and its remaining seconds are stored under
 * the key of the timer counter.
 */
using Brenmark.Monetization.Countdowns;
using Brenmark.OrganPrinter;
using static Brenmark.Tests.Shell.BareShell;

namespace Brenmark.Tests.Monetization;

public class AutoReplacementTests
{
    private const string PopUp = "AutoReplacementPopUp";
    private const string Icon = "AutoReplacementIcon/Video";
    private const string Countdown = "AutoReplacementCountdown";

    /// <summary>
    /// In group 1, 20 seconds left resume the boost, while 0.4 is too little and brings the offer.
    /// Group 0 gets neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0.4f, true, false)]
    [InlineData(1, 20, false, true)]
    public void A_launch_resumes_the_boost_or_puts_out_the_offer(int group, float secondsLeft, bool isOffered, bool isRunning)
    {
        using var game = Start(group);
        // The flag is set before the restart in all three cases, so the launch itself has to clear
        // it when the boost does not go on.
        Live.Player.AutoReplacementIsReady = true;
        Preferences.SetFloat(RewardedAutoReplacementTimerCounter.Key, secondsLeft);
        game.Restart();
        Force(GameStates.ORGAN_PRINTER);

        Assert.Equal((isOffered, isRunning), (game.IsShown(Icon), Live.Player.AutoReplacementIsReady));
        Assert.Equal(isRunning, game.IsShown(Countdown));
    }

    [Fact]
    public void In_the_printer_the_pop_up_returns_until_it_is_answered_and_its_icon_gives_five_minutes()
    {
        using var game = Start(group: 2);
        game.Wait(100);
        OrganPrinterManager.OnPrinterSliceSequenceStart.Raise();
        Force(GameStates.ORGAN_PRINTER);
        game.Wait(5);
        // The 100 seconds before and the 5 in the printer have not brought up the pop-up; it comes
        // two seconds after the slice sequence ends.
        OrganPrinterManager.OnPrinterSliceSequenceEnd.Raise();
        game.Expect(PopUp, after: 2);

        // Leaving hides the pop-up without counting as an answer, so it returns two seconds after
        // the printer is entered again.
        Force(GameStates.PLAYING);
        Assert.False(game.IsShown(PopUp));
        Force(GameStates.ORGAN_PRINTER);
        game.Expect(PopUp, after: 2);
        game.Tap("Minimise");
        game.WatchVideo(Icon);
        Assert.True(Live.Player.AutoReplacementIsReady);
        Assert.Equal("300", game.TextOf(Countdown));

        game.Expect(Icon, after: 300);
        Assert.False(Live.Player.AutoReplacementIsReady || game.IsShown(Countdown));
        game.Expect(PopUp, after: 92);
    }

    [Fact]
    public void In_the_other_modes_the_pop_up_counts_from_the_last_care_of_the_printers()
    {
        using var game = Start(group: 3);
        game.Wait(30);
        BareOffers.Stage.AutoReplacementTimer.ResetTimeOnOtherStateVariant();
        Force(GameStates.ORGAN_PRINTER);
        game.Wait(10);
        Force(GameStates.PLAYING);

        // The 30 seconds before the reset and the 10 spent in the printer do not count; the full
        // 90 run from the return to PLAYING.
        game.Expect(PopUp, after: 90);
        game.WatchVideo("Watch");
        Assert.True(Live.Player.AutoReplacementIsReady);
        Assert.False(game.IsShown(PopUp));
    }

    [Theory]
    [InlineData(GameStates.PLAYING, "Door")]
    [InlineData(GameStates.MUSCLE_PRINTER, "ToBody")]
    [InlineData(GameStates.GEAR, "ToBody")]
    public void Outside_the_printer_the_pop_up_shrinks_into_the_way_that_leads_there(GameStates mode, string way)
    {
        using var game = Start(group: 3);
        Force(mode);
        game.Expect(PopUp, after: 90);
        game.Wait(0.5f);

        game.Tap("Minimise");
        game.Wait(1.1f);

        // The shrunken view must end within one unit of the button that leads towards the printer
        // in this mode.
        Assert.InRange(Vector3.Distance(game.Find($"PopUps/{way}").Position, game.Find($"{PopUp}/View").Position), 0, 1);
        Force(GameStates.ORGAN_PRINTER);
        Assert.True(game.IsShown(Icon) && !game.IsShown(PopUp));
    }

    [Fact]
    public void The_countdown_keeps_out_of_each_modes_way()
    {
        using var game = Start(group: 1);
        var dial = game.Find(Countdown).Get<Element>();
        Assert.Equal(new Vector2(300, -597.6f), dial.AnchoredPosition);

        Force(GameStates.ORGAN_PRINTER);
        Assert.Equal(new Vector2(100, 490), dial.AnchoredPosition);

        // Within ORGAN_PRINTER the dial also depends on the organ: this level moves it from a
        // height of 490 to 140, and the wait allows for the move.
        Live.OrganPrinter.SetCurrentPrinterLevelIndex(2, PrinterAreaOrgan.LungB);
        game.Wait(0.4f);
        Assert.Equal(new Vector2(100, 140), dial.AnchoredPosition);
    }

    private static TestHost Start(int group)
    {
        var game = BareOffers.Start(group);
        game.WithoutInterruptions();
        return game;
    }
}
