namespace Brenmark.Body.Stage.Models.People;

/// <summary>Parts that the sleeping and the living patient share. They are left ones, which hang towards -z.</summary>
internal static class Limbs
{
    /// <summary>From the wrist, with its back towards +y and the thumb towards -x.</summary>
    public static Shape Hand(Person person)
    {
        var fingers = Enumerable.Range(0, 4).Select(finger =>
        {
            var across = finger - 1.5f;
            var length = 0.165f - 0.016f * (across + 0.3f) * (across + 0.3f);
            return Shape.Chain(
            [
                new(across * 0.052f, 0.005f, -0.16f, 0.034f), new(across * 0.068f, 0.005f, -0.17f - length * 0.55f, 0.03f),
                new(across * 0.078f, -0.025f, -0.17f - length, 0.027f),
            ], 2);
        });
        var thumb = Shape.Chain(
            [new(-0.05f, -0.01f, -0.05f, 0.05f), new(-0.13f, -0.01f, -0.11f, 0.037f), new(-0.175f, -0.015f, -0.18f, 0.031f)], 2);
        return Shape.Ellipsoid(new(0, 0, -0.11f), new(0.112f, 0.058f, 0.115f))
            .Blend(Shape.Join(0, fingers), 0.025f)
            .Blend(thumb, 0.03f)
            .Colored(person.Skin)
            .Painted(person.Blush, point => 0.5f * Maths.SmoothStep(-0.22f, -0.36f, point.Z));
    }

    /// <summary>A band around a limb or a neck that runs along z.</summary>
    public static Mesh Cuff(float radius, float thickness, Color color) =>
        Solids.Ring(radius, thickness, color, 20).Turned(90, 0, 0);
}
