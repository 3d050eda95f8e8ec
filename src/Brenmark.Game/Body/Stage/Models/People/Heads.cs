/*
 * Sculpts the head's skin and hair for a person, with separate proportions for men and women. Skin
 * and Hair both start from Cranium, which keeps the hair fitted to the skull. Hair covers the back
 * and sides, while Fringe is a shape of its own, so a head can be shown with or without its front
 * hair. Symmetrical parts are built at positive x and mirrored last.
 */
namespace Brenmark.Body.Stage.Models.People;

/// <summary>Heads about their middles, with the face towards +y and the crown towards +z.</summary>
internal static class Heads
{
    /// <summary>The sleeper's features sit low, to leave the upper half of the head to the brain.</summary>
    public const float SleepingEyeLine = -0.225f;

    public const float WakingEyeLine = -0.1f;

    /// <summary>
    /// The eye line moves the ears, nose and cheeks together; skull and jaw stay where they are.
    /// </summary>
    public static Shape Skin(Person person, float eyeLine)
    {
        var jaw = Shape.Ellipsoid(new(0, 0.05f, -0.21f), new(person.IsWoman ? 0.43f : 0.47f, 0.38f, 0.3f));
        var skull = Cranium().Blend(jaw, 0.08f);
        // The ear is shaped and turned about its own middle and only then moved into place;
        // turning it after the move would swing it around the head.
        var ear = Shape.Ellipsoid(default, new(0.08f, 0.05f, 0.105f)).Colored(person.Skin)
            .Cut(Shape.Ellipsoid(new(0.005f, 0.045f, 0), new(0.04f, 0.035f, 0.06f)), 0.025f, person.Blush)
            .Turned(0, 15, -15).At(0.54f, 0.1f, eyeLine + 0.03f);
        // Taken from the skull before the nose is added, so the nose sits on the bare surface at
        // whatever height the eye line gives.
        var noseTip = skull.TopAt(0, eyeLine - 0.075f);
        var nose = Shape.Ellipsoid(noseTip, new Vector3(0.062f, 0.06f, 0.046f) * (person.IsWoman ? 0.8f : 1));
        // The skin colour must come before the blushes, which it would cover, and the ear is
        // blended after them because it has its own colours. Mirroring comes last, as the ear and
        // cheek exist on one side only.
        return skull.Blend(nose, 0.025f).Colored(person.Skin)
            .Painted(Shape.Sphere(noseTip + Vector3.UnitY * 0.05f, 0.03f), person.Blush, 0.05f)
            .Painted(Shape.Sphere(skull.TopAt(0.29f, eyeLine - 0.115f), 0.065f), person.Blush, 0.05f)
            .Blend(ear, 0.02f)
            .Mirrored();
    }

    /// <summary>The hair at the back and the sides, which is all that an open skull leaves.</summary>
    public static Shape Hair(Person person)
    {
        // Growing the skull by 0.055 makes the hair stand clear of the skin. The first cut opens
        // the face; the second takes off everything below a slanting neckline, at z = -0.13 where
        // y is 0.1 and down at -0.33 where y is -0.4.
        var cap = Cranium().Grown(0.055f).At(0, -0.015f, 0.01f)
            .Cut(Shape.Ellipsoid(new(0, 0.42f, -0.2f), new(0.52f, 0.42f, 0.56f)), 0.04f)
            .Cut(Shape.Behind(new(0, 0.1f, -0.13f), new(0, -0.4f, 1)), 0.06f);
        // Tresses describes one side and needs mirroring here. Tufts mirrors its own sideburns,
        // and its crest already crosses the middle.
        return Shine(person, cap.Blend(person.IsWoman ? Tresses().Mirrored() : Tufts(), 0.03f));
    }

    /// <summary>
    /// Left unmirrored, as both styles are swept to one side or parted off the middle.
    /// </summary>
    public static Shape Fringe(Person person) => Shine(person, person.IsWoman ? Parting() : Quiff());

    public static Mesh HairClip()
    {
        // The petal reaches from x = 0.005 to 0.125, so the five copies nearly meet in the middle,
        // where the yellow ball covers the gap.
        var petal = Solids.Ball(0.05f, Color.White, 8).Scaled(1.2f, 0.5f, 0.9f).At(0.065f, 0, 0);
        return Solids.Join(petal.Around(5), Solids.Ball(0.04f, Color.Hex(0xFFD447), 10).At(0, 0.015f, 0));
    }

    /// <summary>
    /// Changing this alters skin and hair together, but the fringe and locks have fixed places and
    /// would need moving by hand.
    /// </summary>
    private static Shape Cranium() => Shape.Ellipsoid(new(0, 0, 0.03f), new(0.52f, 0.44f, 0.49f));

    /// <summary>
    /// The noise changes fastest across x and slowest along z, which draws the light patches out
    /// into strands. Noise of 0 or less leaves the hair colour as it is.
    /// </summary>
    private static Shape Shine(Person person, Shape hair) => hair.Colored(person.Hair)
        .Painted(person.Hair.Lighter(0.12f), point => Maths.SmoothStep(0, 0.9f, Noise.At(point * new Vector3(14, 5, 3))));

    private static Shape Tufts()
    {
        var sideburn = Shape.Chain(
            [new(0.44f, 0.13f, 0.26f, 0.12f), new(0.51f, 0.17f, 0.04f, 0.08f), new(0.48f, 0.22f, -0.15f, 0.03f)]);
        // One lock, leaning over the crown, is repeated at turns of -68, -43, -18, 7, 32 and 57
        // degrees to make a row from side to side.
        var crest = Enumerable.Range(0, 6).Select(tuft =>
            Shape.Chain([new(-0.1f, 0.04f, 0.45f, 0.11f), new(0.03f, 0.11f, 0.53f, 0.095f), new(0.2f, 0.13f, 0.59f, 0.025f)])
                .Turned(0, 25 * tuft - 68, 0));
        return Shape.Join(0.012f, [sideburn.Mirrored(), .. crest]);
    }

    /// <summary>
    /// The last ellipsoid fills the back of the head; centred on x = 0, it is unchanged by the
    /// mirroring.
    /// </summary>
    private static Shape Tresses() => Shape.Join(
        0.025f,
        Shape.Chain(
        [
            new(0.2f, 0.08f, 0.47f, 0.1f), new(0.46f, 0.14f, 0.28f, 0.11f), new(0.53f, 0.17f, -0.02f, 0.085f),
            new(0.5f, 0.17f, -0.25f, 0.07f), new(0.42f, 0.17f, -0.44f, 0.025f),
        ], 3),
        Shape.Chain(
        [
            new(0.4f, -0.03f, 0.3f, 0.14f), new(0.58f, 0, 0, 0.125f), new(0.6f, 0, -0.28f, 0.115f),
            new(0.69f, 0.03f, -0.45f, 0.075f), new(0.79f, 0.05f, -0.42f, 0.025f),
        ], 3),
        Shape.Chain([new(0.4f, -0.15f, 0, 0.2f), new(0.45f, -0.08f, -0.35f, 0.15f), new(0.5f, -0.05f, -0.58f, 0.05f)], 3),
        Shape.Ellipsoid(new(0, -0.24f, -0.2f), new(0.46f, 0.25f, 0.42f)));

    private static Shape Quiff() => Shape.Join(
        0.025f,
        Shape.Chain([new(-0.34f, 0.27f, 0.27f, 0.09f), new(-0.1f, 0.37f, 0.33f, 0.125f), new(0.2f, 0.4f, 0.25f, 0.085f),
            new(0.37f, 0.33f, 0.13f, 0.03f)]),
        Shape.Chain([new(-0.3f, 0.17f, 0.39f, 0.1f), new(0, 0.27f, 0.48f, 0.125f), new(0.26f, 0.32f, 0.45f, 0.08f),
            new(0.42f, 0.33f, 0.48f, 0.025f)]),
        Shape.Chain([new(-0.32f, 0.27f, 0.28f, 0.08f), new(-0.42f, 0.26f, 0.16f, 0.07f), new(-0.46f, 0.24f, 0.04f, 0.03f)]));

    /// <summary>
    /// The first two locks sweep from about x = 0.15 towards -x and the third from 0.2 towards +x,
    /// so the parting lies right of the middle in x.
    /// </summary>
    private static Shape Parting() => Shape.Join(
        0.02f,
        Shape.Chain([new(0.16f, 0.27f, 0.42f, 0.1f), new(-0.1f, 0.37f, 0.3f, 0.12f), new(-0.35f, 0.31f, 0.14f, 0.095f),
            new(-0.49f, 0.22f, -0.05f, 0.05f)]),
        Shape.Chain([new(0.14f, 0.17f, 0.47f, 0.1f), new(-0.15f, 0.22f, 0.44f, 0.115f), new(-0.44f, 0.2f, 0.24f, 0.09f)]),
        Shape.Chain([new(0.2f, 0.27f, 0.39f, 0.09f), new(0.35f, 0.31f, 0.22f, 0.095f), new(0.48f, 0.23f, 0, 0.05f)]));
}
