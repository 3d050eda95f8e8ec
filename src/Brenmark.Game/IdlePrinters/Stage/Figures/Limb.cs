namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>A form around a curve, with a dome at either end. Each knot is x, y, z and the radius there.</summary>
internal sealed record Limb(params Vector4[] Knots) : Form
{
    private const int DomeRings = 5;

    private (Ring[] Rings, float[] Distances)? _profile;

    /// <summary>The radius towards the front, as a share of the radius towards the sides.</summary>
    public float Depth { get; init; } = 1;

    /// <summary>How far the ends bulge, as a share of their radius.</summary>
    public float Dome { get; init; } = 1;

    /// <summary>Its front. The curve must never run this way.</summary>
    public Vector3 Facing { get; init; } = -Vector3.UnitZ;

    /// <summary>By <c>along</c>.</summary>
    public Func<float, Color> Paint { get; init; } = _ => Color.White;

    public override float Length => Profile.Distances[^1];

    private (Ring[] Rings, float[] Distances) Profile => _profile ??= Measure();

    /// <summary>With its poles on an axis, which is upright unless given.</summary>
    public static Limb Ball(float x, float y, float z, float radius, Vector3? axis = null)
    {
        var (center, half) = (new Vector3(x, y, z), (axis ?? -Vector3.UnitY) * 0.005f);
        return new Limb(new Vector4(center - half, radius), new Vector4(center + half, radius))
        {
            Facing = MathF.Abs(half.Z) > 0 ? Vector3.UnitY : -Vector3.UnitZ,
        };
    }

    /// <summary>Itself for a side of 1, and its reflection in x for -1.</summary>
    public Limb OnSide(int side) => this with
    {
        Knots = [.. Knots.Select(knot => knot with { X = knot.X * side })],
        Facing = Facing with { X = Facing.X * side },
        _profile = null,
    };

    public Limb Moved(float x, float y, float z) =>
        this with { Knots = [.. Knots.Select(knot => knot + new Vector4(x, y, z, 0))], _profile = null };

    public override Vector3 PointAt(float along, float around)
    {
        var (from, to, t) = Between(along);
        var (sin, cos) = float.SinCosPi(2 * around);
        return Vector3.Lerp(from.Center + from.Front * cos + from.Side * sin, to.Center + to.Front * cos + to.Side * sin, t);
    }

    public override Color ColorAt(float along, Vector3 point) => Paint(along);

    public override float GirthAt(float along)
    {
        var (from, to, t) = Between(along);
        return MathF.PI * (1 + Depth) * float.Lerp(from.Side.Length(), to.Side.Length(), t);
    }

    private (Ring From, Ring To, float T) Between(float along)
    {
        var (rings, distances) = Profile;
        var found = Array.BinarySearch(distances, along * Length);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, rings.Length - 1);
        return (rings[next - 1], rings[next], Maths.InverseLerp(distances[next - 1], distances[next], along * Length));
    }

    private (Ring[], float[]) Measure()
    {
        var curve = Curves.Smooth(Knots, Knots.Length > 2 ? 6 : 1);
        var last = curve.Length - 1;
        var rings = new Ring[curve.Length + 2 * DomeRings];
        var distances = new float[rings.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var at = Math.Clamp(i - DomeRings, 0, last);
            var onwards = Maths.Direction((curve[Math.Min(at + 1, last)] - curve[Math.Max(at - 1, 0)]).AsVector3());
            var front = Maths.Direction(Facing - onwards * Vector3.Dot(Facing, onwards));
            var dome = Outlines.Heading(90f * (i - DomeRings - at) / DomeRings) * curve[at].W;
            var center = curve[at].AsVector3() + onwards * (dome.Y * Dome);
            rings[i] = new Ring(center, front * (dome.X * Depth), Vector3.Cross(onwards, front) * dome.X);
            distances[i] = i == 0 ? 0 : distances[i - 1] + rings[i].DistanceTo(rings[i - 1]);
        }

        return (rings, distances);
    }

    private readonly record struct Ring(Vector3 Center, Vector3 Front, Vector3 Side)
    {
        public float DistanceTo(Ring other) =>
            float.Hypot(Vector3.Distance(Center, other.Center), Side.Length() - other.Side.Length());
    }
}
