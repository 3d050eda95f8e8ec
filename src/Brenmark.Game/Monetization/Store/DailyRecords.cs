using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brenmark.Monetization.Store;

/// <summary>The free boosters used on one day, which is counted from the first purchase of a package.</summary>
public sealed record DailyData(int LastActiveDay, int LastUsedAutoClickCount = 0, int LastUsedDoubleIncomeCount = 0);

/// <summary>A moment on the local clock, to the second.</summary>
public sealed record NewDateTime(int Second, int Minute, int Hour, int Day, int Month, int Year)
{
    public static NewDateTime CreateNewDateTime(DateTime time) =>
        new(time.Second, time.Minute, time.Hour, time.Day, time.Month, time.Year);

    public DateTime GetDateTime() => new(Year, Month, Day, Hour, Minute, Second);

    public override string ToString() => $"{Day}/{Month}/{Year} at {Hour}:{Minute}:{Second}";
}

/// <summary>Keeps the daily records in the preferences. One that cannot be read counts as absent.</summary>
[ProcessWide]
[JsonSerializable(typeof(DailyData))]
[JsonSerializable(typeof(NewDateTime))]
internal sealed partial class DailyRecords : JsonSerializerContext
{
    private const string DayKey = "IAPDailyData";
    private const string RefreshKey = "DailyRefreshDateTime";

    public static DailyData? LoadDay() => Load(DayKey, Default.DailyData);

    public static void SaveDay(DailyData day) => Preferences.SetString(DayKey, JsonSerializer.Serialize(day, Default.DailyData));

    public static DateTime? LoadRefreshMoment()
    {
        try
        {
            return Load(RefreshKey, Default.NewDateTime)?.GetDateTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public static void SaveRefreshMoment(DateTime moment) => Preferences.SetString(
        RefreshKey, JsonSerializer.Serialize(Store.NewDateTime.CreateNewDateTime(moment), Default.NewDateTime));

    private static T? Load<T>(string key, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return Preferences.HasKey(key) ? JsonSerializer.Deserialize(Preferences.GetString(key, ""), type) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
