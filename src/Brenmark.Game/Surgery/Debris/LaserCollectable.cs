/*
 * Melts a piece step by step while the laser stays on it, then marks it removed and raises
 * OnVacuumed for the watchers. Progress is not stored separately: it is the distance between the
 * current scale and the one recorded in Initial, so restoring the pose also undoes a half-finished
 * melt.
 */
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Debris;

/// <summary>Debris that melts while the beam is held on it. Its local scale must be near 1, or it takes far too long.</summary>
public sealed class LaserCollectable : Collectable
{
    private const float SinkSpeed = 0.012f;
    private const float ShrinkPerStep = 0.999f;
    private const float MeltedAtShrinkage = 0.04f;

    public static readonly Signal OnVacuumed = new();

    private Collider _myCollider = null!;

    public bool IsVacuumed { get; set; }

    public override bool IsCollected() => IsVacuumed;

    public override void Vacuum(ToolTrigger toolTrigger)
    {
        if (toolTrigger.ToolType != ToolType.Laser || IsVacuumed)
        {
            return;
        }

        Object.Position -= Object.Up * Clock.FixedDelta * SinkSpeed;
        // Applied per fixed step, not scaled by time as the sinking is. A piece with scale 1 on
        // each axis passes the 0.04 threshold after 24 steps.
        Object.LocalScale *= ShrinkPerStep;
        VibrationController.Instance.Haptic(VibrationType.Light);
        PlaySmokeParticle(Object.Position);
        if (Vector3.Distance(Initial.Scale, Object.LocalScale) >= MeltedAtShrinkage)
        {
            _myCollider.Enabled = false;
            toolTrigger.OnVacuumComplete();
            // Must be set before the signal, because DebrisWatcher reads it when it counts the
            // group.
            IsVacuumed = true;
            OnVacuumed.Raise();
            // Shown after the piece has been counted; the base reset kills these tweens if surgery
            // restarts meanwhile.
            Object.Shake(0.3f, 0.3f).OnComplete(() => Object.ScaleTo(0, 0.3f));
        }
    }

    public static void PlaySmokeParticle(Vector3 position)
    {
        if (Theatre.Play(Theatre.LaserSmoke, position) is { } smoke)
        {
            (smoke.StartSpeed, smoke.StartSize) = Theatre.State switch
            {
                GameStates.ORGAN_FIX => (0.2f, new Vector3(4)),
                GameStates.VEIN_FIX => (0.05f, Vector3.One),
                _ => (smoke.StartSpeed, smoke.StartSize),
            };
        }
    }

    public override void ResetData()
    {
        base.ResetData();
        IsVacuumed = false;
        // Melting switched the collider off, so without this a restored piece could not be touched
        // again.
        _myCollider.Enabled = true;
    }

    protected override void Created()
    {
        base.Created();
        _myCollider = Object.Get<Collider>();
    }
}
