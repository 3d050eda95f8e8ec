using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Balance;

/// <summary>
/// One balance value. It has a compiled default, a stored value that travels with the save under its name, and perhaps an
/// override in the preferences under its key.
/// </summary>
[ProcessWide]
public sealed class Tunable : Column
{
    private readonly TuningTable _table;

    internal Tunable(TuningTable table, string name, float defaultValue, Type type)
        : base(name, type)
    {
        (_table, Index, Key, Default) = (table, table.Count, name, defaultValue);
    }

    /// <summary>Null for a value that cannot be overridden.</summary>
    public string? Key { get; internal set; }

    public float Default { get; }

    public bool IsWhole => Type == typeof(int);

    /// <summary>The value in the running game's store.</summary>
    public float Stored => StoredIn(GlobalVariables.GameData);

    /// <summary>The override, or else <see cref="Stored"/>: what a developer panel shows.</summary>
    public float Current => CurrentIn(GlobalVariables.GameData);

    internal int Index { get; }

    internal bool IsRoundedToTenths { get; set; }

    /// <summary>Where a new value goes instead of into the store.</summary>
    internal Action<GameData, float>? WriteLive { get; set; }

    public float StoredIn(GameData data) => _table.ValuesIn(data)[Index];

    public float CurrentIn(GameData data) => Key switch
    {
        null => StoredIn(data),
        _ when IsWhole => Preferences.GetInt(Key, (int)StoredIn(data)),
        _ => Preferences.GetFloat(Key, StoredIn(data)),
    };

    /// <summary>Overrides the value, and hands it to the running game.</summary>
    public void Set(float value)
    {
        var key = Key ?? throw new InvalidOperationException($"{Name} cannot be overridden.");
        if (IsWhole)
        {
            value = MathF.Truncate(value);
            Preferences.SetInt(key, (int)value);
        }
        else
        {
            value = IsRoundedToTenths ? MathF.Round(value * 10) / 10 : value;
            Preferences.SetFloat(key, value);
        }

        if (WriteLive is null)
        {
            _table.ValuesIn(GlobalVariables.GameData)[Index] = value;
        }
        else
        {
            WriteLive(GlobalVariables.GameData, value);
        }
    }

    internal Tunable WithKey(string? key)
    {
        Key = key;
        return this;
    }
}
