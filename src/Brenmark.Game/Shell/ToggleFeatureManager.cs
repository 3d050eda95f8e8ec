/*
 * Holds the feature flags that other code reads, and fills them when the scene starts. The control
 * group's values come first; after ReloadWithSettings, the developer's stored switches are then
 * laid over them. OnFeaturesSetted is raised last, so listeners should read the flags from that
 * signal on, not before.
 */
using Brenmark.Scenes;

namespace Brenmark.Shell;

/// <summary>The switchable behaviours of the game, set from the control group or from the developer's switches.</summary>
public sealed class ToggleFeatureManager : Singleton<ToggleFeatureManager>
{
    public static readonly Signal OnFeaturesSetted = new();

    /// <summary>
    /// Applied from top to bottom. AutoReplacementNoThanks must stay before
    /// AutoReplacementPopUpInOtherStates, whose setter may turn the former's flag on again: stored
    /// as 0 and 1, both flags end up on.
    /// </summary>
    private static readonly (string Key, Action<ToggleFeatureManager, bool> Set)[] Switches =
    [
        ("VeinConnectionWithClick", (flags, isOn) => flags.CanVeinConnectionWithClick = isOn),
        ("VeinConnectionImprovement", (flags, isOn) => flags.IsVeinConnectionWithDistanceActive = isOn),
        ("HeartBeatSync", (flags, isOn) => flags.IsSyncClickWithHeartBeatActive = isOn),
        ("PumpBloodOnVeinConnection", (flags, isOn) => flags.IsPumpBloodContinueOnDraw = isOn),
        ("AutoReplacement", (flags, isOn) => flags.IsAutoReplacementActive = isOn),
        ("AutoReplacementNoThanks", (flags, isOn) => flags.IsAutoReplacementNoThanksActive = isOn),
        ("AutoReplacementPopUpInOtherStates", (flags, isOn) => flags.SetPopUpInOtherStates(isOn)),
        ("MultiplePrinterSystem", (flags, isOn) => flags.IsMultiplePrinterActive = isOn),
    ];

    /// <summary>
    /// Static, so that the request outlives the scene that made it and reaches the next start.
    /// </summary>
    private static bool _startsWithSettings;

    /// <summary>The preference keys of the developer's switches.</summary>
    public static IEnumerable<string> SwitchKeys => Switches.Select(entry => entry.Key);

    public bool CanVeinConnectionWithClick { get; set; }

    public bool IsVeinConnectionWithDistanceActive { get; set; }

    public bool IsSyncClickWithHeartBeatActive { get; set; }

    public bool IsPumpBloodContinueOnDraw { get; set; }

    public bool IsAutoReplacementActive { get; set; }

    public bool IsAutoReplacementNoThanksActive { get; set; }

    public bool IsAutoReplacementPopUpActiveInOtherStates { get; set; }

    public bool IsMultiplePrinterActive { get; set; }

    public bool IsSpecialOfferActive { get; set; }

    private static int ControlGroup => RemoteConfigController.Instance.RemoteConfigData.DefaultControlGroup;

    /// <summary>Loads the game scene again, this once with the flags that the developer's switches give.</summary>
    public static void ReloadWithSettings()
    {
        // Must be set before the load, since the start in the new scene reads it.
        _startsWithSettings = true;
        SaveLoadController.Instance.SaveGameData();
        Scene.Load(GameScenes.Game);
    }

    /// <summary>The experiment on drawing veins.</summary>
    public void SetFeatureOnStart()
    {
        // Groups 1 to 3 each try one idea, the third with two flags together; any other group
        // turns all four off.
        IsSyncClickWithHeartBeatActive = ControlGroup == 1;
        IsPumpBloodContinueOnDraw = ControlGroup == 2;
        CanVeinConnectionWithClick = IsVeinConnectionWithDistanceActive = ControlGroup == 3;
    }

    /// <summary>The experiment on auto replacement, which is the one that runs.</summary>
    public void SetFeatureOnStartSecondAB()
    {
        // Group 1 gets plain auto replacement, group 2 the no-thanks flag, group 3 that flag and
        // the pop-up in other states, and group 0 none of them.
        IsAutoReplacementNoThanksActive = ControlGroup is 2 or 3;
        IsAutoReplacementPopUpActiveInOtherStates = ControlGroup == 3;
        // For a group outside 0 to 3, such as 5, IsAutoReplacementActive keeps the value it had.
        if (ControlGroup is >= 0 and <= 3)
        {
            IsAutoReplacementActive = ControlGroup == 1;
        }
        else
        {
            CanVeinConnectionWithClick = false;
        }
    }

    /// <summary>The experiment on a printer room for each organ.</summary>
    public void SetFeatureThirdAB() => IsMultiplePrinterActive = ControlGroup is >= 1 and <= 3;

    public void SetFeatureWithSettings()
    {
        foreach (var (key, set) in Switches)
        {
            // Only an exact 0 or 1 counts as a choice. Any other value, such as 0.5, leaves the
            // flag as the control group set it.
            if (Preferences.GetFloat(key) is (0 or 1) and var value)
            {
                set(this, value == 1);
            }
        }
    }

    protected override void Started()
    {
        SetFeatureOnStartSecondAB();
        if (_startsWithSettings)
        {
            // Used up at once, so that a later ordinary load goes by the control group alone.
            _startsWithSettings = false;
            SetFeatureWithSettings();
        }

        OnFeaturesSetted.Raise();
    }

    private void SetPopUpInOtherStates(bool isOn)
    {
        IsAutoReplacementPopUpActiveInOtherStates = isOn;
        // The pop-up needs the no-thanks flag, as in group 3, so turning it on brings that along.
        // Turning it off leaves that flag as it is.
        IsAutoReplacementNoThanksActive |= isOn;
    }
}
