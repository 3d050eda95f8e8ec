/*
 * Passes a tool's contacts on to the debris it touches: entering finds the piece and calls
 * Collect, staying calls Vacuum on it, and leaving lets it go. The piece held in _triggered links
 * the three. A laser also turns its two emitters red while its piece is uncollected, and
 * OnVacuumComplete returns them to their faint idle colours.
 */
using Brenmark.Surgery.Debris;

namespace Brenmark.Surgery.Tools;

/// <summary>The working end of a tool. It keeps hold of one piece only: the last that it met.</summary>
public sealed class ToolTrigger : Component, ITriggerHook
{
    private static readonly Color Burning = new(1, 0, 0, 0.75f);
    private static readonly Color IdleBeam = new(1, 1, 1, 0.03f);
    private static readonly Color IdleEffect = new(1, 1, 1, 0.05f);

    private ICollectable? _triggered;

    public required ToolType ToolType { get; init; }

    /// <summary>Where the cleaner's debris flies to.</summary>
    public SceneObject? VacuumTransform { get; init; }

    public ParticleEmitter? LaserParticleSystem { get; init; }

    public ParticleEmitter? LaserEffectParticleSystem { get; init; }

    public static void SetLaserColor(ParticleEmitter? ps, Color color) => ps?.StartColor = color;

    public void TriggerEntered(Collider other)
    {
        // A collider without a collectable gives null, which replaces the piece held before.
        _triggered = other.Object.Find<ICollectable>();
        _triggered?.Collect(this);
    }

    public void TriggerStayed(Collider other)
    {
        _triggered?.Vacuum(this);
        // With no piece held the comparison is null against false, which fails, so the beam does
        // not burn over empty ground.
        if (ToolType == ToolType.Laser && _triggered?.IsCollected() == false)
        {
            SetLaserColor(LaserParticleSystem, Burning);
            SetLaserColor(LaserEffectParticleSystem, Burning);
        }
    }

    public void TriggerLeft(Collider other)
    {
        _triggered = null;
        OnVacuumComplete();
    }

    public void OnVacuumComplete()
    {
        SetLaserColor(LaserParticleSystem, IdleBeam);
        SetLaserColor(LaserEffectParticleSystem, IdleEffect);
    }

    protected override void Activated() => OnVacuumComplete();
}
