using Brenmark.Monetization.Countdowns;

namespace Brenmark.Monetization.Pacing;

/// <summary>At launch, resumes the auto replacement that was running, or else puts out its offer.</summary>
public sealed class AutoReplacementHandler : Component
{
    public required RewardedAutoReplacementTimerCounter AutoReplacementTimerCounter { get; init; }

    public required SceneObject RewardedAutoReplacementButton { get; init; }

    public static bool IsPrinterTaught => GlobalVariables.GameData.PrinterPieceTutorial.GetCurrentTutorialIndex() < 0;

    public void SetAutoReplacementButton(bool isActive)
    {
        if (ToggleFeatureManager.GetInstance().IsAutoReplacementActive)
        {
            RewardedAutoReplacementButton.SetActive(isActive);
        }
    }

    protected override void Started()
    {
        var isRunning = AutoReplacementTimerCounter.AutoPlacementRemaining();
        GlobalVariables.GameData.Player.AutoReplacementIsReady = isRunning;
        AutoReplacementTimerCounter.AutoReplacementParent.SetActive(isRunning);
        if (isRunning || IsPrinterTaught)
        {
            SetAutoReplacementButton(!isRunning);
        }
    }
}
