using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

public sealed partial class Shape
{
    /// <summary>Joins many shapes, with a fillet about <paramref name="softness"/> wide wherever two meet.</summary>
    public static Shape Join(float softness, params IEnumerable<Shape> shapes)
    {
        return Halves([.. shapes]);

        // A balanced tree lets one test of bounds rule out many neighbours at once.
        Shape Halves(Shape[] all) =>
            all.Length == 1 ? all[0] : Halves(all[..(all.Length / 2)]).Blend(Halves(all[(all.Length / 2)..]), softness);
    }

    /// <summary>Adds a shape. Colours blend across the fillet.</summary>
    public Shape Blend(Shape other, float softness = 0) => new(
        Bounds.Including(other.Bounds).Grown(softness / 4),
        [MethodImpl(Hot)] (point) =>
        {
            var (gap, otherGap) = (GapToBounds(point), other.GapToBounds(point));
            var (near, far, farGap) = gap <= otherGap ? (this, other, otherGap) : (other, this, gap);
            var nearest = near._distance(point);
            return farGap > 0 && farGap >= nearest + softness ? nearest : SoftMin(nearest, far._distance(point), softness);
        },
        point => Mix(point, other, _distance(point) - other._distance(point), softness));

    /// <summary>Takes a shape away. The hollow is given the <paramref name="lining"/>, or keeps this shape's colour.</summary>
    public Shape Cut(Shape tool, float softness = 0, Color? lining = null) => new(
        Bounds,
        [MethodImpl(Hot)] (point) =>
        {
            var (own, gap) = (_distance(point), tool.GapToBounds(point));
            return gap > 0 && gap >= softness - own ? own : -SoftMin(-own, tool._distance(point), softness);
        },
        lining is { } inside
            ? point => Color.Lerp(_color(point), inside, Share(-tool._distance(point) - _distance(point), softness))
            : _color);

    /// <summary>Keeps only what also lies within another shape, in this shape's colours.</summary>
    public Shape Intersect(Shape other, float softness = 0) => new(
        new Bounds(Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max)),
        point => -SoftMin(-_distance(point), -other._distance(point), softness),
        _color);

    /// <summary>The part on the +x side together with its reflection.</summary>
    public Shape Mirrored() =>
        Warped(Bounds with { Min = Bounds.Min with { X = -Bounds.Max.X } }, point => point with { X = MathF.Abs(point.X) });

    /// <summary>The reflection alone, in x.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moves the shape's origin to a place.</summary>
    public Shape At(Vector3 place) => Warped(new Bounds(Bounds.Min + place, Bounds.Max + place), point => point - place);

    public Shape Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    public Shape Turned(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var back = Matrix4x4.Transpose(turn);
        return Warped(Bounds.Transformed(turn), point => Vector3.TransformNormal(point, back));
    }

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var least = MathF.Min(MathF.Abs(x), MathF.Min(MathF.Abs(y), MathF.Abs(z)));
        return new Shape(
            Bounds.Transformed(Matrix4x4.CreateScale(scale)),
            point => _distance(point / scale) * least,
            point => _color(point / scale));
    }

    /// <summary>Thickens the shape all round; a negative amount thins it.</summary>
    public Shape Grown(float amount) => new(Bounds.Grown(MathF.Max(amount, 0)), point => _distance(point) - amount, _color);

    /// <summary>Raises the surface by <paramref name="height"/> times a pattern that runs from -1 to 1.</summary>
    public Shape Displaced(float height, Func<Vector3, float> pattern) =>
        new(Bounds.Grown(MathF.Abs(height)), point => _distance(point) - height * pattern(point), _color);

    /// <summary>Makes the surface lumpy, with lumps about <paramref name="size"/> across.</summary>
    public Shape Roughened(float height, float size) => Displaced(height, point => Noise.At(point / size));

    public Shape Colored(Color color) => new(Bounds, _distance, _ => color);

    /// <summary>Colours what lies within a region, fading over <paramref name="softness"/> on either side of its edge.</summary>
    public Shape Painted(Shape region, Color color, float softness = 0.01f) =>
        Painted(color, point => Maths.SmoothStep(softness, -softness, region._distance(point)));

    /// <summary>Colours each point by an amount from 0 to 1.</summary>
    public Shape Painted(Color color, Func<Vector3, float> amount) =>
        new(Bounds, _distance, point => Color.Lerp(_color(point), color, amount(point)));

    [MethodImpl(Hot)]
    private static float SoftMin(float a, float b, float softness)
    {
        var overlap = softness - MathF.Abs(a - b);
        return float.MinNative(a, b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }

    private static float Share(float lead, float softness) => Maths.SmoothStep(-softness / 2 - 1e-4f, softness / 2 + 1e-4f, lead);

    private Color Mix(Vector3 point, Shape other, float lead, float softness) => Share(lead, softness) switch
    {
        0 => _color(point),
        1 => other._color(point),
        var share => Color.Lerp(_color(point), other._color(point), share),
    };

    private Shape Warped(Bounds bounds, Func<Vector3, Vector3> toOwn) =>
        new(bounds, point => _distance(toOwn(point)), point => _color(toOwn(point)));

    private float GapToBounds(Vector3 point) => Vector3.Distance(point, Vector3.ClampNative(point, Bounds.Min, Bounds.Max));
}
