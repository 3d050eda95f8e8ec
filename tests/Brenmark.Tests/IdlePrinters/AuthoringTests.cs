/*
 * Exercises the authoring tools that turn meshes, scans and hand-placed points into printer lines.
 * Points usually start as child objects: DressSortHelper orders and renames them, and
 * PrinterThreadData.LoadPath bakes them into a Path, removing the children; DebugPath brings them
 * back. The other tests cover mesh combining, ray scans, slicing by height and lines drawn between
 * two guides. Line and Showing build the input objects in the scene owned by _host, whose log also
 * serves as output to check.
 */
using Brenmark.IdlePrinters.Authoring;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.Tests.IdlePrinters;

public sealed class AuthoringTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Sorting starts at the first point and goes on to the nearest one left. With 0, 1, -1 both
    /// neighbours are 1 away and the earlier wins; points 2000 or more apart keep their given
    /// order. CreateLoop runs in each case but adds the closing copy of the first point only when
    /// IsInLoop is set.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 1, 4, 2, 3 }, false, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(new[] { 0, 1, -1 }, false, new[] { 0, 1, -1 })]
    [InlineData(new[] { 0, 5000, 2000 }, false, new[] { 0, 5000, 2000 })]
    [InlineData(new[] { 0, 2, 1 }, true, new[] { 0, 1, 2, 0 })]
    public void Points_are_sorted_by_their_nearest_neighbours_and_a_loop_is_closed_once(int[] places, bool isLoop, int[] sorted)
    {
        var sorter = Line(places).Add(new DressSortHelper { IsInLoop = isLoop });

        sorter.SortChild();
        sorter.CreateLoop();

        Assert.Equal(sorted, sorter.Object.Children.Select(point => (int)point.Position.X));
        // Names follow the sorted order, not the order in which the points were made.
        Assert.Equal("Point_2", sorter.Object.Children[2].Name);
    }

    /// <summary>
    /// Three quads stand at 10, 13 and 16. The new reading gives one point per quad, the other also
    /// gives the midpoints between them, such as (10 + 13) / 2 = 11.5.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 10f, 13, 16 })]
    [InlineData(false, new[] { 10, 11.5f, 13, 14.5f, 16 })]
    public void A_strip_of_quads_is_read_into_its_middle_line(bool tryNew, float[] places)
    {
        var strip = Showing(Solids.Quad(1, 1, Color.White, Color.White).Repeated(3, new Vector3(3, 0, 0))).At(10, 0, 0);

        strip.Add(new DressSortHelper { TryNew = tryNew }).CreatePointsFromMeshData();

        Assert.Equal(places, strip.Children.Select(point => MathF.Round(point.Position.X, 3)));
        Assert.All(strip.Children, point => Near.Equal(Vector3.UnitY, point.Up));
        // The helper object used during the reading must not stay in the scene unless debugging is
        // on.
        Assert.Null(Scene.Root.FindChild("TriangleCenter"));
    }

    [Theory]
    [InlineData(true, "TriangleCenter", 2)]
    [InlineData(false, "Model__Debug..", 4)]
    public void Debugging_keeps_the_markers_of_the_last_reading(bool tryNew, string holder, int markers)
    {
        var sorter = Showing(Solids.Quad(1, 1, Color.White, Color.White)).Add<DressSortHelper>();
        (sorter.TryNew, sorter.IsDebug) = (tryNew, true);

        // Reading twice shows that the second run replaces the first one's markers: there is one
        // holder, with 2 markers for the quad's triangles or 4 for its vertices.
        sorter.CreatePointsFromMeshData();
        sorter.CreatePointsFromMeshData();

        Assert.Equal(markers, Assert.Single(Scene.Root.Children, child => child.Name == holder).Children.Count);
        Assert.Equal(["Count:4", "triangles:6"], _host.LogEntries.TakeLast(2).Select(entry => entry.Message));
    }

    [Fact]
    public void A_baked_loop_keeps_its_closing_point_and_a_bad_index_changes_nothing()
    {
        var line = Line([0, 3, 3, 7, 0]).Add<PrinterThreadData>();

        line.LoadPath();
        // The closing 0 is moved to -0.0001 before duplicates go, so that it no longer equals the
        // first point; the repeated 3 is the one removed.
        line.ChangeLastElement();
        line.DeleteDuplication();
        line.DeletePoint(-1);
        // Four points are left, so 4 is just past the end and, like -1, is logged and ignored.
        line.DeletePoint(4);

        Assert.Empty(line.Object.Children);
        Assert.Equal([0, 3, 7, -0.0001f], line.Path.Position.Select(point => point.X));
        // Look directions are not shortened along with the positions: five remain for four points.
        Assert.Equal(5, line.Path.LookDirection.Length);
        Assert.Equal(2, _host.LogEntries.Count(entry => entry.Message == "Index out of range!"));

        // The length is 3 + 4 + 7.0001 = 14.0001, so a limit of 14 keeps the line and 15 destroys
        // it.
        line.DeleteSmallLength(14);
        Assert.True(line.Exists());
        line.DeleteSmallLength(15);
        Assert.False(line.Exists());
    }

    [Fact]
    public void A_baked_line_is_moved_between_the_areas_and_opened_for_editing_again()
    {
        var line = Line([0, 3, 7]).Add<PrinterThreadData>();
        line.LoadPath();

        line.AddBonePositionVector();
        line.DeleteMusclePositionVector();
        // This is the bone offset minus the muscle offset, since the first point was at zero:
        // -60.799 + 35 = -25.799 in X.
        Near.Equal(new Vector3(-25.799f, 0.144f, -1.663f), line.Path.Position[0]);

        line.DeleteBonePositionVector();
        // With the 3 gone, the line still runs from 0 to 7, so its length stays 7.
        line.DeletePoint(1);
        line.LogLength();
        line.DebugPath();
        Assert.Equal(7, float.Parse(_host.LogEntries[^1].Message), 0.001f);

        var sorter = line.Object.Add<DressSortHelper>();
        sorter.ReverseChildOrder();
        sorter.ReNameAllChildWithSelfName();
        // Nothing happens here, because the last child is named Line_1; the next call matches and
        // removes it.
        sorter.RemoveLastObjectif("Line_0");
        sorter.RemoveLastObjectif("Line_1");
        // After the reversal the point at 7 comes first and survives. Only the subtracted muscle
        // offset is left on it: 7 + 35 = 42.
        Near.Equal(new Vector3(42, 0, 0), Assert.Single(line.Object.Children).Position);
    }

    [Fact]
    public void Pieces_of_mesh_become_points_that_look_along_their_normals()
    {
        var mesh = new Mesh();
        mesh.AddVertex(Vector3.Zero, Vector3.UnitX, Color.White);
        var (piece, sorter) = (Showing(mesh), Line([]).Add<DressSortHelper>());
        piece.SetParent(sorter.Object);

        sorter.AddMeshNormal();
        sorter.CopyRotation();
        // The renderer holds the mesh whose normals are read above, so it is removed last.
        sorter.RemoveRendererComponents();
        _host.Step();

        Near.Equal(Vector3.UnitX, piece.Up);
        Assert.Null(piece.Find<Renderer>());
    }

    [Fact]
    public void Meshes_are_combined_where_they_stand()
    {
        var quad = Solids.Quad(1, 1, Color.White, Color.White);
        var (gear, tooth) = (Showing(quad).At(2, 0, 0), Showing(quad).At(6, 0, 0));
        tooth.SetParent(gear);

        var whole = gear.Add<CombineGear>().CombineMeshes();

        // The quads reach from 1.5 to 6.5, which gives a centre of 4 and a width of 5. The gear's
        // own mesh is included, and both sources are switched off.
        Assert.Equal((4, 5), (whole.WorldBounds.Center.X, whole.WorldBounds.Size.X));
        Assert.False(gear.IsActiveSelf || tooth.IsActiveSelf);
    }

    /// <summary>
    /// Every tenth hit is kept and the last is added if it was not reached: 24 follows 20, but 20
    /// is not repeated. A single hit serves as both ends, so the result still has two points.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { 0, 10, 20, 24 })]
    [InlineData(21, new[] { 0, 10, 20 })]
    [InlineData(1, new[] { 0, 0 })]
    public void Thinning_keeps_both_ends(int hits, int[] kept) => Assert.Equal(
        kept,
        DetectPoints.DecreaseDensity([.. Enumerable.Range(0, hits).Select(x => new Vector3(x))], 10).Select(hit => (int)hit.X));

    [Fact]
    public void A_scan_makes_a_closed_line_round_the_model_for_each_row_that_hits_it()
    {
        var body = Scene.Root.Child("Body").OnLayer("Body");
        body.Add(new MeshCollider { Model = new Model(() => Solids.Box(new Vector3(0.5f, 0.9f, 0.4f), 0.01f, Color.White, 1)) });
        // This collider stands between scanner and body but is not on the "Body" layer, so the
        // rays must pass it.
        Scene.Root.Child("Screen").At(0, 0, -1).Add<BoxCollider>();
        var scanner = Scene.Root.Child("Scanner").At(0, 0, -3)
            .Add(new DetectPoints { PrintedObject = body, Layer = "Body", LineHeightIncrement = 0.25f });

        // The order matters: hits become lines, the lines are sorted, and the sorted points are
        // baked.
        scanner.DetectXAxis();
        scanner.AddSortScript();
        scanner.AddThreadScript();

        var lines = scanner.Object.FindAllInChildren<PrinterThreadData>();
        // The box reaches from -0.45 to 0.45, so rows 0.25 apart hit it at -0.25, 0 and 0.25.
        Assert.Equal((3, 3), (scanner.LineList.Count, lines.Count));
        var bounds = Bounds.Of(lines[1].Path.Position);
        // The baked middle row carries both area offsets: -60.799 - 35 = -95.799 in X.
        Near.Equal(new Vector3(-95.799f, 0.144f, -1.663f), bounds.Center, within: 0.01f);
        Near.Equal(new Vector3(0.5f, 0, 0.4f), bounds.Size, within: 0.02f);
        Near.Equal(lines[1].Path.Position[0], lines[1].Path.Position[^1]);

        scanner.DetectYAxis();
        Assert.All(scanner.LineList, column => Assert.Equal(0.9f, Bounds.Of([.. column]).Size.Y, 0.03f));
        // Assert.All passes on an empty list, so the columns must also be shown to exist.
        Assert.NotEmpty(scanner.LineList);

        scanner.DestroySpheres();
        Assert.Empty(scanner.Object.FindAllInChildren<MeshRenderer>());
    }

    [Fact]
    public void Vertices_are_sliced_by_height_and_a_destroyed_marker_takes_its_point_along()
    {
        var mesh = new Mesh();
        Vector3[] vertices = [new(0, 1, 0), new(0, 0, 0), new(0.005f, 0, 0), new(0, 0, 0), new(1, 0.08f, 0)];
        Array.ForEach(vertices, vertex => mesh.AddVertex(vertex, Vector3.UnitX, Color.White));
        var generator = Showing(mesh).At(0, 2, 0).Add<SurfacePointsGenerator>();

        generator.CreatePoints();

        var slice = generator.PointGroups[0];
        // Slices are ordered from the bottom up. The two vertices at the origin and the one 0.005
        // away share a marker, so the lower slice has 2.
        Assert.Equal([2, 1], generator.PointGroups.Select(group => group.Spheres.Count));
        // Markers stand at the slice's middle height, 0.04, plus the generator's 2, while the
        // stored point keeps its own height of 0.08.
        Near.Equal(new Vector3(1, 2.04f, 0), slice.Spheres[1].Object.Position);
        Near.Equal(Vector3.UnitX, slice.Spheres[1].Object.Up);

        slice.Spheres[0].Object.DestroyNow();
        Assert.Equal(vertices[^1], Assert.Single(slice.Points).Position);

        generator.CreateThreadData();
        Assert.Equal(2, generator.Object.FindAllInChildren<PrinterThreadData>().Count);
        generator.ResetData();
        Assert.Equal((0, 0), (generator.PointGroups.Count, generator.Object.Children.Count));
    }

    [Fact]
    public void A_point_at_the_place_of_an_earlier_marker_gets_none()
    {
        var generator = Line([]).At(5, 0, 0).Add<SurfacePointsGenerator>();
        Vector3[] places = [new(0, 0, 0), new(0, 0.04f, 0), new(1, 0.08f, 0)];
        var slice = new PointGroup([.. places.Select(place => new SurfacePoint(place, Vector3.UnitY))], []);

        generator.CreateSpheresForGroup(slice, 0.01f);

        // The first marker is raised to the middle height of 0.04, exactly where the second point
        // lies, so that point gets none. X includes the generator's 5.
        Assert.Equal([5, 6], slice.Spheres.Select(sphere => sphere.Object.Position.X));
    }

    [Fact]
    public void Guides_are_filled_and_thinned_and_lines_bulge_across_them()
    {
        var (left, right) = (Guide(-1), Guide(1));

        SplinePathCreator.IncreasePointDensity(left, 2);
        // Two points go into each of the three gaps: 4 + 3 * 2 = 10, one unit apart.
        Assert.Equal(Enumerable.Range(0, 10), left.Positions().Select(point => (int)MathF.Round(point.Y)));
        SplinePathCreator.DecreasePointDensity(left, 3);
        // A value of 3 keeps every second point here, and the last one, 9, is not kept.
        Assert.Equal([0, 2, 4, 6, 8], left.Positions().Select(point => (int)MathF.Round(point.Y)));

        SplinePathCreator.LogSplinePointCount(left);
        Assert.Equal("5", _host.LogEntries[^1].Message);

        var lines = left.Object.Add(new SplinePathCreator { Left = Guide(-1), Right = right }).CreateSplineObject();
        var second = lines.Children[1].Get<PrinterThreadData>();
        // The line runs from the right guide to the left at the height of their second points, and
        // its middle stands 0.175 further out than its ends.
        Assert.Equal([new(1, 3, -0.1f), new(0, 3, -0.275f), new(-1, 3, -0.1f)], second.Path.Position);

        static Spline Guide(float x) =>
            Scene.Root.Child("Guide").Add<Spline>().Through(Enumerable.Range(0, 4).Select(i => new Vector3(x, 3 * i, 0)));
    }

    /// <summary>
    /// Makes a "Line" with one child per number, in the given order and at that X; an empty array
    /// gives a bare object.
    /// </summary>
    private static SceneObject Line(int[] places)
    {
        var line = Scene.Root.Child("Line");
        Array.ForEach(places, x => line.Child("Point").At(x, 0, 0));
        return line;
    }

    private static SceneObject Showing(Mesh mesh) =>
        Scene.Root.Child("Model").Add(new MeshRenderer { Model = new Model(() => mesh) }).Object;
}
