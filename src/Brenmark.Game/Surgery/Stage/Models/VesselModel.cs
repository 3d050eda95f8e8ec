/*
 * Models a bent vein that is open from above, with red cells at both ends, and the flat tissue
 * beneath it, which does not depend on the layout. The walls are modelled straight as a distance
 * field and bent only when sampled. Middle defines the bend for the walls, the cells and the
 * debris area alike, so they stay aligned if the curve changes. Both the mesh and the debris
 * places are handed over as functions that read the bend later.
 */
namespace Brenmark.Surgery.Stage.Models;

/// <summary>A length of vein up the screen with its roof cut away, on the tissue that it runs through.</summary>
[ProcessWide]
internal sealed class VesselModel
{
    public const float HalfWidth = 0.6f;
    public const float HalfLength = 1.32f;

    private const float Wall = 0.15f;
    private const float Bed = -0.42f;

    private static readonly Color Blood = Color.Hex(0xC22548);
    private static readonly Color Flesh = Color.Hex(0xFFB3AE);

    public static readonly Model Tissue = new(() => Solids.Join(
        Solids.Sheet(70, 44, (row, column) => TissueAt(new Vector3(column * 0.07f - 1.54f, Bed, row * 0.08f - 2.6f))),
        Solids.Join(Enumerable.Range(0, 9).Select(Capillary))));

    private readonly float _bend;
    /// <summary>
    /// Scattered on first use and then kept, so every reader gets the same places.
    /// </summary>
    private readonly Lazy<Vector2[]> _places;

    /// <param name="bend">How far the vessel swings to the side; the sign chooses which side first.</param>
    /// <param name="branchAt">Where along it a side branch leaves, to the right if positive.</param>
    public VesselModel(float bend, float branchAt)
    {
        _bend = bend;
        _places = new(() => DebrisPlan.Scatter(Inset));
        Model = new Model(() => Solids.Join(Walls(branchAt), Cells(1), Cells(-1)));
    }

    public Model Model { get; }

    /// <summary>Where the debris lies, in x and z.</summary>
    public Vector2[] Places => _places.Value;

    private static (Vector3, Vector3, Color) TissueAt(Vector3 point)
    {
        var lump = Noise.At(point * 2.6f);
        return (point, Vector3.UnitY, Color.Lerp(Flesh.Shaded(0.5f), Flesh.Lighter(0.15f), 0.5f + 0.7f * lump));
    }

    /// <summary>
    /// Even indices run to the right and odd ones to the left. Each starts at x = 0.5, beneath the
    /// vessel's outer radius of 0.75, so that its root is hidden.
    /// </summary>
    private static Mesh Capillary(int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var course = Enumerable.Range(0, 5).Select(step => new Vector3(
            side * (0.5f + 0.26f * step), Bed, index * 0.52f - 2.1f + 0.09f * step + 0.14f * Noise.Of(index, step)));
        return Solids.Pipe(Curves.Through([.. course]), along => 0.04f - 0.025f * along, Color.Hex(0xF0647E), 6);
    }

    private float Middle(float z) => _bend * MathF.Sin(z * 1.5f);

    /// <summary>
    /// The distance to the nearest edge, taken along x or z: positive inside, negative outside. At
    /// z = 0 the bend is nil, so x = 0.4 gives 0.2 and x = 0.7 gives -0.1.
    /// </summary>
    private float Inset(Vector2 place) =>
        MathF.Min(HalfWidth - MathF.Abs(place.X - Middle(place.Y)), HalfLength - MathF.Abs(place.Y));

    private Mesh Walls(float branchAt)
    {
        const float Radius = HalfWidth + Wall;
        // The sign picks the side, and the size less 1 is the z offset, so that negative offsets
        // can be written too: -0.6 means left at z = -0.4. Zero must not be passed, as it would
        // scale the branch flat.
        var (side, from) = (MathF.Sign(branchAt), MathF.Abs(branchAt) - 1);
        var tube = Shape.Capsule(new(0, 0, -2.9f), new(0, 0, 2.9f), Radius).Scaled(1, 0.5f, 1).At(0, -0.08f, 0);
        var bore = Shape.Box(Vector3.Zero, new(2 * HalfWidth, 0.24f, 2 * HalfLength + 0.66f), 0.11f);
        // Its underside, at 0.62 - 0.58 = 0.04, lies below the bore's top at 0.12, so the two cuts
        // meet and open the bore to view.
        var window = Shape.Box(new(0, 0.62f, 0), new(2.4f, 1.16f, 2 * HalfLength + 0.5f), 0.36f);
        var branch = Shape.Chain(
            [new(0.6f, -0.3f, 0, 0.2f), new(1.05f, -0.28f, 0.3f, 0.17f), new(1.6f, -0.3f, 0.9f, 0.15f)]);
        var straight = tube.Blend(branch.Scaled(side, 1, 1).At(0, 0, from), 0.12f).Colored(Palette.Vein.Lighter(0.12f))
            .Painted(Palette.Sky, point => Maths.SmoothStep(0.7f, 1, MathF.Sin(point.Z * 16)) * 0.5f)
            .Cut(window, 0.06f)
            .Painted(window.Grown(0.035f), Color.Hex(0xD6ECFF), 0.035f)
            .Cut(bore, 0.06f, Blood)
            .Painted(Blood.Lighter(0.18f), point => bore.Distance(point) < 0.01f ? MathF.Sin(point.X * 24) : 0);
        // Shifting the sample point bends the shape. Distance and colour must both use it, or the
        // paint would part from the walls.
        Vector3 Unbent(Vector3 point) => point with { X = point.X - Middle(point.Z) };
        var bounds = straight.Bounds.Grown(0.1f);
        return new Shape(bounds, point => straight.Distance(Unbent(point)), point => straight.ColorAt(Unbent(point)))
            .ToMesh(0.028f, 0.5f)
            .Trimmed((point, normal) => normal.Y > -0.4f && MathF.Abs(point.Z) < 2.5f)
            .Simplified(0.13f);
    }

    /// <summary>Red cells that queue at one end for the way to be cleared.</summary>
    private Mesh Cells(int end)
    {
        Vector2[] profile =
            [new(0.07f, -0.03f), new(0.105f, 0), new(0.08f, 0.035f), new(0.04f, 0.02f), new(0, 0.012f)];
        var cell = Solids.Lathe(profile, Color.Hex(0xFF4A5C), 16, -1);
        return Solids.Join(Enumerable.Range(0, 5).Select(index =>
        {
            // At 1.42 or 1.49 from the middle, the cells stay outside the debris area, which ends
            // at 1.32.
            var z = end * (HalfLength + 0.1f + 0.07f * (index % 2));
            return cell.Turned(18 * Noise.Of(index, end), 0, 18 * Noise.Of(end, index))
                .At(Middle(z) + 0.22f * (index - 2), -0.07f, z);
        }));
    }
}
