/*
 * Moves its object along local x at an even speed. Created keeps the laid-out position, and each
 * activation goes back to it first, so the scroll starts from there and not from where it was
 * stopped.
 */
namespace Brenmark.Surgery.HeartAttack;

/// <summary>Scrolls the paper trace of the failing heart across the screen, once.</summary>
public sealed class HeartLineController : Component
{
    public const float EndX = -460;

    private const float ScrollTime = 10;

    private Vector3 _initialPosition;

    public void ResetTransform() => Object.LocalPosition = _initialPosition;

    public void StartScrooling() => Object.MoveLocalTo(Axis.X, EndX, ScrollTime).Linear();

    protected override void Created() => _initialPosition = Object.LocalPosition;

    protected override void Activated()
    {
        ResetTransform();
        StartScrooling();
    }

    protected override void Deactivated() => Object.KillTweens();
}
