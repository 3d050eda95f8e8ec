/*
 * Builds the cured patient as separate meshes that can be posed at joints, one set for each of the
 * two patients. Each part is modelled around its own joint, with limbs hanging towards -z from the
 * origin, so turning a part about its origin bends it there. The static joints and the limb
 * lengths say where the next part attaches. The constructor only stores delegates, and these call
 * the private builders with the patient's colours and build.
 */
namespace Brenmark.Body.Stage.Models.People;

/// <summary>The cured patient in jointed parts, each about its joint, facing +y with the head towards +z.</summary>
[ProcessWide]
internal sealed class LivingModel(Person person)
{
    public const float UpperArmLength = 0.5f;
    public const float ThighLength = 0.68f;

    /// <summary>From the hip joint to the seat of the trousers.</summary>
    public const float SeatHeight = 0.24f;

    public static readonly LivingModel Man = new(Person.Man);
    public static readonly LivingModel Woman = new(Person.Woman);

    /// <summary>
    /// In the torso's own space. The neck built by TorsoOf runs from z 1.38 down to 1.18, so this
    /// joint lies inside it.
    /// </summary>
    public static readonly Vector3 NeckJoint = new(0, 0, 1.25f);
    public static readonly Vector3 HipJoint = new(0.24f, 0, 0);

    /// <summary>The middle of the head, from the neck joint.</summary>
    public static readonly Vector3 HeadPlace = new(0, 0.05f, 0.5f);

    /// <summary>
    /// Follows the chest widths in TorsoOf: the shoulder capsule reaches x 0.61 on the man and 0.53
    /// on the woman, which leaves this joint 0.09 or 0.08 inside the shirt.
    /// </summary>
    public Vector3 ShoulderJoint { get; } = new(person.IsWoman ? 0.45f : 0.52f, 0, 0.97f);

    public Model Torso { get; } = new(() => TorsoOf(person));

    public Model Head { get; } = new(() => HeadOf(person));

    /// <summary>
    /// Uses the same skin and eye line as HeadOf, so that the eyes fit the sockets of the head.
    /// Change both together.
    /// </summary>
    public Model Eyes { get; } = new(() => Faces.OpenEyes(person, Heads.Skin(person, Heads.WakingEyeLine)));

    public Model UpperArm { get; } = new(() => Solids.Join(
        Limb(0.17f, 0.165f, 0.2f, person.Shirt),
        Limbs.Cuff(0.135f, 0.035f, Color.White).At(0, 0, -0.3f),
        Limb(0.13f, 0.115f, UpperArmLength, person.Skin)));

    public Model Forearm { get; } = new(() => Shape.Capsule(default, new(0, 0, -0.4f), 0.115f, 0.08f).Colored(person.Skin)
        .Blend(Limbs.Hand(person).At(0, 0, -0.42f), 0.04f).ToMesh(0.019f).Simplified());

    /// <summary>
    /// Ends at radius 0.19, where the trousers of the shin begin, so the knee shows no step. The
    /// elbow matches likewise at 0.115.
    /// </summary>
    public Model Thigh { get; } = new(() => Limb(SeatHeight, 0.19f, ThighLength, person.Trousers));

    public Model Shin { get; } = new(() => ShinOf(person));

    private static Mesh Limb(float from, float to, float length, Color color) =>
        Solids.Pipe([default, new(0, 0, -length)], along => float.Lerp(from, to, along), color, 18);

    private static Mesh TorsoOf(Person person)
    {
        // Half widths. The shoulder capsule and the trousers are derived from them.
        var (chest, waist) = person.IsWoman ? (0.46f, 0.42f) : (0.54f, 0.5f);
        var shirt = Shape.Ellipsoid(new(0, 0.01f, 0.82f), new(chest, 0.35f, 0.42f))
            .Blend(Shape.Ellipsoid(new(0, 0.01f, 0.28f), new(waist + 0.06f, 0.36f, 0.5f)), 0.18f)
            .Blend(Shape.Capsule(new(0.1f - chest, 0, 0.98f), new(chest - 0.1f, 0, 0.98f), 0.17f), 0.1f)
            .Cut(Shape.Behind(new(0, 0, 0.14f), Vector3.UnitZ), 0.05f)
            .Colored(person.Shirt);
        Vector2[] heart = [new(0, 0.82f), new(0, 0.82f), new(0.1f, 0.91f), new(0.2f, 0.84f), new(0.16f, 0.69f), new(0, 0.55f),
            new(0, 0.55f), new(-0.16f, 0.69f), new(-0.2f, 0.84f), new(-0.1f, 0.91f)];
        return Solids.Join(
            shirt.ToMesh(0.04f).Simplified(0.2f),
            shirt.Patch(Outlines.Smooth(heart), Color.Hex(0xF0294A), 0.008f),
            Solids.Ball(1, person.Trousers, 20).Scaled(waist + 0.02f, 0.33f, 0.3f).At(0, 0, 0.07f),
            Limb(0.16f, 0.17f, 0.2f, person.Skin).At(0, 0.02f, 1.38f),
            Limbs.Cuff(0.19f, 0.045f, Color.White).Turned(-12, 0, 0).At(0, 0.02f, 1.22f));
    }

    private static Mesh HeadOf(Person person)
    {
        // Skin and hair overlap as shapes. Each is meshed alone and then loses whatever lies
        // inside the other, so no hidden surface is left under the hair.
        var skin = Heads.Skin(person, Heads.WakingEyeLine);
        var hair = Heads.Hair(person).Blend(Heads.Fringe(person), 0.03f);
        return Solids.Join(
            skin.ToMesh(0.02f, 0.4f, hair).Trimmed((point, _) => !hair.Contains(point)).Simplified(0.2f),
            hair.ToMesh(0.022f).Trimmed((point, _) => !skin.Contains(point)).Simplified(0.22f),
            Faces.Smiling(person, skin),
            person.IsWoman ? hair.Wearing(Heads.HairClip(), 0.4f, 0.24f) : new Mesh());
    }

    private static Mesh ShinOf(Person person)
    {
        // The foot points along +y. The cut at z -0.77 flattens the round underside into a sole.
        var slipper = Shape.Capsule(new(0, 0, -0.68f), new(0, 0.22f, -0.68f), 0.13f, 0.15f)
            .Cut(Shape.Behind(new(0, 0, -0.77f), Vector3.UnitZ), 0.04f)
            .Colored(Color.Hex(0xFFD447))
            .Blend(Shape.Sphere(new(0, 0.24f, -0.52f), 0.065f).Colored(Color.White), 0.01f);
        return Solids.Join(
            Limb(0.19f, 0.15f, 0.4f, person.Trousers),
            Limbs.Cuff(0.13f, 0.04f, Color.White).At(0, 0, -0.48f),
            Limb(0.1f, 0.09f, 0.62f, person.Skin),
            slipper.ToMesh(0.026f));
    }
}
