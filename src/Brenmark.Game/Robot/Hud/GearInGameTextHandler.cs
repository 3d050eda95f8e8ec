using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Robot.Hud;

/// <summary>What a turn of the gears has earned. Its multiplier is the amount itself.</summary>
public sealed class GearInGameTextHandler : FloatingIncomeText
{
    public const string PoolTag = "GearMoneyText";

    private const float BoostedRate = 1.3f;

    protected override float Amount => Multiplier;

    protected override Color TextColor =>
        IsDoubleIncome ? Heart.RewardedTextColor
        : GearHeart.RewardedAdrenaline > BoostedRate ? Heart.RewardedAdrenalineColor
        : InitialColor;
}
