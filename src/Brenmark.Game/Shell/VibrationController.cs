/*
 * Turns game events into haptic pulses, subject to the player's Vibration setting. Other classes
 * call Haptic through Instance, which Created fills in, so it must have run before they do. Two
 * heart signals are heard as well, and each handler passes the beat on only in the game states
 * that belong to its heart.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Shell;

public enum VibrationType
{
    Light,
    Medium,
    Heavy,
    Success,
    Fail,
}

/// <summary>Plays haptic pulses if the player wants them, and lets the heart on screen be felt.</summary>
public sealed class VibrationController : Component
{
    private const float HardBeatGap = 0.15f;

    public static VibrationController Instance { get; private set; } = null!;

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    public void Haptic(VibrationType hapticType)
    {
        // Checked at every pulse, so a change of the setting takes effect at once, even between
        // the two halves of a hard beat.
        if (GlobalVariables.GameData.Settings.Vibration)
        {
            Vibration.Play(hapticType switch
            {
                VibrationType.Medium => Pulse.Medium,
                VibrationType.Heavy => Pulse.Heavy,
                VibrationType.Success => Pulse.Success,
                VibrationType.Fail => Pulse.Failure,
                _ => Pulse.Light,
            });
        }
    }

    public void OnHeartBeatEvent(bool isHardBeat)
    {
        if (State == GameStates.PLAYING)
        {
            Beat(isHardBeat);
        }
    }

    public void OnGearHeartBeatEvent(bool isHardBeat)
    {
        // The robot and gear states share this heart; the body's heart is felt in PLAYING alone.
        if (State is GameStates.ROBOT or GameStates.GEAR)
        {
            Beat(isHardBeat);
        }
    }

    protected override void Created()
    {
        Instance = this;
        Platform.Haptics.Initialize();
    }

    protected override void Activated()
    {
        Listen(Heart.OnHeartBeat, OnHeartBeatEvent);
        Listen(GearHeart.OnHeartBeat, OnGearHeartBeatEvent);
    }

    private void Beat(bool isHardBeat)
    {
        if (isHardBeat)
        {
            Run(HeartBeatHardSequence());
        }
        else
        {
            Haptic(VibrationType.Light);
        }
    }

    /// <summary>
    /// A hard beat is two medium pulses 0.15 seconds apart, which needs a coroutine; a soft beat is
    /// one light pulse and is played directly.
    /// </summary>
    private IEnumerator<Wait> HeartBeatHardSequence()
    {
        Haptic(VibrationType.Medium);
        yield return Wait.Seconds(HardBeatGap);
        Haptic(VibrationType.Medium);
    }
}
