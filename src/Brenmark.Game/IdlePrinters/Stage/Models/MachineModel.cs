namespace Brenmark.IdlePrinters.Stage.Models;

/// <summary>The turntable that a figure stands on, and the arch whose reels feed the heads.</summary>
internal static class MachineModel
{
    private const float Span = 3.2f;
    private const float ArchTop = 8.62f;
    private const float Corner = 1.3f;
    private const float LowestReel = 1.75f;
    private const float ReelPitch = 1.35f;

    // From the middle of a reel on the +x side to the mouth of its guide.
    private static readonly Vector3 Guide = new(-0.52f, 0, -0.5f);

    private static readonly Color Shell = Color.Hex(0xF4F8FF);
    private static readonly Color Dark = Color.Hex(0x2B3558);

    /// <summary>Where each head's wire leaves the machine, in the order in which the slots are filled.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        Slot(-1, 4), Slot(1, 4), Slot(-1, 1), Slot(1, 1), Slot(-1, 3), Slot(1, 3), Slot(-1, 2), Slot(1, 2), Slot(-1, 0),
    ];

    public static Mesh Build(Color accent, Color filament) =>
        Solids.Join(Turntable(accent), Arch(accent), Reels(accent, filament));

    /// <summary>What shines by itself.</summary>
    public static Mesh Lamps(Color glow) => Solids.Join(
        Solids.Ring(1.75f, 0.045f, glow, 40).At(0, -0.02f, 0),
        Solids.Box(new(0.3f, 0.03f, 0.09f), 0.012f, glow, 1).At(0, -0.13f, 2.4f).Around(20),
        Solids.Pipe(ArchLine(Span - 0.24f, ArchTop - 0.24f), 0.05f, glow, 6).At(0, 0, -0.1f));

    private static Vector3 Slot(int side, int level) =>
        new(side * (Span + Guide.X), LowestReel + ReelPitch * level, Guide.Z);

    private static Mesh Turntable(Color accent) => Solids.Join(
        Solids.Cylinder(3.6f, 0.3f, Shell, 0.1f, 48).At(0, -0.36f, 0),
        Solids.Cylinder(2.8f, 0.14f, Dark, 0.04f, 48).At(0, -0.2f, 0),
        Solids.Cylinder(2, 0.16f, Shell, 0.05f, 40).At(0, -0.11f, 0),
        Solids.Cylinder(1.68f, 0.1f, accent.Shaded(1.2f), 0.03f, 40).At(0, -0.05f, 0),
        Solids.Cylinder(0.09f, 0.06f, accent, 0.02f, 8).At(0, -0.19f, 3.2f).Around(18));

    private static Mesh Arch(Color accent) => Solids.Join(
        Solids.Pipe(ArchLine(Span, ArchTop), 0.23f, Shell, 12),
        Solids.Join(
                Solids.Lathe([new(0.46f, -0.22f), new(0.46f, 0.1f), new(0.3f, 0.85f), new(0, 0.85f)], accent, 16),
                Solids.Ring(0.29f, 0.06f, Dark, 16).At(0, 0.88f, 0))
            .At(Span, 0, 0).Mirrored());

    private static Vector3[] ArchLine(float span, float top)
    {
        var bend = Enumerable.Range(0, 11)
            .Select(step => new Vector2(span - Corner, top - Corner) + Corner * Outlines.Heading(9 * step));
        Vector3[] half = [new(span, 0.3f, 0), .. bend.Select(point => new Vector3(point, 0))];
        return [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
    }

    // Each is a bobbin of filament on the pillar, with a spout that the wire leaves by.
    private static Mesh Reels(Color accent, Color filament)
    {
        Vector2[] windings = [.. Enumerable.Range(0, 11).Select(i => new Vector2(0.33f + 0.035f * (i % 2), 0.05f * i - 0.25f))];
        var spout = Solids.Lathe([new(0.15f, 0.3f), new(0.15f, 0.5f), new(0.08f, 0.72f), new(0, 0.72f)], Dark, 8);
        var reel = Solids.Join(
            Solids.Lathe(windings, filament, 12),
            Solids.Cylinder(0.44f, 0.11f, accent, 0.03f, 12).At(0, -0.3f, 0).Repeated(2, new(0, 0.6f, 0)),
            spout.Turned(Rotations.FromTo(Vector3.UnitY, Guide)));
        return reel.At(Span, LowestReel, 0).Repeated(5, new(0, ReelPitch, 0)).Mirrored();
    }
}
