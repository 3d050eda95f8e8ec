using System.Text;
using System.Text.Json.Nodes;

namespace Brenmark.Services.Storage;

/// <summary>One line of JSON for each call to an analytics service. A full file takes the place of the one before it.</summary>
public sealed class AnalyticsLog(string folder, long maxBytes = 4 << 20)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";

    private readonly FileInfo _file = new(Path.Combine(folder, FileName));
    private bool _hasWarned;

    /// <summary>A line that cannot be written is dropped, with one warning for the whole launch.</summary>
    public void Append(string service, params ReadOnlySpan<(string Key, JsonNode Value)> fields)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service };
        foreach (var (key, value) in fields)
        {
            line[key] = value;
        }

        try
        {
            Write(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"Could not write to {FileName}: {error.Message}");
            }
        }
    }

    // Events come a few a second at most, so nothing is held back for a crash to lose.
    private void Write(byte[] line)
    {
        _file.Refresh();
        if (_file.Exists && _file.Length + line.Length > maxBytes)
        {
            File.Move(_file.FullName, Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        File.AppendAllBytes(_file.FullName, line);
    }
}
