/*
 * Builds the loose equipment that WardModel sets about the bed, along with small pieces that
 * others reuse: castors under the bed, and the cross on the wall sign. Most pieces stand with
 * their lowest point at y = 0, so a caller only has to move them to the floor. The monitor and the
 * drip bag are the exceptions: they are made lying down, facing +y, and WardModel tilts them and
 * hangs them on arms. Every call builds a new mesh.
 */
using static Brenmark.Body.Stage.Models.Ward.WardColors;

namespace Brenmark.Body.Stage.Models.Ward;

/// <summary>The ward's equipment. Each piece stands on its origin.</summary>
internal static class Furniture
{
    /// <summary>
    /// The upper face of the top shelf: 0.3 + (TrolleyHeight - 0.33) + half of 0.06 gives 1.25.
    /// Bottles and the box are placed on this level.
    /// </summary>
    public const float TrolleyHeight = 1.25f;

    /// <summary>
    /// The wheel is turned to roll along z, then raised by its radius to touch the ground. The hub
    /// is longer than the tyre, so it shows on both sides.
    /// </summary>
    public static Mesh Castor(float radius) => Solids.Join(
            Solids.Cylinder(radius, radius * 0.7f, Dark, radius * 0.15f, 12),
            Solids.Cylinder(radius * 0.5f, radius * 0.9f, Plastic, sides: 8))
        .Turned(0, 0, 90).At(0, radius, 0);

    /// <summary>
    /// One leg with its castor is built along +z and repeated in a circle; the pole then rises from
    /// among them to the given height.
    /// </summary>
    public static Mesh Stand(float height) => Solids.Join(
        Solids.Join(Solids.Pipe([new(0, 0.24f, 0), new(0, 0.16f, 0.36f)], 0.035f, Steel, 6), Castor(0.07f).At(0, 0, 0.36f))
            .Around(5),
        Solids.Pipe([new(0, 0.2f, 0), new(0, height, 0)], 0.035f, Steel));

    /// <summary>The screen alone, about its middle, facing up.</summary>
    public static Mesh Monitor()
    {
        Vector2[] pulse = [new(-0.19f, 0), new(-0.1f, 0), new(-0.07f, 0.03f), new(-0.04f, -0.02f), new(0, 0.09f),
            new(0.04f, -0.07f), new(0.07f, 0), new(0.19f, 0)];
        // Eight points give seven straight pipes. They are kept separate, rather than run through
        // a curve, so that the peaks stay sharp.
        var trace = pulse.Zip(pulse.Skip(1), (from, to) => Solids.Pipe(
            [new(from.X, 0.075f, from.Y + 0.025f), new(to.X, 0.075f, to.Y + 0.025f)], 0.009f, Color.Hex(0x5CFF9A), 4));
        Color[] buttons = [Red, Yellow, Leaf];
        return Solids.Join(
        [
            Solids.Box(new(0.54f, 0.14f, 0.44f), 0.06f, Color.Hex(0x7F9CC9)),
            Solids.Extrusion(Outlines.RoundedRectangle(new(0.44f, 0.27f), 0.04f), 0.02f, 0.005f, Dark).At(0, 0.065f, 0.035f),
            .. trace,
            .. buttons.Select((color, index) =>
                Solids.Cylinder(0.022f, 0.03f, color, 0.008f, 10).At(0.03f + 0.07f * index, 0.07f, -0.15f)),
        ]);
    }

    /// <summary>The bag alone, hanging from its origin towards -z, with its label facing up.</summary>
    public static Mesh DripBag() => Solids.Join(
        Solids.Ring(0.03f, 0.01f, Steel, 10),
        Solids.Box(new(0.28f, 0.09f, 0.4f), 0.045f, Color.Hex(0xE6F4FF)).At(0, 0, -0.22f),
        Solids.Box(new(0.25f, 0.125f, 0.29f), 0.06f, Saline).At(0, 0, -0.26f),
        Cross(0.12f, Color.White).At(0, 0.062f, -0.26f),
        Solids.Pipe([new(0, 0, -0.42f), new(0, 0, -0.5f)], 0.026f, Plastic));

    public static Mesh Trolley()
    {
        // One post with its wheel. The repeat along z and the mirroring in x make four.
        var post = Solids.Join(Solids.Pipe([new(0, 0.16f, 0), new(0, TrolleyHeight, 0)], 0.03f, Steel, 6), Castor(0.08f));
        var drawer = Solids.Join(
            Solids.Box(new(0.05f, 0.2f, 0.78f), 0.025f, Accent, 1), Solids.Box(new(0.1f, 0.04f, 0.25f), 0.02f, Plastic, 1));
        return Solids.Join(
            post.At(0.3f, 0, -0.45f).Repeated(2, new(0, 0, 0.9f)).Mirrored(),
            Solids.Box(new(0.7f, 0.06f, 1), 0.03f, Plastic, 1).At(0, 0.3f, 0).Repeated(2, new(0, TrolleyHeight - 0.33f, 0)),
            Solids.Box(new(0.6f, 0.52f, 0.88f), 0.04f, Plastic, 1).At(0, 0.93f, 0),
            drawer.At(-0.3f, 0.81f, 0).Repeated(2, new(0, 0.24f, 0)),
            Bottle(Color.Hex(0xFF9A3D)).At(-0.2f, TrolleyHeight, 0.34f),
            Bottle(Color.Hex(0x8A63EE)).Scaled(0.8f).At(-0.22f, TrolleyHeight, 0.14f),
            Solids.Box(new(0.3f, 0.14f, 0.36f), 0.04f, Red, 1).At(-0.15f, TrolleyHeight + 0.07f, -0.2f),
            Cross(0.18f, Color.White).At(-0.15f, TrolleyHeight + 0.14f, -0.2f));
    }

    public static Mesh Plant()
    {
        // A leaf is moved out by its half length so that it turns about its base. Each next one is
        // 137.5 degrees further round, the golden angle, so that leaves seldom cover each other;
        // it is also steeper (22 up to 77 degrees), higher and lighter.
        var leaves = Enumerable.Range(0, 11).Select(leaf =>
            Solids.Ball(1, Leaf.Lighter(0.025f * leaf), 12).Scaled(0.13f, 0.025f, 0.42f).At(0, 0, 0.42f)
                .Turned(-22 - 5.5f * leaf, 137.5f * leaf, 0).At(0, 0.55f + 0.025f * leaf, 0));
        return Solids.Join(
        [
            Solids.Lathe(
                [new(0.2f, 0), new(0.28f, 0.48f), new(0.32f, 0.48f), new(0.32f, 0.6f), new(0.25f, 0.6f), new(0.25f, 0.54f)],
                Color.Hex(0xFF8A5C), 14),
            Solids.Flat(Outlines.Circle(0.26f, 12), Color.Hex(0x5A3826)).At(0, 0.55f, 0),
            .. leaves,
        ]);
    }

    /// <summary>The sign of first aid, lying flat.</summary>
    public static Mesh Cross(float size, Color color)
    {
        var bar = Solids.Box(new(size, size * 0.1f, size * 0.34f), size * 0.05f, color, 1);
        return Solids.Join(bar, bar.Turned(0, 90, 0));
    }

    private static Mesh Bottle(Color color) => Solids.Join(
        Solids.Cylinder(0.075f, 0.2f, color, 0.025f, 12).At(0, 0.1f, 0),
        Solids.Cylinder(0.05f, 0.07f, Plastic, 0.01f, 10).At(0, 0.23f, 0));
}
