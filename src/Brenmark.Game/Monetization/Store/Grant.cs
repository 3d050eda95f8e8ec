using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.Robot.Wires;

namespace Brenmark.Monetization.Store;

/// <summary>What a product can hold, in the order of delivery within a special offer.</summary>
public enum Goods
{
    /// <summary>For the body's wallet, or the robot's if a store package is bought there.</summary>
    ExtraCash,
    RobotCash,
    BoneCash,
    MuscleCash,
    AutoClick,
    DoubleIncome,
    MagicPills,
    Adrenaline,
}

/// <summary>One item of a product. Its amount is settled when the store opens, so that a purchase gives what was shown.</summary>
public sealed class Grant(Goods goods, Func<int> reckon)
{
    public Goods Goods => goods;

    /// <summary>Cash, seconds or a number of boosters.</summary>
    public int Amount { get; private set; }

    public Label? AmountText { get; set; }

    public static Grant AutoClick(int seconds) => new(Goods.AutoClick, () => seconds);

    public static Grant DoubleIncome(int seconds) => new(Goods.DoubleIncome, () => seconds);

    public static Grant MagicPills(int count) => new(Goods.MagicPills, () => count);

    public static Grant Adrenaline(int count) => new(Goods.Adrenaline, () => count);

    public static Grant PackageCash(int factor, int minimum) => new(Goods.ExtraCash, () =>
    {
        var isRobot = OfferStates.Current == GameStates.ROBOT;
        return CashRules.ForPackage(isRobot ? RobotIncome() : BodyIncome(), factor, minimum);
    });

    public static Grant BoneCash() => new(Goods.BoneCash, () => CashRules.ForPrinter(BoneIncome()));

    public static Grant MuscleCash() => new(Goods.MuscleCash, () => CashRules.ForPrinter(MuscleIncome()));

    /// <summary>A special offer's cash, which is the same in whichever mode it is opened.</summary>
    public static Grant[] CashForEveryMode() =>
    [
        new(Goods.ExtraCash, () => CashRules.ForPackage(BodyIncome(), factor: 7, minimum: 5000)),
        new(Goods.RobotCash, () => CashRules.ForPackage(RobotIncome(), factor: 7, minimum: 5000)),
        new(Goods.BoneCash, () => 1000),
        new(Goods.MuscleCash, () => 1000),
    ];

    public void Settle() => SettleOn(reckon());

    /// <summary>Settles on an amount that was worked out earlier.</summary>
    public void SettleOn(int amount)
    {
        Amount = amount;
        AmountText?.Text = goods switch
        {
            Goods.AutoClick or Goods.DoubleIncome => $"{Amount} sec",
            Goods.MagicPills or Goods.Adrenaline => $"{Amount}x",
            _ => Utilities.FormatCash(Amount),
        };
    }

    private static float BodyIncome() => VeinManager.GetInstance().GetAverageIncome();

    private static float RobotIncome() => GearVeinManager.GetInstance().GetAverageIncome();

    private static float BoneIncome() => BonePrinterManager.GetInstance().GetAverageIncomeForIAP();

    private static float MuscleIncome() => MusclePrinterManager.GetInstance().GetAverageIncomeForIAP();
}
