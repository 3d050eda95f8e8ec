namespace Brenmark.Robot.Stage.Boards;

/// <summary>What sets one organ's board apart, and the measures that all share, taken from the middle of the view.</summary>
/// <param name="Title">The name on its plate.</param>
/// <param name="Enamel">The colour of its case.</param>
/// <param name="Pins">The plate from the top, each pin as its number. Every pin touches one with a lower number.</param>
/// <param name="IsMirrored">The whole machine is built the other way round.</param>
public sealed record BoardPlan(string Title, Color Enamel, string[] Pins, bool IsMirrored = false)
{
    public const int PinCount = 8;

    /// <summary>As many as it takes to merge a level 5 gear from new ones.</summary>
    public const int CellCount = 5;

    /// <summary>From one pin to the next, and so the width of a gear measured halfway up its teeth.</summary>
    public const float PinSpacing = 0.2f;

    public const float CellSpacing = 0.176f;
    public const float PlateZ = 0.07f;
    public const float TrayZ = -0.385f;

    /// <summary>Makes one to five small sparks each enough for the next band of gear values.</summary>
    public const float FullFuel = 3.7f;

    public static readonly Vector3 Porthole = new(-0.275f, 0, 0.815f);
    public static readonly Vector3 NamePlate = new(0.155f, 0, 0.85f);
    public static readonly Vector3 FuelBarStart = new(-0.315f, 0, 0.485f);
    public static readonly Vector3 Pusher = new(0, 0.03f, 0.615f);
    public static readonly Vector3 LeverPivot = new(0.085f, 0.03f, 0.695f);
    public static readonly Vector3 DriveWheel = new(PinSpacing / 2, 0.012f, 0.492f);
    public static readonly Vector3 Lamps = new(0.305f, 0, 0.505f);

    public static readonly Vector3[] SparkPath =
    [
        new(-0.33f, 0.03f, 0.745f), new(-0.385f, 0.03f, 0.685f), new(-0.4f, 0.03f, 0.6f), new(-0.39f, 0.03f, 0.51f),
        new(-0.34f, 0.03f, 0.485f),
    ];

    /// <summary>By organ. Each one's pins make roughly its shape.</summary>
    public static readonly IReadOnlyList<BoardPlan> All =
    [
        new("BRAIN", Color.Hex(0xF77FB4), [".10.", "5324", ".76."]),
        new("RIGHT LUNG", Color.Hex(0x45B8F5), [".10.", ".324", ".657"], IsMirrored: true),
        new("LEFT LUNG", Color.Hex(0x25C9B8), [".10.", ".324", ".657"]),
        new("LIVER", Color.Hex(0xF2644B), ["4201", ".635", "...7"], IsMirrored: true),
        new("STOMACH", Color.Hex(0x7CCB45), ["..0.", "421.", "6537"]),
        new("LEFT KIDNEY", Color.Hex(0x9C78F2), [".201", "...3", "7654"]),
        new("RIGHT KIDNEY", Color.Hex(0x5F86F0), [".201", "...3", "7654"], IsMirrored: true),
    ];

    /// <summary>-1 for a mirrored board.</summary>
    public int Side => IsMirrored ? -1 : 1;

    /// <summary>Every square of the plate before mirroring. Those of one colour, as on a chessboard, turn the same way.</summary>
    public IEnumerable<(char Mark, Vector3 Place, bool IsOdd)> Squares =>
        from row in Enumerable.Range(0, Pins.Length)
        from column in Enumerable.Range(0, Pins[row].Length)
        let place = new Vector3((column - 1.5f) * PinSpacing, 0, PlateZ + (1 - row) * PinSpacing)
        select (Pins[row][column], place, (row + column) % 2 == 1);

    public static Vector3 Cell(int index) => new((index - (CellCount - 1) / 2f) * CellSpacing, 0, TrayZ);

    public static Vector3 Lamp(int index) => Lamps + new Vector3((index % 4 - 1.5f) * 0.048f, 0.008f, (0.5f - index / 4) * 0.05f);

    /// <summary>Where a part of the machine is on this board.</summary>
    public Vector3 Sided(Vector3 place) => place with { X = place.X * Side };
}
