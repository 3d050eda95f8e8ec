namespace Brenmark.Data.Records;

/// <summary>What a body organ's record and a robot organ's share.</summary>
[Serializable]
public abstract class OrganProgress : BaseData
{
    private const int FewestVeins = 3;
    private const int MostVeins = 5;

    public bool IsFinished;

    /// <summary>The organ's health: 0 healthy, 1 broken, 2 dead.</summary>
    public int OrganType;

    public int VeinLimit;

    /// <summary>The player level that unlocks the organ in a man.</summary>
    public int UnlockedLevel;

    /// <summary>The player level that unlocks the organ in a woman.</summary>
    public int UnlockedLevelTwo;

    public int PieceCollected;
    public int PieceLimit;
    public bool PieceSended;
    public bool IsPrintingStage;

    /// <summary>Unlocked early, by rewarded videos.</summary>
    public bool Released;

    public int RewardedWatched;

    protected OrganProgress()
    {
    }

    protected OrganProgress(int unlockedLevel, int unlockedLevelTwo, int pieceLimit) =>
        (VeinLimit, UnlockedLevel, UnlockedLevelTwo, PieceLimit) = (FewestVeins, unlockedLevel, unlockedLevelTwo, pieceLimit);

    public abstract int GetCollectedBlood();

    public bool GetIsFinished() => IsFinished;

    public void SetIsFinished(bool isFinished) => IsFinished = isFinished;

    public int GetOrganType() => OrganType;

    public void SetOrganType(int organTypeIndex) => OrganType = organTypeIndex;

    public int GetUnlockedLevel() => UnlockedLevel;

    public int GetVeinLimit() => VeinLimit;

    public void IncreaseVeinLimit() => VeinLimit = Math.Clamp(VeinLimit + 1, FewestVeins, MostVeins);

    /// <summary>Readies the organ for the next patient. Its health, unlock levels and piece limit stay.</summary>
    public virtual void OnReset()
    {
        IsFinished = PieceSended = IsPrintingStage = Released = false;
        PieceCollected = RewardedWatched = 0;
        VeinLimit = FewestVeins;
    }
}
