/*
 * Holds the durations and amounts of the offers. SetRewardedTimesWithBalance swaps the starting
 * times for shorter ones, then has each offer timer set its spawn time. SetRewardedExtraCash works
 * out the extra cash from the current mode's income or wire price and stores it, and
 * SetExtraCashText prints the stored amount, so call them in that order.
 */
using Brenmark.Body.Veins;

namespace Brenmark.Monetization;

// How much each offer gives, and how often the modes make their own. Times are in seconds.
public sealed partial class AdsIntervalManager
{
    private const float MostExtraCash = 100_000_000;

    public static float RewardedAutoClickTime => 45;

    public static float RewardedDoubleIncomeTime => 45;

    public static float RewardedAdrenalineTime => 30;

    public static float RewardedAutoReplacementTime => 300;

    public static float RewardedAdrenalineStartCountdownTime { get; private set; } = 170;

    public static float RewardedAdrenalineRepeatingTime { get; private set; } = 150;

    public static float RewardedMagicPillStartCountdownTime { get; private set; } = 140;

    public static float RewardedMagicPillRepeatingTime => 100;

    public static float RewardedExtraCash { get; private set; } = 1000;

    /// <summary>Four to five times the price of the robot's next wire, at random.</summary>
    public static int GetGearCost()
    {
        var price = MathF.Truncate(Data.GearVeinUpgrade.CurrentPrice);
        // A price of 100.9 is cut to 100 and gives 400 to 500, drawn anew on each call.
        return (int)Chance.Range(4 * price, 5 * price);
    }

    /// <summary>
    /// The times are static, so the shorter ones outlast this instance.
    /// </summary>
    public void SetRewardedTimesWithBalance()
    {
        RewardedAdrenalineStartCountdownTime = 150;
        RewardedAdrenalineRepeatingTime = 120;
        RewardedMagicPillStartCountdownTime = 120;
        RewardedInterval = IntervalArray[0];
        Modes.OfferTimers.ForEach(timer => timer.SetSpawnTime());
    }

    /// <summary>
    /// The lower bound lifts poor incomes: an average of 50 in PLAYING yields 200. A state without
    /// a case keeps the last amount.
    /// </summary>
    public void SetRewardedExtraCash() => RewardedExtraCash = OfferStates.Current switch
    {
        GameStates.PLAYING => Math.Clamp(VeinManager.GetInstance().GetAverageIncome(), 200, MostExtraCash),
        GameStates.BONE_PRINTER => Math.Clamp(Modes.BoneIncome(), 100, MostExtraCash),
        GameStates.MUSCLE_PRINTER => Math.Clamp(Modes.MuscleIncome(), 150, MostExtraCash),
        GameStates.ROBOT or GameStates.GEAR => Math.Clamp(GetGearCost(), 180, MostExtraCash),
        _ => RewardedExtraCash,
    };

    public void SetExtraCashText() =>
        ExtraCash.PopUp.Text.Text = $"<color=yellow>${Utilities.FormatCash(RewardedExtraCash)}</color>";
}
