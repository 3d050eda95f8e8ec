using System.Runtime.CompilerServices;

namespace Brenmark.Desktop.Drawing;

/// <summary>A rough version of a fine mesh, good enough for its shadow and several times quicker to draw.</summary>
internal static class CoarseTriangles
{
    private const int FewestTriangles = 1500;
    private const int EdgesSampled = 200;
    private const float EdgesPerCell = 2.5f;

    private static readonly ConditionalWeakTable<Mesh, List<int>> Known = [];

    /// <summary>Indices into the mesh's own vertices, of which one stands for all in its cell of a grid.</summary>
    public static List<int>? Of(Mesh mesh) => mesh.Indices.Count < FewestTriangles * 3 ? null : Known.GetValue(mesh, Coarsen);

    private static List<int> Coarsen(Mesh mesh)
    {
        var cell = ShortEdge(mesh) * EdgesPerCell;
        var delegates = new Dictionary<Vector3, int>();
        int Delegate(int corner)
        {
            var vertex = mesh.Indices[corner];
            var key = Vector3.Round(mesh.Positions[vertex] / cell);
            return delegates.TryAdd(key, vertex) ? vertex : delegates[key];
        }

        var indices = new List<int>();
        for (var corner = 0; corner < mesh.Indices.Count; corner += 3)
        {
            var (a, b, c) = (Delegate(corner), Delegate(corner + 1), Delegate(corner + 2));
            if (a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }

        return indices;
    }

    /// <summary>A length that a third of the edges fall short of, so that a machine keeps its small parts.</summary>
    private static float ShortEdge(Mesh mesh)
    {
        var lengths = Enumerable.Range(0, EdgesSampled)
            .Select(sample => sample * (mesh.Indices.Count / 3 / EdgesSampled) * 3)
            .Select(corner => Vector3.Distance(mesh.Positions[mesh.Indices[corner]], mesh.Positions[mesh.Indices[corner + 1]]));
        return Math.Max(lengths.Order().ElementAt(EdgesSampled / 3), 1e-5f);
    }
}
