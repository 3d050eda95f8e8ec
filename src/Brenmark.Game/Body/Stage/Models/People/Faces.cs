/*
 * Draws sleeping and waking faces as thin meshes on a head's skin. Strokes go through Line, which
 * traces the surface and thickens the middle, and filled areas are patches whose differing lifts
 * decide which one shows. Features are placed relative to an eye line from Heads, so the skin
 * passed in should be built with that same line, or the nose and cheeks will not match. Paired
 * features are drawn at positive x and mirrored.
 */
namespace Brenmark.Body.Stage.Models.People;

/// <summary>Features to lay on a head's skin. They are parts of their own, as paint on the skin would be blurred.</summary>
internal static class Faces
{
    /// <summary>
    /// Measured from the middle of the face, so the eyes are twice this apart.
    /// </summary>
    private const float EyeSpacing = 0.2f;

    private static readonly Color Lashes = Color.Hex(0x3A2030);
    private static readonly Color Lips = Color.Hex(0xE8506E);

    public static Mesh Asleep(Person person, Shape skin)
    {
        const float Eyes = Heads.SleepingEyeLine;
        const float Mouth = Eyes - 0.165f;
        var lid = Line(skin, Eyes, [new(0.115f, 0.01f), new(0.16f, -0.025f), new(0.235f, -0.025f), new(0.29f, 0.015f)], 0.016f);
        // A man gets an empty range and so no lashes. The squared term lifts the roots by 0, 0.008
        // and 0.032, following the lid as it curves up at its outer end.
        var lashes = Enumerable.Range(0, person.IsWoman ? 3 : 0)
            .Select(lash => new Vector2(0.21f + 0.035f * lash, Eyes - 0.028f + 0.008f * lash * lash))
            .Select(root => skin.Stroke([root, root + new Vector2(0.028f, -0.03f)], 0.009f, 0.004f, Lashes, 0.004f));
        var mouth = Line(skin, Mouth, [new(-0.085f, 0.012f), new(0, -0.012f), new(0.085f, 0.012f)],
            person.IsWoman ? 0.021f : 0.013f, person.IsWoman ? Lips : Color.Hex(0xA8484A));
        // The mouth already spans both sides, so it is joined after the mirroring; inside it, it
        // would be doubled.
        return Solids.Join(Solids.Join([lid, Brow(person, skin, Eyes + 0.075f), .. lashes]).Mirrored(), mouth);
    }

    public static Mesh Smiling(Person person, Shape skin)
    {
        const float Top = Heads.WakingEyeLine - 0.16f;
        Vector2[] grin = [new(-0.14f, Top + 0.012f), new(0, Top - 0.005f), new(0.14f, Top + 0.012f), new(0.09f, Top - 0.08f),
            new(0, Top - 0.115f), new(-0.09f, Top - 0.08f)];
        // Teeth and tongue share a lift above the mouth's 0.005. They can, because the teeth end
        // at Top - 0.04 and the tongue starts only at Top - 0.068.
        Vector2[] teeth = [new(-0.11f, Top + 0.002f), new(0, Top - 0.009f), new(0.11f, Top + 0.002f), new(0.08f, Top - 0.03f),
            new(0, Top - 0.04f), new(-0.08f, Top - 0.03f)];
        Vector2[] tongue = [new(-0.06f, Top - 0.088f), new(0, Top - 0.068f), new(0.06f, Top - 0.088f), new(0, Top - 0.11f)];
        return Solids.Join(
            skin.Patch(Outlines.Smooth(grin), Color.Hex(0x7A1F38), 0.005f),
            skin.Patch(Outlines.Smooth(teeth), Color.White, 0.009f),
            skin.Patch(Outlines.Smooth(tongue), Color.Hex(0xFF7F8F), 0.009f),
            Brow(person, skin, Heads.WakingEyeLine + 0.155f).Mirrored());
    }

    /// <summary>Both eyes about the eye line, so that squashing them in z is a blink.</summary>
    public static Mesh OpenEyes(Person person, Shape skin)
    {
        const float Eyes = Heads.WakingEyeLine;
        var lid = Line(skin, Eyes, [new(0.115f, 0.02f), new(0.16f, 0.088f), new(0.24f, 0.088f), new(0.29f, 0.02f)],
            person.IsWoman ? 0.019f : 0.013f, lift: 0.01f);
        var flick = person.IsWoman
            ? skin.Stroke([new(0.27f, Eyes + 0.055f), new(0.33f, Eyes + 0.085f)], 0.015f, 0.005f, Lashes, 0.012f)
            : new Mesh();
        // White, iris and pupil are stacked at lifts of 0.005, 0.009 and 0.013, with the glint
        // above at 0.017. Steps that are too small would let the layers cut through each other on
        // the curved skin.
        var eye = Solids.Join(
            Disc(EyeSpacing, Eyes, 0.085f, Color.White, 0.005f),
            Disc(EyeSpacing - 0.008f, Eyes, 0.06f, person.Eyes, 0.009f),
            Disc(EyeSpacing - 0.008f, Eyes, 0.037f, Lashes, 0.013f),
            lid,
            flick);
        // The glints are added after the mirroring so that both sit to the same side of their
        // pupils, as light from one source would. The last move brings the eye line to z = 0, so
        // the mesh has to be placed at WakingEyeLine when shown.
        return Solids.Join(eye.Mirrored(), Glint(EyeSpacing - 0.008f), Glint(0.008f - EyeSpacing)).At(0, 0, -Eyes);

        Mesh Glint(float x) => Disc(x - 0.02f, Eyes + 0.028f, 0.018f, Color.White, 0.017f);

        // Circles are stretched by 1.15 in z, so the white is 0.085 wide and about 0.098 high from
        // its middle.
        Mesh Disc(float x, float z, float radius, Color color, float lift) =>
            skin.Patch([.. Outlines.Circle(radius).Select(rim => new Vector2(x + rim.X, z + 1.15f * rim.Y))], color, lift);
    }

    private static Mesh Brow(Person person, Shape skin, float z) => Line(
        skin,
        z,
        [new(0.115f, 0.004f), new(0.2f, 0.018f), new(0.295f, -0.004f)],
        person.IsWoman ? 0.013f : 0.022f,
        person.Hair.Darker(0.15f));

    /// <summary>A brush stroke, thickest in its middle, drawn about a level of the face.</summary>
    private static Mesh Line(Shape skin, float level, Vector2[] line, float radius, Color? color = null, float lift = 0.002f)
    {
        var points = skin.Trace([.. line.Select(place => place + Vector2.UnitY * level)], lift);
        // The sine is 0 at both ends and 1 halfway, so a radius of 0.016 runs from 0.0088 up to
        // 0.016 and back.
        return Solids.Pipe(points, along => radius * (0.55f + 0.45f * float.SinPi(along)), color ?? Lashes, 6);
    }
}
