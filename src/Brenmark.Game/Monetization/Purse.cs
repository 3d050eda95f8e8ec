using Brenmark.IdlePrinters;

namespace Brenmark.Monetization;

/// <summary>One of the four wallets, as a reward or a purchase sees it.</summary>
public sealed class Purse(Func<Sprite> coin, Action<float> pay)
{
    public static readonly Purse Body = new(() => Icons.Coin, cash => Data.Player.IncreaseMoney(cash));
    public static readonly Purse Robot = new(() => Icons.RobotCoin, cash => Data.Gear.IncreaseMoney(cash));

    public static readonly Purse Bone =
        new(() => Icons.BoneCoin, cash => BonePrinterManager.GetInstance().Wallet.AddCurrency(cash));

    public static readonly Purse Muscle =
        new(() => Icons.MuscleCoin, cash => MusclePrinterManager.GetInstance().Wallet.AddCurrency(cash));

    public Sprite Coin => coin();

    private static GameData Data => GlobalVariables.GameData;

    /// <summary>The wallet that is on the screen in a state, if any is.</summary>
    public static Purse? Of(GameStates state) => state switch
    {
        GameStates.PLAYING => Body,
        GameStates.BONE_PRINTER => Bone,
        GameStates.MUSCLE_PRINTER => Muscle,
        GameStates.ROBOT or GameStates.GEAR => Robot,
        _ => null,
    };

    public void Pay(float cash) => pay(cash);
}
