namespace Brenmark.Engine.Splines;

/// <summary>
/// Shows a stretch of the spline on its object as a tube with rounded ends. Several tubes may share one spline, as channels
/// with a material, a thickness and a clip range each.
/// </summary>
public sealed class Tube : Renderer
{
    private Mesh? _mesh;
    private (int Version, float Radius, float From, float To)? _meshed;

    /// <summary>At a point of size 1.</summary>
    public required float Radius { get; set; }

    /// <summary>Fewer sides make the bends coarser too.</summary>
    public int Sides { get; init; } = 12;

    /// <summary>The percent of the spline at which the tube begins.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    public override Bounds? Envelope => Spline.Bounds.Grown(Radius);

    private Spline Spline => field ??= Object.Get<Spline>();

    public void Clip(float from, float to) => (ClipFrom, ClipTo) = (from, to);

    public override Mesh? MeshToDraw()
    {
        var wanted = (Spline.Version, Radius, From: Maths.Clamp01(ClipFrom), To: Maths.Clamp01(ClipTo));
        if (Spline.Count < 2 || wanted.From >= wanted.To)
        {
            return null;
        }

        _mesh ??= new Mesh();
        if (_meshed != wanted)
        {
            _meshed = wanted;
            TubeMesher.Build(_mesh, Spline, wanted.From, wanted.To, Radius, Sides);
        }

        return _mesh;
    }
}
