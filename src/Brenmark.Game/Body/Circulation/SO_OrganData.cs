using Brenmark.Body.Organs;

namespace Brenmark.Body.Circulation;

/// <summary>The authored values of one organ.</summary>
public record SO_OrganData
{
    /// <summary>Its place among the lock flags, from 0 for the brain to 6 for the right kidney.</summary>
    public required int OrganIndex { get; init; }

    /// <summary>The collected blood at which each third of the fill ends; the last finishes the organ.</summary>
    public required IReadOnlyList<int> BloodLevelList { get; init; }

    /// <summary>The health that the organ opens with, for the man and for the woman.</summary>
    public IReadOnlyList<OrganType> OrganHealthByLevel { get; init; } = [OrganType.Healthy, OrganType.Healthy];

    /// <summary>The templates of the pieces that the organ printer lays on its line.</summary>
    public List<Action<SceneObject>> OrganPiecesList { get; init; } = [];

    public int BaseIncome { get; init; } = 1;

    /// <summary>How far arriving blood swells the organ, for each of its veins.</summary>
    public float BloodReachPower { get; init; } = 0.02f;

    public bool IsPlayEffect { get; init; } = true;

    /// <summary>Where the infected band of a broken vein begins, as a fraction of the vein.</summary>
    public float InfectedLower { get; init; } = 0.5f;

    public float InfectedUpper { get; init; } = 0.75f;

    public OrganType GetOrganHealthByLevel(int currentLevelIndex) => OrganHealthByLevel[currentLevelIndex % 2];

    public void DoubleThePieceSize() => OrganPiecesList.AddRange([.. OrganPiecesList]);
}
