/*
 * Turns a game state into a payout for the magic pill: Of picks one of four fixed purses, and
 * CalculateEarning asks that purse's estimate afresh at each call, so the managers are looked up
 * only then.
 */
using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.Monetization;

namespace Brenmark.Body.Boosters;

/// <summary>What a magic pill is worth in one mode, and the wallet that it pays into.</summary>
public sealed record PillPurse(Purse Wallet, float Least, Func<float> Estimate)
{
    private const float Most = 999_000;

    private static readonly PillPurse Body = new(Purse.Body, 150, () => VeinManager.GetInstance().GetAverageIncome());
    private static readonly PillPurse Bone = new(Purse.Bone, 100, () => BonePrinterManager.GetInstance().GetAverageIncome());
    private static readonly PillPurse Muscle =
        new(Purse.Muscle, 100, () => MusclePrinterManager.GetInstance().GetAverageIncome());
    private static readonly PillPurse Robot = new(Purse.Robot, 175, () => AdsIntervalManager.GetGearCost());

    /// <summary>
    /// PLAYING, like each state not named here, gets Body.
    /// </summary>
    public static PillPurse Of(GameStates state) => state switch
    {
        GameStates.BONE_PRINTER => Bone,
        GameStates.MUSCLE_PRINTER => Muscle,
        GameStates.ROBOT => Robot,
        _ => Body,
    };

    /// <summary>
    /// An estimate of 40 in Body pays 150, and one of 2,000,000 pays 999,000.
    /// </summary>
    public float CalculateEarning() => Math.Clamp(Estimate(), Least, Most);
}
