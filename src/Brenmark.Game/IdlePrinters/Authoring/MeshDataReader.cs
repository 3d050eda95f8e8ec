namespace Brenmark.IdlePrinters.Authoring;

/// <summary>Reads the middle line of a modelled strip into point objects under the strip's own object.</summary>
public sealed class MeshDataReader
{
    private const int QuadCorners = 4;

    private SceneObject? _pointsParent;
    private SceneObject? _debugParent;
    private SceneObject? _triangleCenter;
    private bool _isDebug;
    private bool _tryNew;

    public List<Vector3> CornerPointPoses { get; } = [];

    public List<Vector3> CornerPointNormals { get; } = [];

    public List<Vector3> CenterPointPoses { get; } = [];

    /// <param name="mesh">The strip.</param>
    /// <param name="isDebug">Keeps the markers and the triangles' centres.</param>
    /// <param name="tryNew">Reads pairs of triangles rather than the corners of quads.</param>
    public void GenerateCenterPoint(MeshRenderer mesh, bool isDebug, bool tryNew)
    {
        (_isDebug, _tryNew, _pointsParent) = (isDebug, tryNew, mesh.Object);
        Clear();
        CreateCentersOfMeshFilter(mesh);
    }

    /// <summary>Reads in the way that was last chosen, and adds to the points that are there.</summary>
    public void CreateCentersOfMeshFilter(MeshRenderer mesh)
    {
        CornerPointPoses.Clear();
        CornerPointNormals.Clear();
        if (_isDebug)
        {
            BeginDebugging(mesh);
        }

        if (_tryNew)
        {
            CreateCentersOfMeshFilterNew(mesh.Model.Mesh, mesh.Object);
        }
        else
        {
            CreateCentersOfMeshFilterOld(mesh.Model.Mesh, mesh.Object);
        }
    }

    public void Clear()
    {
        CornerPointPoses.Clear();
        CornerPointNormals.Clear();
        CenterPointPoses.Clear();
        _pointsParent?.DestroyChildren();
    }

    /// <summary>Puts a point in the middle of every gap of the older reading.</summary>
    public void SubDevideChild()
    {
        for (var i = 1; !_tryNew && i < _pointsParent?.Children.Count; i += 2)
        {
            var middle = _pointsParent.PointBetween(_pointsParent.Children[i - 1], _pointsParent.Children[i]);
            middle.SiblingIndex = i;
            CenterPointPoses.Insert(i, middle.Position);
        }
    }

    private void BeginDebugging(MeshRenderer strip)
    {
        _debugParent?.DestroyNow();
        _debugParent = Scene.Root.Child($"{strip.Object.Name}__Debug..");
        Log.Warning($"Count:{strip.Model.Mesh.Positions.Count}");
        Log.Warning($"triangles:{strip.Model.Mesh.Indices.Count}");
    }

    private void CreateCentersOfMeshFilterNew(Mesh mesh, SceneObject strip)
    {
        _triangleCenter?.DestroyNow();
        _triangleCenter = Scene.Root.Child("TriangleCenter");
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var center = strip.ToWorld((mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3);
            _triangleCenter.Point(center, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]);
        }

        // A last centre without a partner is a point by itself.
        _triangleCenter.OrderByNearest();
        foreach (var pair in _triangleCenter.Children.Chunk(2))
        {
            strip.PointBetween(pair[0], pair[^1]);
        }

        if (!_isDebug)
        {
            _triangleCenter.DestroyNow();
        }
    }

    private void CreateCentersOfMeshFilterOld(Mesh mesh, SceneObject strip)
    {
        foreach (var (position, normal) in mesh.Positions.Select(strip.ToWorld).Zip(mesh.Normals))
        {
            if (_isDebug)
            {
                _debugParent?.Point(position, normal);
            }

            if (!CornerPointPoses.Contains(position))
            {
                CornerPointPoses.Add(position);
                CornerPointNormals.Add(normal);
            }
        }

        for (var first = 0; first + QuadCorners <= CornerPointPoses.Count; first += QuadCorners)
        {
            CenterPointPoses.Add(CornerPointPoses.GetRange(first, QuadCorners).Aggregate(Vector3.Add) / QuadCorners);
            strip.Point(CenterPointPoses[^1], CornerPointNormals[first]);
        }
    }
}
