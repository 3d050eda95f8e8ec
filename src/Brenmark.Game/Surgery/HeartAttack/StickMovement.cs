/*
 * Moves the shock stick between three poses: at rest, hovering by the heart and pressed on it. The
 * heart attack state brings it to the hover, and a tap presses it down and then lifts it back. The
 * playing state, activation and deactivation put it at rest at once. Position and rotation are
 * tweened side by side over the same MoveTime.
 */
namespace Brenmark.Surgery.HeartAttack;

/// <summary>The shock stick: it comes down beside the heart, and presses on it at every tap.</summary>
public sealed class StickMovement : GameStateDependency
{
    private const float MoveTime = 1;

    public required SceneObject ParticlePosition { get; init; }

    public required Vector3 MovePosition { get; init; }

    public required Vector3 MoveRotation { get; init; }

    public required Vector3 PressedPosition { get; init; }

    public required Vector3 PressedRotation { get; init; }

    public required Vector3 InitialPosition { get; init; }

    public Quaternion InitialRotation { get; init; } = Quaternion.Identity;

    public static void PlayShockParticle(Vector3 position)
    {
        VibrationController.Instance.Haptic(VibrationType.Light);
        Theatre.Play(Theatre.ElectricShock, position);
    }

    public override void OnStateChangeHeartAttackCallback() => SetStingTransform();

    public override void OnStateChangePlayingCallback() => Rest();

    public void OnTapTimingEnded(float tapPoint) => OnHeartPumpStarted();

    public void OnHeartPumpStarted()
    {
        SetInjectionTransform();
        // The lift waits as long as the press takes. Together they last 2 seconds, less than the
        // 3.5 that TapTimingHandler leaves between a tap and the next gauge.
        After(MoveTime, SetStingTransform);
    }

    /// <summary>
    /// The spark waits for the press to land, and the position is read only then.
    /// </summary>
    public void SetInjectionTransform() =>
        MoveTo(PressedPosition, PressedRotation).OnComplete(() => PlayShockParticle(ParticlePosition.Position));

    public void SetStingTransform() => MoveTo(MovePosition, MoveRotation);

    public void ResetPosition() => Object.Position = InitialPosition;

    public void ResetRotation() => Object.Rotation = InitialRotation;

    protected override void Activated()
    {
        Listen(TapTimingHandler.OnTapTimingEnded, OnTapTimingEnded);
        Rest();
    }

    protected override void Deactivated() => Rest();

    private Tween MoveTo(Vector3 position, Vector3 angles)
    {
        Object.TurnTo(angles, MoveTime);
        return Object.MoveTo(position, MoveTime);
    }

    // A move that is under way or still to come would carry the stick back over the patient.
    private void Rest()
    {
        CancelCalls();
        Object.KillTweens();
        ResetPosition();
        ResetRotation();
    }
}
