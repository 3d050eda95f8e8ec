using Brenmark.Monetization.Store;

namespace Brenmark.Monetization.Stage;

/// <summary>How one kind of goods is named and pictured, and its picture in the robot's store if that differs.</summary>
public sealed record GoodsLook(string Name, Sprite Picture, Sprite? RobotPicture = null)
{
    public static GoodsLook Of(Goods goods) => goods switch
    {
        Goods.ExtraCash => new("Cash", Icons.CashPile, Icons.RobotCashPile),
        Goods.RobotCash => new("Robot Cash", Icons.RobotCashPile),
        Goods.BoneCash => new("Bone Cash", Icons.BoneCashPile),
        Goods.MuscleCash => new("Muscle Cash", Icons.MuscleCashPile),
        Goods.AutoClick => new("Auto Click", Icons.AutoClick),
        Goods.DoubleIncome => new("Double Income", Icons.DoubleIncome, Icons.DoubleRobotIncome),
        Goods.MagicPills => new("Magic Pills", Icons.Pill, Icons.PowerPill),
        _ => new("Adrenaline", Icons.Syringe, Icons.Battery),
    };
}
