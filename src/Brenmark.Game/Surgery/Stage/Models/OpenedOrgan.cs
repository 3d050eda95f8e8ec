using Brenmark.Body.Stage.Models;

namespace Brenmark.Surgery.Stage.Models;

/// <summary>An organ enlarged to fill the screen and parted at its middle height, into a lid and a hollow bowl.</summary>
[ProcessWide]
internal sealed class OpenedOrgan
{
    public const float Depth = 0.12f;

    private const float Wall = 0.1f;
    private const float Flattening = 0.7f;

    private readonly Lazy<Shape> _shape;
    private readonly Lazy<Vector2[]> _places;

    /// <param name="organ">The organ as it is in the body.</param>
    /// <param name="scale">Its enlargement across and up the screen.</param>
    /// <param name="yaw">Turns its long side up the screen.</param>
    /// <param name="middle">The point of the organ, in x and z, that comes to the middle of the table.</param>
    public OpenedOrgan(OrganModel organ, Vector2 scale, float yaw, Vector2 middle)
    {
        var shift = new Vector3(-middle.X, 0, -middle.Y);
        _shape = new(() => organ.Shape.At(shift).Turned(0, yaw, 0).Scaled(scale.X, scale.Y, scale.Y));
        _places = new(() => DebrisPlan.Scatter(Inset));
        Bowl = new Model(() => BuildBowl(organ.Color));
        Lid = new Model(() => Solids.Join(organ.CloseUp.Mesh.Tinted(organ.Color), Ailments.Infection(organ.Shape, 0.4f))
            .Trimmed((point, _) => point.Y > 0)
            .At(shift).Turned(0, yaw, 0).Scaled(scale.X * 1.01f, scale.Y * Flattening, scale.Y * 1.01f).At(0, 0.02f, 0));
    }

    public Model Bowl { get; }

    public Model Lid { get; }

    /// <summary>Where the debris lies, in x and z.</summary>
    public Vector2[] Places => _places.Value;

    /// <summary>How far a place lies inside the hollow's wall.</summary>
    private float Inset(Vector2 place) => -_shape.Value.Distance(new Vector3(place.X, 0, place.Y)) - Wall;

    private Mesh BuildBowl(Color color)
    {
        var whole = _shape.Value;
        var hollow = new Shape(whole.Bounds, point => -Inset(Flat(point)))
            .Intersect(Shape.Box(Vector3.UnitY * (1 - Depth), new Vector3(6, 2, 6)), 0.1f);
        var lining = Color.Lerp(color, Color.Hex(0xB02450), 0.62f);
        return whole.Colored(color)
            .Intersect(Shape.Box(new Vector3(0, -0.2f, 0), new Vector3(6, 0.5f, 6)), 0.05f)
            .Painted(color.Lighter(0.5f), point => Maths.SmoothStep(0.02f, 0.045f, point.Y))
            .Cut(hollow.Displaced(0.012f, Folds), 0.05f, lining)
            .Painted(lining.Lighter(0.16f), point => Folds(point) * Maths.SmoothStep(0, 0.15f, Inset(Flat(point))))
            .ToMesh(0.022f, 0.5f)
            .Trimmed((_, normal) => normal.Y > -0.5f)
            .Simplified(0.2f);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float Folds(Vector3 point) => MathF.Sin(point.Z * 17 + 3 * Noise.At(point with { Y = 0 } * 2.2f));
}
