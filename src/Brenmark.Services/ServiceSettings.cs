using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmark.Services;

/// <summary>The optional, read-only <c>services.json</c> of the data folder: remote values and simulated failures.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    public PublisherSettings Publisher { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    public DeviceProfile Device { get; init; } = new();

    public SpreadsheetSettings Spreadsheet { get; init; } = new();

    /// <summary>A missing file gives the defaults; so does an invalid one, with a line in the log.</summary>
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
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), options) ?? new ServiceSettings();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the file, which can hold a key.
            var reason = exception is JsonException json ? $"invalid at line {json.LineNumber + 1} ({json.Path})" : "unreadable";
            Log.Warning($"{FileName} is {reason}; the defaults are used.");
            return new ServiceSettings();
        }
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
