/*
 * Draws a polyline as an eight-sided disc on each point and a rectangle back to the point before.
 * Setting a point only marks the mesh stale; the next MeshToDraw rebuilds all of it. Clearing
 * raises the mesh's version, so an unchanged line is neither rebuilt nor uploaded again.
 */
namespace Brenmark.Engine.Rendering;

/// <summary>A line with round corners through points in its object's space, lying flat in that space's x and y.</summary>
public sealed class LineRenderer(int pointCount) : Renderer
{
    private const int CornerSides = 8;

    private readonly Vector3[] _points = new Vector3[pointCount];
    private Mesh? _mesh;
    private bool _isStale = true;

    public required float Width { get; init; }

    public Vector3 this[int index]
    {
        get => _points[index];
        set
        {
            // Or-ing keeps an earlier change marked, and setting an equal value costs no rebuild.
            _isStale |= _points[index] != value;
            _points[index] = value;
        }
    }

    public override Mesh? MeshToDraw()
    {
        _mesh ??= new Mesh();
        if (_isStale)
        {
            _isStale = false;
            _mesh.Clear();
            for (var i = 0; i < _points.Length; i++)
            {
                AddCorner(_mesh, _points[i]);
                // The first point is paired with itself, so three points give at most two
                // stretches with any length.
                AddStretch(_mesh, _points[Math.Max(i - 1, 0)], _points[i]);
            }
        }

        return _mesh;
    }

    private static int AddVertex(Mesh mesh, Vector3 point) => mesh.AddVertex(point, -Vector3.UnitZ, Color.White);

    private void AddCorner(Mesh mesh, Vector3 point)
    {
        var middle = AddVertex(mesh, point);
        for (var side = 0; side < CornerSides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / CornerSides);
            var corner = AddVertex(mesh, point + new Vector3(sin, cos, 0) * (Width / 2));
            // The last side wraps round: at side 7, (7 + 1) % 8 is 0, which leads back to the
            // first corner.
            mesh.AddTriangle(middle, corner, middle + 1 + (side + 1) % CornerSides);
        }
    }

    private void AddStretch(Mesh mesh, Vector3 from, Vector3 to)
    {
        var left = Maths.Direction(Vector3.Cross(Vector3.UnitZ, to - from)) * (Width / 2);
        mesh.AddQuad(
            AddVertex(mesh, from + left), AddVertex(mesh, to + left), AddVertex(mesh, to - left), AddVertex(mesh, from - left));
    }
}
