/*
 * Writes a settings file into a test host's data folder, reads it through ServiceSettings.Load,
 * and checks which values are kept, which fall back to defaults and what the log says about the
 * others. The tests go in through the Load helper and then compare the result, with Sensible
 * gathering the ranged values and Warnings filtering the host's log. xUnit builds a new instance
 * for each case, so each case has its own host and log. The last test passes the loaded publisher
 * section on to a LocalPublisher and steps frames to hear its callbacks.
 */
namespace Brenmark.Tests.Services;

public sealed class ServiceSettingsTests : IDisposable
{
    private const string SpreadsheetKey = "sheet-key-0451";

    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Inner quotes make a value a JSON string, the only way to write NaN or an infinity, which
    /// JSON numbers lack. As numbers, 1e39 is beyond float's limit of about 3.4e38, and 5000000000
    /// beyond int's 2147483647.
    /// </summary>
    [Theory]
    [InlineData("publisher", "videoSeconds", "1e39")]
    [InlineData("publisher", "videoSeconds", "\"NaN\"")]
    [InlineData("publisher", "videoSeconds", "\"-Infinity\"")]
    [InlineData("publisher", "videoSeconds", "-5")]
    [InlineData("publisher", "videoSeconds", "3600.5")]
    [InlineData("publisher", "interstitialSeconds", "-0.1")]
    [InlineData("publisher", "reviewSeconds", "\"Infinity\"")]
    [InlineData("device", "memoryMegabytes", "-2048")]
    [InlineData("device", "memoryMegabytes", "0")]
    [InlineData("device", "memoryMegabytes", "5000000000")]
    [InlineData("device", "memoryMegabytes", "1.5")]
    [InlineData("device", "reachability", "7")]
    public void A_value_out_of_range_gives_its_own_default_and_one_line_naming_it(string section, string key, string value)
    {
        // The trailing comma belongs to the entry because another property follows it in both
        // sections; the section not named gets nothing, and the JSON stays valid either way.
        string BadIn(string part) => part == section ? $"\"{key}\": {value}," : "";
        var settings = Load($$"""
            {
              "publisher": { {{BadIn("publisher")}} "values": { "AB_AutoReplacement": 2 }, "faults": { "noVideos": true } },
              "device": { {{BadIn("device")}} "outages": [{ "from": 30, "to": 60 }] },
              "spreadsheet": { "host": "sheets.local", "key": "{{SpreadsheetKey}}" }
            }
            """);

        var (publisher, device) = (settings.Publisher, settings.Device);
        Assert.Equal(Sensible(new ServiceSettings()), Sensible(settings));
        // The neighbours of the bad entry must survive, so one wrong value may not cost its whole
        // section.
        Assert.Equal((2, true), (publisher.Values["AB_AutoReplacement"], publisher.Faults.NoVideos));
        Assert.Equal([new Outage(30, 60)], device.Outages);
        Assert.Equal(SpreadsheetKey, settings.Spreadsheet.Key);
        var warning = Assert.Single(Warnings);
        Assert.Contains($"{ServiceSettings.FileName} has {section}.{key} ", warning);
        // Trim takes off the JSON quotes, so the text looked for is NaN, not "NaN". For the rows 0
        // and 7 this means that the warning may not contain that digit anywhere.
        Assert.DoesNotContain(value.Trim('"'), warning);
        Assert.DoesNotContain(_host.LogEntries, entry => entry.Message.Contains(SpreadsheetKey, StringComparison.Ordinal));
    }

    [Fact]
    public void An_outage_that_makes_no_sense_is_left_out_alone()
    {
        // Counting from 0, entry 1 starts below zero, 2 ends before it starts, 3 has no real
        // start, 4 ends beyond double's range and 5 has no end. A span of no length, 50 to 50, is
        // kept.
        var settings = Load("""
            { "device": { "outages": [
              { "from": 0, "to": 9 },
              { "from": -1, "to": 5 },
              { "from": 9, "to": 3 },
              { "from": "NaN", "to": 20 },
              { "from": 20, "to": 1e309 },
              { "from": 40 },
              { "from": 50, "to": 50 },
              { "from": 60, "to": 1e9 }
            ] } }
            """);

        Assert.Equal([new Outage(0, 9), new Outage(50, 50), new Outage(60, 1e9)], settings.Device.Outages);
        // Each warning carries the index of its entry in square brackets; splitting at both
        // brackets leaves that number as the second piece.
        Assert.Equal(
            [1, 2, 3, 4, 5],
            Warnings.Select(warning => int.Parse(warning.Split('[', ']')[1], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void The_edges_of_each_range_are_taken_as_they_stand()
    {
        // Seconds include both 0 and 3600, and memory starts at 1. The quoted 0.25 must be read as
        // a number.
        var settings = Load("""
            {
              "publisher": { "videoSeconds": 0, "interstitialSeconds": 3600, "reviewSeconds": "0.25" },
              "device": { "memoryMegabytes": 1, "reachability": "NotReachable" }
            }
            """);

        Assert.Equal((0f, 3600f, 0.25f, 1, NetworkReachability.NotReachable), Sensible(settings));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_video_of_no_seconds_opens_pays_and_closes_on_later_frames()
    {
        var publisher = new LocalPublisher(Load("""{ "publisher": { "videoSeconds": 0 } }""").Publisher);
        var heard = new List<string>();
        publisher.OnAdOpened.Add(unit => heard.Add($"opened {unit}"));
        publisher.OnRewarded.Add(placement => heard.Add($"rewarded {placement}"));
        publisher.OnAdClosed.Add(unit => heard.Add($"closed {unit}"));
        publisher.Initialize();
        _host.Step(2);

        publisher.ShowRewardedVideo("Here");
        // The call itself tells the listeners nothing; the callbacks come in the frames stepped
        // below, the reward before the close.
        Assert.Empty(heard);
        _host.Step(3);

        Assert.Equal(["opened RewardedVideo", "rewarded Here", "closed RewardedVideo"], heard);
    }

    private IEnumerable<string> Warnings =>
        _host.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    private static (float, float, float, int?, NetworkReachability) Sensible(ServiceSettings settings) =>
        (settings.Publisher.VideoSeconds, settings.Publisher.InterstitialSeconds, settings.Publisher.ReviewSeconds,
            settings.Device.MemoryMegabytes, settings.Device.Reachability);

    /// <summary>
    /// ServiceSettings.Load is given only the folder, so the text must already be there under the
    /// expected name.
    /// </summary>
    private ServiceSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(_host.DataFolder, ServiceSettings.FileName), json);
        return ServiceSettings.Load(_host.DataFolder);
    }
}
