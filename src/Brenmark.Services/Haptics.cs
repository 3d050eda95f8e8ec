namespace Brenmark.Services;

public enum Pulse
{
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}

public interface IHaptics
{
    void Initialize();

    void Play(Pulse pulse);
}

/// <summary>A desktop has no motor, so the pulses are only noted.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int Remembered = 64;

    /// <summary>The latest pulses, oldest first.</summary>
    public Queue<Pulse> Played { get; } = new(Remembered);

    public void Initialize() => Played.Clear();

    public void Play(Pulse pulse)
    {
        if (Played.Count == Remembered)
        {
            Played.Dequeue();
        }

        Played.Enqueue(pulse);
    }
}

/// <summary>The device's pulses, played whatever the player's setting: the caller checks that.</summary>
public static class Vibration
{
    public static void Play(Pulse pulse) => Platform.Haptics.Play(pulse);

    public static void VibrateMedium() => Play(Pulse.Medium);
}
