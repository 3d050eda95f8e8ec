namespace Brenmark.Engine.Rendering;

/// <summary>
/// Triangles with a normal and a colour at each vertex. For a triangle a, b, c, the cross product of b - a and c - a points
/// out of its front.
/// </summary>
[ProcessWide]
public sealed class Mesh
{
    private Bounds? _bounds;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Multiplied by the material's colour.</summary>
    public List<Color> Colors { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Rises with every <see cref="Clear"/>, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Positions));

    /// <summary>Makes room for so many in all, which spares the lists growing step by step.</summary>
    public Mesh Reserve(int vertices, int triangles)
    {
        Positions.EnsureCapacity(vertices);
        Normals.EnsureCapacity(vertices);
        Colors.EnsureCapacity(vertices);
        Indices.EnsureCapacity(3 * triangles);
        return this;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _bounds = null;
        Positions.Add(position);
        Normals.Add(normal);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    public void Clear()
    {
        _bounds = null;
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Indices.Clear();
        Version++;
    }
}
