/*
 * Models the four jigsaw pieces and the dish. Piece sculpts a solid from a box, adds a knob or
 * cuts a socket on each side, and turns the result into a mesh; Vessels then lays pipes along the
 * same surface. Each variant has knobs on two neighbouring sides, so pieces are recentred to share
 * one size.
 */
namespace Brenmark.OrganPrinter.Stage.Models;

/// <summary>Plump jigsaw pieces of tissue, nearly white for a material to colour, with +x for their top.</summary>
[ProcessWide]
internal static class PieceModels
{
    private const float Half = 0.18f;

    /// <summary>
    /// Holds for all variants: after recentring, a piece reaches about 0.233 from its middle along
    /// both axes.
    /// </summary>
    private static readonly Bounds Extent = Bounds.Around(Vector3.Zero, new Vector3(0.46f, 0.46f, 0.2f));

    /// <summary>For each side in turn, whether it has a knob or a socket.</summary>
    private static readonly bool[][] Knobs =
        [[true, true, false, false], [true, false, false, true], [false, true, true, false], [false, false, true, true]];

    /// <summary>
    /// Reads Knobs while the class is being initialised, so Knobs has to be declared above it.
    /// </summary>
    public static readonly IReadOnlyList<Model> All =
        [.. Knobs.Select((knobs, variant) => new Model(() => Piece(knobs, variant)) { DeclaredBounds = () => Extent })];

    public static readonly Model Dish = new(() => Solids.Join(
        Solids.Lathe([new(0.16f, 0), new(0.2f, 0.04f), new(0.19f, 0.05f), new(0.165f, 0.022f)], Color.White, 28),
        Solids.Cylinder(0.168f, 0.024f, Color.Hex(0xA6ECF5), sides: 28).At(0, 0.012f, 0)));

    // Built lying flat, and then stood up with its face to the camera.
    private static Mesh Piece(bool[] knobs, int variant)
    {
        // The ellipsoid rises to 0.078 where the box ends at 0.065, which makes the piece bulge in
        // the middle.
        var tissue = Shape.Box(Vector3.Zero, new Vector3(2 * Half, 0.13f, 2 * Half), 0.045f)
            .Blend(Shape.Ellipsoid(Vector3.Zero, new Vector3(0.15f, 0.078f, 0.15f)), 0.04f);
        var middle = Vector3.Zero;
        foreach (var (side, isKnob) in knobs.Index())
        {
            var heading = Outlines.Heading(90 * side);
            var outwards = new Vector3(heading.X, 0, heading.Y);
            // A socket's centre lies 0.04 inside the edge and a knob's 0.04 outside it, so they
            // coincide when two pieces stand 2 * Half apart: 0.36 - 0.14 = 0.22.
            var socket = outwards * (Half - 0.04f);
            tissue = isKnob
                ? tissue.Blend(Shape.Slab(Outlines.Circle(0.066f), 0.12f, 0.04f).At(outwards * (Half + 0.04f)), 0.012f)
                : tissue.Cut(Shape.Capsule(socket - Vector3.UnitY, socket + Vector3.UnitY, 0.058f), 0.018f);
            // A knob reaches 0.22 + 0.066 = 0.286 on its side and the opposite edge is at 0.18, so
            // the middle shifts by half the difference, 0.053.
            middle += isKnob ? outwards * 0.053f : Vector3.Zero;
        }

        // Comes before Vessels, so that the pipes follow the roughened surface.
        tissue = tissue.Roughened(0.004f, 0.06f);
        return Solids.Join(tissue.ToMesh(0.011f, 0.35f).Simplified(0.2f), Vessels(tissue, 45 + 90 * variant))
            .At(-middle).Turned(-90, 0, 0);
    }

    /// <summary>
    /// The 2D branches are turned first and then lifted onto the tissue with TopAt. A pipe narrows
    /// to 0.4 of its radius at its end, the main one from 0.017 to about 0.007.
    /// </summary>
    private static Mesh Vessels(Shape tissue, float angle)
    {
        Vector2[][] branches =
        [
            [new(-0.18f, 0), new(-0.1f, 0.012f), new(-0.02f, -0.008f), new(0.08f, 0.012f), new(0.16f, 0)],
            [new(-0.07f, 0.006f), new(-0.03f, 0.05f), new(-0.01f, 0.1f), new(0.01f, 0.15f)],
            [new(-0.02f, -0.008f), new(0.01f, -0.05f), new(0.005f, -0.1f), new(-0.01f, -0.14f)],
        ];
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        return Solids.Join(branches.Select((branch, index) => Solids.Pipe(
            Curves.Through([.. branch.Select(point => Vector2.Transform(point, turn)).Select(on => tissue.TopAt(on.X, on.Y))]),
            along => (index == 0 ? 0.017f : 0.012f) * (1 - 0.6f * along),
            Color.Hex(0xF08CA8),
            6)));
    }
}
