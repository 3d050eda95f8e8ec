using Brenmark.Body.Stage;
using Brenmark.Body.Stage.Models;

namespace Brenmark.OrganPrinter.Slices.Stage;

/// <summary>The organs as the bench shows them: upright, facing the camera and large enough to fill the plate.</summary>
internal static class OrganCasts
{
    private const float Width = 2.4f;
    private const float Height = 2.75f;
    private const float FlatDepth = 0.5f;
    private const float EdgeRadius = 0.028f;
    private const int Rows = 72;
    private const int Columns = 200;

    /// <summary>The two edges of the organ's outline, each from the bottom up.</summary>
    public static void BuildShape(SceneObject made, int organIndex)
    {
        var rows = Silhouette(OrganModels.All[organIndex].Shape);
        var scale = ScaleOf(organIndex);
        var (bottom, top) = ((rows[0].Left + rows[0].Right) / 2, (rows[^1].Left + rows[^1].Right) / 2);
        BuildEdge(OrganPrinterSaveLoad.LeftSplineTag, rows.Select(row => row.Left));
        BuildEdge(OrganPrinterSaveLoad.RightSplineTag, rows.Select(row => row.Right));
        made.Add<MeshCombineTest>();

        void BuildEdge(string tag, IEnumerable<Vector3> points)
        {
            var edge = made.Child(tag).Tagged(tag);
            edge.Add<Spline>().Through(Evened([bottom, .. points, top]).Select(point => made.ToWorld(point * scale)));
            edge.Add(new Tube { Radius = EdgeRadius, CastsShadow = false, Material = new Material { Glow = 1 } });
        }
    }

    /// <summary>Half as deep as it will end up. A kidney is stretched along its own z, and any other organ along its x.</summary>
    public static void BuildPrinted(SceneObject made, int organIndex, bool isKidney)
    {
        var organ = OrganModels.All[organIndex];
        var (scale, yaw) = (ScaleOf(organIndex), isKidney ? 0 : 90);
        var depth = FlatDepth / Anatomy.Organs[organIndex].Size.Y;
        var model = new Model(() => organ.CloseUp.Mesh.Scaled(scale, depth, scale).Turned(-90, yaw, 0));
        made.At(0, 0, FlatDepth / 2 + EdgeRadius).Turned(0, -yaw, 0).Add(new MeshRenderer { Model = model });

        var living = made.Showing("Living", model, new Material { Color = organ.Color });
        living.Object.Scaled(1.01f);
        living.SortOrder = 1;
    }

    private static IEnumerable<Vector3> Evened(Vector3[] points) => points.Select((point, i) =>
        i == 0 || i == points.Length - 1 ? point : (points[i - 1] + 2 * point + points[i + 1]) / 4);

    private static float ScaleOf(int organIndex)
    {
        var size = Anatomy.Organs[organIndex].Size;
        return MathF.Min(Width / size.X, Height / size.Z);
    }

    /// <summary>The outermost points of each row that crosses the lying organ, stood upright.</summary>
    private static List<(Vector3 Left, Vector3 Right)> Silhouette(Shape shape)
    {
        var (min, max) = shape.Bounds;
        float[] columns = [.. Enumerable.Range(0, Columns + 1).Select(i => float.Lerp(min.X, max.X, (float)i / Columns))];
        var rows = new List<(Vector3, Vector3)>();
        for (var row = 0; row <= Rows; row++)
        {
            var z = float.Lerp(min.Z, max.Z, (float)row / Rows);
            bool IsOnOrgan(float x) => shape.Hit(new Ray(new Vector3(x, max.Y, z), -Vector3.UnitY)) is not null;

            if (Array.FindIndex(columns, IsOnOrgan) is >= 0 and var first)
            {
                rows.Add((new Vector3(columns[first], z, 0), new Vector3(Array.FindLast(columns, IsOnOrgan), z, 0)));
            }
        }

        return rows;
    }
}
