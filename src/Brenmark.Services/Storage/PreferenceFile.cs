using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brenmark.Services.Storage;

/// <summary>The preferences of one data folder: read once, changed in memory, and written back on request.</summary>
internal sealed class PreferenceFile
{
    private readonly string _path;
    private bool _mustSetAside;

    public PreferenceFile(string path)
    {
        _path = path;
        try
        {
            if (File.Exists(path))
            {
                Values = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceJson.Default.PreferenceValues)
                    ?? throw new JsonException("The file holds no preferences.");
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read the preferences: {error.Message}");
            _mustSetAside = !SafeFile.TrySetAside(path);
        }
    }

    public PreferenceValues Values { get; } = new([], [], []);

    public bool HasChanged { get; set; }

    public void Write()
    {
        _mustSetAside = _mustSetAside && !SafeFile.TrySetAside(_path);
        if (_mustSetAside || !HasChanged)
        {
            return;
        }

        try
        {
            SafeFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(Values, PreferenceJson.Default.PreferenceValues));
            HasChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the preferences: {error.Message}");
        }
    }
}

/// <summary>One map for each type, so that a value written every frame is never boxed. A key is in one map at most.</summary>
internal sealed record PreferenceValues(
    Dictionary<string, float> Floats, Dictionary<string, int> Ints, Dictionary<string, string> Strings);

/// <summary>What a few moments of play changed in the preferences.</summary>
internal sealed record PreferenceChanges(
    Dictionary<string, float> Floats, Dictionary<string, int> Ints, Dictionary<string, string> Strings, List<string> Removed);

/// <summary>The preferences at one moment.</summary>
public sealed class PreferenceCopy
{
    internal PreferenceCopy(PreferenceValues values) => Values = values;

    internal PreferenceValues Values { get; }
}

[ProcessWide]
[JsonSerializable(typeof(PreferenceValues))]
[JsonSerializable(typeof(PreferenceChanges))]
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
internal sealed partial class PreferenceJson : JsonSerializerContext;
