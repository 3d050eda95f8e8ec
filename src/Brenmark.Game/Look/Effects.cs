using static Brenmark.Engine.Rendering.ParticleShape;

namespace Brenmark.Look;

/// <summary>The particle effects that all modes share. Each is about one unit across, until its object is scaled.</summary>
public static class Effects
{
    private static readonly Color[] Golden = [Palette.Money, Color.White, Palette.Video];

    /// <summary>A party popper, for the biggest moments.</summary>
    public static Particles[] Confetti { get; } =
    [
        Flash(Palette.Money, size: 1.2f),
        new(ParticleShape.Confetti)
        {
            Count = 70, Colors = [.. Palette.Party], Size = 0.1f, Lifetime = 1.9f, Speed = 3.6f, Spread = 220,
            Drag = 3.4f, Gravity = 1.7f, Spin = 400, Variety = 0.6f,
        },
        new(Star) { Count = 9, Colors = Golden, Size = 0.17f, Lifetime = 1.1f, Speed = 2.6f, Drag = 3.5f, Gravity = 0.7f },
    ];

    /// <summary>A ring of gold stars, for something opened or finished.</summary>
    public static Particles[] Celebration { get; } =
    [
        .. Burst(Palette.Money),
        new(Star) { Count = 10, Colors = Golden, Size = 0.2f, Lifetime = 0.95f, Speed = 2.5f, Drag = 4.5f, Variety = 0.35f },
    ];

    /// <summary>Stars that twinkle in and around something; it loops well.</summary>
    public static Particles[] Sparkle { get; } =
    [
        new(Star) { Count = 9, Colors = Golden, Size = 0.15f, Duration = 0.8f, Lifetime = 0.7f, Speed = 0.2f, Radius = 0.45f },
    ];

    /// <summary>A flash, a ring and sparks.</summary>
    public static Particles[] Burst(Color color) =>
    [
        Flash(color, size: 0.9f),
        .. Ring(color),
        new(Spark) { Count = 14, Colors = [color, Color.White], Size = 0.26f, Lifetime = 0.5f, Speed = 3.2f, Drag = 5 },
    ];

    /// <summary>A cloud, thick enough to hide one thing being swapped for another.</summary>
    public static Particles[] Puff(Color color) =>
    [
        new(ParticleShape.Puff)
        {
            Count = 14, Colors = [color, color.Lighter(0.5f)], Size = 0.34f, Growth = 1.5f, Lifetime = 0.85f,
            Speed = 1.5f, Drag = 4.5f, Gravity = -0.3f, Variety = 0.4f,
        },
        new(ParticleShape.Puff) { Count = 3, Colors = [color], Size = 0.55f, Growth = 1.3f, Lifetime = 0.7f, Speed = 0.3f },
    ];

    public static Particles[] Ring(Color color) =>
    [
        new(ParticleShape.Ring) { Count = 1, Colors = [color.Lit()], Size = 0.2f, Growth = 5.5f, Lifetime = 0.5f, Speed = 0 },
    ];

    extension(SceneObject made)
    {
        /// <summary>Makes this an effect of about the given width, which plays when taken from the pool and then returns.</summary>
        public ParticleEmitter PooledEffect(Particles[] effect, float size)
        {
            var emitter = made.Scaled(size).Add(new ParticleEmitter { Effect = effect });
            made.Add<ParticleBackToPool>();
            return emitter;
        }

        /// <summary>Makes this a text that floats over the models, with the object's own up as the screen's.</summary>
        public Label FloatingText(string text, float fontSize, bool isUpright = false)
        {
            var label = made.Turned(isUpright ? 0 : 90, 0, 0).Text3D("Text", text, fontSize);
            label.Object.Get<Canvas>().IsOverModels = true;
            return label.Styled(TextStyles.Heavy).Tinted(Palette.Earnings);
        }
    }

    private static Particles Flash(Color color, float size) =>
        new(Glow) { Count = 1, Colors = [color], Size = size, Growth = 1.5f, Lifetime = 0.35f, Speed = 0 };
}
