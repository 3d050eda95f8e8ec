using System.Text.Json;
using Brenmark.Services.Storage;

namespace Brenmark.Services;

/// <summary>
/// Small values by case-sensitive key, kept apart from the saved game. A key holds one value of one type; read as another
/// type it gives the default. Writes stay in memory until <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static PreferenceFile? _file;

    private static PreferenceFile Store => _file ??= new PreferenceFile(Path.Combine(App.DataFolder, FileName));

    private static PreferenceValues Values => Store.Values;

    public static float GetFloat(string key, float defaultValue = 0) => Values.Floats.GetValueOrDefault(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Values.Ints.GetValueOrDefault(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Values.Strings.GetValueOrDefault(key) ?? defaultValue;

    public static void SetFloat(string key, float value) => Set(Values.Floats, key, value);

    public static void SetInt(string key, int value) => Set(Values.Ints, key, value);

    public static void SetString(string key, string value) => Set(Values.Strings, key, value);

    public static bool HasKey(string key) =>
        Values.Floats.ContainsKey(key) || Values.Ints.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        Values.Floats.Remove(key);
        Values.Ints.Remove(key);
        Values.Strings.Remove(key);
        Store.HasChanged = true;
    }

    public static void DeleteAll()
    {
        Values.Floats.Clear();
        Values.Ints.Clear();
        Values.Strings.Clear();
        Store.HasChanged = true;
    }

    /// <summary>While set, <see cref="Save"/> writes nothing. The game sets it while goods given here are not yet in its save.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Writes what has changed to disk. A failure is logged, and the next call tries again.</summary>
    public static void Save()
    {
        if (!IsHeld)
        {
            _file?.Write();
        }
    }

    /// <summary>Every value as it is now, to tell later what has changed.</summary>
    public static PreferenceCopy Copy() => new(new(new(Values.Floats), new(Values.Ints), new(Values.Strings)));

    /// <summary>The values set or deleted since <paramref name="copy"/>, as a text that <see cref="Apply"/> takes.</summary>
    public static string ChangesSince(PreferenceCopy copy)
    {
        var before = copy.Values;
        var changes = new PreferenceChanges(
            Changed(before.Floats, Values.Floats),
            Changed(before.Ints, Values.Ints),
            Changed(before.Strings, Values.Strings),
            [.. Keys(before).Where(key => !HasKey(key))]);
        return JsonSerializer.Serialize(changes, PreferenceJson.Default.PreferenceChanges);

        static Dictionary<string, T> Changed<T>(Dictionary<string, T> before, Dictionary<string, T> now) =>
            now.Where(pair => !before.TryGetValue(pair.Key, out var old) || !EqualityComparer<T>.Default.Equals(old, pair.Value))
                .ToDictionary();

        static IEnumerable<string> Keys(PreferenceValues values) =>
            values.Floats.Keys.Concat(values.Ints.Keys).Concat(values.Strings.Keys);
    }

    /// <summary>Makes the changes that <see cref="ChangesSince"/> described once more. Text of another kind changes nothing.</summary>
    public static void Apply(string changes)
    {
        PreferenceChanges? read;
        try
        {
            read = JsonSerializer.Deserialize(changes, PreferenceJson.Default.PreferenceChanges);
        }
        catch (JsonException)
        {
            read = null;
        }

        if (read is null)
        {
            Log.Warning("A record of changes to the preferences could not be read.");
            return;
        }

        read.Removed.ForEach(DeleteKey);
        foreach (var (key, value) in read.Floats)
        {
            SetFloat(key, value);
        }

        foreach (var (key, value) in read.Ints)
        {
            SetInt(key, value);
        }

        foreach (var (key, value) in read.Strings)
        {
            SetString(key, value);
        }
    }

    private static void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        DeleteKey(key);
        map[key] = value;
    }
}
