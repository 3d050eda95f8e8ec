/*
 * Plays a living patient's rise each time the component is activated. GettingUpMovement fires the
 * getting-up trigger and starts a coroutine that, 4.5 seconds later, moves and turns the object
 * over 2 seconds. OnGettingAnimationEnd then settles the height and fires the sitting trigger, and
 * OnSceneReset puts the starting pose back.
 */
namespace Brenmark.Body.Patient;

/// <summary>Has a living patient, man or woman, get up and move to the edge of the bed. Its places are local.</summary>
public sealed class ManAnimatorController : Component
{
    public const string GettingUp = "isGettingUp";
    public const string Sitting = "isSitting";
    public const float SeatedHeight = -1.86f;

    private const float MoveDelay = 4.5f;
    private const float MoveSeconds = 2;

    public required bool IsMan { get; init; }

    public Animator Animator { get; set; } = null!;

    public required Vector3 InitialPosition { get; init; }

    public required Vector3 InitialRotation { get; init; }

    public Vector3 EndPositionMan { get; init; } = new(-0.08721392f, -3, -0.07607038f);

    public Vector3 EndPositionWoman { get; init; } = new(-0.08721392f, -2.7f, -0.07607038f);

    public Vector3 EndRotation { get; init; } = new(0, 269, 0);

    public void GettingUpMovement()
    {
        SetTrigger(GettingUp);
        Run(StartTweenWithDelay());
    }

    public void OnGettingAnimationEnd()
    {
        // Height alone changes, up from the tween's -3 for a man or -2.7 for a woman; X and Z are
        // kept.
        Object.LocalPosition = Object.LocalPosition with { Y = SeatedHeight };
        SetTrigger(Sitting);
    }

    public void SetTrigger(string triggerName) => Animator.Trigger(triggerName);

    public void OnSceneReset()
    {
        Object.LocalPosition = InitialPosition;
        Object.LocalEuler = InitialRotation;
    }

    protected override void Activated() => GettingUpMovement();

    protected override void Deactivated()
    {
        // The move and the turn run on the object, so its tweens go too; left alive, they could
        // overwrite the pose that OnSceneReset restores.
        this.KillTweens();
        Object.KillTweens();
    }

    private IEnumerator<Wait> StartTweenWithDelay()
    {
        yield return Wait.Seconds(MoveDelay);
        Object.MoveLocalTo(IsMan ? EndPositionMan : EndPositionWoman, MoveSeconds);
        Object.TurnLocalTo(EndRotation, MoveSeconds);
    }
}
