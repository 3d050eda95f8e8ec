using Brenmark.Body.Stage.Models;

namespace Brenmark.Body.Stage;

/// <summary>World points from inside the heart to the surface of an organ, and that surface's normal at the last.</summary>
public sealed record VeinRoute(IReadOnlyList<Vector3> Points, Vector3 EndNormal);

/// <summary>The ways from the heart to the organs: for each, a fan of routes that leave as one trunk.</summary>
[ProcessWide]
public static class VeinRoutes
{
    public const int PerOrgan = 8;

    private const float PointSpacing = 0.055f;
    private const float MeanderWidth = 0.03f;
    private const float MeanderLength = 0.46f;
    private const float Clearance = 0.022f;

    // Consecutive routes lie far apart in the fan, since an organ mostly has a run of them.
    private static readonly int[] Lanes = [3, 5, 1, 7, 0, 4, 2, 6];

    // The fans are drawn about the patient's origin. The brain's climbs the neck and passes under the face.
    private static readonly Fan Brain = new(
        [new(-0.06f, 0.5f, 1.1f), new(-0.14f, 0.62f, 1.42f), new(-0.15f, 0.5f, 1.6f), new(-0.15f, 0.26f, 1.8f),
            new(-0.2f, 0.45f, 2.06f), new(-0.29f, 0.55f, 2.25f)],
        [new(0.06f, 0.5f, 1.1f), new(0.14f, 0.62f, 1.42f), new(0.15f, 0.5f, 1.6f), new(0.15f, 0.26f, 1.8f),
            new(0.2f, 0.45f, 2.06f), new(0.29f, 0.55f, 2.25f)],
        Bulge: new(0, 0, 0.06f));

    private static readonly Fan Lung = new(
        [new(0.08f, 0.58f, 1.02f), new(0.24f, 0.63f, 1.09f), new(0.39f, 0.6f, 1.17f), new(0.44f, 0.5f, 1.31f)],
        [new(0.08f, 0.58f, 0.92f), new(0.25f, 0.63f, 0.93f), new(0.42f, 0.6f, 0.88f), new(0.54f, 0.5f, 0.78f)],
        Bulge: new(0.06f, 0, 0.01f));

    private static readonly Fan Liver = new(
        [new(-0.05f, 0.58f, 0.92f), new(-0.17f, 0.64f, 0.7f), new(-0.36f, 0.62f, 0.58f), new(-0.57f, 0.5f, 0.52f)],
        [new(0, 0.58f, 0.88f), new(-0.09f, 0.65f, 0.66f), new(-0.16f, 0.62f, 0.52f), new(-0.27f, 0.5f, 0.4f)],
        Bulge: new(-0.1f, 0, -0.11f));

    private static readonly Fan Stomach = new(
        [new(0.1f, 0.58f, 0.88f), new(0.23f, 0.65f, 0.68f), new(0.41f, 0.62f, 0.58f), new(0.58f, 0.5f, 0.48f)],
        [new(0.06f, 0.58f, 0.86f), new(0.15f, 0.65f, 0.6f), new(0.24f, 0.62f, 0.4f), new(0.34f, 0.5f, 0.23f)],
        Bulge: new(0.05f, 0, -0.05f));

    private static readonly Fan Kidney = new(
        [new(0.03f, 0.56f, 0.88f), new(0.075f, 0.64f, 0.54f), new(0.11f, 0.62f, 0.24f), new(0.23f, 0.6f, 0.07f),
            new(0.42f, 0.5f, 0.02f)],
        [new(0.01f, 0.58f, 0.88f), new(0.012f, 0.68f, 0.5f), new(0.02f, 0.66f, 0.12f), new(0.16f, 0.6f, -0.13f),
            new(0.42f, 0.5f, -0.21f)],
        Bulge: new(0.02f, 0, 0));

    // By organ index. The kidneys' trunks lie side by side, so they have to sway together.
    private static readonly (Fan Fan, bool IsFlipped, float Phase)[] Fans =
    [
        (Brain, false, 0), (Lung, true, 0.6f), (Lung, false, 3.4f), (Liver, false, 1.2f), (Stomach, false, 4.6f),
        (Kidney, false, 2), (Kidney, true, 2),
    ];

    private static readonly VeinRoute?[,] Laid = new VeinRoute?[Fans.Length, PerOrgan];

    public static VeinRoute Of(int organIndex, int route) =>
        Laid[organIndex, route] ??= Lay(organIndex, Lanes[route] / (PerOrgan - 1f));

    private static VeinRoute Lay(int organIndex, float across)
    {
        var (fan, isFlipped, phase) = Fans[organIndex];
        var (shape, center) = (OrganModels.All[organIndex].Shape, Anatomy.Organs[organIndex].Position);
        Vector3? SurfaceUnder(Vector3 point) =>
            shape.Hit(new Ray((point - center) with { Y = shape.Bounds.Max.Y }, -Vector3.UnitY));

        var points = Meander(fan.Lane(across, isFlipped), phase, drift: across * 2.4f);
        for (var i = 0; i < points.Length; i++)
        {
            if (SurfaceUnder(points[i]) is { } surface)
            {
                points[i].Y = MathF.Max(points[i].Y, center.Y + surface.Y + (i < points.Length - 1 ? Clearance : 0));
            }
        }

        return new VeinRoute(points, shape.NormalAt(points[^1] - center, 0.05f));
    }

    /// <summary>Neighbours keep in step while they are close, and drift apart as the fan opens.</summary>
    private static Vector3[] Meander(Vector3[] lane, float phase, float drift)
    {
        var curve = new Polyline();
        curve.AddCurve(lane, 8);
        var points = new Vector3[(int)(curve.Length / PointSpacing) + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var along = i / (points.Length - 1f);
            var heading = Maths.Direction(At(along + 0.02f) - At(along - 0.02f));
            var wave = MathF.Sin(along * curve.Length / MeanderLength * MathF.Tau + phase + drift * along * along);
            var width = MeanderWidth * Maths.SmoothStep(0, 0.35f, along) * (1 - 0.7f * Maths.SmoothStep(0.8f, 1, along));
            points[i] = Anatomy.Origin + At(along) + Vector3.Cross(heading, Vector3.UnitY) * width * wave;
        }

        return points;

        Vector3 At(float along) => curve.PointAt(Maths.Clamp01(along) * curve.Length);
    }

    /// <summary>The first and the last lane, and how much further those between them reach.</summary>
    private sealed record Fan(Vector3[] First, Vector3[] Last, Vector3 Bulge)
    {
        public Vector3[] Lane(float across, bool isFlipped) =>
        [
            .. First.Select((first, i) =>
            {
                var reach = MathF.Sin(across * MathF.PI) * MathF.Pow(i / (First.Length - 1f), 3);
                return (Vector3.Lerp(first, Last[i], across) + Bulge * reach) * new Vector3(isFlipped ? -1 : 1, 1, 1);
            }),
        ];
    }
}
