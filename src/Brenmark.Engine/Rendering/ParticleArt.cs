/*
 * Keeps one set of triangles for each particle shape, made once for the process and then stamped
 * into a mesh for every particle shown. Draw composes a shape either from fans, which can be
 * stacked, or from one call of Bands. Outlines run clockwise, so that the fronts face -z like the
 * normals that Stamp gives.
 */
namespace Brenmark.Engine.Rendering;

/// <summary>The flat picture of one particle shape, one unit wide, in tones of whatever colour it is given.</summary>
[ProcessWide]
internal sealed class ParticleArt
{
    private static readonly Tone Plain = new(0);
    private static readonly Tone Faded = new(0, 0);

    /// <summary>
    /// Must stay below Plain and Faded: static fields are set in the order they are written, and a
    /// Tone not yet set has an opacity of 0. Indexing by the shape's number works because the enum
    /// counts up from 0 without gaps.
    /// </summary>
    private static readonly ParticleArt[] ByShape = [.. Enum.GetValues<ParticleShape>().Select(Draw)];

    private readonly List<(Vector2 Point, Tone Tone)> _vertices = [];
    private readonly List<int> _indices = [];

    public static ParticleArt Of(ParticleShape shape) => ByShape[(int)shape];

    public void Stamp(Mesh mesh, in Matrix3x2 pose, Vector3 origin, Color color)
    {
        // The art's indices count from 0, so they are shifted past the vertices of particles
        // stamped earlier.
        var first = mesh.Positions.Count;
        foreach (var (point, tone) in _vertices)
        {
            var toned = tone.Lightness < 0 ? color.Darker(-tone.Lightness) : color.Lighter(tone.Lightness);
            // The pose acts within the flat of the picture; only the origin brings in depth.
            var place = origin + new Vector3(Vector2.Transform(point, pose), 0);
            mesh.AddVertex(place, -Vector3.UnitZ, toned.WithAlpha(color.A * tone.Opacity));
        }

        foreach (var index in _indices)
        {
            mesh.Indices.Add(first + index);
        }
    }

    private static ParticleArt Draw(ParticleShape shape) => shape switch
    {
        ParticleShape.Spark => new ParticleArt().Fan(
            new(0, 0.22f),
            new Tone(0.85f),
            [new(0, 0.5f), new(0.08f, 0.4f), new(0.1f, 0.25f), new(0, -0.5f), new(-0.1f, 0.25f), new(-0.08f, 0.4f)],
            Plain),
        ParticleShape.Puff => new ParticleArt()
            .Fan(Vector2.Zero, new Tone(-0.06f), Round(42, at => 0.41f + 0.09f * Lobes(7, at)), new Tone(-0.1f))
            .Fan(new(-0.08f, 0.12f), new Tone(0.5f), Round(30, at => 0.32f + 0.08f * Lobes(5, at), new(-0.03f, 0.05f)), Plain),
        ParticleShape.Star => new ParticleArt()
            .Fan(Vector2.Zero, new Tone(0.75f), Round(10, at => 0.5f - 0.26f * Lobes(5, at)), Plain),
        ParticleShape.Confetti => new ParticleArt()
            .Fan(Vector2.Zero, new Tone(0.2f), [new(-0.5f, 0.3f), new(0.5f, 0.3f), new(0.5f, -0.3f), new(-0.5f, -0.3f)], Plain),
        ParticleShape.Ring => new ParticleArt()
            .Bands(48, (0.33f, Faded), (0.45f, new(0, 0.45f)), (0.465f, new(0.4f)), (0.49f, new(0.4f)), (0.5f, Faded)),
        ParticleShape.Dot => new ParticleArt()
            .Fan(new(-0.12f, 0.14f), new Tone(0.2f), Round(14, _ => 0.5f), new Tone(-0.14f))
            .Fan(new(-0.16f, 0.18f), new Tone(0.9f), Round(6, _ => 0.12f, new(-0.16f, 0.18f)), new Tone(0.7f)),
        _ => new ParticleArt().Bands(20, (0, new(0.7f)), (0.14f, new(0.3f, 0.75f)), (0.3f, new(0, 0.25f)), (0.5f, Faded)),
    };

    /// <summary>
    /// Goes from 0 to 1 and back, count times in a full turn. The star has 10 corners for 5 lobes,
    /// so its radius alternates between 0.5 (at 0 degrees) and 0.24 (at 36). Corner counts are
    /// multiples of the lobes, which keeps the lobes alike.
    /// </summary>
    private static float Lobes(int count, float angle) => MathF.Abs(MathF.Sin(angle * count / 2));

    private static Vector2[] Round(int corners, Func<float, float> radius, Vector2 middle = default) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => corner * MathF.Tau / corners)
            .Select(at => middle + new Vector2(MathF.Sin(at), MathF.Cos(at)) * radius(at)),
    ];

    private ParticleArt Fan(Vector2 middle, Tone middleTone, Vector2[] outline, Tone edgeTone)
    {
        // Indices start from here, so a second fan can lie over the first.
        var first = _vertices.Count;
        _vertices.Add((middle, middleTone));
        for (var i = 0; i < outline.Length; i++)
        {
            _vertices.Add((outline[i], edgeTone));
            _indices.AddRange(first, first + 1 + i, first + 1 + (i + 1) % outline.Length);
        }

        return this;
    }

    /// <summary>
    /// Joins each circle to the one after it with quads, across which the tones blend. The indices
    /// count from vertex 0, so the art must still be empty.
    /// </summary>
    private ParticleArt Bands(int corners, params (float Radius, Tone Tone)[] circles)
    {
        foreach (var (radius, tone) in circles)
        {
            _vertices.AddRange(Round(corners, _ => radius).Select(point => (point, tone)));
        }

        for (var inner = 0; inner < _vertices.Count - corners; inner++)
        {
            // The next corner on the same circle: with 48 corners, 95 leads back to 48, not on to
            // 96.
            var next = inner - inner % corners + (inner + 1) % corners;
            _indices.AddRange(inner, inner + corners, next + corners, inner, next + corners, next);
        }

        return this;
    }

    /// <summary>Lightness runs from -1 (black) through 0 (the colour) to 1 (white).</summary>
    private readonly record struct Tone(float Lightness, float Opacity = 1);
}
