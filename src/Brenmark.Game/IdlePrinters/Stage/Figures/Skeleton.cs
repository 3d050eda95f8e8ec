/*
 * Builds the bones as forms from knots, each a Vector4 with a position and, in W, a radius. Pieces
 * gathers the body parts; the part methods place their bones by number, and Shaft, Digit, Knob,
 * Layered and Long turn those numbers into limbs with a shared look. Only the skull is a Carving,
 * cut and painted from shapes. Bones off the midline are written once and go through Paired or
 * OnSide. No state is kept, so each call describes the same skeleton anew.
 */
namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>A toy skeleton that waves. Paired bones are given for the +x side.</summary>
internal static class Skeleton
{
    private static readonly Color Bone = Color.Hex(0xFFFAEC);
    private static readonly Color Joint = Color.Hex(0xFBE6BE);
    private static readonly Color Cartilage = Color.Hex(0x9FE8EC);
    private static readonly Color Hollow = Color.Hex(0x1A2350);
    /// <summary>
    /// Serves as side argument, as offset factor and as mirror order, so the -x copy comes before
    /// the +x one.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// PrintedFigure runs this once for its lines and again for its ghost, so both runs must give
    /// the same forms. The order of pieces, and of forms within a piece, is the order of the lines.
    /// The two arms differ in pose, so they are listed singly instead of going through Paired.
    /// </summary>
    public static IEnumerable<IEnumerable<Form>> Pieces() =>
    [
        Ribcage(),
        Skull(),
        Paired(Leg()),
        [.. Spine(), .. Paired(Pelvis())],
        Arm(elbow: new(1.95f, 5.0f, -0.05f), wrist: new(2.25f, 6.1f, -0.2f), thumb: 1).Select(bone => bone.OnSide(-1)),
        Arm(elbow: new(1.5f, 4.4f, 0.05f), wrist: new(1.85f, 3.35f, -0.2f), thumb: -1),
    ];

    private static IEnumerable<Form> Skull()
    {
        // The hollows are shallow and painted straight on, which keeps their edges clean between the layers.
        var socket = Shape.Ellipsoid(default, new(0.26f, 0.285f, 1)).Turned(0, 0, 14).At(0.36f, 6.99f, -0.8f).Mirrored();
        // The stretch in z comes before the move, so it works about the nose's own middle and not
        // about the origin.
        var nose = Shape.Capsule(new(0, 6.73f, 0), new(0.05f, 6.6f, 0), 0.035f, 0.062f)
            .Mirrored().Scaled(1, 1, 8).At(0, 0, -0.8f);
        // Face flattens each point to z = -0.8, the depth of socket and nose, so only x and y
        // decide the paint; points behind z = 0 get none, or the face would show on the back of
        // the head too. The rim is full at the socket's edge and gone 0.1 outside it. The hollow
        // is painted after it and fades out by 0.016, which leaves the rim visible as a ring.
        var skull = Shape.Join(
                0.25f,
                Shape.Ellipsoid(new(0, 7.16f, 0.02f), new(0.92f, 0.84f, 0.86f)),
                Shape.Ellipsoid(new(0, 6.58f, -0.3f), new(0.46f, 0.27f, 0.5f)),
                Shape.Sphere(new(0.5f, 6.74f, -0.38f), 0.24f).Mirrored())
            .Cut(Shape.Sphere(new(0.44f, 6.99f, -1.06f), 0.42f).Mirrored(), 0.1f)
            .Colored(Bone)
            .Painted(Joint, point => Face(socket, point, margin: 0.05f, softness: 0.05f))
            .Painted(Hollow, point => MathF.Max(Face(socket, point), Face(nose, point)));
        // One limb runs from ear to ear across x = 0, so it must not be paired.
        var jaw = Long(
            new(-0.56f, 6.6f, -0.05f, 0.08f), new(-0.5f, 6.26f, -0.22f, 0.11f), new(-0.28f, 6.06f, -0.52f, 0.115f),
            new(0, 6.02f, -0.63f, 0.12f),
            new(0.28f, 6.06f, -0.52f, 0.115f), new(0.5f, 6.26f, -0.22f, 0.11f), new(0.56f, 6.6f, -0.05f, 0.08f));
        return
        [
            new Carving(skull, new(0, 7, 0), 0.88f) { Step = 0.04f, Pitch = 0.052f },
            .. Sides.SelectMany(Eye),
            .. Teeth(),
            jaw with { Facing = new(0, 0.3f, -1) },
            Limb.Ball(0, 6.3f, -0.28f, 0.4f) with { Dome = 0.55f, Paint = _ => Hollow, Pitch = 0.09f },
        ];
    }

    /// <summary>How far a point of the face lies within a feature, as seen from straight ahead.</summary>
    private static float Face(Shape feature, Vector3 point, float margin = 0, float softness = 0.016f) =>
        point.Z > 0 ? 0 : Maths.SmoothStep(margin + softness, margin - softness, feature.Distance(point with { Z = -0.8f }));

    /// <summary>
    /// The x offsets do not change sign with the side: the larger balls lie at -0.26 and 0.4. Both
    /// eyes are thus shifted the same way, which mirroring through Paired would undo.
    /// </summary>
    private static IEnumerable<Limb> Eye(int side) =>
    [
        Limb.Ball(0.33f * side + 0.07f, 7.07f, -0.67f, 0.085f, Vector3.UnitZ) with { Pitch = 0.04f, Dome = 0.5f },
        Limb.Ball(0.33f * side - 0.05f, 6.89f, -0.69f, 0.04f, Vector3.UnitZ) with { Pitch = 0.04f, Paint = _ => Cartilage },
    ];

    /// <summary>
    /// The turns run from -45 to 45 in steps of 18, so no tooth sits on the midline. Towards the
    /// ends turn.X shrinks, which lifts the outer teeth and sets them further back along the curve
    /// of the jaw.
    /// </summary>
    private static IEnumerable<Limb> Teeth() =>
        from tooth in Enumerable.Range(0, 6)
        let turn = Outlines.Heading(18 * (tooth - 2.5f))
        let place = new Vector3(0.46f * turn.Y, 6.36f + 0.25f * (1 - turn.X), -0.26f - 0.46f * turn.X)
        select new Limb(new(place, 0.07f), new(place - Vector3.UnitY * 0.06f, 0.068f)) { Dome = 0.6f, Weave = Weave.Fibres };

    private static IEnumerable<Limb> Ribcage() =>
    [
        Long(new(0, 5.52f, -0.5f, 0.16f), new(0, 5.25f, -0.6f, 0.11f),
            new(0, 4.9f, -0.66f, 0.13f), new(0, 4.62f, -0.65f, 0.05f)) with { Depth = 0.55f },
        .. Paired(
        [
            Long(new(0.14f, 5.6f, -0.46f, 0.07f), new(0.5f, 5.66f, -0.38f, 0.055f),
                new(0.85f, 5.76f, -0.16f, 0.055f), new(1.1f, 5.72f, -0.03f, 0.08f)),
            Rib(0, 0.6f), Rib(1, 0.78f), Rib(2, 0.88f), Rib(3, 0.92f), Rib(4, 0.88f), Rib(5, 0.78f),
            Layered(new(0.85f, 5.55f, 0.36f, 0.2f), new(0.66f, 5.3f, 0.46f, 0.27f),
                new(0.55f, 4.9f, 0.48f, 0.07f)) with { Depth = 0.25f },
        ]),
    ];

    // The upper ribs reach the breastbone; the lower ones stop ever further short of it.
    private static Limb Rib(int index, float width)
    {
        // The gap is 0 for ribs 0 to 3, 0.24 for rib 4 and 0.48 for rib 5, so their front ends lie
        // at x = 0.08, 0.32 and 0.56.
        var (y, gap) = (5.55f - 0.215f * index, Math.Max(0, index - 3) * 0.24f);
        // The front moves from -0.5 at rib 0 to -0.635 at rib 3, as the breastbone slopes forward,
        // then back to about -0.54 at rib 5.
        var front = -0.5f - 0.045f * Math.Min(index, 3) + 0.2f * gap;
        // The knots lead from the spine around the side to the front, and the paint depends on
        // that direction: shaded at the spine, plain bone from halfway, cartilage from 0.86 and
        // complete at about 0.93.
        return Long(
            new(0.1f, y, 0.3f, 0.045f), new(0.62f * width, y + 0.03f, 0.38f, 0.05f), new(width, y - 0.1f, 0, 0.065f),
            new(0.76f * width + 0.2f * gap, y - 0.24f, 0.75f * front, 0.068f),
            new(0.08f + gap, y - 0.14f - 0.2f * gap, front, 0.05f)) with
        {
            Facing = Vector3.UnitY,
            Paint = along => Color.Lerp(Color.Lerp(Joint.Shaded(), Bone, along * 2), Cartilage, (along - 0.86f) * 14),
        };
    }

    private static IEnumerable<Limb> Spine()
    {
        for (var index = 0; index < 12; index++)
        {
            // The sine makes the curve of the back: z is 0.12 at the top, peaks near 0.28 between
            // indexes 4 and 5, is 0.12 again at index 9 and falls to about 0.02 at index 11.
            var (y, z, radius) = (6.2f - 0.22f * index, 0.12f + 0.16f * float.SinPi(index / 9f), 0.14f + 0.006f * index);
            var (disc, wing) = (0.75f * radius, radius + 0.12f);
            yield return Layered(new(0, y + 0.03f, z, radius), new(0, y - 0.03f, z, radius)) with { Dome = 0.35f };
            // The disc is centred 0.11 below its vertebra, half of the 0.22 between two of them.
            yield return new Limb(new(0, y - 0.1f, z, disc), new(0, y - 0.12f, z, disc)) { Dome = 0.3f, Paint = _ => Cartilage };
            yield return Long(new(-wing, y + 0.02f, z + 0.08f, 0.04f), new(wing, y + 0.02f, z + 0.08f, 0.04f));
        }

        yield return Layered(new(0, 3.55f, 0.1f, 0.26f), new(0, 3.3f, 0.14f, 0.18f),
            new(0, 3.05f, 0.1f, 0.05f)) with
        { Depth = 0.6f, Dome = 0.4f };
    }

    /// <summary>
    /// The last limb is a loop whose ends nearly meet. Its innermost knot has x = 0.06 and radius
    /// 0.075, so it reaches past the midline and touches its mirrored twin.
    /// </summary>
    private static IEnumerable<Limb> Pelvis() =>
    [
        Layered(new(0.58f, 3.64f, 0.08f, 0.34f), new(0.5f, 3.42f, 0.02f, 0.27f), new(0.48f, 3.15f, -0.05f, 0.15f)) with
        {
            Depth = 0.34f,
            Dome = 0.75f,
            Facing = new(-0.4f, 0, -1),
        },
        Long(new(0.24f, 3.66f, 0.2f, 0.05f), new(0.46f, 3.9f, 0.14f, 0.065f),
            new(0.78f, 3.84f, -0.02f, 0.07f), new(0.88f, 3.55f, -0.1f, 0.06f)),
        Long(
            new(0.46f, 3.14f, -0.12f, 0.09f), new(0.24f, 3.05f, -0.26f, 0.07f), new(0.06f, 2.96f, -0.32f, 0.075f),
            new(0.18f, 2.76f, -0.22f, 0.06f), new(0.38f, 2.8f, -0.1f, 0.08f), new(0.46f, 3.05f, -0.05f, 0.08f)),
    ];

    /// <summary>
    /// Heights count from the ground at y = 0. The first toe drops from 0.17 to about 0.076 with a
    /// radius of 0.07, so it ends just above the ground; a steeper or thicker one would sink in.
    /// </summary>
    private static IEnumerable<Limb> Leg() =>
    [
        Knob(new(0.6f, 3.08f, -0.06f), 0.15f),
        .. Shaft(new(0.74f, 2.98f, -0.02f), new(0.62f, 1.86f, -0.04f), 0.1f),
        Limb.Ball(0.62f, 1.72f, -0.18f, 0.12f) with { Depth = 0.7f, Paint = _ => Bone },
        .. Shaft(new(0.62f, 1.6f, -0.02f), new(0.64f, 0.46f, 0), 0.082f),
        Layered(new(0.82f, 1.5f, 0.04f, 0.06f), new(0.84f, 1, 0.04f, 0.04f), new(0.8f, 0.42f, 0.04f, 0.06f)),
        Long(new(0.64f, 0.18f, 0.16f, 0.15f), new(0.67f, 0.24f, -0.05f, 0.17f),
            new(0.72f, 0.19f, -0.24f, 0.16f)) with { Facing = Vector3.UnitY },
        .. Enumerable.Range(0, 4).SelectMany(toe => Digit(
            root: new(0.63f + 0.07f * toe, 0.17f, -0.3f),
            direction: Maths.Direction(new(0.02f + 0.28f * toe, -0.17f, -1)),
            length: 0.56f - 0.04f * toe,
            radius: 0.07f - 0.006f * toe)),
    ];

    /// <param name="elbow">Where the upper arm ends.</param>
    /// <param name="wrist">Where the forearm ends; the hand goes on in the same direction.</param>
    /// <param name="thumb">1 if the thumb is anticlockwise from the fingers, or else -1.</param>
    private static IEnumerable<Limb> Arm(Vector3 elbow, Vector3 wrist, int thumb)
    {
        var shoulder = new Vector3(1.16f, 5.56f, 0);
        var onwards = Maths.Direction(wrist - elbow);
        // The cross product is (-y, x, 0) of the forearm's direction, so a forearm along z would
        // leave no direction. It points to -x for the raised arm and to +x for the hanging one;
        // thumb flips the latter, so both thumbs point towards the body.
        var across = Maths.Direction(Vector3.Cross(Vector3.UnitZ, onwards)) * thumb;
        var palm = wrist + onwards * 0.16f;
        return
        [
            Knob(shoulder, 0.18f),
            .. Shaft(shoulder, elbow - Maths.Direction(elbow - shoulder) * 0.08f, 0.082f),
            .. Sides.Select(side => Layered(
                new(elbow + onwards * 0.14f + across * (0.06f * side), 0.085f),
                new(Vector3.Lerp(elbow, wrist, 0.55f) + across * (0.095f * side), 0.052f),
                new(wrist + across * (0.07f * side), 0.075f))),
            Layered(new(palm, 0.15f), new(palm + onwards * 0.06f, 0.17f)) with { Depth = 0.5f, Dome = 0.6f },
            .. Enumerable.Range(0, 4).Select(finger => finger - 1.5f).SelectMany(fan => Digit(
                root: palm + onwards * 0.17f + across * (0.085f * fan),
                direction: Maths.Direction(onwards + across * (0.2f * fan)),
                length: 0.56f - 0.07f * MathF.Abs(fan),
                radius: 0.05f)),
            .. Digit(palm + across * 0.17f, Maths.Direction(onwards * 0.7f + across), 0.38f, 0.055f),
        ];
    }

    /// <summary>A long bone, with a pair of knuckles at its lower end.</summary>
    private static IEnumerable<Limb> Shaft(Vector3 from, Vector3 to, float radius)
    {
        // The knuckles sit 0.85 radii to either side and are 1.25 radii thick, so they overlap
        // into one double knob. The bone must not run along z, or the cross product is zero.
        var across = Maths.Direction(Vector3.Cross(Vector3.UnitZ, to - from)) * (0.85f * radius);
        return
        [
            Layered(At(0, 1.65f), At(0.2f, 1.1f), At(0.5f, 1), At(0.8f, 1.1f), At(0.97f, 1.55f)) with { Dome = 0.7f },
            .. Sides.Select(side => Knob(to + across * side, 1.25f * radius)),
        ];

        // Makes a knot at a share of the way, with thickness as a factor: for a radius of 0.1,
        // At(0, 1.65f) is 0.165 thick at the start.
        Vector4 At(float share, float thickness) => new(Vector3.Lerp(from, to, share), radius * thickness);
    }

    /// <summary>A finger or a toe, of two bones.</summary>
    private static IEnumerable<Limb> Digit(Vector3 root, Vector3 direction, float length, float radius) =>
        new (float From, float To)[] { (0, 0.48f), (0.66f, 1) }.Select(bone => Long(
            new(root + direction * (length * bone.From), 0.9f * radius),
            new(root + direction * (length * bone.To), radius)) with
        {
            Facing = new(0, 1, -1),
        });

    private static Limb Knob(Vector3 center, float radius) =>
        Limb.Ball(center.X, center.Y, center.Z, radius) with { Paint = _ => Bone };

    /// <summary>
    /// The amount is below 0 until 0.23 from the middle, which stays plain bone, and reaches 0.8 at
    /// either end.
    /// </summary>
    private static Limb Layered(params Vector4[] knots) =>
        new(knots) { Paint = along => Color.Lerp(Bone, Joint, MathF.Abs(along - 0.5f) * 3 - 0.7f) };

    private static Limb Long(params Vector4[] knots) => new(knots) { Weave = Weave.Fibres, Paint = _ => Bone };

    /// <summary>
    /// Both copies of a bone come before the next bone. A bone on the midline would be doubled, so
    /// those stay outside.
    /// </summary>
    private static IEnumerable<Limb> Paired(IEnumerable<Limb> bones) => bones.SelectMany(bone => Sides.Select(bone.OnSide));
}
