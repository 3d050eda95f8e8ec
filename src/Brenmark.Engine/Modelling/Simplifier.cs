using System.Runtime.CompilerServices;

namespace Brenmark.Engine.Modelling;

/// <summary>
/// Thins a mesh by merging each vertex into a neighbour that is shaded almost alike. The vertices that stay are
/// unchanged, so flat and plain parts lose most of their triangles while creases and colour edges keep theirs.
/// </summary>
internal sealed class Simplifier(Mesh mesh, float tolerance)
{
    private const int Passes = 7;
    private const int MostNeighbours = 12;

    // What a difference in colour, and a sag in the outline as a share of the mesh's size, count beside a turn of the normal.
    private const float ColorWeight = 2.5f;
    private const float SagWeight = 22;

    /// <summary>The least cosine between a moved triangle and its vertices' normals.</summary>
    private const float LeastFacing = 0.5f;

    private readonly List<Vector3> _positions = mesh.Positions;
    private readonly List<Vector3> _normals = mesh.Normals;
    private readonly List<Color> _colors = mesh.Colors;
    private readonly int[] _corners = [.. mesh.Indices];
    private readonly float _sagWeight = SagWeight / mesh.Bounds.Size.Length();

    /// <summary>For each vertex, the places in <see cref="_corners"/> that name it.</summary>
    private readonly List<int>[] _fans = [.. mesh.Positions.Select(_ => new List<int>(MostNeighbours))];

    /// <summary>For each vertex, how much it differs from the furthest of those merged into it.</summary>
    private readonly float[] _errors = new float[mesh.Positions.Count];

    /// <summary>The open edges of a trimmed mesh keep all their vertices.</summary>
    private readonly bool[] _isOnEdge = new bool[mesh.Positions.Count];

    public Mesh Build()
    {
        for (var corner = 0; corner < _corners.Length; corner++)
        {
            _fans[_corners[corner]].Add(corner);
        }

        for (var corner = 0; corner < _corners.Length; corner++)
        {
            _isOnEdge[_corners[corner]] |= !AreNeighbours(_corners[Next(corner)], _corners[corner]);
        }

        // The limit rises pass by pass, so that the cheapest merges come first without any sorting.
        for (var pass = 1; pass <= Passes; pass++)
        {
            for (var vertex = 0; vertex < _fans.Length; vertex++)
            {
                MergeIntoLikest(vertex, tolerance * pass / Passes);
            }
        }

        return mesh.Excerpt(Array.FindAll(_corners, vertex => vertex >= 0));
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    [MethodImpl(Shape.Hot)]
    private void MergeIntoLikest(int vertex, float limit)
    {
        var likest = -1;
        foreach (var corner in _fans[vertex])
        {
            var other = _corners[Next(corner)];
            var error = _errors[vertex] + Difference(vertex, other);
            if (error < limit && !_isOnEdge[vertex] && CanMerge(vertex, other))
            {
                (likest, limit) = (other, error);
            }
        }

        if (likest >= 0)
        {
            _errors[likest] = MathF.Max(_errors[likest], limit);
            Merge(vertex, likest);
        }
    }

    private float Difference(int a, int b)
    {
        var turn = Vector3.Distance(_normals[a], _normals[b]);
        var length = Vector3.Distance(_positions[a], _positions[b]) * _sagWeight;
        return turn + length * (turn + 0.03f) + ColorWeight * Vector4.Distance(_colors[a].ToVector(), _colors[b].ToVector());
    }

    [MethodImpl(Shape.Hot)]
    private bool CanMerge(int vertex, int into)
    {
        if (_fans[vertex].Count + _fans[into].Count - 4 > MostNeighbours)
        {
            return false;
        }

        var shared = 0;
        foreach (var corner in _fans[vertex])
        {
            var (b, c) = (_corners[Next(corner)], _corners[Next(Next(corner))]);
            shared += AreNeighbours(into, b) ? 1 : 0;
            var front = Maths.Direction(Vector3.Cross(_positions[b] - _positions[into], _positions[c] - _positions[into]) * 1000);
            if (b != into && c != into && Vector3.Dot(front, _normals[into] + _normals[b] + _normals[c]) < 3 * LeastFacing)
            {
                return false;
            }
        }

        // With any other count the surface would be pinched.
        return shared == 2;
    }

    private bool AreNeighbours(int a, int b)
    {
        foreach (var corner in _fans[a])
        {
            if (_corners[Next(corner)] == b)
            {
                return true;
            }
        }

        return false;
    }

    [MethodImpl(Shape.Hot)]
    private void Merge(int vertex, int into)
    {
        foreach (var corner in _fans[vertex])
        {
            var (second, third) = (Next(corner), Next(Next(corner)));
            if (_corners[second] == into || _corners[third] == into)
            {
                _fans[_corners[second]].Remove(second);
                _fans[_corners[third]].Remove(third);
                _corners[corner] = _corners[second] = _corners[third] = -1;
            }
            else
            {
                _corners[corner] = into;
                _fans[into].Add(corner);
            }
        }

        _fans[vertex].Clear();
    }
}
