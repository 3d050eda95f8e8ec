/*
 * Composes the store's pictures out of smaller drawings, which Place sets down at a given point,
 * scale and turn. Bag and Chest take the coin's drawing and the colours as arguments, so the plain
 * and the robot versions share one layout. All but the pill go through Prize, which sets their
 * size and line weight. The order of the calls is the depth of the picture, from back to front.
 */
using Brenmark.Look.Painting;
using static Brenmark.Look.Painting.Figure;
using static Brenmark.Look.Palette;

namespace Brenmark.Look;

// The large pictures of the store's packages.
public static partial class Icons
{
    /// <summary>The magic pill, as the robot's store sells it.</summary>
    public static Sprite PowerPill { get; } = Icon(e =>
    {
        var capsule = Box(10, 30, 80, 38, 19).Turned(-45);
        e.Solid(capsule, Steel);
        // The second box starts at x 50 and is turned exactly as the capsule is, so the
        // intersection colours just the half beyond the middle.
        e.Solid(capsule & Box(50, 0, 60, 100).Turned(-45), Level);
        e.Place(DrawBolt, 66, 68, 0.5f);
        e.Twinkle(17, 20, 9);
    });

    public static Sprite CashBag { get; } = Bag(DrawCoin, Money, Color.Hex(0xD9964F));

    public static Sprite RobotCashBag { get; } = Bag(DrawRobotCoin, Level, Steel);

    public static Sprite CashChest { get; } = Chest(DrawCoin, Money, Color.Hex(0xB5532F));

    public static Sprite RobotCashChest { get; } = Chest(DrawRobotCoin, Level, Palette.Vein);

    public static Sprite NoAdsSeal { get; } = Prize(e =>
    {
        e.Solid(Star(50, 49, 45, 39, 16).Grown(1), Money);
        e.Solid(Disc(50, 49, 33), Paper);
        e.Stroke("M29 28 L71 70", 5, Blood);
        // The same word, slightly grown and in white, goes under the dark one to keep the letters
        // clear of the red stroke behind them.
        e.Flat(Lettering("ADS", 50, 49, 23).Grown(1.2f), Color.White);
        e.Flat(Lettering("ADS", 50, 49, 23), Navy);
        // Comes after the stroke to cover both its ends, which lie within the ring's band.
        e.Solid(Ring(50, 49, 31, 7), Blood);
        e.Twinkle(14, 14, 7);
        e.Twinkle(88, 84, 5);
    });

    public static Sprite DoctorsBag { get; } = Prize(e =>
    {
        e.Solid(Line("M35 32 V24 Q35 16 43 16 H57 Q65 16 65 24 V32", 6), Steel);
        e.Solid(Area("M20 32 H80 Q90 52 91 76 Q91 87 80 87 H20 Q9 87 9 76 Q10 52 20 32Z"), Blood);
        // Hides the seam at y 32, where the handle's legs meet the body.
        e.Solid(Box(15, 29, 70, 9, 4), Money);
        e.Solid(Box(43, 27, 14, 14, 4), Money);
        e.Shine("M17 66 Q18 54 22 45", 2.5f);
        e.Solid(Disc(50, 64, 17), Paper);
        e.Inlay(Plus(50, 64, 11.5f, 8), Go);
        e.Twinkle(12, 18, 6);
        e.Twinkle(89, 20, 4.5f);
    });

    public static Sprite Hospital { get; } = Prize(e =>
    {
        e.Solid(Box(7, 44, 86, 42, 3), Mist);
        e.Solid(Box(4, 39, 92, 7, 3), Palette.Vein);
        e.Solid(Box(29, 24, 42, 62, 3), Paper);
        e.Solid(Box(26, 20, 48, 7, 3), Palette.Vein);
        (float, float)[] windows = [(13, 52), (13, 68), (77, 52), (77, 68), (34, 42), (45, 42), (56, 42)];
        // Each pair is a window's top left corner. The windows are 10 wide, so x 13 and 77 mirror
        // each other about the middle, 50.
        foreach (var (x, y) in windows)
        {
            e.Solid(Box(x, y, 10, 10, 2), Sky);
        }

        e.Solid(Box(39, 64, 22, 22, 2), Sky);
        e.Stroke("M50 65 V85", 1, Navy);
        e.Solid(Box(35, 59, 30, 7, 3), Blood);
        e.Solid(Disc(50, 21, 15), Paper);
        e.Inlay(Plus(50, 21, 10, 7), Blood);
        // The ground overlaps the foot of the walls, which end at y 86.
        e.Solid(Box(3, 84, 94, 7, 3.5f), Lime);
        e.Twinkle(14, 22, 6);
        e.Twinkle(87, 18, 4.5f);
    });

    private static Sprite Prize(Action<Easel> drawing) => Easel.Picture(PileSize, PileSize, drawing, lineWeight: 0.5f);

    private static Sprite Bag(Action<Easel> coin, Color metal, Color cloth) => Prize(e =>
    {
        e.Place(DrawNote, 38, 19, 0.3f, -62);
        e.Place(DrawNote, 62, 18, 0.3f, 58);
        e.Solid(Area("M41 36 L29 20 Q38 15 43 21 Q50 14 57 21 Q62 15 71 20 L59 36Z"), cloth);
        e.Solid(Area("M40 34 C20 46 12 62 16 76 Q20 90 50 90 Q80 90 84 76 C88 62 80 46 60 34Z"), cloth);
        e.Shine("M24 60 Q27 50 35 44", 2.5f);
        // The band covers the join between the neck, which ends at y 36, and the sack, which
        // begins at y 34.
        e.Solid(Box(36, 31, 28, 7, 3.5f), Blood);
        e.Place(coin, 50, 63, 0.42f);
        // Place takes an action on an easel alone, so the lambda carries the metal along.
        e.Place(stack => Stack(stack, metal, 2), 83, 77, 0.3f);
        e.Place(coin, 17, 82, 0.24f, -14);
        e.Twinkle(14, 28, 6);
        e.Twinkle(87, 36, 4.5f);
    });

    private static Sprite Chest(Action<Easel> coin, Color metal, Color wood) => Prize(e =>
    {
        e.Solid(Area("M17 52 L12 24 Q12 12 26 12 H74 Q88 12 88 24 L83 52Z"), Money);
        e.Flat(Area("M22 52 L18 25 Q18 18 27 18 H73 Q82 18 82 25 L78 52Z"), wood.Shaded(2));
        e.Place(DrawNote, 30, 36, 0.32f, -48);
        e.Place(DrawNote, 70, 35, 0.32f, 44);
        (float, float)[] heap = [(50, 31), (39, 40), (61, 40), (24, 50), (76, 50), (50, 44), (37, 52), (63, 52)];
        // A coin's turn is its distance from the middle: -26 degrees at x 24, none at x 50, 26 at
        // x 76, so the heap fans outward. The list's order matters too, as later coins lie over
        // earlier ones.
        foreach (var (x, y) in heap)
        {
            e.Place(coin, x, y, 0.24f, x - 50);
        }

        // The front follows the heap, so that it hides whatever hangs below y 56 and the coins
        // seem to lie inside.
        e.Solid(Box(14, 56, 72, 33, 4), wood);
        e.Stroke("M16 71 H84 M16 80 H84", 0.9f, wood.Shaded(2));
        e.Solid(Box(22, 56, 8, 33, 1) + Box(70, 56, 8, 33, 1) + Box(11, 54, 78, 8, 3), Money);
        e.Solid(Box(41, 56, 18, 20, 5), Paper);
        e.Inlay(Plus(50, 66, 6, 4.4f), Blood);
        e.Place(stack => Stack(stack, metal, 2), 85, 80, 0.26f);
        e.Place(coin, 13, 84, 0.22f, -14);
        e.Twinkle(8, 44, 5);
        e.Twinkle(90, 10, 6);
    });
}
