namespace Brenmark.Analytics;

/// <summary>Reports what happens in the game to the analytics service.</summary>
public sealed partial class EventManager : Component
{
    public enum ProgressionTypes : byte
    {
        UNDIFINED,
        START,
        COMPLETE,
        FAIL,
    }

    public static EventManager Instance { get; private set; } = null!;

    public void SendProgressionEvent(ProgressionTypes eventType, string levelType, int levelNumber) =>
        Platform.Analytics.SendProgression(eventType.ToString(), $"Level {levelNumber}", levelType);

    public void BodyLevelEvent() => Platform.Analytics.SendEvent("BodyLevel", $"Body={GlobalVariables.GameData.LevelNumber};");

    public void RewardedEvent(string placement, int count) =>
        Platform.Analytics.SendEvent("Rewarded_Event", $"Rewarded_Type={placement};EventCount={count};");

    public void RewardedEventShowed(string placement, string currentGameState) =>
        Platform.Analytics.SendEvent("RV_Offers_Showed", $"RewardedType={placement};CurrentGameState={currentGameState};");

    protected override void Created() => Instance = this;
}
