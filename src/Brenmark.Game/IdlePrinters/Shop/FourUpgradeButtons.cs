/*
 * Fills in UpgradeButtonBase for the four upgrades of an area: each button supplies a reference to
 * its level in the record, its cost and the signal for a purchase. Adding and merging change the
 * heads in TryApply, which reports false if there is no free slot or no three alike. Speed is
 * passed on to the heads in Upgraded, while income changes none of them. The add and merge buttons
 * listen to each other's purchases, since each alters what the other can do.
 */
namespace Brenmark.IdlePrinters.Shop;

/// <summary>Adds a small head. The first is free.</summary>
public sealed class AddPrinterUpgradeButton : UpgradeButtonBase
{
    public required PrinterTutorialHandler TutorialHandler { get; init; }

    protected override ref int Level => ref Upgrades.addPrinter;

    protected override Signal Bought => Shop.Economy.OnBuyPrinter;

    protected override bool IsPossible => Area.CanAddMorePrinters();

    protected override string TopLevelText => "MAX LEVEL";

    public override void SetValueText(double upgradeCost)
    {
        Face.Card.Price.Text = upgradeCost == 0 ? "Free" : Utilities.FormatCash(upgradeCost);
        // Must follow the price, which it overwrites with "MAX" when every slot is taken.
        SetMaxText();
    }

    public void SetMaxText()
    {
        if (!IsPossible)
        {
            Face.Card.Price.Text = "MAX";
        }
    }

    /// <summary>A merge has freed two slots, so the price shows again.</summary>
    public void OnMergePrinter() => SetValueText(UpgradeCost);

    public override void OnCloseEconomyBalance()
    {
    }

    protected override double GetCost() => Shop.Economy.GetAddPrinterCost();

    protected override bool TryApply() => Area.OnAddPrinter();

    protected override void Upgraded() => TutorialHandler.FinishArrowTutorial();

    protected override void Activated()
    {
        base.Activated();
        // MergePrinters raises this after two slots are freed, so the check already finds room.
        Listen(Area.OnMergeUpgrade, CheckLockStatus);
        Listen(Shop.Economy.OnMergePrinter, OnMergePrinter);
    }
}

/// <summary>Merges three heads into one. It pulses while there is no room for another head.</summary>
public sealed class MergePrinterButton : UpgradeButtonBase
{
    protected override ref int Level => ref Upgrades.mergeUpgrade;

    protected override Signal Bought => Shop.Economy.OnMergePrinter;

    protected override bool IsPossible => Area.isMergeAvailable;

    protected override float Lift => 310;

    public override void CheckLockStatus()
    {
        AnimateOnFullPrinter();
        base.CheckLockStatus();
    }

    public void AnimateOnFullPrinter()
    {
        if (Area.CanAddMorePrinters())
        {
            // Killing the pulse can leave the button at any size up to 1.05, hence the reset to 1.
            Object.KillTweens();
            Object.Scaled(1);
        }
        else if (!Object.IsTweening)
        {
            // Reached only if no tween is running, so repeated checks do not stack pulses.
            Object.ScaleTo(1.05f, 0.4f).Linear().Yoyo();
        }
    }

    protected override double GetCost() => Shop.Economy.GetMergeUpgradeCost();

    protected override bool TryApply() => Area.MergePrinters();

    protected override void Activated()
    {
        base.Activated();
        // A bought head may take the last slot, which starts the pulse, or be the third of its
        // size, which allows a merge.
        Listen(Shop.Economy.OnBuyPrinter, CheckLockStatus);
    }
}

/// <summary>Makes every head a little quicker.</summary>
public sealed class SpeedUpgradeButton : UpgradeButtonBase
{
    protected override ref int Level => ref Upgrades.speedUpgrade;

    protected override Signal Bought => Shop.Economy.OnSpeed;

    protected override double GetCost() => Shop.Economy.GetSpeedUpgradeCost();

    /// <summary>
    /// The area recalculates every head's speed from the recorded level.
    /// </summary>
    protected override void Upgraded() => Area.OnSpeedUpgrade();
}

/// <summary>Raises what every pass pays.</summary>
public sealed class IncomeUpgradeButton : UpgradeButtonBase
{
    /// <summary>
    /// The level itself is the effect: PrinterMode, for one, multiplies the value of a cash pack by
    /// it.
    /// </summary>
    protected override ref int Level => ref Upgrades.incomeUpgrade;

    protected override Signal Bought => Shop.Economy.OnIncome;

    protected override double GetCost() => Shop.Economy.GetIncomeUpgradeCost();
}
