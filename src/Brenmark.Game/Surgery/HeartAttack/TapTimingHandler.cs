/*
 * Runs the tap gauge as a cycle of delayed calls: hidden for 1.5 seconds, shown until a tap,
 * frozen for 1.5 seconds after it, hidden for 2 and shown again. The tap's point goes out through
 * OnTapTimingEnded, to which the bar, the monitor and the stick listen. CanTap follows the gauge's
 * visibility, except that a tap clears it at once.
 */
namespace Brenmark.Surgery.HeartAttack;

/// <summary>The heart attack's gauge: a tap anywhere stops the stick that swings across it, and gives a shock.</summary>
public sealed class TapTimingHandler : Component, IFrameHook
{
    private const float FirstShowDelay = 1.5f;
    private const float ShockTime = 1.5f;
    private const float RechargeTime = 2;

    /// <summary>With how far through its cycle the stick was, from 0 to 1.</summary>
    public static readonly Signal<float> OnTapTimingEnded = new();

    public required Image TapTimingImage { get; init; }

    public required Element MovingStickTransform { get; init; }

    public required Animator TapTimerStickAnimator { get; init; }

    public required SceneObject TapTutorialHand { get; init; }

    public required SceneObject TapTutorialText { get; init; }

    public bool CanTap { get; private set; }

    public void Frame()
    {
        if (CanTap && Pointer.WasPressed)
        {
            // The gauge stays in sight for ShockTime, when a second press would otherwise give
            // another shock.
            CanTap = false;
            ShockEvent();
        }
    }

    public void EnableTapTimingObject()
    {
        ShowGauge(true);
        var seen = GlobalVariables.GameData.Tutorial;
        TapTutorialHand.SetActive(!seen.HeartAttackTutorial);
        TapTutorialText.SetActive(!seen.HeartAttackTutorial);
        // Set only after both hints have read it, or they would not show even the first time.
        seen.HeartAttackTutorial = true;
        SetAnimatorActivation(true);
    }

    public void DisableTapTimingObject() => ShowGauge(false);

    public void ShockEvent()
    {
        // The stick is stopped first, so the value sent is that of the place where the player sees
        // it stand.
        SetAnimatorActivation(false);
        OnTapTimingEnded.Raise(GetAnimationValue());
        After(ShockTime, ActivationSequence);
    }

    public void ActivationSequence()
    {
        DisableTapTimingObject();
        After(RechargeTime, EnableTapTimingObject);
    }

    public void SetAnimatorActivation(bool isActive) => TapTimerStickAnimator.Enabled = isActive;

    public float GetAnimationValue() => TapTimerStickAnimator.NormalizedTime;

    protected override void Activated()
    {
        DisableTapTimingObject();
        After(FirstShowDelay, EnableTapTimingObject);
    }

    protected override void Deactivated() => CancelCalls();

    private void ShowGauge(bool isShown)
    {
        TapTimingImage.Object.SetActive(isShown);
        MovingStickTransform.Object.SetActive(isShown);
        CanTap = isShown;
    }
}
