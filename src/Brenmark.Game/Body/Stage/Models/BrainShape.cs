/*
 * Sculpts one lobe of the brain and mirrors it. Scattered spreads points over an ellipsoid, Folds
 * strings neighbouring ones into short winding chains, and Build lays these as tubes on a slightly
 * smaller-looking core, whose crease colour shows between them.
 */
namespace Brenmark.Body.Stage.Models;

/// <summary>The brain: two lobes, each covered with folds that wind between evenly scattered points.</summary>
internal static class BrainShape
{
    private const int Points = 170;
    private const int LongestFold = 7;
    private const float FoldRadius = 0.038f;
    /// <summary>
    /// Used both ways: the next point must be nearer than this to the last one, yet farther than
    /// this from the one before it.
    /// </summary>
    private const float LongestStep = 0.085f;

    /// <summary>How near to the cleft between the lobes the middle of a fold may come.</summary>
    private const float Cleft = 0.036f;

    private static readonly Vector3 Center = new(0.11f, 0, 0.015f);
    private static readonly Vector3 Radii = new(0.235f, 0.165f, 0.215f);

    public static Shape Build(Color crease)
    {
        var core = Shape.Ellipsoid(Center, Radii).Grown(0.008f);
        var folds = Folds().Select(fold => Shape.Chain([.. fold.Select(point => new Vector4(point, FoldRadius))], 3));
        // The core is cut just short of the middle to leave the cleft, and a smaller
        // crease-coloured ellipsoid then fills its depth. The paint is full within 0.004 of the
        // core and gone at 0.026, so only the valleys between folds take it.
        return Shape.Join(0.006f, folds).Blend(core.Cut(Shape.Behind(new(0.012f, 0, 0), Vector3.UnitX)), 0.006f)
            .Painted(crease, point => Maths.SmoothStep(0.026f, 0.004f, core.Distance(point)))
            .Blend(Shape.Ellipsoid(new(0, -0.02f, 0), Radii * 0.8f).Colored(crease))
            .Mirrored();
    }

    private static IEnumerable<List<Vector3>> Folds()
    {
        // Points near the middle are pushed out to the cleft, not dropped, so the lobe's inner
        // wall has folds too.
        var free = Enumerable.Range(0, Points).Select(Scattered).Where(point => point.X > 0)
            .Select(point => point with { X = MathF.Max(point.X, Cleft) }).ToList();
        while (free.Count > 0)
        {
            List<Vector3> fold = [free[0]];
            free.RemoveAt(0);
            while (fold.Count < LongestFold && free.Where(point => CanFollow(fold, point)).ToList() is [_, ..] choices)
            {
                // Noise picks among the neighbours, so the winding looks random but depends only
                // on the positions.
                fold.Add(choices.MaxBy(point => Noise.At(point * 97 + fold[^1] * 41)));
                free.Remove(fold[^1]);
            }

            // A lone point is doubled because a chain is given at least two points; it becomes a
            // round bump.
            yield return fold.Count > 1 ? fold : [fold[0], fold[0]];
        }
    }

    /// <summary>A fold that doubled straight back would close into a lump.</summary>
    private static bool CanFollow(List<Vector3> fold, Vector3 point) =>
        Vector3.Distance(fold[^1], point) < LongestStep && (fold.Count < 2 || Vector3.Distance(fold[^2], point) > LongestStep);

    private static Vector3 Scattered(int index)
    {
        const float GoldenAngle = 137.508f;
        // Heights step evenly from 169/170 down to -169/170, so the poles are never hit and the
        // root below stays real.
        var height = 1 - 2 * (index + 0.5f) / Points;
        var around = Outlines.Heading(GoldenAngle * index) * MathF.Sqrt(1 - height * height);
        return Center + Radii * new Vector3(around.X, height, around.Y);
    }
}
