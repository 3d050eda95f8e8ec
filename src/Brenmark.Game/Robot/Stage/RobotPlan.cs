namespace Brenmark.Robot.Stage;

/// <summary>Where things are in the robot, which lies as the patient does. Places are x and z from its origin.</summary>
public static class RobotPlan
{
    /// <summary>The height of the board inside the chest.</summary>
    public const float Floor = 0.32f;

    /// <summary>The height of the shell, and of the rims of the cases.</summary>
    public const float Deck = 0.42f;

    public const float CoreRadius = 0.225f;
    public const float CaseRounding = 0.13f;

    /// <summary>One for each wire that an organ can come to have.</summary>
    public const int Lanes = 5;

    /// <summary>On the bench, under the robot's waist.</summary>
    public static readonly Vector3 Origin = new(-2, 0, -15.7f);

    public static readonly Vector3 Core = new(0, Deck + 0.04f, 1.1f);

    /// <summary>The organs' glass cases, by organ index.</summary>
    public static readonly IReadOnlyList<CasePlace> Cases =
    [
        new(new(0, Deck + 0.085f, 2.36f), new(0.8f, 0.5f)),
        Chest(-1, 1.14f), Chest(1, 1.14f), Chest(-1, 0.57f), Chest(1, 0.57f), Chest(1, 0), Chest(-1, 0),
    ];

    // The wires to an organ lie side by side between a first and a last lane. These lead to the robot's left.
    private static readonly Bundle Brain = new(
        [new(0.025f, 0.38f, 1.15f), new(0.028f, 0.43f, 1.37f), new(0.07f, 0.46f, 1.56f), new(0.28f, 0.5f, 1.675f),
            new(0.47f, 0.5f, 1.76f), new(0.51f, 0.5f, 2.03f), new(0.5f, 0.5f, 2.25f), new(0.41f, 0.48f, 2.31f)],
        [new(0.09f, 0.38f, 1.15f), new(0.115f, 0.43f, 1.35f), new(0.16f, 0.46f, 1.5f), new(0.33f, 0.5f, 1.585f),
            new(0.56f, 0.5f, 1.71f), new(0.61f, 0.5f, 2.03f), new(0.58f, 0.5f, 2.35f), new(0.41f, 0.48f, 2.43f)]);

    private static readonly Bundle Lung = new(
        [new(0.1f, 0.38f, 1.04f), new(0.22f, 0.39f, 1.02f), new(0.3f, 0.41f, 1.035f), new(0.38f, 0.39f, 1.04f)],
        [new(0.1f, 0.38f, 1.14f), new(0.2f, 0.39f, 1.19f), new(0.29f, 0.41f, 1.23f), new(0.38f, 0.39f, 1.24f)]);

    private static readonly Bundle Belly = new(
        [new(0.06f, 0.38f, 1), new(0.11f, 0.43f, 0.83f), new(0.17f, 0.44f, 0.6f), new(0.27f, 0.42f, 0.485f),
            new(0.38f, 0.39f, 0.47f)],
        [new(0.13f, 0.38f, 1.04f), new(0.24f, 0.42f, 0.92f), new(0.29f, 0.44f, 0.77f), new(0.325f, 0.42f, 0.69f),
            new(0.38f, 0.39f, 0.67f)]);

    private static readonly Bundle Kidney = new(
        [new(0.015f, 0.36f, 1), new(0.02f, 0.36f, 0.6f), new(0.024f, 0.37f, 0.2f), new(0.07f, 0.38f, 0),
            new(0.2f, 0.39f, -0.09f), new(0.38f, 0.39f, -0.1f)],
        [new(0.08f, 0.36f, 1), new(0.15f, 0.36f, 0.62f), new(0.19f, 0.37f, 0.3f), new(0.22f, 0.38f, 0.17f),
            new(0.29f, 0.39f, 0.11f), new(0.38f, 0.39f, 0.1f)]);

    /// <summary>From under the core to a socket on an organ's case. The brain's pass either side of the face.</summary>
    public static Vector3[] Route(int organIndex, int lane) => (GearOrganName)organIndex switch
    {
        GearOrganName.Brain => Brain.Lane(lane / 2 / 2f, side: lane % 2 == 0 ? -1 : 1),
        GearOrganName.LungA or GearOrganName.LungB => Fanned(Lung, organIndex, lane),
        GearOrganName.Liver or GearOrganName.Stomach => Fanned(Belly, organIndex, lane),
        _ => Fanned(Kidney, organIndex, lane),
    };

    private static Vector3[] Fanned(Bundle bundle, int organIndex, int lane) =>
        bundle.Lane(lane / (Lanes - 1f), MathF.Sign(Cases[organIndex].Center.X));

    private static CasePlace Chest(int side, float z) => new(new(side * 0.645f, Deck, z), new(0.49f, 0.49f));

    private sealed record Bundle(Vector3[] First, Vector3[] Last)
    {
        public Vector3[] Lane(float across, int side) =>
            [.. First.Zip(Last, (first, last) => Vector3.Lerp(first, last, across) * new Vector3(side, 1, 1))];
    }
}

/// <summary>The middle of a case's rim, and its width and length.</summary>
public readonly record struct CasePlace(Vector3 Center, Vector2 Size);
