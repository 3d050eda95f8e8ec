/*
 * Adds to an organ's progress the blood collected for it and a resource, whose changes SetResource
 * announces to listeners. A record made without arguments carries the not-built mark, by which
 * GameData.SetNewFieldParameters knows to replace it.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>The progress of one of the robot's organs, and the currency of its gear board.</summary>
[Serializable]
public sealed class GearOrganDataBase(int unlockedLevel, int unlockedLevelTwo = 1, int pieceLimit = 5)
    : OrganProgress(unlockedLevel, unlockedLevelTwo, pieceLimit)
{
    public static readonly Signal<int> OnResourceChanged = new();

    [SavedBefore(nameof(IsFinished))]
    public float CollectedBlood;

    [SavedBefore(nameof(RewardedWatched))]
    public int Resource;

    public float fillVal;

    public GearOrganDataBase()
        : this(GameData.NotBuilt)
    {
    }

    public override int GetCollectedBlood() => (int)CollectedBlood;

    public void IncreaseCollectedBlood(float increase, int upperLimit) =>
        CollectedBlood = Math.Clamp(CollectedBlood + increase, 0, upperLimit);

    public int GetResource() => Resource;

    /// <summary>Adds to the resource; a negative amount spends it.</summary>
    public void SetResource(int amount)
    {
        // Summed as a long, so 2,147,483,000 plus 1,000 stops at int.MaxValue instead of wrapping
        // to a negative; spending 8 out of 5 leaves 0.
        Resource = (int)Math.Clamp((long)Resource + amount, 0, int.MaxValue);
        OnResourceChanged.Raise(Resource);
    }

    /// <summary>
    /// Only the whole part of a price counts: 12 is enough for 12.9.
    /// </summary>
    public bool IsAffordable(double price) => Resource >= Math.Truncate(price);

    public override void OnReset()
    {
        base.OnReset();
        CollectedBlood = fillVal = Resource = 0;
    }
}
