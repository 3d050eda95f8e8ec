/*
 * Animates a push in two steps: Push sets off the strike, then the caller picks the perfect or the
 * bad swing. After a perfect one GearManager turns the pins.
 */
namespace Brenmark.Robot.Boards;

/// <summary>A push: the pusher strikes the lever, and the lever kicks the wheel that drives the main pin.</summary>
public sealed record GearPush(Animator Pusher, SceneObject Lever, SceneObject LeverGear, GearPin FirstPin, bool IsReverse)
{
    public const string Trigger = "Push";

    public void Push() => Pusher.Trigger(Trigger);

    public void PushLeverPerfect()
    {
        Swing(Lever, -25, seconds: 0.2f);
        Turn(LeverGear, 90, seconds: 0.5f);
    }

    public void PushLeverBad()
    {
        Swing(Lever, -10, seconds: 0.3f);
        Swing(FirstPin.Object, 14, seconds: 0.3f).OnComplete(() => FirstPin.CurrentGear?.SetRotation());
        Turn(LeverGear, 27.5f, seconds: 0.3f);
    }

    private void Turn(SceneObject part, float degrees, float seconds) =>
        part.TurnLocalTo(part.LocalEuler + Vector3.UnitY * (IsReverse ? -degrees : degrees), seconds);

    /// <summary>
    /// The return angle is read at the call, so the part comes back to where it started: a swing of
    /// 0.2 s ends after 0.4 s.
    /// </summary>
    private Tween Swing(SceneObject part, float degrees, float seconds)
    {
        Turn(part, degrees, seconds);
        return part.TurnLocalTo(part.LocalEuler, seconds).Delayed(seconds);
    }
}
