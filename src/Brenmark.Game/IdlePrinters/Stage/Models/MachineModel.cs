namespace Brenmark.IdlePrinters.Stage.Models;

/// <summary>The turntable that a figure stands on, and the arch whose reels feed the heads.</summary>
internal static class MachineModel
{
    private const float Span = 3.2f;
    private const float ArchTop = 8.62f;
    private const float Corner = 1.3f;
    private const float ReelFront = -0.62f;

    private static readonly Color Shell = Color.Hex(0xF4F8FF);
    private static readonly Color Dark = Color.Hex(0x2B3558);

    /// <summary>Where each head's wire leaves the machine, in the order in which the slots are filled.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        new(-2.6f, 8.15f, ReelFront), new(Span, 5.1f, ReelFront), new(-Span, 3.5f, ReelFront),
        new(-Span, 5.1f, ReelFront), new(Span, 3.5f, ReelFront), new(-Span, 1.9f, ReelFront),
        new(2.6f, 8.15f, ReelFront), new(-Span, 6.7f, ReelFront), new(Span, 6.7f, ReelFront),
    ];

    public static Mesh Build(Color accent, Color filament) =>
        Solids.Join([Turntable(accent), Arch(accent), .. Slots.Select(slot => Reel(accent, filament).At(slot))]);

    /// <summary>What shines by itself.</summary>
    public static Mesh Lamps(Color glow) => Solids.Join(
        Solids.Ring(1.75f, 0.045f, glow, 40).At(0, -0.02f, 0),
        Solids.Box(new(0.3f, 0.03f, 0.09f), 0.012f, glow, 1).At(0, -0.13f, 2.4f).Around(20),
        Solids.Pipe(ArchLine(Span - 0.24f, ArchTop - 0.24f), 0.05f, glow, 6).At(0, 0, -0.1f));

    private static Mesh Turntable(Color accent) => Solids.Join(
        Solids.Cylinder(3.6f, 0.3f, Shell, 0.1f, 48).At(0, -0.36f, 0),
        Solids.Cylinder(2.8f, 0.14f, Dark, 0.04f, 48).At(0, -0.2f, 0),
        Solids.Cylinder(2, 0.16f, Shell, 0.05f, 40).At(0, -0.11f, 0),
        Solids.Cylinder(1.68f, 0.1f, accent.Shaded(1.2f), 0.03f, 40).At(0, -0.05f, 0),
        Solids.Cylinder(0.09f, 0.06f, accent, 0.02f, 8).At(0, -0.19f, 3.2f).Around(18));

    private static Mesh Arch(Color accent) => Solids.Join(
        Solids.Pipe(ArchLine(Span, ArchTop), 0.23f, Shell, 12),
        Solids.Join(
                Solids.Lathe([new(0.46f, -0.22f), new(0.46f, 0.1f), new(0.34f, 0.5f), new(0.3f, 0.85f), new(0, 0.85f)], accent, 16),
                Solids.Ring(0.29f, 0.06f, Dark, 16).At(0, 0.88f, 0),
                Solids.Cylinder(0.27f, 0.16f, accent, 0.04f, 12).At(0, 2.7f, 0).Repeated(3, new(0, 1.6f, 0)))
            .At(Span, 0, 0).Mirrored());

    private static Vector3[] ArchLine(float span, float top)
    {
        var bend = Enumerable.Range(0, 7).Select(step => new Vector2(span - Corner, top - Corner) + Corner * Outlines.Heading(15 * step));
        Vector3[] half = [new(span, 0.3f, 0), .. bend.Select(point => new Vector3(point, 0))];
        return [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
    }

    // It faces the camera, with the eye that the wire leaves by at its origin.
    private static Mesh Reel(Color accent, Color filament) => Solids.Join(
            Solids.Cylinder(0.42f, 0.08f, Dark, 0.02f, 16).At(0, -0.38f, 0),
            Solids.Ring(0.27f, 0.08f, filament, 14).At(0, -0.28f, 0),
            Solids.Cylinder(0.25f, 0.22f, accent, 0.05f, 14).At(0, -0.22f, 0),
            Solids.Cylinder(0.13f, 0.14f, Shell, 0.03f, 10).At(0, -0.08f, 0),
            Solids.Flat(Outlines.Circle(0.075f, 8), Dark))
        .Turned(-90, 0, 0);
}
