namespace Brenmark.Engine.Modelling;

/// <summary>The shade in creases, found by feeling along a normal for surfaces that are nearer than they should be.</summary>
internal readonly record struct Occlusion(Shape Surroundings, float Cell, float Strength)
{
    private const int Probes = 3;

    /// <summary>Warm rather than grey, so that creases stay saturated.</summary>
    private static readonly Color Deepest = new(0.42f, 0.24f, 0.38f);

    public Color At(Vector3 point, Vector3 normal)
    {
        var (hidden, reach) = (0f, 1.5f * Cell);
        for (var probe = 0; probe < Probes && Strength > 0; probe++, reach *= 2)
        {
            hidden += Maths.Clamp01(1 - Surroundings.Distance(point + normal * reach) / reach);
        }

        return Color.Lerp(Color.White, Deepest, Strength * Maths.SmoothStep(0.05f, 0.9f, hidden / Probes));
    }
}
