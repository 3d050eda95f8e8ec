using System.Text.Json;

namespace Brenmark.DevTools.SettingsList;

/// <summary>A list of numbers for the developer, which remote values may override and the clipboard can carry.</summary>
public sealed class SecretSettings : Component
{
    public const float RowHeight = 280;

    private const float RemoteDelay = 3;

    public static SecretSettings? Instance { get; private set; }

    public required Element SettingsParent { get; init; }

    /// <summary>Builds a row: its children are the slider, the value, the name and the input field.</summary>
    public required Action<SceneObject> SettingPrefab { get; init; }

    public required IReadOnlyList<SecretSettingStruct> SecretSettingsList { get; init; }

    public static void ResetGame() => Preferences.DeleteAll();

    public float GetSettingValue(string playerPrefName) => Find(playerPrefName)?.MyValue ?? 0;

    public void SetAllDisable() => ForEach(setting => setting.ShowSlider = false);

    public void SetActivateUntil(int index)
    {
        foreach (var entry in SecretSettingsList.Take(index))
        {
            entry.SecretSetting.ShowSlider = true;
        }
    }

    public void ResetToDefaultSettings() => ForEach(setting => setting.ResetDefaultVal());

    public void SetRemotes() => Platform.Analytics.LoadRemoteValues(() => ForEach(setting => setting.SetRemoteVal()));

    /// <summary>Copies the defaults, not the current values.</summary>
    public void CopyListAsJSON()
    {
        var defaults = SecretSettingsList.Select(entry =>
            new SerializableSettingListClass(entry.PlayerPrefName, entry.SecretSetting.MyDefaultValue));
        Keyboard.Clipboard.Text = JsonSerializer.Serialize(new SerializableSettingsClass([.. defaults]));
    }

    /// <summary>The pasted numbers become the defaults, in memory, for the next reset to store.</summary>
    public void PasteListAsJSON()
    {
        foreach (var item in ReadClipboard()?.SerializableSettingListClasses ?? [])
        {
            if (item is not null && float.IsFinite(item.Value) && Find(item.PlayerPrefName) is { } setting)
            {
                setting.MyValue = setting.MyDefaultValue = item.Value;
            }
        }
    }

    protected override void Created()
    {
        Instance = this;
        CreatePrefabsForSettings();
        SetSizeOfSettingsParent();
        SetStartSettings();
        After(RemoteDelay, SetRemotes);
    }

    private static SerializableSettingsClass? ReadClipboard()
    {
        try
        {
            return JsonSerializer.Deserialize<SerializableSettingsClass>(Keyboard.Clipboard.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void CreatePrefabsForSettings()
    {
        foreach (var (name, setting) in SecretSettingsList)
        {
            setting.SettingObj = SettingsParent.Object.Spawn(name, SettingPrefab);
        }
    }

    // Far below the view, from where the scroll view brings the list back to its top.
    private void SetSizeOfSettingsParent()
    {
        SettingsParent.Size = SettingsParent.Size with { Y = RowHeight * SecretSettingsList.Count };
        SettingsParent.AnchoredPosition = new Vector2(0, -1000 * SecretSettingsList.Count);
    }

    private void SetStartSettings()
    {
        foreach (var (name, setting) in SecretSettingsList)
        {
            setting.PrefName = name;
            setting.SetDefaultVal(calledFromStart: true);
        }
    }

    private MySecretSetting? Find(string? playerPrefName) =>
        SecretSettingsList.FirstOrDefault(entry => entry.PlayerPrefName == playerPrefName).SecretSetting;

    private void ForEach(Action<MySecretSetting> action)
    {
        foreach (var entry in SecretSettingsList)
        {
            action(entry.SecretSetting);
        }
    }

    public readonly record struct SecretSettingStruct(string PlayerPrefName, MySecretSetting SecretSetting);
}

/// <summary>The list as it stands on the clipboard.</summary>
public sealed record SerializableSettingsClass(List<SerializableSettingListClass?>? SerializableSettingListClasses);

public sealed record SerializableSettingListClass(string? PlayerPrefName, float Value);
