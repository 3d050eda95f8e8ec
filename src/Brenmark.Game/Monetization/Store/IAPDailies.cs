/*
 * Counts the packages that held an auto click or a double income, and allows as many free uses of
 * each per day. The counts lie in the preferences, the day's uses in a DailyData record, and a day
 * is 24 hours from the moment of the first purchase. CanUseAutoClick and CanUseDoubleIncome first
 * turn the day if it has passed, then compare the two. A purchase or a use ends in SetDay, which
 * stores the record, saves it and redraws both looks. Started must load the refresh moment before
 * the record, whose day number has no meaning without it.
 */
using Brenmark.DevTools;

namespace Brenmark.Monetization.Store;

/// <summary>The two looks of a booster's offer and of its icon: for a video, or free.</summary>
public sealed record DailyLooks(
    SceneObject IconWithRV, SceneObject IconWithoutRV, Label CountTextOnIcon, SceneObject OfferWithRV, SceneObject OfferWithoutRV)
{
    public void Show(bool isFree, int usesLeft)
    {
        CountTextOnIcon.Text = $"{usesLeft}";
        IconWithoutRV.Parent!.SetActive(isFree);
        IconWithoutRV.SetActive(isFree);
        OfferWithoutRV.SetActive(isFree);
        IconWithRV.SetActive(!isFree);
        OfferWithRV.SetActive(!isFree);
    }
}

/// <summary>Gives one free auto click or double income a day for every package bought that held one.</summary>
public sealed class IAPDailies : Component, IFrameHook
{
    public const string AutoClickCountKey = "IAPAutoClickCount";
    public const string DoubleIncomeCountKey = "IAPDoubleIncomeCount";

    private const int SecondsWithNoAdsPack = 90;
    private const int SecondsOtherwise = 120;

    /// <summary>Raised with the seconds to add.</summary>
    public readonly Signal<int> OnAutoClickUsed = new();

    /// <inheritdoc cref="OnAutoClickUsed"/>
    public readonly Signal<int> OnDoubleIncomeUsed = new();

    private DailyData _dailyData = new(LastActiveDay: 0);

    // The first purchase of a package; days turn at its time of day.
    private DateTime? _dailyRefreshDateTime;

    public required DailyLooks AutoClick { get; init; }

    public required DailyLooks DoubleIncome { get; init; }

    private static int AutoClickCount => Preferences.GetInt(AutoClickCountKey, 0);

    private static int DoubleIncomeCount => Preferences.GetInt(DoubleIncomeCountKey, 0);

    /// <summary>
    /// Packages less the uses made on the recorded day: 2 packages and 1 use leave 1. It holds for
    /// today only once CatchUpWithTheDay has run.
    /// </summary>
    private int AutoClicksLeft => AutoClickCount - _dailyData.LastUsedAutoClickCount;

    private int DoubleIncomesLeft => DoubleIncomeCount - _dailyData.LastUsedDoubleIncomeCount;

    /// <summary>
    /// Whole 24-hour days, counted from 0: after a first purchase at 18:00, day 1 begins at 18:00
    /// on the next day, not at midnight.
    /// </summary>
    private int Today => TimeSpanBetweenRefreshDateAndDateNow().Days;

    /// <summary>
    /// The subtraction binds before ??, so without a refresh moment the difference is null and the
    /// result is zero.
    /// </summary>
    public TimeSpan TimeSpanBetweenRefreshDateAndDateNow() => Clock.LocalNow - _dailyRefreshDateTime ?? TimeSpan.Zero;

    public int GetSecondsByPackage() =>
        Platform.Publisher.IsOwned(Catalogue.NoAdsPack) ? SecondsWithNoAdsPack : SecondsOtherwise;

    public bool CanUseAutoClick() => CatchUpWithTheDay() && AutoClicksLeft > 0;

    public bool CanUseDoubleIncome() => CatchUpWithTheDay() && DoubleIncomesLeft > 0;

    /// <summary>The package's own time is today's use, so the free ones begin tomorrow.</summary>
    public void AutoClickBought()
    {
        // Count and uses both go up by one, so a first package leaves 1 - 1 = 0 for today, and 1 -
        // 0 = 1 once the day turns.
        AddPackage(AutoClickCountKey);
        AutoClickUsed();
    }

    /// <inheritdoc cref="AutoClickBought"/>
    public void DoubleIncomeBought()
    {
        AddPackage(DoubleIncomeCountKey);
        DoubleIncomeUsed();
    }

    /// <summary>
    /// Does not check that a use is left; CanUseAutoClick answers that beforehand.
    /// </summary>
    public void UseAutoClick()
    {
        OnAutoClickUsed.Raise(GetSecondsByPackage());
        AutoClickUsed();
    }

    public void UseDoubleIncome()
    {
        OnDoubleIncomeUsed.Raise(GetSecondsByPackage());
        DoubleIncomeUsed();
    }

    /// <summary>For developers: brings the next day half a day nearer.</summary>
    public void Skip12Hours()
    {
        if (_dailyRefreshDateTime is { } moment)
        {
            SetRefreshMoment(moment.AddHours(-12));
            SetPanel();
        }
    }

    public void SetPanel()
    {
        // Arguments are evaluated from left to right, so the day has been turned before the uses
        // left are read.
        AutoClick.Show(CanUseAutoClick(), AutoClicksLeft);
        DoubleIncome.Show(CanUseDoubleIncome(), DoubleIncomesLeft);
    }

    public void Frame()
    {
        if (CheatSettingsPanelController.IsTimerLogActive)
        {
            TimerLog.Write("AutoClickActive:", $"{CanUseAutoClick()}   DoubleIncomeActive:{CanUseDoubleIncome()}");
            TimerLog.Write("AutoClickCount", $"{_dailyData.LastUsedAutoClickCount}/{AutoClickCount}");
            TimerLog.Write("DoubleClickCount", $"{_dailyData.LastUsedDoubleIncomeCount}/{DoubleIncomeCount}");
        }
    }

    protected override void Started()
    {
        LoadDailyRefreshDateTime();
        LoadDailyData();
    }

    private void LoadDailyRefreshDateTime() => _dailyRefreshDateTime = DailyRecords.LoadRefreshMoment();

    /// <summary>Whichever record is lost or damaged, the packages that were bought go on giving.</summary>
    private void LoadDailyData()
    {
        if (_dailyRefreshDateTime is not null && DailyRecords.LoadDay() is { } day)
        {
            SetDay(day);
            return;
        }

        // With packages but no moment, counting starts again from now. The fresh record below
        // holds no uses, so the packages give their free ones today.
        if (AutoClickCount + DoubleIncomeCount > 0)
        {
            SaveDailyRefreshDateTime();
        }

        ResetDailyData();
    }

    private void SaveDailyData() => DailyRecords.SaveDay(_dailyData);

    private void ResetDailyData() => SetDay(new DailyData(Today));

    private void AutoClickUsed() => SetDay(_dailyData with { LastUsedAutoClickCount = _dailyData.LastUsedAutoClickCount + 1 });

    private void DoubleIncomeUsed() =>
        SetDay(_dailyData with { LastUsedDoubleIncomeCount = _dailyData.LastUsedDoubleIncomeCount + 1 });

    private void AddPackage(string countKey)
    {
        SaveDailyRefreshDateTime();
        Preferences.SetInt(countKey, Preferences.GetInt(countKey, 0) + 1);
    }

    /// <summary>False until a package has been bought, before which no days are counted.</summary>
    private bool CatchUpWithTheDay()
    {
        // Only a later day clears the uses; a clock that is set back makes Today smaller and
        // brings nothing new.
        if (Today > _dailyData.LastActiveDay)
        {
            ResetDailyData();
        }

        return _dailyRefreshDateTime is not null;
    }

    private void SetDay(DailyData day)
    {
        // Must come before SetPanel, which leads back to CatchUpWithTheDay: that finds
        // LastActiveDay equal to Today and stops, where the old record would make it reset again
        // without end.
        _dailyData = day;
        SaveDailyData();
        SetPanel();
    }

    private void SaveDailyRefreshDateTime()
    {
        // Later packages keep the first one's moment, so buying again does not move the turn of
        // the day.
        if (_dailyRefreshDateTime is null)
        {
            SetRefreshMoment(Clock.LocalNow);
        }
    }

    private void SetRefreshMoment(DateTime moment)
    {
        DailyRecords.SaveRefreshMoment(moment);
        LoadDailyRefreshDateTime();
    }
}
