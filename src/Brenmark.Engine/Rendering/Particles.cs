namespace Brenmark.Engine.Rendering;

public enum ParticleShape
{
    /// <summary>A streak that points the way it flies.</summary>
    Spark,

    /// <summary>A cartoon cloud.</summary>
    Puff,
    Star,

    /// <summary>A slip of paper that flutters.</summary>
    Confetti,
    Ring,

    /// <summary>A glossy bead, for drops and crumbs.</summary>
    Dot,

    /// <summary>A light that fades to nothing at its edge.</summary>
    Glow,
}

/// <summary>
/// One kind of particle in an effect. Directions are the camera's (x right, y up the screen), so that an effect looks the
/// same on every stage. Lengths are in units of the emitter's object, and times in seconds.
/// </summary>
[ProcessWide]
public sealed record Particles(ParticleShape Shape)
{
    public int Count { get; init; } = 12;

    public float Delay { get; init; }

    /// <summary>The time over which the particles are born; 0 is one burst. A looping emitter starts over after it.</summary>
    public float Duration { get; init; }

    public float Lifetime { get; init; } = 0.6f;

    public float Speed { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public float Size { get; init; } = 0.1f;

    /// <summary>The size at death, as a multiple of <see cref="Size"/>.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share by which a particle's lifetime, speed and size may fall short.</summary>
    public float Variety { get; init; } = 0.5f;

    /// <summary>The particles take these in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Heading { get; init; }

    /// <summary>The width of the fan about the heading, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far out along its way a particle may be born. With a negative speed it then flies inwards.</summary>
    public float Radius { get; init; }

    /// <summary>Acceleration down the screen; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle: it comes to rest after Speed / Drag.</summary>
    public float Drag { get; init; } = 2;

    /// <summary>Degrees a second about a particle's own middle, either way.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Degrees a second about the emitter.</summary>
    public float Swirl { get; init; }

    internal float Period => Duration > 0 ? Duration : Lifetime;

    /// <summary>How far from its birthplace a particle could show, were there no drag.</summary>
    internal float Reach(float speedScale, float sizeScale) =>
        Radius + (Math.Abs(Speed * speedScale) + Math.Abs(Gravity) * Lifetime / 2) * Lifetime
        + Size * sizeScale * Math.Max(1, Growth);

    internal float BirthOf(int number) => Delay + (Duration > 0 ? number * Duration / Count : number / Count * Period);

    /// <summary>How many have been born by a time, if the emitter goes on looping.</summary>
    internal int BornBy(float time) =>
        time < Delay ? 0
        : Duration > 0 ? (int)((time - Delay) / Duration * Count) + 1
        : ((int)((time - Delay) / Period) + 1) * Count;
}
