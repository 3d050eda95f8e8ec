using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmark.Services;

/// <summary>The optional, read-only <c>services.json</c> of the data folder: remote values and simulated failures.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    // No advertisement or notice is meant to last longer; beyond it the game would seem to hang.
    private const float MaxSeconds = 60 * 60;

    public PublisherSettings Publisher { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    public DeviceProfile Device { get; init; } = new();

    public SpreadsheetSettings Spreadsheet { get; init; } = new();

    /// <summary>
    /// A missing file gives the defaults; so does an invalid one, with a line in the log. A value out of range gives
    /// its own default, with a line that names it.
    /// </summary>
    public static ServiceSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return new ServiceSettings();
        }

        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter() },
        };
        try
        {
            var read = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), options) ?? new ServiceSettings();
            return read with { Publisher = Checked(read.Publisher), Device = Checked(read.Device) };
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the file, which can hold a key.
            var reason = exception is JsonException json ? $"invalid at line {json.LineNumber + 1} ({json.Path})" : "unreadable";
            Log.Warning($"{FileName} is {reason}; the defaults are used.");
            return new ServiceSettings();
        }
    }

    // A value that parses but makes no sense gives its own default, and the rest of the file stays as read.
    private static PublisherSettings Checked(PublisherSettings read)
    {
        var defaults = new PublisherSettings();
        return read with
        {
            VideoSeconds = CheckedSeconds(read.VideoSeconds, defaults.VideoSeconds, "publisher.videoSeconds"),
            InterstitialSeconds =
                CheckedSeconds(read.InterstitialSeconds, defaults.InterstitialSeconds, "publisher.interstitialSeconds"),
            ReviewSeconds = CheckedSeconds(read.ReviewSeconds, defaults.ReviewSeconds, "publisher.reviewSeconds"),
        };
    }

    private static DeviceProfile Checked(DeviceProfile read)
    {
        var defaults = new DeviceProfile();
        return read with
        {
            MemoryMegabytes = Checked(read.MemoryMegabytes, read.MemoryMegabytes is null or > 0, defaults.MemoryMegabytes,
                "device.memoryMegabytes"),
            Reachability = Checked(read.Reachability, Enum.IsDefined(read.Reachability), defaults.Reachability,
                "device.reachability"),
            Outages =
                [.. read.Outages.Where((outage, i) => IsSensible(outage) || Refused($"device.outages[{i}]", "it is left out"))],
        };
    }

    // Zero is sound: the video ends, or the notice can be closed, at once.
    private static float CheckedSeconds(float seconds, float fallback, string key) =>
        Checked(seconds, seconds is >= 0 and <= MaxSeconds, fallback, key);

    private static bool IsSensible(Outage outage) =>
        double.IsFinite(outage.To) && outage.From >= 0 && outage.From <= outage.To;

    private static T Checked<T>(T value, bool isSensible, T fallback, string key) =>
        isSensible || Refused(key, "its default is used") ? value : fallback;

    // The setting is named, never quoted: the file holds the spreadsheet's key.
    private static bool Refused(string key, string outcome)
    {
        Log.Warning($"{FileName} has {key} out of range; {outcome}.");
        return false;
    }
}

public sealed record PublisherSettings
{
    public Dictionary<string, int> Values { get; init; } = [];

    public float VideoSeconds { get; init; } = 5;

    /// <summary>How long an interstitial shows before it can be closed.</summary>
    public float InterstitialSeconds { get; init; } = 2;

    public float ReviewSeconds { get; init; } = 3;

    public PublisherFaults Faults { get; init; } = new();
}

/// <summary>The ways in which a real publisher lets a game down. They may be switched while the game runs.</summary>
public sealed class PublisherFaults
{
    public bool NoVideos { get; set; }

    public bool NoInterstitials { get; set; }

    /// <summary>A finished video reports its closing first and its reward second.</summary>
    public bool LateRewards { get; set; }

    /// <summary>There are no products, and every purchase and restore fails.</summary>
    public bool NoStore { get; set; }

    public bool NoReview { get; set; }
}

public sealed record AnalyticsSettings
{
    public Dictionary<string, string?> Values { get; init; } = [];

    /// <summary>Requests for the remote values go unanswered.</summary>
    public bool IsDown { get; init; }
}

public sealed record DeviceProfile
{
    /// <summary>In place of the machine's own.</summary>
    [JsonConverter(typeof(OutOfRangeAsZero))]
    public int? MemoryMegabytes { get; init; }

    /// <summary>In place of the machine's own.</summary>
    public DeviceDescription? Description { get; init; }

    public NetworkReachability Reachability { get; init; } = NetworkReachability.ReachableViaLocalNetwork;

    public Outage[] Outages { get; init; } = [];
}

/// <summary>A stretch without a network, in real seconds since the launch.</summary>
public record struct Outage(double From, double To);

/// <summary>Where the tile tool imports levels from. A class, since a record would print the key.</summary>
public sealed class SpreadsheetSettings
{
    public string Host { get; init; } = "";

    public string Key { get; init; } = "";
}

/// <summary>Reads a number that is not a whole int as 0, so that the checks refuse this value alone, not the file.</summary>
internal sealed class OutOfRangeAsZero : JsonConverter<int?>
{
    public override int? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && !reader.TryGetInt32(out _)
            ? 0
            : JsonSerializer.Deserialize<int?>(ref reader, options);

    public override void Write(Utf8JsonWriter writer, int? value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, options);
}
