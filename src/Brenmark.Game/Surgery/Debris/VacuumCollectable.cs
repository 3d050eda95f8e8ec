/*
 * Moves a touched piece to the cleaner's nozzle. Collect starts the shrinking and turning and sets
 * MoveTarget, which is what makes Frame act; Frame then chases the nozzle and, within 0.05 of it,
 * raises OnCleaned and clears the target. ResetData can break off a flight at any point by
 * clearing that target.
 */
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Debris;

/// <summary>Debris that the cleaner sucks up. It counts as collected at once, but reports only on reaching the nozzle.</summary>
public sealed class VacuumCollectable : Collectable, IFrameHook
{
    private const float TopSpeed = 3;
    private const float ArrivalDistance = 0.05f;

    public static readonly Signal OnCleaned = new();

    private Vector3 _randomRotation;
    private float _vacuumSpeed = 0.3f;

    public bool ObjectCollected { get; set; }

    public SceneObject? MoveTarget { get; set; }

    public static void PlayCollectParticle(Vector3 position)
    {
        if (Theatre.Play(Theatre.Swirl, position) is { } swirl)
        {
            swirl.StartSize = Theatre.State switch
            {
                GameStates.ORGAN_FIX => new Vector3(0.05f, 0.03f, 0.03f),
                GameStates.VEIN_FIX => new Vector3(0.0175f, 0.01f, 0.01f),
                _ => swirl.StartSize,
            };
        }
    }

    public override bool IsCollected() => ObjectCollected;

    public override void Collect(ToolTrigger toolTrigger)
    {
        // Other tools are ignored, and so is a second touch, which would otherwise restart the
        // tweens in mid-flight.
        if (toolTrigger.ToolType != ToolType.Vacuum || ObjectCollected)
        {
            return;
        }

        // Begun after the shake, the shrinking has the last word on the scale.
        if (Theatre.State == GameStates.VEIN_FIX)
        {
            Object.Shake(0.2f, 0.5f);
        }

        PlayCollectParticle(Object.Position);
        Object.ScaleTo(0, 0.5f).Eased(Ease.OutCubic);
        Object.TurnToFace(toolTrigger.Object.Position, 0.4f);
        // The nozzle object is kept rather than its position, so the piece follows the tool as it
        // moves.
        MoveTarget = toolTrigger.VacuumTransform;
        VibrationController.Instance.Haptic(VibrationType.Light);
        ObjectCollected = true;
    }

    public void Frame()
    {
        if (MoveTarget is not { } nozzle)
        {
            return;
        }

        // In other states, such as during a pause, the piece stops travelling but goes on
        // tumbling.
        if (Theatre.State is GameStates.ORGAN_FIX or GameStates.VEIN_FIX)
        {
            var gain = Theatre.State == GameStates.ORGAN_FIX ? Chance.Range(0.2f, 0.24f) : Chance.Range(0.04f, 0.06f);
            // The gain is added per frame, not per second. From 0.3, the top speed of 3 takes
            // about 12 to 14 frames in an organ and 45 to 68 in a vein.
            _vacuumSpeed = MathF.Min(_vacuumSpeed + gain, TopSpeed);
            Object.Position = Maths.MoveTowards(Object.Position, nozzle.Position, _vacuumSpeed * Clock.Delta);
        }

        Object.RotateInWorld(_randomRotation * Clock.Delta);
        if (Vector3.Distance(Object.Position, nozzle.Position) < ArrivalDistance)
        {
            OnCleaned.Raise();
            // Ends the flight, so OnCleaned is not raised again in the next frame.
            MoveTarget = null;
        }
    }

    public override void ResetData()
    {
        base.ResetData();
        // A fresh turning rate for each axis, applied per second by Frame.
        _randomRotation = new Vector3(Chance.Range(0, 360), Chance.Range(0, 360), Chance.Range(0, 360));
        ObjectCollected = false;

        // Left in flight it would follow the parked cleaner out of reach.
        MoveTarget = null;
    }

    /// <summary>
    /// A piece switched off in mid-flight goes back to its place and drops its target.
    /// </summary>
    protected override void Deactivated() => ResetData();
}
