namespace Brenmark.Body.Stage.Models;

/// <summary>The sculpting of the organs.</summary>
internal static class OrganShapes
{
    private static readonly Color Crease = new(0.72f, 0.56f, 0.64f);
    private static readonly Color Marking = new(0.86f, 0.72f, 0.76f);

    public static Shape Brain()
    {
        const float FoldDepth = 0.026f;
        var half = Shape.Ellipsoid(new(0.14f, 0, 0.02f), new(0.22f, 0.19f, 0.24f))
            .Blend(Shape.Ellipsoid(new(0.22f, -0.02f, -0.08f), new(0.16f, 0.15f, 0.14f)), 0.06f)
            .Cut(Shape.Behind(new(0.004f, 0, 0), Vector3.UnitX), 0.07f);
        Vector3[] waves = [.. Enumerable.Range(0, 7).Select(Wave)];
        return half.Displaced(FoldDepth, point => -Furrow(point)).Painted(Crease, point => Furrow(point) * 0.9f)
            .Blend(Shape.Ellipsoid(new(0, -0.04f, 0), new(0.12f, 0.13f, 0.18f)).Colored(Crease))
            .Mirrored();

        // Waves of one length in many directions cancel along winding lines that keep an even distance apart.
        float Furrow(Vector3 point)
        {
            var sum = 0f;
            for (var index = 0; index < waves.Length; index++)
            {
                sum += MathF.Sin(Vector3.Dot(waves[index], point) + index * index * 1.3f);
            }

            return 1 / (1 + sum * sum * 1.6f);
        }

        static Vector3 Wave(int index)
        {
            var heading = Outlines.Heading(index * 180f / 7 + 8);
            return Vector3.Normalize(new Vector3(heading.X, 0.7f * Noise.Of(index, 3), heading.Y)) * 35;
        }
    }

    /// <summary>The patient's right lung, which has three lobes.</summary>
    public static Shape LungA() => Lung()
        .Grooved([new(0.24f, 0.03f), new(0.1f, 0.05f), new(-0.03f, 0.02f), new(-0.12f, -0.03f)])
        .Grooved([new(0.24f, -0.07f), new(0.12f, -0.16f), new(0.02f, -0.28f)])
        .Flipped();

    /// <summary>The patient's left lung, which has two lobes and a notch for the heart.</summary>
    public static Shape LungB() => Lung()
        .Cut(Shape.Ellipsoid(new(-0.27f, 0.05f, -0.2f), new(0.14f, 0.3f, 0.16f)), 0.08f)
        .Grooved([new(0.22f, 0.1f), new(0.13f, -0.03f), new(0.03f, -0.16f), new(-0.04f, -0.27f)]);

    public static Shape Liver() => Shape.Join(
            0.12f,
            Shape.Ellipsoid(new(-0.15f, 0, 0.04f), new(0.25f, 0.15f, 0.19f)),
            Shape.Capsule(new(-0.22f, 0, 0), new(-0.31f, -0.02f, -0.16f), 0.13f, 0.06f),
            Shape.Capsule(new(0.05f, 0, 0.07f), new(0.38f, -0.01f, 0.15f), 0.13f, 0.035f))
        .Grooved([new(0.09f, 0.22f), new(0.06f, 0.12f), new(0.06f, 0.02f), new(0.03f, -0.08f)]);

    public static Shape Stomach()
    {
        var pouch = Shape.Chain(
        [
            new(0.12f, 0, 0.1f, 0.14f), new(0.155f, 0, 0, 0.165f), new(0.09f, 0, -0.1f, 0.145f),
            new(-0.05f, 0, -0.135f, 0.105f), new(-0.17f, 0, -0.1f, 0.06f),
        ]);
        var gullet = Shape.Chain([new(0.06f, 0, 0.1f, 0.07f), new(-0.03f, 0, 0.17f, 0.048f), new(-0.06f, -0.03f, 0.26f, 0.045f)]);
        var outlet = Shape.Chain(
        [
            new(-0.19f, 0, -0.09f, 0.045f), new(-0.27f, 0, -0.08f, 0.052f), new(-0.33f, -0.01f, -0.14f, 0.048f),
            new(-0.32f, -0.04f, -0.23f, 0.045f),
        ]);
        return pouch.Blend(gullet, 0.04f).Blend(outlet, 0.02f)
            .Grooved([new(0.22f, 0.1f), new(0.235f, -0.02f), new(0.17f, -0.13f), new(0.05f, -0.185f)], 0.5f)
            .Grooved([new(0.14f, 0.07f), new(0.145f, -0.03f), new(0.08f, -0.1f), new(-0.04f, -0.125f)], 0.5f);
    }

    /// <summary>The patient's left kidney, with its hollow towards -x.</summary>
    public static Shape Kidney() => Shape.Chain(
        [
            new(-0.025f, 0, 0.1f, 0.095f), new(0.035f, 0, 0.055f, 0.108f), new(0.05f, 0, 0, 0.105f),
            new(0.035f, 0, -0.055f, 0.108f), new(-0.025f, 0, -0.1f, 0.092f),
        ])
        .Cut(Shape.Ellipsoid(new(-0.11f, 0.03f, 0), new(0.075f, 0.16f, 0.035f)), 0.05f, Crease);

    private static Shape Lung() => Shape.Join(
            0.1f,
            Shape.Capsule(new(-0.08f, 0, 0.27f), new(0.01f, -0.03f, -0.08f), 0.115f, 0.215f),
            Shape.Capsule(new(0.05f, -0.03f, -0.1f), new(0.15f, -0.03f, -0.33f), 0.17f, 0.075f))
        .Cut(Shape.Ellipsoid(new(-0.1f, 0, -0.47f), new(0.24f, 0.5f, 0.2f)), 0.07f)
        .Scaled(1, 0.85f, 1)
        .Veined([new(-0.18f, 0.17f), new(-0.08f, 0.14f), new(0, 0.17f), new(0.04f, 0.22f)])
        .Veined([new(-0.1f, 0.145f), new(-0.06f, 0.21f), new(-0.07f, 0.3f)])
        .Veined([new(-0.12f, 0.15f), new(-0.04f, 0.09f), new(0.07f, 0.1f)]);

    extension(Shape self)
    {
        private Shape Grooved(Vector2[] line, float depth = 1)
        {
            var groove = self.Along(line, 0.012f * (1 - depth), 0.012f);
            return self.Cut(groove, 0.03f * depth).Painted(groove, depth < 1 ? Marking : Crease, 0.016f);
        }

        private Shape Veined(Vector2[] line) => self.Blend(self.Along(line, -0.003f, 0.014f).Colored(Marking), 0.015f);

        private Shape Along(Vector2[] line, float lift, float radius) => Shape.Chain(
            [.. self.Trace(line, lift, 3).Select(point => new Vector4(point, radius))], 1);
    }
}
