/*
 * Holds the particle recipes for the surgery tools and registers the pooled ones. Suction and the
 * two beam effects are public because ToolStage attaches them to the tools as looping emitters.
 * The others are private and reach the game only through AddPools, which ties each to a Theatre
 * key; SurgeryStage calls it once for all three games.
 */
using Brenmark.Shell.Stage;
using static Brenmark.Engine.Rendering.ParticleShape;

namespace Brenmark.Surgery.Stage;

/// <summary>The suction, sparks, smoke and shock with which the tools answer.</summary>
internal static class SurgeryEffects
{
    /// <summary>
    /// The negative speed draws the sparks inwards. In a lifetime of 0.3 they cover 0.7 × 0.3 =
    /// 0.21, so they fade before they have crossed the radius of 0.3.
    /// </summary>
    public static readonly Particles[] Suction =
    [
        new(Spark)
        {
            Count = 14, Colors = [Color.White.WithAlpha(0.75f), Palette.Sky.Lighter(0.5f)], Duration = 0.4f, Lifetime = 0.3f,
            Size = 0.13f, Growth = 0.4f, Speed = -0.7f, Drag = 0, Radius = 0.3f, Heading = -32, Spread = 150,
        },
    ];

    // The beam's two effects are white, for its trigger to colour.
    public static readonly Particles[] BeamGlow =
        [new(Glow) { Count = 4, Duration = 0.2f, Lifetime = 0.2f, Size = 0.45f, Growth = 1.3f, Speed = 0 }];

    public static readonly Particles[] BeamSparks =
        [new(Spark) { Count = 14, Duration = 0.25f, Lifetime = 0.25f, Size = 0.16f, Speed = 1.9f }];

    // The debris multiplies the swirl's size by a few hundredths, and the smoke's speed by a fifth or less.
    private static readonly Particles[] Swirl =
    [
        new(Glow) { Count = 1, Colors = [Palette.Lime], Lifetime = 0.25f, Size = 8, Growth = 0.3f, Speed = 0 },
        new(Ring) { Count = 3, Duration = 0.08f, Lifetime = 0.3f, Size = 6, Growth = 0.1f, Speed = 0, Spin = 900 },
    ];

    private static readonly Particles[] Smoke =
    [
        new(Puff)
        {
            // Only the speed is scaled down later, which is why it looks large beside the size: a
            // fifth of 6 leaves 1.2.
            Count = 1, Colors = [Color.Hex(0xF1E6FF)], Lifetime = 0.4f, Size = 0.018f, Growth = 2, Speed = 6, Spread = 170,
        },
    ];

    /// <summary>
    /// The shared burst without its rings, whereas Shock keeps the whole burst and adds rings of
    /// its own.
    /// </summary>
    private static readonly Particles[] Chips =
    [
        .. Effects.Burst(Palette.Money).Where(kind => kind.Shape != Ring),
        new(Dot) { Count = 8, Colors = [Palette.Money, Palette.Video], Size = 0.06f, Lifetime = 0.5f, Speed = 2.2f, Drag = 4 },
    ];

    /// <summary>
    /// The added rings have no speed, so they spread by growth alone while the sparks fly outwards.
    /// </summary>
    private static readonly Particles[] Shock =
    [
        .. Effects.Burst(Palette.Sky),
        new(Spark) { Count = 26, Colors = [Palette.Money], Duration = 0.3f, Lifetime = 0.3f, Size = 0.34f, Speed = 3.4f },
        new(Ring) { Count = 2, Colors = [Palette.Money], Duration = 0.3f, Size = 0.2f, Growth = 6, Lifetime = 0.4f, Speed = 0 },
    ];

    public static void AddPools(ShellStage shell)
    {
        shell.Pool(Theatre.CompleteVein, 1, made => made.PooledEffect(Effects.Celebration, 0.2f));
        shell.Pool(Theatre.CutterEffect, 1, made => made.PooledEffect(Chips, 1));
        shell.Pool(Theatre.Swirl, 1, made => made.PooledEffect(Swirl, 1));
        shell.Pool(Theatre.ElectricShock, 1, made => made.PooledEffect(Shock, 0.8f));

        // Asked for at every fixed step.
        shell.Pool(Theatre.LaserSmoke, 14, made => made.PooledEffect(Smoke, 1), shouldExpand: false);
    }
}
