/*
 * Rebuilds one mesh from the emitter's time on each call of Build. AddLiving works out which
 * particle numbers can be alive, and Add turns each number into dice, a flight, a look and a stamp
 * of ParticleArt. Only the seed and the birth places last between frames, and Restart must renew
 * them when a play begins. Birth places are kept in world space and brought into mesh space each
 * time, since the emitter and the camera may have moved.
 */
namespace Brenmark.Engine.Rendering;

/// <summary>Makes the mesh of an emitter's particles. Each one's flight follows from its number: nothing is stepped.</summary>
internal sealed class ParticleMesher(ParticleEmitter emitter)
{
    private const float GoldenRatio = 0.618034f;
    private const float LeastDrag = 0.05f;
    private const float Flutter = 9;

    // Shares of a lifetime.
    private const float PopIn = 0.12f;
    private const float ShrinkFrom = 0.6f;

    private readonly Mesh _mesh = new();

    /// <summary>Where in the world each living particle of a stream was born, so that a moving emitter leaves a trail.</summary>
    private readonly (int Number, Vector3 Place)[][] _births =
        [.. emitter.Effect.Select(kind => new (int, Vector3)[kind.Count * (int)(kind.Lifetime / kind.Period + 2)])];

    private uint _seed = (uint)BitConverter.SingleToInt32Bits(emitter.Object.Position.Length());

    public void Restart()
    {
        // A new seed makes the next play differ. Numbers start from 0 again, so places left from
        // the last play would be taken for the new particles'.
        _seed++;
        foreach (var births in _births)
        {
            Array.Clear(births);
        }
    }

    public Mesh Build()
    {
        _mesh.Clear();
        // An object scaled to zero has no inverse; the mesh then stays empty.
        if (Matrix4x4.Invert(emitter.MeshToWorld, out var worldToMesh))
        {
            for (var i = 0; i < emitter.Effect.Length; i++)
            {
                AddLiving(i, worldToMesh);
            }
        }

        return _mesh;
    }

    /// <summary>From 0 to 1, always the same for one trait of one particle.</summary>
    private static float Dice(uint particle, uint trait)
    {
        var hash = particle * 0x9E3779B1 + trait * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        // The top 24 bits fit a float exactly, so the result stays below 1.
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>
    /// The angle is negated to turn clockwise: straight up turned by 90 degrees points right.
    /// </summary>
    private static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)));

    private void AddLiving(int kindIndex, in Matrix4x4 worldToMesh)
    {
        var kind = emitter.Effect[kindIndex];
        var born = kind.BornBy(Math.Min(emitter.Time, emitter.Births.Until));
        var end = emitter.IsLooping ? born : Math.Min(born, kind.Count);
        // Starts at the oldest number that may still live, or later if the room is short, which
        // drops the oldest first. With Count 10, Duration 1, Lifetime 0.5 and no delay, at time
        // 0.73 numbers 3 to 7 are drawn.
        for (var number = Math.Max(kind.BornBy(emitter.Time - kind.Lifetime), end - emitter.Room); number < end; number++)
        {
            if (kind.BirthOf(number) >= emitter.Births.From)
            {
                // A stream's particles stay where they were born, while a burst moves along with
                // its emitter.
                var origin = kind.Duration > 0 ? Vector3.Transform(BirthPlace(kindIndex, number), worldToMesh) : Vector3.Zero;
                Add(kind, number, _seed * 7919 + (uint)kindIndex * 104729, origin);
            }
        }
    }

    private Vector3 BirthPlace(int kindIndex, int number)
    {
        // Slots are reused in turn, and there are more of them than particles alive at once: Count
        // 10, Duration 1 and Lifetime 0.5 give 20 slots for about 5.
        ref var birth = ref _births[kindIndex][number % _births[kindIndex].Length];
        // Numbers are stored one higher, so that a cleared slot is not mistaken for particle 0.
        // The place is noted when the particle is first built.
        if (birth.Number != number + 1)
        {
            birth = (number + 1, emitter.Object.Position);
        }

        return birth.Place;
    }

    private void Add(Particles kind, int number, uint seed, Vector3 origin)
    {
        var particle = seed + (uint)number;
        // Variety only takes away: 0.6 with a variety of 0.5 and a roll of 0.5 gives 0.45. A lone
        // particle keeps its full values.
        float Varied(float value, uint trait) => value * (1 - (kind.Count > 1 ? kind.Variety * Dice(particle, trait) : 0));

        var age = emitter.Time - kind.BirthOf(number);
        var life = age / Varied(kind.Lifetime, 0);
        // AddLiving goes by the kind's full lifetime, but this particle's own may be shorter.
        if (life >= 1)
        {
            return;
        }

        // Stepping round by the golden ratio fills the fan evenly, however few particles there are.
        var across = Maths.Repeat(Dice(seed, 1) + number * GoldenRatio, 1) - 0.5f;
        var way = Turned(Vector2.UnitY, kind.Heading + across * kind.Spread + kind.Swirl * age);
        var (offset, velocity) = Fly(kind, way * Varied(kind.Speed * emitter.StartSpeed, 2), age);
        // Shares its trait with the speed, so particles born farther out are also the faster ones.
        offset += way * Varied(kind.Radius, 2);

        // Growth is quick at first: halfway through life, a growth of 3 has already reached 2.5.
        // The last factor pops the particle in from 0.4 of its size.
        var swell = Maths.Lerp(1, kind.Growth, 1 - (1 - life) * (1 - life)) * (0.4f + 0.6f * Maths.SmoothStep(0, PopIn, life));
        var look = new Look(
            emitter.StartSize.AsVector2() * (Varied(kind.Size, 3) * swell),
            Dice(particle, 4) * MathF.Tau + float.DegreesToRadians(kind.Spin) * age * (Dice(particle, 5) * 2 - 1),
            kind.Colors[number % kind.Colors.Length] * emitter.StartColor);
        var (size, turn, color) = InCharacter(kind.Shape, Dying(kind.Shape, look, life), velocity, age);
        // Scaling comes first, so that width and height follow the particle's own axes.
        var pose = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(offset);
        ParticleArt.Of(kind.Shape).Stamp(_mesh, pose, origin, color);
    }

    /// <summary>Light fades away; solid things, which fading would only make muddy, shrink.</summary>
    private static Look Dying(ParticleShape shape, Look look, float life) => shape is ParticleShape.Ring or ParticleShape.Glow
        ? look with { Color = look.Color.WithAlpha(look.Color.A * (1 - life * life)) }
        : look with { Size = look.Size * (1 - Maths.SmoothStep(ShrinkFrom, 1, life)) };

    /// <summary>
    /// A spark flying right gets a turn of -90 degrees, which lays its upright picture along its
    /// path. Confetti's width passes through zero to negative, which mirrors the slip; the
    /// emitter's two-sided material keeps it visible.
    /// </summary>
    private static Look InCharacter(ParticleShape shape, Look look, Vector2 velocity, float age) => shape switch
    {
        ParticleShape.Spark => look with { Turn = MathF.Atan2(-velocity.X, velocity.Y) },
        ParticleShape.Confetti => look with { Size = look.Size * new Vector2(1, MathF.Cos(look.Turn * 2 + age * Flutter)) },

        // Their light is painted on, so they stay about upright.
        ParticleShape.Puff or ParticleShape.Dot => look with { Turn = MathF.Sin(look.Turn) * 0.4f },
        _ => look,
    };

    private static (Vector2 Offset, Vector2 Velocity) Fly(Particles kind, Vector2 launch, float age)
    {
        // The floor keeps the divisions below from dividing by zero.
        var drag = Math.Max(kind.Drag, LeastDrag);
        var terminal = new Vector2(0, -kind.Gravity / drag);
        var left = MathF.Exp(-drag * age);
        // Solves the flight exactly for any age: speed decays from launch towards terminal.
        // Without gravity, a launch at 1 with a drag of 2 comes to rest 0.5 away.
        return (terminal * age + (launch - terminal) * ((1 - left) / drag), terminal + (launch - terminal) * left);
    }

    /// <summary>The turn is in radians.</summary>
    private readonly record struct Look(Vector2 Size, float Turn, Color Color);
}
