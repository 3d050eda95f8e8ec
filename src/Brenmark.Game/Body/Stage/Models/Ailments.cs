/*
 * Turns an organ's shape into meshes to lay over it for infection and for death. Both start from
 * Spots, which searches a grid for deep, widely spaced places and lifts them to the upper surface.
 * Infection puts germs on the first two spots and boils on the rest, while Death draws a face at
 * the first and runs cracks from the others towards it, so the order of the spots matters to both.
 */
namespace Brenmark.Body.Stage.Models;

/// <summary>What is laid over a sick organ, fitted to whatever its shape.</summary>
internal static class Ailments
{
    private static readonly Color Slime = Color.Hex(0x9BE32E);
    private static readonly Color GermSkin = Color.Hex(0x9A4FE0);
    private static readonly Color Ink = Color.Hex(0x221A33);

    /// <summary>A coarseness below 1 is for a closer view.</summary>
    public static Mesh Infection(Shape organ, float coarseness = 1)
    {
        var spots = Spots(organ, 6);
        var splashes = Shape.Join(0.04f, spots.Select((spot, index) => Shape.Sphere(spot, 0.06f + 0.015f * Noise.Of(index))));
        // The first two spots are left without boils because the germs stand there.
        var boils = spots.Skip(2).Select(spot => Shape.Sphere(spot + new Vector3(0.008f, 0.008f, 0), 0.03f));
        // Growing the organ by 0.016 and keeping only what lies within the splashes leaves a thin
        // skin of slime that follows the surface.
        var slime = organ.Grown(0.016f).Intersect(splashes.Roughened(0.018f, 0.05f), 0.015f).Colored(Slime)
            .Blend(Shape.Join(0, boils).Colored(Color.Hex(0xF0F56A)), 0.015f);
        // The slime solid still fills the organ's inside under each splash, so the trim leaves
        // only what lies outside the organ.
        return Solids.Join(
            slime.ToMesh(0.015f * coarseness, 0.3f).Simplified(0.5f * coarseness).Trimmed((point, _) => !organ.Contains(point)),
            Germ().Turned(0, 12, 0).At(spots[0] + Vector3.UnitY * 0.03f),
            Germ().Scaled(0.75f).Turned(0, -18, 0).At(spots[1] + Vector3.UnitY * 0.03f));
    }

    public static Mesh Death(Shape organ)
    {
        var spots = Spots(organ, 4);
        var middle = new Vector2(spots[0].X, spots[0].Z);
        Vector2[] frown = [new(-0.04f, -0.06f), new(0, -0.04f), new(0.04f, -0.06f)];
        // One diagonal bar; its mirror image in x completes the X of a crossed-out eye.
        var cross = Solids.Pipe([new(-0.024f, 0.012f, -0.024f), new(0.024f, 0.012f, 0.024f)], 0.011f, Color.White, 6).Mirrored();
        return Solids.Join(
        [
            organ.Wearing(cross, middle.X - 0.05f, middle.Y + 0.025f),
            organ.Wearing(cross, middle.X + 0.05f, middle.Y + 0.025f),
            organ.Stroke([.. frown.Select(place => middle + place)], 0.01f, 0.01f, Color.White, 0.008f),
            .. spots.Skip(1).Select(spot => Crack(organ, new Vector2(spot.X, spot.Z), middle)),
        ]);
    }

    private static Mesh Crack(Shape organ, Vector2 from, Vector2 towards)
    {
        // Steps run from -1 to 3, so a crack starts 0.14 of the distance behind its spot and ends
        // 0.42 of the way to the face, alternating 0.016 to either side.
        var along = (towards - from) * 0.14f;
        var across = Vector2.Normalize(new Vector2(along.Y, -along.X)) * 0.016f;
        Vector2[] zigzag = [.. Enumerable.Range(-1, 5).Select(step => from + along * step + across * (step % 2 == 0 ? 1 : -1))];
        var points = organ.Trace(zigzag, 0.002f, 1);
        // Trace drops places that miss the organ, and a pipe needs two points, so a crack with
        // fewer becomes an empty mesh.
        return points.Length < 2 ? new Mesh() : Solids.Pipe(points, passed => 0.013f - 0.009f * passed, Ink, 6);
    }

    private static Mesh Germ()
    {
        // The spike starts at 0.04, inside the 0.052 ball, so that no gap shows at its root, and
        // widens outwards from 0.007 to 0.012.
        var spike = Solids.Pipe([new(0.04f, 0, 0), new(0.068f, 0, 0)], t => 0.007f + 0.005f * t, GermSkin.Lighter(0.3f), 5);
        var eye = Solids.Join(Solids.Ball(0.018f, Color.White, 8), Solids.Ball(0.009f, Ink, 6).At(-0.002f, 0.013f, -0.002f));
        var brow = Solids.Pipe([new(0.006f, 0.056f, 0.016f), new(0.034f, 0.046f, 0.03f)], 0.005f, Ink, 4);
        var halfFace = Solids.Join(eye.At(0.02f, 0.04f, 0.004f), brow);
        return Solids.Join(Solids.Ball(0.052f, GermSkin, 12), spike.Around(8), halfFace.Mirrored());
    }

    /// <summary>Places on the organ's upper side: its thickest first, and each next one far from the rest.</summary>
    private static List<Vector3> Spots(Shape organ, int count)
    {
        const int Grid = 16;
        const float Margin = 0.04f;
        var (min, size) = (organ.Bounds.Min, organ.Bounds.Size);
        // Index 35 is column 3, row 2, at 3/16 and 2/16 of the bounds. Only places over 0.04 deep
        // at y = 0 stay, which keeps details off the rim; an organ with none would make MinBy
        // throw.
        var places = Enumerable.Range(0, Grid * Grid)
            .Select(index => new Vector3(min.X + size.X * (index % Grid) / Grid, 0, min.Z + size.Z * (index / Grid) / Grid))
            .Where(place => organ.Distance(place) < -Margin)
            .ToList();
        List<Vector3> spots = [places.MinBy(organ.Distance)];
        while (spots.Count < count)
        {
            // Takes the place whose nearest chosen spot is farthest away. If the places run out,
            // earlier ones repeat.
            spots.Add(places.MaxBy(place => spots.Min(spot => Vector3.Distance(spot, place))));
        }

        return [.. spots.Select(spot => organ.TopAt(spot.X, spot.Z))];
    }
}
