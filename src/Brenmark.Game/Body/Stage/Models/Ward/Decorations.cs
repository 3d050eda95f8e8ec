/*
 * Makes one complete set of decorations for each entry of ByLevel: a gift, three balloons and a
 * string of flags. Room places them and passes two theme colours to balloons and bunting, so that
 * a set matches. The gifts are modelled small about their own origin, lying on their backs with
 * the front towards +y and the top towards +z, because they are seen from above on the bed. A new
 * gift needs the same pose and scale.
 */
using static Brenmark.Body.Stage.Models.Ward.WardColors;

namespace Brenmark.Body.Stage.Models.Ward;

/// <summary>What each patient's visitors have brought: a gift beside the pillow, and balloons and bunting.</summary>
[ProcessWide]
internal static class Decorations
{
    private static readonly Color Orange = Color.Hex(0xFF9A3D);
    private static readonly Color Pink = Color.Hex(0xFF7FB2);
    private static readonly Color Violet = Color.Hex(0x9B7BF5);

    /// <summary>
    /// The position in the list selects the set, so reordering the entries gives patients other
    /// gifts.
    /// </summary>
    public static IReadOnlyList<Model> ByLevel { get; } =
    [
        new(() => Room(Teddy(), Orange, Accent)),
        new(() => Room(Bouquet(), Violet, Yellow)),
        new(() => Room(Duck(), Yellow, Red)),
        new(() => Room(Present(), Accent, Leaf)),
    ];

    /// <summary>
    /// The third balloon is always pink and the middle flag colour always white; only the other two
    /// vary.
    /// </summary>
    private static Mesh Room(Mesh gift, Color first, Color second) => Solids.Join(
        gift.Turned(0, 22, 0).At(1, 0.12f, 1.76f),
        Balloon(first, new(2.3f, 2.9f, -0.5f)),
        Balloon(second, new(2.1f, 2.25f, -0.15f)),
        Balloon(Pink, new(2.2f, 2.1f, -0.9f)),
        Bunting([first, Plastic, second]));

    /// <summary>
    /// The string starts at the centre of the ball, where its end is hidden. All strings run to the
    /// same point on the floor, so the balloons look tied together.
    /// </summary>
    private static Mesh Balloon(Color color, Vector3 place) => Solids.Join(
        Solids.Ball(0.34f, color, 24).Scaled(1, 1.18f, 1).At(place),
        Solids.Lathe([new(0.06f, -0.47f), new(0.01f, -0.37f)], color, 8).At(place),
        Solids.Pipe([place, new(2.3f, WardModel.FloorLevel, -0.5f)], 0.008f, Plastic, 4));

    private static Mesh Bunting(Color[] colors)
    {
        const int Flags = 12;
        // Thirteen knots make twelve spans. The cord hangs 0.1 in front of the window wall and
        // sags as half a sine wave, from y 5.6 at the ends to 5.0 at knot 6.
        Vector3[] cord = [.. Enumerable.Range(0, Flags + 1).Select(knot =>
            new Vector3(WardModel.WindowWall - 0.1f, 5.6f - 0.6f * float.SinPi((float)knot / Flags), 4.15f - 0.45f * knot))];
        // Pairs each knot with the next. A flag is first stood up along -z, the way the cord runs,
        // then tilted to the slope of its span and hung at the middle of it.
        var flags = cord.Zip(cord[1..]).Select((span, index) =>
            Solids.Flat([new(-0.2f, 0), new(0.2f, 0), new(0, -0.46f)], colors[index % colors.Length])
                .Turned(-90, 90, 0)
                .Turned(Rotations.FromTo(-Vector3.UnitZ, span.Second - span.First))
                .At((span.First + span.Second) / 2));
        return Solids.Join([Solids.Pipe(cord, 0.015f, Plastic, 4), .. flags]);
    }

    private static Mesh Teddy()
    {
        var (fur, pad) = (Color.Hex(0xD9924E), Color.Hex(0xFFE0B0));
        // Ear, arm and leg are given for +x only and mirrored at the end. The muzzle adds form in
        // its own colour, while the belly patch is only painted on and leaves the shape alone.
        var bear = Shape.Join(
                0.015f,
                Shape.Sphere(new(0, 0.02f, 0.09f), 0.09f),
                Shape.Sphere(new(0.075f, 0.03f, 0.165f), 0.035f),
                Shape.Ellipsoid(new(0, 0, -0.06f), new(0.08f, 0.07f, 0.095f)),
                Shape.Capsule(new(0.06f, 0.01f, -0.02f), new(0.125f, 0.03f, -0.05f), 0.032f),
                Shape.Capsule(new(0.045f, 0, -0.12f), new(0.08f, 0.03f, -0.175f), 0.038f))
            .Colored(fur)
            .Blend(Shape.Sphere(new(0, 0.09f, 0.065f), 0.038f).Colored(pad), 0.01f)
            .Painted(Shape.Sphere(new(0, 0.07f, -0.07f), 0.045f), pad)
            .Mirrored();
        var bead = Solids.Ball(0.012f, Dark, 6);
        // The eye is placed on the surface and mirrored; the nose sits on the middle line, so it
        // is not.
        return Solids.Join(
            bear.ToMesh(0.013f).Simplified(0.45f), bear.Wearing(bead, 0.037f, 0.11f).Mirrored(), bear.Wearing(bead, 0, 0.075f));
    }

    private static Mesh Bouquet() => Solids.Join(
        Solids.Lathe([new(0, -0.22f), new(0.025f, -0.21f), new(0.11f, 0.04f)], Leaf, 10).Turned(90, 0, 0).Scaled(1, 0.5f, 1),
        Solids.Ring(0.045f, 0.016f, Red, 10).Turned(90, 0, 0).At(0, 0, -0.12f),
        Flower(Pink).At(-0.07f, 0.06f, 0.05f),
        Flower(Violet).At(0.07f, 0.07f, 0.05f),
        Flower(Red).At(0, 0.08f, 0.15f));

    private static Mesh Flower(Color color) => Solids.Join(
        Solids.Ball(0.03f, color, 8).Scaled(1.1f, 0.5f, 1).At(0.045f, 0, 0).Around(5),
        Solids.Ball(0.026f, Yellow, 8).At(0, 0.01f, 0));

    private static Mesh Duck()
    {
        // Seen from the side, with the beak towards -x, so nothing is mirrored and there is a
        // single eye. The wing's blend of 0.005 is much tighter than the body's 0.025, which keeps
        // its outline visible.
        var duck = Shape.Join(
                0.025f,
                Shape.Ellipsoid(new(0, 0, -0.04f), new(0.14f, 0.08f, 0.095f)),
                Shape.Capsule(new(0.08f, 0, -0.03f), new(0.15f, 0, 0.04f), 0.05f, 0.018f),
                Shape.Sphere(new(-0.06f, 0.01f, 0.09f), 0.072f))
            .Blend(Shape.Ellipsoid(new(0.03f, 0.065f, -0.04f), new(0.07f, 0.03f, 0.045f)), 0.005f)
            .Colored(Yellow)
            .Blend(Shape.Ellipsoid(new(-0.14f, 0.01f, 0.075f), new(0.045f, 0.04f, 0.02f)).Colored(Orange), 0.005f);
        return Solids.Join(duck.ToMesh(0.013f).Simplified(0.45f), duck.Wearing(Solids.Ball(0.013f, Dark, 6), -0.08f, 0.105f));
    }

    private static Mesh Present()
    {
        // Larger than the box by 0.015 in width and height, so it stands 0.0075 proud of each face
        // instead of sharing its plane.
        var ribbon = Solids.Box(new(0.255f, 0.175f, 0.05f), 0.02f, Yellow, 1);
        var loop = Solids.Ring(0.035f, 0.015f, Yellow, 10).Scaled(1.3f, 1, 1).Turned(0, 0, 20).At(0.055f, 0.11f, 0);
        return Solids.Join(
            Solids.Box(new(0.24f, 0.16f, 0.24f), 0.02f, Red), ribbon, ribbon.Turned(0, 90, 0), loop.Mirrored().Turned(0, 45, 0));
    }
}
