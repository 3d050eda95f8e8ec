namespace Brenmark.IdlePrinters.Threads;

/// <summary>A line's points in the world, in printing order, and the way that a head's up points at each.</summary>
public readonly record struct ThreadPathData(Vector3[] Position, Vector3[] LookDirection)
{
    public float CalculateTotalLength() => Position.Zip(Position.Skip(1), Vector3.Distance).Sum();
}

/// <summary>One thread line: where a head travels, and what it leaves there.</summary>
public sealed partial class PrinterThreadData : Component
{
    public const float CoolingSeconds = 1;

    /// <summary>Where the muscle figure stands.</summary>
    public static readonly Vector3 MuscleAdditionVector = new(-35, 0, 0);

    /// <summary>Where the skeleton stands.</summary>
    public static readonly Vector3 BoneAreaAdditionVector = new(-60.799f, 0.144f, -1.663f);

    private Bounds? _bounds;

    public ThreadPathData Path { get; set => (field, _bounds) = (value, null); } = new([], []);

    public Bounds Bounds => _bounds ??= Bounds.Of(Path.Position);

    /// <summary>The width and the colouring of the thread; without one it is a plain cord along the path.</summary>
    public Bead? Bead { get; init; }

    public Color PrintingColor { get; init; }

    public Color PrintingShadowColor { get; init; }

    /// <summary>What a thread cools to after its pass.</summary>
    public Color Color { get; init; }

    public Color ShadowColor { get; init; }

    public void TurnNormalColor(Renderer threadMesh) => threadMesh.Material.ColorTo(Color, CoolingSeconds);
}
