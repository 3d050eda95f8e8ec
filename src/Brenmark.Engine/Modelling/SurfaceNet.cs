/*
 * Turns a signed distance into triangles on a regular grid, where a cell goes by the index of its
 * lowest corner. Build first searches blocks for crossed cells, then walks the growing cell list
 * to make quads, and only then places the vertices in parallel and fills the mesh. Distances are
 * sampled when first needed and kept in one array. An instance serves for one Build, as a second
 * would add the same quads again.
 */
using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

/// <summary>Meshes a shape: a vertex in each grid cell that the surface crosses, and a quad across each crossed edge.</summary>
internal sealed class SurfaceNet
{
    /// <summary>
    /// Blocks of this size or more are tested and halved; anything smaller is a single cell.
    /// </summary>
    private const int SeedBlock = 2;

    /// <summary>Displaced shapes overstate their distances, so a block must seem this much too far to be skipped.</summary>
    private const float Caution = 1.25f;

    private readonly Shape _shape;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int[] _counts;
    private readonly int[] _strides;
    /// <summary>
    /// NaN marks a corner that has not been sampled yet.
    /// </summary>
    private readonly float[] _distances;
    private readonly Dictionary<int, int> _vertexOfCell = [];
    /// <summary>
    /// Both the queue of cells to join and the order of vertices: a cell's place here is its vertex
    /// index.
    /// </summary>
    private readonly List<int> _cells = [];
    private readonly List<int> _quads = [];

    public SurfaceNet(Shape shape, float cell)
    {
        // The odd margin keeps flat faces, which tend to lie on the bounds, off the grid's own planes.
        var bounds = shape.Bounds.Grown(2.37f * cell);
        (_shape, _cell, _origin) = (shape, cell, bounds.Min);
        // Counts corners, not cells, of which there is one fewer. A width of 10.5 cells gives 12
        // corners, so the last lies past the bounds.
        _counts = [.. Enumerable.Range(0, 3).Select(axis => (int)(bounds.Size[axis] / cell) + 2)];
        // With counts of 12, 10 and 8 the strides are 1, 12 and 120, and corner (3, 2, 1) has
        // index 3 + 24 + 120 = 147.
        _strides = [1, _counts[0], _counts[0] * _counts[1]];
        _distances = GC.AllocateUninitializedArray<float>(checked(_strides[2] * _counts[2]));
        Array.Fill(_distances, float.NaN);
    }

    public Mesh Build(Occlusion occlusion)
    {
        // A power of two halves evenly down to single cells: 12 corners start from a block of 16.
        Seed(0, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)_counts.Max()));

        // Joining a cell adds its neighbours to the list, so the surface is followed into any block that was skipped wrongly.
        for (var next = 0; next < _cells.Count; next++)
        {
            JoinNeighbours(_cells[next]);
        }

        var vertices = new (Vector3 Position, Vector3 Normal, Color Color)[_cells.Count];
        Parallel.For(0, vertices.Length, index =>
        {
            var position = OnSurface(MeanCrossing(_cells[index]));
            var normal = _shape.NormalAt(position, _cell * 0.3f);
            vertices[index] = (position, normal, _shape.ColorAt(position) * occlusion.At(position, normal));
        });

        // Four indices make a quad and so two triangles, hence half their count. Vertices must be
        // added in the order of the cells, because the quads already refer to them by that order.
        var mesh = new Mesh().Reserve(vertices.Length, triangles: _quads.Count / 2);
        Array.ForEach(vertices, vertex => mesh.AddVertex(vertex.Position, vertex.Normal, vertex.Color));
        for (var first = 0; first < _quads.Count; first += 4)
        {
            AddAlongShortDiagonal(mesh, _quads[first], _quads[first + 1], _quads[first + 2], _quads[first + 3]);
        }

        return mesh;
    }

    private static void AddAlongShortDiagonal(Mesh mesh, int a, int b, int c, int d)
    {
        var places = mesh.Positions;
        // Turning the corners by one place puts the shorter diagonal between the first and third,
        // and keeps the winding.
        if (Vector3.DistanceSquared(places[a], places[c]) > Vector3.DistanceSquared(places[b], places[d]))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        mesh.AddQuad(a, b, c, d);
    }

    [MethodImpl(Shape.Hot)]
    private void Seed(int x, int y, int z, int size)
    {
        // The starting cube can overhang the grid, and a cell on the last plane would have no
        // further corner to compare with.
        if (x >= _counts[0] - 1 || y >= _counts[1] - 1 || z >= _counts[2] - 1)
        {
            return;
        }

        if (size < SeedBlock)
        {
            var cell = x + y * _strides[1] + z * _strides[2];
            if (Crosses(cell, 0) || Crosses(cell, 1) || Crosses(cell, 2))
            {
                VertexOf(cell);
            }

            return;
        }

        var half = size / 2;
        var center = _origin + new Vector3(x + half, y + half, z + half) * _cell;
        // The block's centre is half * sqrt(3) cells from its corners, so a surface further off
        // cannot enter it. For a block of 8 and a cell of 0.1 the limit, with caution, is about
        // 0.87.
        if (MathF.Abs(_shape.Distance(center)) <= half * _cell * MathF.Sqrt(3) * Caution)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The bits of the number pick the octant: 5 is 101 in binary, so x and z move by
                // half and y stays.
                Seed(x + (corner & 1) * half, y + (corner >> 1 & 1) * half, z + (corner >> 2) * half, half);
            }
        }
    }

    [MethodImpl(Shape.Hot)]
    private void JoinNeighbours(int cell)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            if (Coordinate(cell, second) > 0 && Coordinate(cell, third) > 0 && Crosses(cell, axis))
            {
                // The four cells around the edge are this one and those a step back along the
                // other two axes. Swapping the steps when the edge starts outside reverses the
                // winding, so that each quad faces outwards.
                var (u, v) = Sample(cell) < 0 ? (_strides[second], _strides[third]) : (_strides[third], _strides[second]);
                _quads.AddRange(VertexOf(cell), VertexOf(cell - u), VertexOf(cell - u - v), VertexOf(cell - v));
            }
        }
    }

    private int VertexOf(int cell)
    {
        if (_vertexOfCell.TryAdd(cell, _cells.Count))
        {
            _cells.Add(cell);
        }

        return _vertexOfCell[cell];
    }

    [MethodImpl(Shape.Hot)]
    private Vector3 MeanCrossing(int cell)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var edge = 0; edge < 12; edge++)
        {
            // Four edges run along each axis, and the low two bits choose among them: edge 6 runs
            // along y, one step over in x.
            var axis = edge >> 2;
            var from = cell + (edge & 1) * _strides[(axis + 1) % 3] + (edge >> 1 & 1) * _strides[(axis + 2) % 3];
            if (Crosses(from, axis))
            {
                var to = from + _strides[axis];
                // Samples of -1 and 3 put the crossing a quarter of the way along. Their signs
                // differ, so the divisor is never zero.
                sum += Vector3.Lerp(PlaceOf(from), PlaceOf(to), Sample(from) / (Sample(from) - Sample(to)));
                count++;
            }
        }

        return sum / count;
    }

    private Vector3 OnSurface(Vector3 point)
    {
        var slope = _shape.Gradient(point, _cell * 0.1f);
        // One Newton step: a distance of 0.4 with a slope of 2 moves the point by 0.2. The floor
        // and the clamp to half a cell restrain it where the slope nearly vanishes.
        var step = slope * (_shape.Distance(point) / MathF.Max(slope.LengthSquared(), 0.05f));
        return point - Vector3.Clamp(step, new Vector3(-_cell / 2), new Vector3(_cell / 2));
    }

    /// <summary>
    /// Zero counts as outside. The corner must not be the last on its axis, or the index would run
    /// on into the next row.
    /// </summary>
    private bool Crosses(int corner, int axis) => Sample(corner) < 0 != Sample(corner + _strides[axis]) < 0;

    private float Sample(int corner)
    {
        ref var known = ref _distances[corner];
        return float.IsNaN(known) ? known = _shape.Distance(PlaceOf(corner)) : known;
    }

    private int Coordinate(int corner, int axis) => corner / _strides[axis] % _counts[axis];

    private Vector3 PlaceOf(int corner) =>
        _origin + new Vector3(Coordinate(corner, 0), Coordinate(corner, 1), Coordinate(corner, 2)) * _cell;
}
