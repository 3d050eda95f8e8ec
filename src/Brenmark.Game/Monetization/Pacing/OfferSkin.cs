namespace Brenmark.Monetization.Pacing;

/// <summary>The pictures with which the shared offers speak of one mode's money.</summary>
public sealed record OfferSkin(Color Glow, Sprite Cash, Vector2 CashSize, Sprite DoubleIncome)
{
    public static readonly OfferSkin Body = new(Palette.Money, Icons.CashPile, new(454, 306), Icons.DoubleIncome);
    public static readonly OfferSkin Bone = new(Palette.Teal, Icons.BoneCashPile, new(337, 368), Icons.DoubleBoneIncome);
    public static readonly OfferSkin Muscle = new(Palette.Muscle, Icons.MuscleCashPile, new(649, 316), Icons.DoubleMuscleIncome);
    public static readonly OfferSkin Robot = new(Palette.Level, Icons.RobotCashPile, new(300, 394), Icons.DoubleRobotIncome);

    public static OfferSkin? Of(GameStates state) => state switch
    {
        GameStates.PLAYING => Body,
        GameStates.BONE_PRINTER => Bone,
        GameStates.MUSCLE_PRINTER => Muscle,
        GameStates.ROBOT or GameStates.GEAR => Robot,
        _ => null,
    };
}
