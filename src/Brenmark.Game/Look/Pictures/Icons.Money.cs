/*
 * Draws coins, banknotes and the goods on offer as sprites. The four currencies share their
 * pictures: a coin method names a metal and a stamp, Mint turns these into a coin, and Pile and
 * Doubled take that method to build the larger scenes. Stack draws plain coins in a given metal
 * for the piles and the income picture. A new currency needs a coin method, which can then be
 * passed to each of these.
 */
using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;
using static Brenmark.Look.Palette;

namespace Brenmark.Look;

// Currencies, and what the shops and offers sell.
public static partial class Icons
{
    private const float PileSize = 448;

    public static Sprite Coin { get; } = Icon(DrawCoin);

    public static Sprite BoneCoin { get; } = Icon(DrawBoneCoin);

    public static Sprite MuscleCoin { get; } = Icon(DrawMuscleCoin);

    public static Sprite RobotCoin { get; } = Icon(DrawRobotCoin);

    /// <summary>
    /// The colour is for the stacks and should match the metal that the coin method passes to Mint,
    /// or loose and stacked coins would differ.
    /// </summary>
    public static Sprite CashPile { get; } = Pile(DrawCoin, Money);

    public static Sprite BoneCashPile { get; } = Pile(DrawBoneCoin, Teal);

    public static Sprite MuscleCashPile { get; } = Pile(DrawMuscleCoin, Palette.Muscle);

    public static Sprite RobotCashPile { get; } = Pile(DrawRobotCoin, Level);

    public static Sprite Cash { get; } = Icon(e =>
    {
        e.Place(DrawNote, 48, 38, 0.85f, -20);
        e.Place(DrawNote, 50, 54, 0.88f, -5);
        e.Place(DrawCoin, 73, 71, 0.46f);
    });

    public static Sprite Income { get; } = Icon(e =>
    {
        // Place takes a drawing with no further arguments, so the lambda supplies colour and
        // count.
        e.Place(stack => Stack(stack, Money, 4), 33, 42, 0.62f);
        e.Place(DrawCoin, 40, 62, 0.66f);
        e.Place(arrow => Arrow(arrow, Lime), 71, 37, 0.56f);
    });

    public static Sprite DoubleIncome { get; } = Doubled(DrawCoin);

    public static Sprite DoubleBoneIncome { get; } = Doubled(DrawBoneCoin);

    public static Sprite DoubleMuscleIncome { get; } = Doubled(DrawMuscleCoin);

    public static Sprite DoubleRobotIncome { get; } = Doubled(DrawRobotCoin);

    public static Sprite AutoClick { get; } = Icon(e =>
    {
        e.Solid(Line("M17 53 A25 25 0 1 1 61 30", 9) + Area("M51 31 L73 25 L66 44Z").Grown(2), Lime);
        e.Place(DrawHand, 55, 60, 0.76f);
    });

    public static Sprite Video { get; } = Icon(e =>
    {
        e.Solid(Box(12, 38, 76, 49, 9), Paper);
        // The pivot (11, 35) is the board's lower left corner, so it swings open there like a
        // hinge.
        var clapper = Box(11, 20, 76, 15, 4).Turned(-9, 11, 35);
        e.Solid(clapper, Paper);
        // The stripes are drawn longer than the board is high and trimmed to its tilted shape.
        e.Flat(clapper & Area("M24 8 h13 l-8 30 h-13Z M50 4 h13 l-8 30 h-13Z M76 0 h13 l-8 30 h-13Z"), Slate);
        e.Inlay(Area("M42 51 L63 62 L42 73Z").Grown(3.5f), Blood);
    });

    public static Sprite NoAds { get; } = Icon(e =>
    {
        e.Solid(Disc(50, 49, 41), Paper);
        e.Flat(Lettering("ADS", 50, 49, 29), Navy);
        e.Stroke("M26 25 L74 73", 6, Blood);
        // The ring covers 33.5 to 42.5 from the centre. The slash ends about 34 out, so painting
        // the ring last hides its round ends.
        e.Solid(Ring(50, 49, 38, 9), Blood);
    });

    public static Sprite Store { get; } = Icon(e =>
    {
        e.Solid(Box(17, 36, 66, 53, 5), Ivory);
        e.Solid(Box(57, 58, 18, 31, 3), Palette.Vein);
        e.Solid(Box(25, 58, 24, 19, 3), Sky);
        e.Shine("M31 71 L38 64", 3);
        // Five touching discs, 16.4 wide, span x 9 to 91, exactly the awning's lower edge. A
        // change of count needs a new width and start.
        var scallops = Enumerable.Range(0, 5).Select(i => Disc(17.2f + 16.4f * i, 42, 8.2f));
        var awning = scallops.Aggregate(Area("M21 12 H79 L91 42 H9Z"), (whole, scallop) => whole + scallop);
        e.Solid(awning, Blood);
        // The stripes widen to the second and fourth scallops, 25.4 to 41.8 and 58.2 to 74.6. They
        // run down to y 52, and the overlap trims them to the curved hem.
        e.Inlay(awning & Area("M33 12 H44 L41.8 42 V52 H25.4 V42Z M67 12 H56 L58.2 42 V52 H74.6 V42Z"), Color.White);
    });

    public static Sprite Gift { get; } = Icon(e =>
    {
        var bow = Area("M50 32 C40 2 14 8 25 26 Q30 33 50 32Z");
        e.Solid(bow, Money);
        e.Solid(bow.Mirrored(), Money);
        e.Solid(Box(18, 44, 64, 46, 6), Level);
        e.Solid(Box(42, 44, 16, 46), Money);
        e.Solid(Box(11, 31, 78, 19, 5), Level.Lighter(0.15f));
        e.Solid(Box(40, 29, 20, 22, 4), Money);
        e.Shine("M18 38 H32", 3);
    });

    private static void DrawCoin(Easel e) => Mint(e, Money, Lettering("$", 50, 47, 54));

    /// <summary>
    /// The bone is scaled about the sheet's middle first and then raised by 2, to the centre of the
    /// coin's face at y 48.
    /// </summary>
    private static void DrawBoneCoin(Easel e) => Mint(e, Teal, BoneFigure(0.52f).Moved(0, -2));

    private static void DrawMuscleCoin(Easel e) => Mint(e, Palette.Muscle, ArmFigure().Scaled(0.52f).Moved(0, -4));

    private static void DrawRobotCoin(Easel e) => Mint(e, Level, Cog(50, 47, 22) - Disc(50, 47, 8));

    private static void Mint(Easel e, Color metal, Figure stamp)
    {
        e.Solid(Disc(50, 49, 42), metal);
        e.Flat(Disc(50, 48, 31), metal.Shaded(1.3f));
        // Lightens the face except where the shifted copy misses it. The dark sliver left at the
        // upper left makes the face look sunken under light from that side.
        e.Flat(Disc(50, 48, 31) & Disc(51, 51, 31), metal.Shaded(0.5f));
        e.Emboss(stamp, metal.Lighter(0.85f), metal);
        e.Shine("M17 36 Q22 20 38 14", 3.5f);
    }

    private static void DrawNote(Easel e)
    {
        var green = Color.Hex(0x58CC4E);
        e.Solid(Box(6, 26, 88, 48, 5), green);
        e.Flat(Box(14, 33, 71, 32, 5).Rim(2.5f), green.Lighter(0.6f));
        e.Flat(Disc(50, 49, 14), green.Lighter(0.7f));
        e.Flat(Lettering("$", 50, 49, 24), green.Shaded(1.6f));
    }

    private static void Stack(Easel e, Color metal, int coins)
    {
        const float thickness = 14;
        for (var i = 0; i < coins; i++)
        {
            // Coins go from the bottom up, each 14 higher, with odd ones 4 to the right. Eight
            // coins reach y -28, above the sheet, so tall stacks need a small scale: in Pile the
            // top edge lands near y 17.
            var (x, y) = (50 + i % 2 * 4, 70 - i * thickness);
            e.Solid(Oval(x, y + thickness, 36, 14) + Box(x - 36, y, 72, thickness), metal.Shaded(0.6f));
            e.Solid(Oval(x, y, 36, 14), metal.Lighter(0.2f));
            e.Flat(Oval(x, y, 23, 7), metal.Shaded(0.45f));
        }
    }

    private static Sprite Doubled(Action<Easel> coin) => Icon(e =>
    {
        e.Place(coin, 62, 34, 0.62f);
        e.Place(coin, 38, 42, 0.72f);
        e.Solid(Lettering("x2", 61, 71, 46), Lime);
    });

    /// <summary>
    /// Goes from back to front: notes, the tallest stack, lower stacks, loose coins, sparkles. The
    /// line weight of 0.5 holds inside the placed parts too, because Place makes up for their
    /// scale.
    /// </summary>
    private static Sprite Pile(Action<Easel> coin, Color metal) => Easel.Picture(PileSize, PileSize, e =>
    {
        e.Place(DrawNote, 27, 40, 0.42f, -50);
        e.Place(DrawNote, 73, 38, 0.42f, 42);
        e.Place(stack => Stack(stack, metal, 8), 50, 52, 0.38f);
        e.Place(stack => Stack(stack, metal, 5), 24, 61, 0.38f);
        e.Place(stack => Stack(stack, metal, 4), 76, 62, 0.38f);
        e.Place(stack => Stack(stack, metal, 1), 28, 72, 0.38f);
        e.Place(coin, 72, 77, 0.28f, 16);
        e.Place(coin, 50, 70, 0.44f, -8);
        e.Twinkle(16, 16, 7);
        e.Twinkle(82, 13, 5);
    }, lineWeight: 0.5f);
}
