/*
 * Sends the game's reports to one or two analytics services. Created publishes the hub as
 * Instance, which other code calls directly, while the catalogue's rows arrive through Send. Send
 * puts the state of the game from GetSubParameters before the event's own pairs and goes to the
 * first service whatever the flags say. Progressions and numeric events carry no such pairs, and
 * each flag decides whether its service gets them.
 */
using System.Globalization;
using Brenmark.IdlePrinters;

namespace Brenmark.Analytics;

/// <summary>The hub through which the game reports to analytics. A parameter text is a run of <c>Key=Value;</c> pairs.</summary>
public sealed partial class EventManager : Component
{
    /// <summary>
    /// The numbers themselves are sent, so the order matters: START is 1, COMPLETE 2 and FAIL 3 for
    /// the second service, and one less for the first.
    /// </summary>
    public enum ProgressionTypes : byte
    {
        UNDIFINED,
        START,
        COMPLETE,
        FAIL,
    }

    /// <summary>
    /// Null until Created has run, despite its type, so callers must come after that.
    /// </summary>
    public static EventManager Instance { get; private set; } = null!;

    /// <summary>Whether progressions and numbers go to the second service.</summary>
    public bool UseSecondAnalytics { get; set; }

    /// <summary>Whether progressions and numbers go to the first service. Events with a text always do.</summary>
    public bool UseAnalyticsSdk { get; set; }

    private static GameData Data => GlobalVariables.GameData;

    /// <summary>How the game stands, which nearly every event begins with.</summary>
    public static string GetSubParameters() => string.Create(
        CultureInfo.InvariantCulture,
        $"BodyLevel={LevelManager.Instance.LevelNumber};"
        + $"RobotLevelUpLevel={Data.GearLevelSystem.GetCurrentLevel()};"
        + $"LevelUpLevel={Data.LevelSystem.GetCurrentLevel()};"
        + $"FakeLevel={Data.FakeLevelNumber};"
        + $"VeinUpgradeLevel={Data.VeinUpgrade.CurrentUpgradeLevel};"
        + $"RobotWireUpgradeLevel={Data.GearVeinUpgrade.CurrentUpgradeLevel};"
        + $"MuscleUpgradeLevel={Data.MusclePrinterData.upgradeData.addPrinter - 1};"
        + $"BoneUpgradeLevel={Data.BonePrinterData.upgradeData.addPrinter - 1};"
        + $"MuscleSpendedTime={Seconds(MusclePrinterManager.SpendedTime)};"
        + $"BoneSpendedTime={Seconds(BonePrinterManager.SpendedTime)};");

    /// <summary>Sends how the game stands, followed by the event's own pairs.</summary>
    public void Send(string name, string ownPairs = "") => Platform.Analytics.SendEvent(name, GetSubParameters() + ownPairs);

    /// <summary>
    /// With START and level 7, the second service gets 1 and "Level 7", and the first gets status
    /// 0, levelType and "Level 7". The second is never told the levelType.
    /// </summary>
    public void SendProgressionEvent(ProgressionTypes eventType, string levelType, int levelNumber)
    {
        var stage = $"Level {levelNumber}";
        if (UseSecondAnalytics)
        {
            Platform.SecondAnalytics.SendProgression((int)eventType, stage);
        }

        if (UseAnalyticsSdk)
        {
            Platform.Analytics.SendProgression((ProgressionStatus)((int)eventType - 1), levelType, stage);
        }
    }

    /// <summary>
    /// The level becomes part of the event's name, so each level makes an event of its own, such as
    /// "Key - Level 3".
    /// </summary>
    public void SendCustomEvent(string key, int levelNumber, int value)
    {
        var name = $"{key} - Level {levelNumber}";
        if (UseSecondAnalytics)
        {
            Platform.SecondAnalytics.SendDesignEvent(name, value);
        }

        if (UseAnalyticsSdk)
        {
            Platform.Analytics.SendEvent(name, (float)value);
        }
    }

    /// <summary>
    /// Goes around Send, so the event holds this one pair without the common ones.
    /// </summary>
    public void BodyLevelEvent() => Platform.Analytics.SendEvent("BodyLevel", $"Body={Data.LevelNumber};");

    /// <summary>
    /// Does not use Send because the type has to stand before the common pairs. Its key is
    /// Rewarded_Type, but RewardedType in RewardedEventShowed.
    /// </summary>
    public void RewardedEvent(string placement, int count) =>
        Platform.Analytics.SendEvent("Rewarded_Event", $"Rewarded_Type={placement};{GetSubParameters()}EventCount={count};");

    public void RewardedEventShowed(string placement, string currentGameState) =>
        Send("RV_Offers_Showed", $"RewardedType={placement};CurrentGameState={currentGameState};");

    public void OnGameplayStateButtonClicked() => Send("gameplay_state_enter");

    public void OnPrintingStateButtonClicked() => Send("printer_state_enter");

    /// <summary>
    /// AnalyticsStage binds this to the tab's button, so it reports the click and not the change of
    /// mode itself.
    /// </summary>
    public void OnBoneStateButtonClicked() => Send("bone_state_enter");

    public void OnMuscleStateButtonClicked() => Send("muscle_state_enter");

    public void OnRobotStateButtonClicked() => Send("robot_state_enter");

    protected override void Created() => Instance = this;

    /// <summary>
    /// Keeps one decimal and uses the current culture's decimal mark, so 12.34 becomes 12.3 or
    /// 12,3. The invariant culture in GetSubParameters does not alter it, as it receives finished
    /// text.
    /// </summary>
    private static string Seconds(float time) => time.ToString("F1", CultureInfo.CurrentCulture);
}
