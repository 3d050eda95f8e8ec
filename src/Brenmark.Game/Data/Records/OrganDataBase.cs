/*
 * Adds a blood count, kept between 0 and the caller's limit, to the shared organ progress, and
 * clears it along with the rest on reset.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>The progress of one of the patient's organs.</summary>
[Serializable]
public sealed class OrganDataBase : OrganProgress
{
    /// <summary>
    /// Without this the count would follow the inherited members in the saved layout.
    /// </summary>
    [SavedBefore(nameof(IsFinished))]
    public int CollectedBlood;

    public OrganDataBase()
    {
    }

    public OrganDataBase(int unlockedLevel, int unlockedLevelTwo, int pieceLimit)
        : base(unlockedLevel, unlockedLevelTwo, pieceLimit)
    {
    }

    public override int GetCollectedBlood() => CollectedBlood;

    public void IncreaseCollectedBlood(int increase, int upperLimit) =>
        CollectedBlood = Math.Clamp(CollectedBlood + increase, 0, upperLimit);

    public override void OnReset()
    {
        base.OnReset();
        CollectedBlood = 0;
    }
}
