using Brenmark.Body.Heartbeat;

namespace Brenmark.Body.Hud;

/// <summary>Shows how much of the blood that the whole body needs its organs have collected.</summary>
public sealed class HealthBarHandler : Component
{
    private const float BloodOfAHealthyBody = 6300;

    public required Image FilledImage { get; init; }

    public void SetFillAmount()
    {
        var collected = 0;
        foreach (var organ in GlobalVariables.GameData.Organs)
        {
            collected += organ.CollectedBlood;
        }

        FilledImage.FillAmount = collected / BloodOfAHealthyBody;
    }

    public void OnSceneReset() => SetFillAmount();

    protected override void Activated()
    {
        Listen(Heart.OnBloodReached, (_, _) => SetFillAmount());
        SetFillAmount();
    }
}
