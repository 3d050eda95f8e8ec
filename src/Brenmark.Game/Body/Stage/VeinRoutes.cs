namespace Brenmark.Body.Stage;

/// <summary>The ways from the heart to the organs: for each a fan of routes that leave as one trunk and spread like roots.</summary>
public static class VeinRoutes
{
    public const int PerOrgan = 8;

    private const int StepsPerSpan = 3;
    private const float Meander = 0.022f;

    // Consecutive routes lie far apart in the fan, since an organ mostly has a run of them.
    private static readonly int[] Lanes = [4, 2, 6, 0, 7, 3, 5, 1];

    // The two edges of each fan, in x and z from the patient's origin. The brain has half a fan round each cheek.
    private static readonly Fan Cheek = new(
        [new(0.01f, 1.1f), new(0.03f, 1.42f), new(0.2f, 1.62f), new(0.37f, 1.84f), new(0.36f, 2.1f), new(0.1f, 2.25f)],
        [new(0.05f, 1.1f), new(0.13f, 1.4f), new(0.32f, 1.56f), new(0.5f, 1.82f), new(0.48f, 2.2f), new(0.18f, 2.47f)]);

    private static readonly Fan Lung = new(
        [new(0.06f, 1.02f), new(0.21f, 1.12f), new(0.35f, 1.24f), new(0.46f, 1.38f)],
        [new(0.06f, 0.94f), new(0.24f, 0.89f), new(0.44f, 0.82f), new(0.64f, 0.73f)],
        Bulge: new(0.07f, 0.03f));

    private static readonly Fan Liver = new(
        [new(-0.06f, 0.9f), new(-0.2f, 0.7f), new(-0.4f, 0.6f), new(-0.64f, 0.54f)],
        [new(-0.02f, 0.88f), new(-0.12f, 0.64f), new(-0.2f, 0.48f), new(-0.28f, 0.3f)],
        Bulge: new(-0.1f, -0.1f));

    private static readonly Fan Stomach = new(
        [new(0.08f, 0.88f), new(0.24f, 0.68f), new(0.44f, 0.6f), new(0.63f, 0.5f)],
        [new(0.05f, 0.86f), new(0.14f, 0.6f), new(0.22f, 0.4f), new(0.29f, 0.17f)],
        Bulge: new(0.09f, -0.07f));

    private static readonly Fan Kidney = new(
        [new(0.04f, 0.86f), new(0.085f, 0.52f), new(0.125f, 0.22f), new(0.26f, 0.06f), new(0.46f, 0.04f)],
        [new(0.01f, 0.86f), new(0.015f, 0.48f), new(0.03f, 0.1f), new(0.17f, -0.16f), new(0.44f, -0.24f)],
        Bulge: new(0.07f, 0));

    /// <summary>World points from inside the heart, over everything, and down into the organ.</summary>
    public static Vector3[] Of(int organIndex, int route)
    {
        var lane = Lanes[route];
        var across = lane / (PerOrgan - 1f);
        var plan = organIndex switch
        {
            0 => Cheek.Lane(lane % 4 / 3f, isFlipped: lane < 4),
            1 => Lung.Lane(across, isFlipped: true),
            2 => Lung.Lane(across),
            3 => Liver.Lane(across),
            4 => Stomach.Lane(across),
            5 => Kidney.Lane(across),
            _ => Kidney.Lane(across, isFlipped: true),
        };
        return Lay(plan, Anatomy.Organs[organIndex], phase: organIndex * 2.1f + across * 1.6f);
    }

    private static Vector3[] Lay(Vector3[] plan, OrganPlace organ, float phase)
    {
        var curve = Curves.Through(plan, StepsPerSpan);
        var points = new Vector3[curve.Length];
        for (var i = 0; i < curve.Length; i++)
        {
            var along = i / (curve.Length - 1f);
            var heading = Vector3.Normalize(curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]);
            var sway = Vector3.Cross(heading, Vector3.UnitY) * Meander * along * MathF.Sin(i * 1.15f + phase);
            var height = Maths.Lerp(Anatomy.Heart.Position.Y, Anatomy.VeinHeight, Maths.SmoothStep(0, 4, i));
            height = Maths.Lerp(height, organ.Position.Y + organ.Size.Y * 0.3f, Maths.SmoothStep(curve.Length - 5, curve.Length, i + 1));
            points[i] = Anatomy.Origin + curve[i] + sway + Vector3.UnitY * height;
        }

        return points;
    }

    /// <param name="Outer">One edge.</param>
    /// <param name="Inner">The other edge.</param>
    /// <param name="Bulge">How much further the middle lanes reach than a straight line between the ends of the edges.</param>
    private sealed record Fan(Vector2[] Outer, Vector2[] Inner, Vector2 Bulge = default)
    {
        public Vector3[] Lane(float across, bool isFlipped = false) =>
        [
            .. Outer.Select((outer, i) =>
            {
                var reach = MathF.Sin(across * MathF.PI) * MathF.Pow(i / (Outer.Length - 1f), 2);
                var point = Vector2.Lerp(outer, Inner[i], across) + Bulge * reach;
                return new Vector3(isFlipped ? -point.X : point.X, 0, point.Y);
            }),
        ];
    }
}
