namespace Brenmark.Engine.Modelling;

/// <summary>Exact, crisp parts for machines and furniture. Each is centred on the origin, with y for its axis.</summary>
public static class Solids
{
    /// <summary>A profile that bends by less than this, as a cosine, is shaded as a curve rather than a corner.</summary>
    private const float SmoothBend = 0.8f;

    /// <summary>Many parts as one mesh, and so one draw call.</summary>
    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        var all = parts.ToArray();
        var whole = new Mesh().Reserve(all.Sum(part => part.Positions.Count), all.Sum(part => part.Indices.Count / 3));
        foreach (var part in all)
        {
            var first = whole.Positions.Count;
            whole.Positions.AddRange(part.Positions);
            whole.Normals.AddRange(part.Normals);
            whole.Colors.AddRange(part.Colors);
            foreach (var index in part.Indices)
            {
                whole.Indices.Add(first + index);
            }
        }

        return whole;
    }

    /// <summary>A box with rounded edges: 108 triangles at one step, 300 at two, 588 at three.</summary>
    public static Mesh Box(Vector3 size, float bevel, Color color, int steps = 2)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        var last = 2 * steps + 1;
        return Join(Enumerable.Range(0, 6).Select(face => Sheet(last, last, (row, column) =>
        {
            var (axis, side) = (face % 3, face < 3 ? 1 : -1);
            Vector3 corner = default, lean = default;
            (corner[axis], lean[axis]) = (side, side);
            (corner[(axis + 1) % 3], lean[(axis + 1) % 3]) = Across(side > 0 ? row : column);
            (corner[(axis + 2) % 3], lean[(axis + 2) % 3]) = Across(side > 0 ? column : row);
            var normal = Vector3.Normalize(lean);
            return (corner * core + normal * bevel, normal, color);
        })));

        (float Side, float Lean) Across(int line) =>
            line <= steps ? (-1, (float)(line - steps) / steps) : (1, (float)(line - steps - 1) / steps);
    }

    public static Mesh Ball(float radius, Color color, int sides = 16) => Lathe(
        [.. Enumerable.Range(0, sides / 2 + 1).Select(ring => radius * Outlines.Heading(180f * ring / (sides / 2) - 90))],
        color,
        sides,
        smoothBend: -1);

    public static Mesh Cylinder(float radius, float height, Color color, float bevel = 0, int sides = 20)
    {
        var (top, inner) = (height / 2, radius - bevel);
        return Lathe(
            [new(0, -top), new(inner, -top), new(radius, bevel - top), new(radius, top - bevel), new(inner, top), new(0, top)],
            color,
            sides);
    }

    public static Mesh Ring(float radius, float tubeRadius, Color color, int sides = 24) => Lathe(
        [.. Enumerable.Range(0, 9).Select(step => new Vector2(radius, 0) + tubeRadius * Outlines.Heading(45 * step - 180))],
        color,
        sides,
        smoothBend: -1);

    /// <summary>Spins a profile of (radius, height) points, listed up the outside from bottom to top.</summary>
    public static Mesh Lathe(Vector2[] profile, Color color, int sides = 20, float smoothBend = SmoothBend)
    {
        var rings = Facings([.. profile.Where((point, index) => index == 0 || point != profile[index - 1])], false, smoothBend);
        return Sheet(rings.Count - 1, sides, (ring, side) =>
        {
            var (point, facing) = (rings[ring].Point, rings[ring].Facing);
            var heading = Outlines.Heading(360f * side / sides);
            var normal = MathF.Abs(point.X) < 1e-6f ? new Vector2(0, facing.Y < 0 ? -1 : 1) : facing;
            return (Raised(heading * point.X, point.Y), Raised(heading * normal.X, normal.Y), color);
        });
    }

    /// <summary>An outline in x and z, convex or not, given a height. The bevel must fit its narrowest part.</summary>
    public static Mesh Extrusion(Vector2[] outline, float height, float bevel, Color color)
    {
        outline = Outlines.Anticlockwise(outline);
        var walls = Facings(outline, true, SmoothBend);
        var mesh = Sheet(3, walls.Count, (level, index) =>
        {
            var (wall, up) = (walls[index % walls.Count], level < 2 ? -1 : 1);
            return level is 0 or 3 && bevel > 0
                ? (Raised(wall.Point - wall.Mitre * bevel, up * height / 2), Vector3.UnitY * up, color)
                : (Raised(wall.Point, up * (height / 2 - bevel)), Raised(wall.Facing, 0), color);
        });

        var face = walls.DistinctBy(wall => wall.Point).Select(wall => wall.Point - wall.Mitre * bevel).ToArray();
        var lid = Flat(face, color).At(0, height / 2, 0);
        return Join(mesh, lid, lid.Scaled(1, -1, 1));
    }

    /// <summary>An outline in x and z as a single face that looks up.</summary>
    public static Mesh Flat(Vector2[] outline, Color color)
    {
        outline = Outlines.Anticlockwise(outline);
        var mesh = new Mesh();
        Array.ForEach(outline, corner => mesh.AddVertex(Raised(corner, 0), Vector3.UnitY, color));
        foreach (var (a, b, c) in Outlines.Triangles(outline))
        {
            mesh.AddTriangle(a, c, b);
        }

        return mesh;
    }

    /// <summary>A tube with rounded ends, straight from point to point: <see cref="Curves.Through"/> makes it bend.</summary>
    public static Mesh Pipe(Vector3[] points, float radius, Color color, int sides = 8) =>
        Pipe(points, _ => radius, color, sides);

    /// <summary>A tube whose radius depends on the fraction of its points passed.</summary>
    public static Mesh Pipe(Vector3[] points, Func<float, float> radius, Color color, int sides = 8)
    {
        var capRings = Math.Max(2, sides / 4);
        var last = points.Length - 1;
        var frames = new (Vector3 Along, Vector3 Across)[points.Length];
        for (var index = 0; index <= last; index++)
        {
            var along = Maths.Direction(points[Math.Min(index + 1, last)] - points[Math.Max(index - 1, 0)]);
            var across = index == 0 ? Maths.Perpendicular(along) : frames[index - 1].Across;
            frames[index] = (along, Maths.Direction(across - along * Vector3.Dot(across, along)));
        }

        return Sheet(last + 2 * capRings, sides, (ring, side) =>
        {
            var index = Math.Clamp(ring - capRings, 0, last);
            var (along, across) = frames[index];
            var round = Outlines.Heading(360f * side / sides);
            var cap = Outlines.Heading(90f * (ring - capRings - index) / capRings);
            var normal = (across * round.X + Vector3.Cross(across, along) * round.Y) * cap.X + along * cap.Y;
            return (points[index] + normal * radius((float)index / last), normal, color);
        });
    }

    /// <summary>A rectangle in x and z that looks up, shading from one colour at -z to another at +z.</summary>
    public static Mesh Quad(float width, float depth, Color near, Color far) => Sheet(1, 1, (row, column) =>
        (new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vector3.UnitY, row == 0 ? near : far));

    /// <summary>
    /// A soft blot in x and z to lay under something, fading out over <paramref name="blur"/> beyond its size. It needs a
    /// transparent material.
    /// </summary>
    public static Mesh Shadow(float width, float depth, float blur, Color color)
    {
        const int Rings = 4;
        const int CornerSteps = 4;
        var size = new Vector2(width, depth);
        var rounding = MathF.Min(blur, MathF.Min(width, depth) / 2);
        var rims = Enumerable.Range(0, Rings + 1).Select(ring => blur * ring / Rings)
            .Select(spread => Outlines.RoundedRectangle(size + new Vector2(2 * spread), rounding + spread, CornerSteps))
            .ToArray();
        return Sheet(Rings + 1, rims[0].Length, (row, column) =>
        {
            var ring = Rings - row;
            var place = ring < 0 ? Vector2.Zero : rims[ring][column % rims[0].Length];
            return (Raised(place, 0), Vector3.UnitY, color.WithAlpha(color.A * Maths.SmoothStep(Rings, 0, ring)));
        });
    }

    /// <summary>Any grid of quads. With rows running along +z and columns along +x it looks up.</summary>
    public static Mesh Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal, Color Color)> vertex)
    {
        var mesh = new Mesh().Reserve((rows + 1) * (columns + 1), 2 * rows * columns);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, color) = vertex(row, column);
                var index = mesh.AddVertex(position, normal, color);
                if (row > 0 && column > 0)
                {
                    mesh.AddQuad(index - columns - 2, index - 1, index, index - columns - 1);
                }
            }
        }

        return mesh;
    }

    private static Vector3 Raised(Vector2 flat, float y) => new(flat.X, y, flat.Y);

    /// <summary>The outward direction at each point of a line: once where it curves, and twice at a corner.</summary>
    private static List<(Vector2 Point, Vector2 Facing, Vector2 Mitre)> Facings(Vector2[] line, bool closed, float smoothBend)
    {
        List<(Vector2, Vector2, Vector2)> facings = [];
        for (var index = 0; index < line.Length; index++)
        {
            var before = Outward(closed || index > 0 ? index - 1 : index);
            var after = Outward(closed || index < line.Length - 1 ? index : index - 1);
            var bend = Vector2.Dot(before, after);
            var mitre = (before + after) / MathF.Max(1 + bend, 0.3f);
            Vector2[] sides = bend > smoothBend ? [Vector2.Normalize(before + after)] : [before, after];
            facings.AddRange(sides.Select(facing => (line[index], facing, mitre)));
        }

        return facings;

        Vector2 Outward(int edge)
        {
            var along = line[(edge + 1) % line.Length] - line[(edge + line.Length) % line.Length];
            return Maths.Direction(new Vector3(along.Y, -along.X, 0)).AsVector2();
        }
    }
}
