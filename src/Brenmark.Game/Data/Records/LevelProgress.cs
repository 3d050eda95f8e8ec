using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>A player level and the experience towards the next, as the body and the robot each keep it.</summary>
[Serializable]
public abstract class LevelProgress : BaseData
{
    private const int TableLength = 64;
    private const int HighestLevel = 50;
    private const int Tiers = 5;

    /// <summary>For each level index, the total experience at which it is left.</summary>
    public int[] LevelExperienceArray = null!;

    public int Experience;

    /// <summary>Counted from 0; the player sees <see cref="GetCurrentLevel"/>.</summary>
    public int CurrentLevel;

    public int LevelLimit;
    public float InitialExperience;

    [Spread(nameof(MultiplierColumns))]
    private readonly float[] _multipliers = new float[Tiers];

    [Spread(nameof(LevelColumns))]
    private readonly float[] _lastLevels = new float[Tiers];

    protected LevelProgress()
    {
    }

    protected LevelProgress(Curve experience)
    {
        InitialExperience = experience.Initial;
        experience.Multipliers.CopyTo(_multipliers, 0);
        experience.Levels.CopyTo(_lastLevels, 0);
        LevelLimit = HighestLevel;
        ResetLevelSystem();
    }

    /// <summary>This record's own <c>OnLevelUp</c>, raised with the new level number.</summary>
    public abstract Signal<int> LevelledUp { get; }

    private static IEnumerable<Column> MultiplierColumns => Column.Of<float>(Curve.MultiplierNames("Experience", Tiers));

    private static IEnumerable<Column> LevelColumns => Column.Of<float>(Curve.LevelNames("Experience", Tiers));

    public int GetCurrentLevel() => CurrentLevel + 1;

    public int GetExperience() => Experience;

    public bool IsReachedNewLevel() => Experience >= LevelExperienceArray[CurrentLevel];

    public void LevelUp() => CurrentLevel++;

    /// <summary>Gains one level at most, however many thresholds the amount passes; the next call gains the next.</summary>
    public void IncreaseExperience(int increasedAmount)
    {
        if (GetCurrentLevel() >= LevelLimit)
        {
            return;
        }

        Experience += increasedAmount;
        if (IsReachedNewLevel())
        {
            LevelUp();
            LevelledUp.Raise(GetCurrentLevel());
        }
    }

    /// <summary>The fill of the level bar; above 1 while a level is still owed.</summary>
    public float GetCurrentLevelExperiencePercentage()
    {
        float start = CurrentLevel == 0 ? 0 : LevelExperienceArray[CurrentLevel - 1];
        return (Experience - start) / (LevelExperienceArray[CurrentLevel] - start);
    }

    public int[] SetExperienceLimits()
    {
        var table = new int[TableLength];
        table[0] = (int)InitialExperience;
        for (var index = 1; index < table.Length; index++)
        {
            table[index] = (int)(table[index - 1] * MultiplierAt(index));
        }

        return table;
    }

    public void ResetLevelSystem()
    {
        LevelExperienceArray = SetExperienceLimits();
        Experience = CurrentLevel = 0;
    }

    // The table follows from the record's own curve, which a fresh record of the body's level lacks.
    protected override void RestoreDerivedMembers() => LevelExperienceArray ??= SetExperienceLimits();

    // The last tier runs to the end of the table, whatever its level says.
    private float MultiplierAt(int index)
    {
        var tier = Array.FindIndex(_lastLevels, lastLevel => index <= lastLevel);
        return _multipliers[tier < 0 ? Tiers - 1 : tier];
    }
}

/// <summary>The player level of the body game.</summary>
[Serializable]
public sealed class LevelSystemData : LevelProgress
{
    public static readonly Signal<int> OnLevelUp = new();

    public LevelSystemData()
    {
    }

    public LevelSystemData(Curve experience)
        : base(experience)
    {
    }

    public override Signal<int> LevelledUp => OnLevelUp;
}

/// <summary>The player level of the robot mode, whose curve cannot be tuned.</summary>
[Serializable]
public sealed class GearLevelSystemData() : LevelProgress(LevelSystemValue.Experience.Read(tunable => tunable.Default))
{
    public static readonly Signal<int> OnLevelUp = new();

    public override Signal<int> LevelledUp => OnLevelUp;
}
