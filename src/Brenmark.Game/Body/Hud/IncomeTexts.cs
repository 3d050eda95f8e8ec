using Brenmark.Body.Heartbeat;

namespace Brenmark.Body.Hud;

/// <summary>What a drop of blood, or a machine of the organ printer, has earned.</summary>
public sealed class InGameTextHandler : FloatingIncomeText
{
    private const float BoostedRate = 1.3f;

    /// <summary>Whether the text takes the colour of a running booster.</summary>
    public bool ChangeColor { get; init; }

    protected override float Amount => Multiplier * Income.CurrentValue;

    protected override Color TextColor =>
        !ChangeColor ? TextLabel!.Color
        : IsDoubleIncome ? Heart.RewardedTextColor
        : Heart.RewardedAdrenaline > BoostedRate ? Heart.RewardedAdrenalineColor
        : InitialColor;

    private static UpgradeData Income => GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER)
        ? GlobalVariables.GameData.PrinterIncome
        : GlobalVariables.GameData.IncomeUpgrade;
}

/// <summary>What a head of the bone or the muscle printer has earned. Each text rises at a speed of its own.</summary>
public sealed class BoneGameTextHandler : FloatingIncomeText
{
    private const float SpeedSpread = 0.1f;

    public float IncomeAmount { get; set; }

    protected override float Amount => IncomeAmount;

    protected override Color TextColor => IsDoubleIncome ? Heart.RewardedTextColor : InitialColor;

    protected override void Created()
    {
        base.Created();
        UpSpeed += Chance.Range(-SpeedSpread, SpeedSpread);
    }
}
