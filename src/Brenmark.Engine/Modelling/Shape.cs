using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

/// <summary>
/// A coloured solid, known by its signed distance: negative inside, positive outside. Shapes never change, so each operation
/// gives a new one and any thread may sample them. Details narrower than two cells are lost in meshing.
/// </summary>
[ProcessWide]
public sealed partial class Shape(Bounds bounds, Func<Vector3, float> distance, Func<Vector3, Color>? color = null)
{
    /// <summary>Meshing is over before the runtime would get round to optimising its inner loops by itself.</summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private const float GradientStep = 0.001f;

    private readonly Func<Vector3, float> _distance = distance;
    private readonly Func<Vector3, Color> _color = color ?? (_ => Color.White);

    /// <summary>Holds the whole shape, though not always tightly.</summary>
    public Bounds Bounds { get; } = bounds;

    public float Distance(Vector3 point) => _distance(point);

    public bool Contains(Vector3 point) => _distance(point) < 0;

    public Color ColorAt(Vector3 point) => _color(point);

    public Vector3 NormalAt(Vector3 point, float step = GradientStep) => Maths.Direction(Gradient(point, step));

    /// <summary>Where a ray from outside first meets the surface: the place for a detail that lies on it.</summary>
    public Vector3? Hit(Ray ray)
    {
        const float Touching = 0.0005f;
        var reach = Vector3.Distance(ray.Origin, Bounds.Center) + Bounds.Size.Length();
        for (var travelled = 0f; travelled < reach;)
        {
            var gap = _distance(ray.PointAt(travelled));
            if (gap < Touching)
            {
                return ray.PointAt(travelled);
            }

            travelled += gap * 0.8f;
        }

        return null;
    }

    /// <summary>The highest point of the surface over a place, or the point at middle height where there is none.</summary>
    public Vector3 TopAt(float x, float z) =>
        Hit(new Ray(new Vector3(x, Bounds.Max.Y + 0.01f, z), -Vector3.UnitY)) ?? new Vector3(x, Bounds.Center.Y, z);

    /// <summary>Meshes the surface. The count of triangles is about three times its area over the square of the cell.</summary>
    /// <param name="cell">The length of a triangle's side, roughly.</param>
    /// <param name="occlusion">How strongly creases darken, from 0 to 1.</param>
    /// <param name="neighbours">What else shades the surface without being part of it.</param>
    public Mesh ToMesh(float cell, float occlusion = 0.6f, Shape? neighbours = null) =>
        new SurfaceNet(this, cell).Build(new Occlusion(neighbours is null ? this : Blend(neighbours), cell, occlusion));

    /// <summary>Samples the four corners of a tetrahedron, which is two fewer than the axes need.</summary>
    [MethodImpl(Hot)]
    internal Vector3 Gradient(Vector3 point, float step)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var sum = a * _distance(point + a * step) + b * _distance(point + b * step)
            + c * _distance(point + c * step) + d * _distance(point + d * step);
        return sum / (4 * step);
    }
}
