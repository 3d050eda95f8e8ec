/*
 * Decides once, at the start, whether the player is past the tapping tutorial and should see the
 * reminder, then hides it on a press, a click of the heart, a change of focus or when its time is
 * up.
 */
using Brenmark.Body.Heartbeat;

namespace Brenmark.Body.Tutorials;

/// <summary>Reminds a returning player, for a few seconds, that tapping speeds the heart up.</summary>
public sealed class ClickToSpeedBeginning : Component, IFrameHook
{
    private const float LongestShowing = 5;

    private float _timer;

    public required SceneObject ClickToSpeedObject { get; init; }

    public void Frame()
    {
        if (!ClickToSpeedObject.IsActive)
        {
            return;
        }

        // Counts only while the hint is up, and is not set back to 0.
        _timer += Clock.Delta;
        if (Pointer.WasPressed || _timer > LongestShowing)
        {
            Hide();
        }
    }

    protected override void Activated() => Listen(ClickManager.OnClicked, Hide);

    protected override void Started() => ClickToSpeedObject.SetActive(TutorialManager.CurrentTutorial > TutorialManager.Tap);

    protected override void FocusChanged(bool hasFocus) => Hide();

    private void Hide() => ClickToSpeedObject.SetActive(false);
}
