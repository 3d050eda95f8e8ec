/*
 * Binds the completion signals of the rewarded videos to events, picking the offers out of Offers
 * by type. Activated calls ReportOffers after the other groups of rows. A type with one offer goes
 * through Report, which can put a level before the count, and a type with several goes through
 * ReportEach, which names the subject. Texts are built when a signal is raised, so they show the
 * levels of that moment.
 */
using Brenmark.Monetization.Offers;

namespace Brenmark.Analytics;

// The videos that have an event of their own, besides the "Rewarded_Event" that every video sends.
public sealed partial class EventCatalogue
{
    /// <summary>Those that no row names are passed over.</summary>
    public required IReadOnlyList<RewardedVideoButton> Offers { get; init; }

    private void ReportOffers()
    {
        Report<RewardedVeinUpgrade>("RV_Vein_Upgrade", VeinLevel);
        Report<RewardedVeinMergeUpgrade>("RV_Vein_Merge_Upgrade", VeinMergeLevel);
        Report<RewardedIncomeUpgrade>("RV_Income_Upgrade", IncomeLevel);
        Report<RewardedBloodUpgrade>("RV_Blood_Upgrade", BloodLevel);

        Report<RewardedBonePrinterBuyUpgrade>("RV_Bone_Printer_Upgrade", BoneBuyLevel);
        Report<RewardedBonePrinterMergeUpgrade>("RV_Bone_Merge_Upgrade", BoneMergeLevel);
        Report<RewardedBonePrinterSpeedUpgrade>("RV_Bone_Speed_Upgrade", BoneSpeedLevel);
        Report<RewardedBonePrinterIncomeUpgrade>("RV_Bone_Income_Upgrade", BoneIncomeLevel);

        Report<RewardedMusclePrinterBuyUpgrade>("RV_Muscle_Printer_Upgrade", MuscleBuyLevel);
        Report<RewardedMusclePrinterMergeUpgrade>("RV_Muscle_Merge_Upgrade", MuscleMergeLevel);
        Report<RewardedMusclePrinterSpeedUpgrade>("RV_Muscle_Speed_Upgrade", MuscleSpeedLevel);
        Report<RewardedMusclePrinterIncomeUpgrade>("RV_Muscle_Income_Upgrade", MuscleIncomeLevel);

        ReportEach<RewardedOrganPiecePrinter, int>("RV_Get_Printer", "PrinterIndex");
        ReportEach<RewardedOrganPiecePrinterUpgrade, int>("RV_Get_Printer_Upgrade", "PrinterIndex");
        ReportEach<RewardedOrganUnlock, string>("RV_Reveal_Next_Organ", "OrganName");

        Report<RewardedAdrenaline>("RV_Adrenaline_RV");
        Report<RewardedRobotAdrenaline>("RV_Robot_Adrenaline_RV");
        Report<RewardedAutoClick>("RV_Auto_Click_Popup");
        Report<RewardedDoubleIncome>("RV_Double_Income");
        Report<RewardedExtraCash>("RV_Extra_Cash_Popup");

        // The pill's signal carries a state beside its count, so the row is written out here, and
        // its count comes first.
        var pill = Offers.OfType<RewardedMagicPill>().Single();
        Report("RV_Magic_Pill", pill.OnRewardedCompletedEvent, (count, state) => $"EventCount={count};GameState={state};");
    }

    /// <summary>
    /// Single wants exactly one offer of the type and throws during activation otherwise. Without
    /// pairs the text is the count alone; with VeinLevel at 4 and a count of 2 it is
    /// VeinUpgradeLevel=4;EventCount=2;
    /// </summary>
    private void Report<TOffer>(string name, Func<string>? pairs = null)
        where TOffer : RewardedOffer =>
        Report(name, Offers.OfType<TOffer>().Single().OnRewardedCompletedEvent, count => $"{pairs?.Invoke()}EventCount={count};");

    /// <summary>
    /// Unlike Report, this accepts a type with no offers and then binds nothing. The offers share
    /// one event name, so only the key tells them apart, as in PrinterIndex=3;EventCount=1;
    /// </summary>
    private void ReportEach<TOffer, TSubject>(string name, string key)
        where TOffer : RewardedOffer<TSubject>
    {
        foreach (var offer in Offers.OfType<TOffer>())
        {
            Report(name, offer.OnRewardedCompletedEvent, (subject, count) => $"{key}={subject};EventCount={count};");
        }
    }
}
