namespace Brenmark.DevTools;

/// <summary>The cheat menu.</summary>
public sealed class CheatSettingsPanelController : Component
{
    /// <summary>While it is set, the offer and booster timers write to the <see cref="TimerLog"/> every frame.</summary>
    public static bool IsTimerLogActive { get; set; }
}
