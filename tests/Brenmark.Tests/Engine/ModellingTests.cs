/*
 * Checks modelled shapes by volume, facing and colour. A theory picks a named case, builds its
 * mesh, sums the signed volume of the triangles and compares it with the solid's known volume. A
 * separate test questions two blended spheres directly, without making a mesh.
 */
namespace Brenmark.Tests.Engine;

public class ModellingTests
{
    private static readonly Vector2[] Corner = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes follow from formulas: half a torus is π² · 0.3² = 0.888. The pipe's 1.29 is a
    /// cylinder of length 10, 1.257, plus 0.034 for two half-ball ends; without them it would miss
    /// the 2 percent range.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Cases = new()
    {
        ["sphere"] = (() => Shape.Sphere(new(3, 1, -2), 1).ToMesh(0.08f), 4.19f),
        ["two spheres apart"] = (() => Shape.Sphere(new(2, 0, 0), 1).Mirrored().Turned(0, 30, 40).ToMesh(0.08f), 8.38f),
        ["half a torus"] = (() => Torus(0.3f).Cut(Shape.Behind(default, Vector3.UnitX)).ToMesh(0.03f), 0.888f),
        ["simplified torus"] = (() => Torus(0.5f).ToMesh(0.03f).Simplified(0.15f), 4.93f),
        ["slab"] = (() => Shape.Slab(Corner, 1, 0.05f).ToMesh(0.05f), 3),
        ["box"] = (() => Solids.Box(new(1, 2, 3), 0.05f, Color.White), 6),
        ["reflected box"] = (() => Solids.Box(new(1, 2, 3), 0.05f, Color.White).At(2, 0, 0).Mirrored(), 12),
        ["ball"] = (() => Solids.Ball(1, Color.White, 40), 4.19f),
        ["cylinder"] = (() => Solids.Cylinder(1, 2, Color.White, 0.05f, 40), 6.28f),
        ["concave extrusion"] = (() => Solids.Extrusion(Corner, 1, 0.05f, Color.White), 3),
        ["pipe"] = (() => Solids.Pipe([new(0, 0, 0), new(0, 3, 4), new(0, 6, 8)], 0.2f, Color.White, 40), 1.29f),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_mesh_encloses_its_solid_and_faces_outwards(string name)
    {
        var (build, expected) = Cases[name];
        var mesh = build();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron between this triangle and the origin. Over a closed
            // mesh the parts outside the solid cancel, so its place does not matter, and inward
            // winding makes the sum negative.
            volume += Vector3.Dot(a, front) / 6;
            Assert.True(Vector3.Dot(front, mesh.Normals[triangle[0]] + mesh.Normals[triangle[1]]) > -1e-4f);
        }

        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void Blended_shapes_keep_their_colours_and_fill_the_crease_between_them()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Shape left = Shape.Sphere(new(-1, 0, 0), 1).Colored(red), right = Shape.Sphere(new(1, 0, 0), 1).Colored(blue);
        // Lies √1.09 = 1.044 from both centres: 0.044 outside either sphere, and midway between
        // the colours.
        var crease = new Vector3(0, 0.3f, 0);

        var blended = left.Blend(right, 0.4f);

        Assert.False(left.Blend(right).Contains(crease));
        Assert.True(blended.Contains(crease));
        Assert.Equal(red, blended.ColorAt(blended.TopAt(-1, 0)));
        Assert.Equal(Color.Lerp(red, blue, 0.5f), blended.ColorAt(crease));
    }

    /// <summary>
    /// Signed distance to a ring of radius 1 around the Y axis, negative inside: with a tube of
    /// 0.3, (1, 0, 0) gives -0.3 and (1.3, 0, 0) gives 0.
    /// </summary>
    private static Shape Torus(float tube) => new(
        Bounds.Around(Vector3.Zero, 2 * new Vector3(1 + tube, tube, 1 + tube)),
        point => new Vector2(new Vector2(point.X, point.Z).Length() - 1, point.Y).Length() - tube);
}
