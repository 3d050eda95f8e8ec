/*
 * Adds the shocker's turn and its sparks to the moves of the base syringe. GearHeart's injection
 * sequence calls MoveToHeart, and the turn follows after TurnDelay. Inject lets the sparks fly by
 * raising the cap of every emitter, and AwayFromHeart brings the caps back to 0 once SparksLinger
 * has passed.
 */
using Brenmark.Body.Boosters;

namespace Brenmark.Robot.Boosters;

/// <summary>The robot's syringe: a shocker that turns to the heart as it arrives, and throws sparks while it charges.</summary>
public sealed class RobotSyringeHandler : SyringeBase
{
    private const float TurnDelay = 1;
    private const float TurnSeconds = 1;
    private const float SparksLinger = 1;
    private const int MostSparks = 100;

    public required SceneObject ShockerObject { get; init; }

    public required Vector3 InitialRotation { get; init; }

    public required Vector3 ActiveRotation { get; init; }

    public required IReadOnlyList<ParticleEmitter> InjectionParticleList { get; init; }

    public override float InjectWeight { get; protected set; }

    public override void MoveToHeart()
    {
        base.MoveToHeart();
        After(TurnDelay, () => ShockerObject.TurnTo(ActiveRotation, TurnSeconds));
    }

    protected override void Show(bool isShown)
    {
        // Undoes the turn of an earlier shot, which would otherwise leave the shocker at
        // ActiveRotation when it is next shown.
        ShockerObject.Rotation = Rotations.FromEuler(InitialRotation);
        ShockerObject.SetActive(isShown);
    }

    protected override void Inject()
    {
        base.Inject();
        SetParticles(MostSparks);
    }

    protected override void AwayFromHeart()
    {
        base.AwayFromHeart();
        After(SparksLinger, () => SetParticles(0));
    }

    private void SetParticles(int most)
    {
        foreach (var particles in InjectionParticleList)
        {
            particles.MaxCount = most;
        }
    }
}
