using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.Monetization;

namespace Brenmark.Body.Boosters;

/// <summary>What a magic pill is worth in one mode, and the wallet that it pays into.</summary>
public sealed record PillPurse(Func<Sprite> Coin, float Least, Func<float> Estimate, Action<float> Pay)
{
    private const float Most = 999_000;

    private static readonly PillPurse Body =
        new(() => Icons.Coin, 150, () => VeinManager.GetInstance().GetAverageIncome(), cash => Data.Player.IncreaseMoney(cash));

    private static readonly PillPurse Bone = new(
        () => Icons.BoneCoin,
        100,
        () => BonePrinterManager.GetInstance().GetAverageIncome(),
        cash => Data.BonePrinterData.totalCash += cash);

    private static readonly PillPurse Muscle = new(
        () => Icons.MuscleCoin,
        100,
        () => MusclePrinterManager.GetInstance().GetAverageIncome(),
        cash => Data.MusclePrinterData.totalCash += cash);

    private static readonly PillPurse Robot =
        new(() => Icons.RobotCoin, 175, () => AdsIntervalManager.GetGearCost(), cash => Data.Gear.IncreaseMoney(cash));

    private static GameData Data => GlobalVariables.GameData;

    public static PillPurse Of(GameStates state) => state switch
    {
        GameStates.BONE_PRINTER => Bone,
        GameStates.MUSCLE_PRINTER => Muscle,
        GameStates.ROBOT => Robot,
        _ => Body,
    };

    public float CalculateEarning() => Math.Clamp(Estimate(), Least, Most);
}
