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

    protected override void Created() => Instance = this;
}
