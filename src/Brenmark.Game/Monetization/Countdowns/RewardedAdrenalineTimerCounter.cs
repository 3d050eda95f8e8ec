/*
 * Holds the adrenaline seconds in a field and copies them to and from a preference.
 */
namespace Brenmark.Monetization.Countdowns;

/// <summary>Counts the body's adrenaline down.</summary>
public sealed class RewardedAdrenalineTimerCounter : Component
{
    private const string Key = "AdrenalineRemainingTime";

    private float _remainingTime;

    public SceneObject AdrenalineParent => Object;

    public void StartTimeCounter() => _remainingTime = 30;

    /// <summary>
    /// Overwrites the field with the saved value, so unsaved time is lost; exactly 0.5 counts as
    /// none.
    /// </summary>
    public bool AdrenalineRemaining() => (_remainingTime = Preferences.GetFloat(Key)) > 0.5f;

    public void SaveRemainingTime() => Preferences.SetFloat(Key, _remainingTime);
}
