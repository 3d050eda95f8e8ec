/*
 * Builds the patient lying face up, with +y upwards and the head towards +z, as separate head,
 * hair, gown and arm meshes for each patient and one cavity for both. An outline in x and z drives
 * each opening: Opened removes the surface inside it, and Hollow hangs a bowl from the same
 * outline and lays a rim along it. Both steps must therefore use the same outline and matching
 * surfaces, or bowl and skin part. Surfaces that face the bed are dropped by FromAbove.
 */
namespace Brenmark.Body.Stage.Models.People;

/// <summary>The patient on the bed, with chest and skull open, about <see cref="Anatomy.Origin"/>.</summary>
[ProcessWide]
internal sealed class SleeperModel(Person person)
{
    /// <summary>
    /// Static fields are set in textual order, so these two are constructed while HeadPlace, Wrist
    /// and the colours below still hold their defaults. The models read them only inside their
    /// delegates; a mesh built directly in the constructor would see zeros.
    /// </summary>
    public static readonly SleeperModel Man = new(Person.Man);
    public static readonly SleeperModel Woman = new(Person.Woman);

    private static readonly Vector3 HeadPlace = new(0, 0.27f, 2.16f);
    /// <summary>
    /// The wrist on the +x side. ArmsOf mirrors the arm to get the other.
    /// </summary>
    private static readonly Vector3 Wrist = new(1.0f, 0.17f, 0.16f);
    private static readonly Color Rim = Color.Hex(0xFFF4EC);
    private static readonly Color Lining = Color.Hex(0xB8436B);
    private static readonly Color Depths = Color.Hex(0x55193F);

    /// <summary>The cavity is the same in both patients.</summary>
    public static Model Cavity { get; } = new(() => Solids.Join(Hollow(ChestOpening(), Torso()), Backdrop()));

    public Model Head { get; } = new(() => HeadOf(person));

    public Model Hair { get; } = new(() => HairOf(person));

    public Model Gown { get; } = new(() => GownOf(person));

    public Model Arms { get; } = new(() => ArmsOf(person));

    /// <summary>
    /// Corners are x and z on the bed. Only the +x half is listed, from the middle line at the neck
    /// end round to the middle line at the belly.
    /// </summary>
    private static Vector2[] ChestOpening() => Symmetric(
        [new(0, 1.47f), new(0.36f, 1.5f), new(0.65f, 1.36f), new(0.77f, 0.9f), new(0.76f, 0.35f), new(0.7f, -0.12f),
            new(0.52f, -0.35f), new(0, -0.39f)]);

    private static Vector2[] SkullOpening() => Symmetric(
        [new(0, 0.455f), new(0.24f, 0.41f), new(0.395f, 0.22f), new(0.41f, 0.02f), new(0.27f, -0.065f), new(0, -0.06f)]);

    /// <summary>
    /// The first and last corners must lie on x = 0. They are left out of the mirrored half so that
    /// they don't occur twice: eight corners give 8 + 6 = 14, in order round the loop.
    /// </summary>
    private static Vector2[] Symmetric(Vector2[] half) =>
        Outlines.Smooth([.. half, .. half[1..^1].Reverse().Select(corner => corner with { X = -corner.X })]);

    /// <summary>
    /// Shared by the gown and the cavity, which keeps the rim on the cloth. The boxes overlap from
    /// z 0.32 to 0.8, and both are wider than the chest opening, which reaches x 0.77.
    /// </summary>
    private static Shape Torso() => Shape.Join(
        0.15f,
        Shape.Box(new(0, 0.2f, 0.96f), new(1.76f, 0.76f, 1.28f), 0.34f),
        Shape.Box(new(0, 0.18f, 0.05f), new(1.66f, 0.74f, 1.5f), 0.32f));

    private static Mesh HeadOf(Person person)
    {
        var skin = Heads.Skin(person, Heads.SleepingEyeLine);
        var neck = Shape.Capsule(new(0, -0.05f, -0.3f), new(0, -0.02f, -0.62f), 0.21f).Colored(person.Skin)
            .Cut(Shape.Behind(new(0, 0, -0.64f), Vector3.UnitZ));
        // The parts are built about the middle of the head and moved together at the end, because
        // SkullOpening is given in that space too.
        return Solids.Join(
                Opened(skin.Blend(neck, 0.02f), SkullOpening(), 0.018f),
                Hollow(SkullOpening(), skin, floor: 0.1f, rim: 0.022f),
                Faces.Asleep(person, skin))
            .At(HeadPlace);
    }

    /// <summary>
    /// The hair is cut as a shape, with the opening grown by 0.015, so it stays a little back from
    /// the rim of the skull.
    /// </summary>
    private static Mesh HairOf(Person person) => Solids.Join(
            FromAbove(Heads.Hair(person).Cut(Shape.Slab(SkullOpening(), 2, 0).Grown(0.015f), 0.04f)
                .ToMesh(0.022f).Simplified(0.25f)),
            person.IsWoman ? Heads.HairClip().Turned(0, 0, -20).At(0.52f, 0.28f, 0.12f) : new Mesh())
        .At(HeadPlace);

    private static Mesh GownOf(Person person)
    {
        // Only the +x sleeve and shoulder are modelled; Mirrored adds the others once the blends
        // and cuts are done.
        var sleeve = Shape.Capsule(new(0.8f, 0.24f, 1.28f), new(0.98f, 0.2f, 0.96f), 0.27f, 0.19f)
            .Cut(Shape.Behind(new(0.98f, 0, 0.93f), new(-0.25f, 0, 1)), 0.03f);
        var gown = Torso().Blend(sleeve, 0.04f)
            .Blend(Shape.Capsule(new(0.22f, 0.2f, 1.53f), new(0.7f, 0.22f, 1.38f), 0.22f), 0.06f)
            .Cut(Shape.Capsule(new(0, 0.4f, 1.78f), new(0, 0.1f, 1.85f), 0.24f), 0.05f)
            .Mirrored().Colored(person.Shirt);
        // The turn of -14 degrees lines the cuff up with the slanted cut of the sleeve, whose
        // normal leans 0.25 in 1 (the tangent of 14 degrees).
        var cuff = Limbs.Cuff(0.172f, 0.032f, Rim).Turned(0, -14, 0).At(0.985f, 0.2f, 0.94f);
        Vector3[] neckline = [new(0.27f, 0.3f, 1.76f), new(0.26f, 0.42f, 1.65f), new(0.15f, 0.47f, 1.56f), new(0, 0.48f, 1.53f)];
        var collar = Solids.Pipe(Curves.Through(neckline), 0.04f, person.Shirt.Lighter(0.5f));
        // Opened keeps points farther than 0.8 of a cell from the outline. That is 0.027 here and
        // 0.014 on the head, less than the rim radii of 0.034 and 0.022, so the rim covers the
        // gap. A coarser cell needs a thicker rim.
        return Solids.Join(Opened(gown, ChestOpening(), 0.034f), cuff.Mirrored(), collar.Mirrored());
    }

    private static Mesh ArmsOf(Person person)
    {
        var girth = person.IsWoman ? 0.9f : 1;
        // The fourth number of each point is the radius. The wrist keeps 0.088 for both patients,
        // so the same band fits, while the hand is scaled by 1.12 for the man and 1.01 for the
        // woman.
        var arm = Shape.Chain(
                [new(0.98f, 0.2f, 0.95f, 0.15f * girth), new(1.03f, 0.17f, 0.62f, 0.14f * girth), new(Wrist, 0.088f)])
            .Colored(person.Skin)
            .Blend(Limbs.Hand(person).Scaled(1.1f * girth + 0.02f).Turned(0, -10, -12).At(Wrist), 0.04f);
        var band = Solids.Cylinder(0.11f, 0.06f, Color.Hex(0xFFD447), 0.012f, 16)
            .Turned(90, 0, 0).At(Wrist + new Vector3(0.004f, 0, 0.08f));
        // The band is joined after the mirroring, so only the +x arm wears it. The drip goes to
        // the other arm.
        return Solids.Join(FromAbove(arm.ToMesh(0.018f, 0.4f).Simplified(0.25f)).Mirrored(), band);
    }

    /// <summary>The rim hides the ragged edge that this leaves.</summary>
    private static Mesh Opened(Shape shape, Vector2[] opening, float cell) => FromAbove(shape.ToMesh(cell, 0.45f))
        .Trimmed((point, _) => Outlines.Distance(opening, new Vector2(point.X, point.Z)) > cell * 0.8f)
        .Simplified(0.2f);

    /// <summary>
    /// Keeps the sides and drops what faces steeply down. It works on the mesh as it lies, so use
    /// it before any turn that changes which way is up.
    /// </summary>
    private static Mesh FromAbove(Mesh mesh) => mesh.Trimmed((_, normal) => normal.Y > -0.5f);

    /// <summary>A bowl under an opening in a surface, and a rim around it.</summary>
    private static Mesh Hollow(Vector2[] opening, Shape surface, float floor = Anatomy.CavityFloor, float rim = 0.034f)
    {
        (float Inset, float Depth)[] profile = [(0, 0), (0.025f, 0.45f), (0.07f, 0.85f), (0.16f, 1), (1, 1)];
        // Lifts each corner onto the surface. The first corner is repeated so that the last column
        // of the bowl closes on the first.
        Vector3[] edge = [.. opening.Append(opening[0]).Select(corner => surface.TopAt(corner.X, corner.Y)).Reverse()];
        var middle = Bounds.Of(edge).Center;
        var bowl = Solids.Sheet(profile.Length - 1, edge.Length - 1, (ring, index) =>
        {
            // Ring 0 is the edge itself. Ring 1 is 2.5% of the way in and 45% of the way down,
            // ring 3 is at full depth only 16% in, and ring 4 gathers at the middle. This gives
            // steep walls and a flat floor, even where the edge is uneven.
            var (inset, depth) = profile[ring];
            var place = Vector3.Lerp(edge[index], middle, inset) with { Y = float.Lerp(edge[index].Y, floor, depth) };
            // The shading normal points mostly inwards at the edge, and straight up at full depth.
            var normal = Vector3.Lerp(Maths.Direction(middle - edge[index]), Vector3.UnitY, 0.3f + 0.7f * depth);
            return (place, Maths.Direction(normal), Color.Lerp(Lining, Depths, depth * 0.8f + inset * 1.3f));
        });
        return Solids.Join(bowl, Solids.Pipe(edge, rim, Rim));
    }

    /// <summary>Spine, ribs, bladder and windpipe, kept dim so that nothing but the organs asks to be pressed.</summary>
    private static Mesh Backdrop()
    {
        const float Floor = Anatomy.CavityFloor;
        var bone = Color.Lerp(Depths, Color.Hex(0xE8A0B4), 0.24f);
        var vertebra = Solids.Join(
            Solids.Box(new(0.17f, 0.08f, 0.095f), 0.035f, bone, 1), Solids.Box(new(0.28f, 0.04f, 0.04f), 0.02f, bone, 1));
        // Starts at x 0.1, inside the crossbar of the vertebra, which reaches 0.14, so that no gap
        // shows at the spine.
        var rib = Solids.Pipe(
            Curves.Through([new(0.1f, 0, 0), new(0.4f, 0, 0.01f), new(0.64f, 0.02f, -0.07f)], 3), 0.022f, bone, 6);
        var windpipe = Color.Hex(0xF4D4DC);
        return Solids.Join(
            vertebra.At(0, Floor, -0.24f).Repeated(13, new(0, 0, 0.125f)),
            rib.At(0, Floor, 0.5f).Repeated(5, new(0, 0, 0.18f)).Mirrored(),
            Solids.Pipe([new(0.035f, Floor + 0.06f, -0.1f), new(0.035f, Floor + 0.06f, 0.9f)], 0.026f, Color.Hex(0x9A2A4E)),
            Solids.Pipe([new(-0.035f, Floor + 0.06f, -0.1f), new(-0.035f, Floor + 0.06f, 0.9f)], 0.026f, Color.Hex(0x6A3A86)),
            Solids.Ball(0.07f, Color.Hex(0xE0A86A)).Scaled(1.4f, 1, 1).At(0, 0.36f, -0.3f),
            Limbs.Cuff(0.04f, 0.018f, windpipe).At(0, 0.44f, 1.33f).Repeated(5, new(0, 0, 0.034f)),
            Solids.Pipe([new(0, 0.44f, 1.33f), new(0.3f, 0.44f, 1.24f)], 0.036f, windpipe).Mirrored());
    }
}
