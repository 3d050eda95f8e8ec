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

    /// <summary>Writes what has changed to disk. A failure is logged, and the next call tries again.</summary>
    public static void Save() => _file?.Write();

    private static void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        DeleteKey(key);
        map[key] = value;
    }
}
