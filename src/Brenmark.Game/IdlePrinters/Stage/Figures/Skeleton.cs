namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>A toy skeleton that waves. Paired bones are given for the +x side.</summary>
internal static class Skeleton
{
    private static readonly Color Bone = Color.Hex(0xFFF6E0);
    private static readonly Color Joint = Color.Hex(0xF5DDB0);
    private static readonly Color Cartilage = Color.Hex(0x9FE8EC);
    private static readonly Color Hollow = Color.Hex(0x1A2350);
    private static readonly int[] Sides = [-1, 1];

    public static IEnumerable<IEnumerable<Form>> Pieces() =>
    [
        Skull(),
        Ribcage(),
        [.. Spine(), .. Paired(Pelvis())],
        Arm(elbow: new(1.95f, 5.0f, -0.05f), wrist: new(2.25f, 6.1f, -0.2f), thumb: 1).Select(bone => bone.OnSide(-1)),
        Arm(elbow: new(1.5f, 4.4f, 0.05f), wrist: new(1.85f, 3.35f, -0.2f), thumb: -1),
        Paired(Leg()),
    ];

    private static IEnumerable<Form> Skull()
    {
        var socket = Shape.Ellipsoid(default, new(0.255f, 0.29f, 0.3f)).Turned(0, 0, 12).At(0.37f, 6.98f, -0.76f).Mirrored();
        var nose = Shape.Capsule(new(0, 6.72f, -0.85f), new(0.055f, 6.57f, -0.84f), 0.04f, 0.07f).Mirrored();
        var skull = Shape.Join(
                0.22f,
                Shape.Ellipsoid(new(0, 7.18f, 0.02f), new(0.9f, 0.82f, 0.86f)),
                Shape.Ellipsoid(new(0, 6.56f, -0.3f), new(0.5f, 0.32f, 0.52f)),
                Shape.Sphere(new(0.52f, 6.7f, -0.42f), 0.22f).Mirrored())
            .Cut(socket, 0.08f).Cut(nose, 0.04f)
            .Colored(Bone)
            .Painted(socket.Grown(0.09f), Joint, 0.06f)
            .Painted(socket.Grown(0.012f), Hollow, 0.015f)
            .Painted(nose.Grown(0.012f), Hollow, 0.015f);
        var jaw = Long(
            new(-0.62f, 6.6f, -0.05f, 0.07f), new(-0.55f, 6.16f, -0.2f, 0.11f), new(-0.3f, 5.96f, -0.55f, 0.12f), new(0, 5.92f, -0.68f, 0.13f),
            new(0.3f, 5.96f, -0.55f, 0.12f), new(0.55f, 6.16f, -0.2f, 0.11f), new(0.62f, 6.6f, -0.05f, 0.07f));
        return
        [
            new Carving(skull, new(0, 7, 0), 0.88f) { Step = 0.05f, Pitch = 0.052f },
            .. Sides.Select(Eye),
            .. Teeth(y: 6.31f, height: 0.07f),
            jaw with { Facing = new(0, 0.3f, -1) },
            .. Teeth(y: 6.08f, height: 0.04f),
        ];
    }

    private static Limb Eye(int side) => Limb.Ball(0.34f * side, 6.97f, -0.52f, 0.115f, Vector3.UnitZ) with
    {
        Pitch = 0.04f,
        Step = 0.05f,
        Paint = along => Color.Lerp(Color.White, Color.Hex(0x3CE6F0), along * 5),
    };

    private static IEnumerable<Limb> Teeth(float y, float height) =>
        from tooth in Enumerable.Range(0, 6)
        let turn = Outlines.Heading(19 * (tooth - 2.5f))
        let place = new Vector3(0.47f * turn.Y, y + 0.16f * (1 - turn.X), -0.28f - 0.47f * turn.X)
        select new Limb(new(place, 0.075f), new(place - Vector3.UnitY * height, 0.07f)) { Dome = 0.6f, Weave = Weave.Fibres };

    private static IEnumerable<Limb> Ribcage() =>
    [
        Long(new(0, 5.52f, -0.5f, 0.16f), new(0, 5.25f, -0.6f, 0.11f), new(0, 4.9f, -0.66f, 0.13f), new(0, 4.62f, -0.65f, 0.05f)) with { Depth = 0.55f },
        .. Paired(
        [
            Long(new(0.14f, 5.6f, -0.46f, 0.07f), new(0.5f, 5.66f, -0.38f, 0.055f), new(0.85f, 5.76f, -0.16f, 0.055f), new(1.1f, 5.72f, -0.03f, 0.08f)),
            Rib(0, 0.6f), Rib(1, 0.78f), Rib(2, 0.88f), Rib(3, 0.92f), Rib(4, 0.88f), Rib(5, 0.78f),
            Layered(new(0.85f, 5.55f, 0.36f, 0.2f), new(0.66f, 5.3f, 0.46f, 0.27f), new(0.55f, 4.9f, 0.48f, 0.07f)) with { Depth = 0.25f },
        ]),
    ];

    // The upper ribs reach the breastbone; the lower ones stop ever further short of it.
    private static Limb Rib(int index, float width)
    {
        var (y, gap) = (5.55f - 0.215f * index, Math.Max(0, index - 3) * 0.24f);
        var front = -0.5f - 0.045f * Math.Min(index, 3) + 0.2f * gap;
        return Long(
            new(0.1f, y, 0.3f, 0.045f), new(0.62f * width, y + 0.03f, 0.38f, 0.05f), new(width, y - 0.1f, 0, 0.065f),
            new(0.76f * width + 0.2f * gap, y - 0.24f, 0.75f * front, 0.068f), new(0.08f + gap, y - 0.14f - 0.2f * gap, front, 0.05f)) with
        {
            Facing = Vector3.UnitY,
            Paint = along => Color.Lerp(Color.Lerp(Joint.Shaded(), Bone, along * 2), Cartilage, (along - 0.86f) * 14),
        };
    }

    private static IEnumerable<Limb> Spine()
    {
        for (var index = 0; index < 12; index++)
        {
            var (y, z, radius) = (6.2f - 0.22f * index, 0.12f + 0.16f * float.SinPi(index / 9f), 0.14f + 0.006f * index);
            yield return Layered(new(0, y + 0.03f, z, radius), new(0, y - 0.03f, z, radius)) with { Dome = 0.35f };
            yield return Layered(new(0, y - 0.1f, z, 0.75f * radius), new(0, y - 0.12f, z, 0.75f * radius)) with { Dome = 0.3f, Paint = _ => Cartilage };
            yield return Long(new(-radius - 0.12f, y + 0.02f, z + 0.08f, 0.04f), new(radius + 0.12f, y + 0.02f, z + 0.08f, 0.04f));
        }

        yield return Layered(new(0, 3.55f, 0.1f, 0.26f), new(0, 3.3f, 0.14f, 0.18f), new(0, 3.05f, 0.1f, 0.05f)) with { Depth = 0.6f, Dome = 0.4f };
    }

    private static IEnumerable<Limb> Pelvis() =>
    [
        Layered(new(0.58f, 3.64f, 0.08f, 0.34f), new(0.5f, 3.42f, 0.02f, 0.27f), new(0.48f, 3.15f, -0.05f, 0.15f)) with
        {
            Depth = 0.34f,
            Dome = 0.75f,
            Facing = new(-0.4f, 0, -1),
        },
        Long(new(0.24f, 3.66f, 0.2f, 0.05f), new(0.46f, 3.9f, 0.14f, 0.065f), new(0.78f, 3.84f, -0.02f, 0.07f), new(0.88f, 3.55f, -0.1f, 0.06f)),
        Long(
            new(0.46f, 3.14f, -0.12f, 0.09f), new(0.24f, 3.05f, -0.26f, 0.07f), new(0.06f, 2.96f, -0.32f, 0.075f),
            new(0.18f, 2.76f, -0.22f, 0.06f), new(0.38f, 2.8f, -0.1f, 0.08f), new(0.46f, 3.05f, -0.05f, 0.08f)),
    ];

    private static IEnumerable<Limb> Leg() =>
    [
        Knob(new(0.6f, 3.08f, -0.06f), 0.15f),
        .. Shaft(new(0.74f, 2.98f, -0.02f), new(0.62f, 1.86f, -0.04f), 0.1f),
        Limb.Ball(0.62f, 1.72f, -0.18f, 0.12f) with { Depth = 0.7f, Paint = _ => Bone },
        .. Shaft(new(0.62f, 1.6f, -0.02f), new(0.64f, 0.46f, 0), 0.082f),
        Long(new(0.82f, 1.5f, 0.04f, 0.06f), new(0.84f, 1, 0.04f, 0.04f), new(0.8f, 0.42f, 0.04f, 0.06f)),
        Long(new(0.64f, 0.18f, 0.16f, 0.15f), new(0.67f, 0.24f, -0.05f, 0.17f), new(0.72f, 0.19f, -0.24f, 0.16f)) with { Facing = Vector3.UnitY },
        .. Enumerable.Range(0, 4).SelectMany(toe => Digit(
            new(0.63f + 0.07f * toe, 0.17f, -0.3f), Maths.Direction(new(0.02f + 0.28f * toe, -0.17f, -1)), 0.56f - 0.04f * toe, 0.07f - 0.006f * toe)),
    ];

    /// <param name="elbow">Where the upper arm ends.</param>
    /// <param name="wrist">Where the forearm ends; the hand goes on in the same direction.</param>
    /// <param name="thumb">1 if the thumb is anticlockwise from the fingers, or else -1.</param>
    private static IEnumerable<Limb> Arm(Vector3 elbow, Vector3 wrist, int thumb)
    {
        var shoulder = new Vector3(1.16f, 5.56f, 0);
        var onwards = Maths.Direction(wrist - elbow);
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
                palm + onwards * 0.17f + across * (0.085f * fan), Maths.Direction(onwards + across * (0.2f * fan)), 0.56f - 0.07f * MathF.Abs(fan), 0.05f)),
            .. Digit(palm + across * 0.17f, Maths.Direction(onwards * 0.7f + across), 0.38f, 0.055f),
        ];
    }

    /// <summary>A long bone, with a pair of knuckles at its lower end.</summary>
    private static IEnumerable<Limb> Shaft(Vector3 from, Vector3 to, float radius)
    {
        var across = Maths.Direction(Vector3.Cross(Vector3.UnitZ, to - from)) * (0.85f * radius);
        return
        [
            Layered(At(0, 1.65f), At(0.2f, 1.1f), At(0.5f, 1), At(0.8f, 1.1f), At(0.97f, 1.55f)) with { Dome = 0.7f },
            .. Sides.Select(side => Knob(to + across * side, 1.25f * radius)),
        ];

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

    private static Limb Knob(Vector3 center, float radius) => Limb.Ball(center.X, center.Y, center.Z, radius) with { Paint = _ => Bone };

    private static Limb Layered(params Vector4[] knots) =>
        new(knots) { Paint = along => Color.Lerp(Bone, Joint, MathF.Abs(along - 0.5f) * 3 - 0.7f) };

    private static Limb Long(params Vector4[] knots) => new(knots) { Weave = Weave.Fibres, Paint = _ => Bone };

    private static IEnumerable<Limb> Paired(IEnumerable<Limb> bones) => bones.SelectMany(bone => Sides.Select(bone.OnSide));
}
