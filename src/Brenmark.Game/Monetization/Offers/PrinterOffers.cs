namespace Brenmark.Monetization.Offers;

/// <summary>On the lock of one of the organ printer's machines.</summary>
public abstract class PiecePrinterOffer(string placement) : RewardedOffer<int>(placement)
{
    public required int PrinterIndex { get; init; }

    protected override int Subject => PrinterIndex;
}

public sealed class RewardedOrganPiecePrinter() : PiecePrinterOffer("Organ_Piece_Printer");

public sealed class RewardedOrganPiecePrinterUpgrade() : PiecePrinterOffer("Organ_Piece_Printer_Upgrade");

/// <summary>Possible while the bone or muscle printer has room for another head.</summary>
public abstract class PrinterBuyOffer(string placement) : ConditionalOffer(placement)
{
    public override void CheckSetImage(bool isAdReady) => Button?.Interactable = isAdReady && IsPossible();
}

/// <summary>Stands in for a merge of heads that is possible, but that the player cannot afford.</summary>
public abstract class PrinterMergeOffer(string placement) : ConditionalOffer(placement)
{
    /// <summary>The paid button.</summary>
    public required Button MergeButton { get; init; }

    public override void CheckSetImage(bool isAdReady)
    {
        if (isAdReady)
        {
            var isPossible = IsPossible();
            Dress(isPossible && !MergeButton.Interactable, isPossible);
        }
        else
        {
            Button?.Interactable = false;
        }
    }

    public override void SetImageByAdReady(bool isAdReady) => CheckSetImage(isAdReady);
}

public sealed class RewardedBonePrinterBuyUpgrade() : PrinterBuyOffer("Bone_Printer_Buy");

public sealed class RewardedBonePrinterMergeUpgrade() : PrinterMergeOffer("Bone_Printer_Merge");

public sealed class RewardedBonePrinterIncomeUpgrade() : RewardedOffer("Bone_Printer_Income");

public sealed class RewardedBonePrinterSpeedUpgrade() : RewardedOffer("Bone_Printer_Speed");

public sealed class RewardedMusclePrinterBuyUpgrade() : PrinterBuyOffer("Muscle_Printer_Buy");

public sealed class RewardedMusclePrinterMergeUpgrade() : PrinterMergeOffer("Muscle_Printer_Merge");

public sealed class RewardedMusclePrinterIncomeUpgrade() : RewardedOffer("Muscle_Printer_Income");

public sealed class RewardedMusclePrinterSpeedUpgrade() : RewardedOffer("Muscle_Printer_Speed");
