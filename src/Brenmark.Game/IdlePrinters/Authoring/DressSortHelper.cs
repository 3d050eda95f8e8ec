/*
 * Treats the children of its object as the points of a path, with sibling order as path order.
 * CreatePointsFromMeshData runs the whole chain: it generates points from the mesh, sorts them
 * from a start point, subdivides, renames and closes the loop if IsInLoop is set. The remaining
 * methods are separate steps that edit the same children.
 */
namespace Brenmark.IdlePrinters.Authoring;

/// <summary>Turns the strip on its object into points, puts them in path order and closes loops.</summary>
public sealed class DressSortHelper : Component
{
    public const string FirstChild = "-1";

    /// <summary>
    /// Compared with a squared distance, so points less than 0.00001 units apart count as one
    /// place.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    public bool IsDebug { get; set; }

    public bool TryNew { get; set; } = true;

    public bool IsInLoop { get; set; }

    /// <summary>Has <see cref="FirstObjectName"/> choose the start point.</summary>
    public bool AutoLoadStartPoint { get; set; } = true;

    public string FirstObjectName { get; set; } = FirstChild;

    public SceneObject? StartPoint { get; set; }

    public MeshDataReader PointsGenerator { get; } = new();

    private IReadOnlyList<SceneObject> Points => Object.Children;

    /// <summary>
    /// Takes the first vertex's normal for the whole mesh, which suits a flat piece; the mesh needs
    /// at least one normal.
    /// </summary>
    public static Vector3 GetMeshNormal(Mesh mesh) => mesh.Normals[0];

    public void CreatePointsFromMeshData()
    {
        if (Object.Find<MeshRenderer>() is not { } mesh)
        {
            return;
        }

        PointsGenerator.GenerateCenterPoint(mesh, IsDebug, TryNew);
        (AutoLoadStartPoint, FirstObjectName) = (true, FirstChild);
        SortChild();
        PointsGenerator.SubDevideChild();
        ReNameAllChild(PointObjects.Prefix);
        CreateLoop();
    }

    /// <summary>
    /// Moves the start to the front before ordering, and does nothing if there is no start point.
    /// The loop is closed last, since a copy lying on the start would otherwise take part in the
    /// sorting as its nearest neighbour.
    /// </summary>
    public void SortChild()
    {
        if (AutoLoadStartPoint)
        {
            StartPoint = FirstObjectName == FirstChild ? Points.ElementAtOrDefault(0) : Object.FindChild(FirstObjectName);
        }

        if (StartPoint.Exists())
        {
            (StartPoint.SiblingIndex, StartPoint.Name) = (0, PointObjects.Prefix + 0);
            Object.OrderByNearest();
            CreateLoop();
        }
    }

    /// <summary>
    /// Needs two points or more. Ends that already coincide are left alone, so a second call adds
    /// no second copy.
    /// </summary>
    public void CreateLoop()
    {
        if (IsInLoop && Points is [var first, .., var last]
            && Vector3.DistanceSquared(first.Position, last.Position) >= SamePlaceSquared)
        {
            var copy = Object.Child(first.Name);
            (copy.Position, copy.Rotation, copy.LocalScale) = (first.Position, first.Rotation, first.LocalScale);
        }
    }

    public void ReNameAllChild(string prefix)
    {
        foreach (var (index, point) in Points.Index())
        {
            point.Name = prefix + index;
        }
    }

    public void ReNameAllChildWithSelfName() => ReNameAllChild($"{Object.Name}_");

    /// <summary>
    /// Can take off the closing copy made by CreateLoop, which bears the first point's name.
    /// </summary>
    public void RemoveLastObjectif(string name)
    {
        if (Points is [.., var last] && last.Name == name)
        {
            last.DestroyNow();
        }
    }

    public void RemoveRendererComponents()
    {
        foreach (var point in Points)
        {
            point.Find<Renderer>()?.DestroyComponent();
        }
    }

    public void ReverseChildOrder()
    {
        // Loops over a snapshot, because each move changes the sibling order. Sending each point
        // to the front in turn makes A, B, C into C, B, A.
        foreach (var point in Points.ToArray())
        {
            Log.Warning("Reverse child...");
            point.SiblingIndex = 0;
        }
    }

    /// <summary>
    /// Each point must have a child, such as the one AddMeshNormal provides; a point without one
    /// makes this throw.
    /// </summary>
    public void CopyRotation()
    {
        foreach (var point in Points)
        {
            point.Rotation = point.Children[0].Rotation;
        }
    }

    /// <summary>Gives each child, which is a piece of mesh, a first child whose up is that mesh's normal.</summary>
    public void AddMeshNormal()
    {
        Object.Rotation = Quaternion.Identity;
        foreach (var piece in Points)
        {
            var normal = piece.Children.ElementAtOrDefault(0) ?? piece.Child("MeshNormal");
            normal.Up = GetMeshNormal(piece.Get<MeshRenderer>().Model.Mesh);
        }

        // Leaves the object aligned with its parent, whatever rotation it had before, and the new
        // children turn with it.
        Object.LocalRotation = Quaternion.Identity;
    }
}
