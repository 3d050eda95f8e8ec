/*
 * Tests the free daily uses of auto click and double income that come with store packages. Time is
 * moved through the wall clock of the test game, while the stored refresh moment and the record of
 * used counts live in the preferences as JSON. One test buys real packages and returns on later
 * days; the others begin with WithTwoAutoClicks, which plants the purchase count and both records
 * directly, so that a turn of the day or a damaged record can be staged exactly.
 */
using Brenmark.Monetization.Store;

namespace Brenmark.Tests.Monetization.Store;

public class DailyTests
{
    // The tests' clock starts at nine on the second of March.
    private const string Yesterday = """{"Second":0,"Minute":0,"Hour":21,"Day":1,"Month":3,"Year":2026}""";
    /// <summary>
    /// Both auto clicks of day 0 are spent, so a free use can appear only once a new day has been
    /// recognised.
    /// </summary>
    private const string AllUsed = """{"LastActiveDay":0,"LastUsedAutoClickCount":2,"LastUsedDoubleIncomeCount":0}""";

    private static PlayerData Player => GlobalVariables.GameData.Player;

    private static IAPDailies Dailies => Scene.Find<IAPDailies>()!;

    [Theory]
    [InlineData("noadspack", "flow1", 90)]
    [InlineData("store1package3", "flow2", 120)]
    public void Each_package_gives_one_free_use_a_day_from_the_next_day_on_and_unused_days_are_lost(
        string firstPackage, string flow, int seconds)
    {
        using var game = StoreVisits.ReturningPlayer();
        game.OpenSpecialOffer();
        game.Tap("CloseSpecialOffer");
        foreach (var product in (string[])[firstPackage, $"{flow}seta", $"{flow}setc"])
        {
            game.OpenStore();
            game.Buy(product);
        }

        // Just short of a full day after the purchase, no free use is available yet.
        Return(afterHours: 23.9);
        Assert.False(game.IsShown("AutoClickIcon") || game.IsShown("DoubleIncomeIcon"));

        // Three more days pass, yet the counts are 2 and 1, one for each package that gives the
        // booster: unused days do not add up.
        Return(afterHours: 72);
        Assert.Equal(("2", "1"), (game.TextOf("AutoClickIcon//Uses"), game.TextOf("DoubleIncomeIcon//Uses")));
        var (autoClick, doubleIncome) = (Player.AutoClickRemainingTime, Player.DoubleIncomeRemainingTime);
        game.Tap("AutoClickIcon/Free");
        game.Tap("AutoClickIcon/Free");
        game.Tap("DoubleIncomeIcon/Free");
        // Two uses of 90 seconds add 180. The tolerance covers the time that runs off between the
        // taps and the check.
        Assert.Equal(2 * seconds, Player.AutoClickRemainingTime - autoClick, tolerance: 0.5);
        Assert.Equal(seconds, Player.DoubleIncomeRemainingTime - doubleIncome, tolerance: 0.5);

        // Sets the clock about 104 hours before the purchase (23.9 + 72 - 200), which must not
        // bring any free uses.
        Return(afterHours: -200);
        Assert.False(game.IsShown("AutoClickIcon") || game.IsShown("DoubleIncomeIcon"));

        // The clock moves before the restart, so the launch already sees the new time. The special
        // offer is then opened and closed to clear the screen for the icons.
        void Return(double afterHours)
        {
            game.WallClock.Advance(TimeSpan.FromHours(afterHours));
            game.Restart();
            game.OpenSpecialOffer();
            game.Tap("CloseSpecialOffer");
        }
    }

    [Fact]
    public void When_the_day_turns_during_play_the_pop_up_that_promises_the_free_use_gives_it()
    {
        using var game = WithTwoAutoClicks(Yesterday, AllUsed);
        // The stored moment is 21:00 the evening before and the clock starts at nine, so these 12
        // hours complete exactly 24 without a restart.
        game.WallClock.Advance(TimeSpan.FromHours(12));

        game.WaitForOffer("AutoClickPopUp");
        Assert.EndsWith("120 sec", game.TextOf("AutoClickPopUp//Offer"));
        // A free use replaces the video, so the pop-up must not offer both.
        Assert.False(game.IsShown("AutoClickPopUp//Watch"));
        game.Tap("AutoClickPopUp//UseFree");
        game.Step(2);

        Assert.Equal(120, Player.AutoClickRemainingTime, tolerance: 0.5);
        // One of the two uses went to the pop-up, which leaves one on the icon.
        Assert.True(game.CanTap("AutoClickIcon/Free"));
        // No purchase count was stored for double income, so the new day gives it nothing.
        Assert.False(Dailies.CanUseDoubleIncome());
    }

    [Theory]
    [InlineData(Yesterday, null)]
    [InlineData(Yesterday, "{\"LastActiveDay\":")]
    [InlineData(null, """{"LastActiveDay":40,"LastUsedAutoClickCount":2}""")]
    [InlineData("[1]", AllUsed)]
    [InlineData("""{"Day":31,"Month":2,"Year":2026}""", AllUsed)]
    public void A_lost_or_damaged_record_costs_none_of_the_packages(string? refreshMoment, string? day)
    {
        using var game = WithTwoAutoClicks(refreshMoment, day);
        // The first pass shows that the full two uses are there despite the record; the second
        // shows that the days are counted properly again afterwards.
        for (var days = 0; days < 2; days++)
        {
            Assert.True(Dailies.CanUseAutoClick());
            game.Tap("AutoClickIcon/Free");
            game.Tap("AutoClickIcon/Free");
            Assert.False(Dailies.CanUseAutoClick());
            game.WallClock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void Skipping_twelve_hours_moves_the_stored_moment_and_brings_the_next_day()
    {
        using var game = WithTwoAutoClicks(Yesterday, AllUsed);

        Dailies.Skip12Hours();

        // The stored moment goes back from 21:00 to 9:00 of the same day while the clock stays
        // put. That makes it 24 hours old, enough for the next day.
        Assert.Equal(Yesterday.Replace(":21,", ":9,"), Preferences.GetString("DailyRefreshDateTime"));
        // The new day raises LastActiveDay from 0 to 1 and resets the used auto clicks from 2 to
        // 0.
        Assert.Equal(AllUsed.Replace("Day\":0", "Day\":1").Replace(":2,", ":0,"), Preferences.GetString("IAPDailyData"));
        Assert.True(game.IsShown("AutoClickIcon/Free"));
    }

    /// <summary>
    /// A null leaves its key unset, which stands for a lost record; any other text is stored as it
    /// is, even if it is not valid JSON. The purchase count has a key of its own and stays intact
    /// in each case.
    /// </summary>
    private static TestGame WithTwoAutoClicks(string? refreshMoment, string? day) => TestGame.WithSave(data =>
    {
        data.PastTutorials();
        Preferences.SetInt(IAPDailies.AutoClickCountKey, 2);
        foreach (var (key, text) in ((string, string?)[])[("DailyRefreshDateTime", refreshMoment), ("IAPDailyData", day)])
        {
            if (text is not null)
            {
                Preferences.SetString(key, text);
            }
        }
    });
}
