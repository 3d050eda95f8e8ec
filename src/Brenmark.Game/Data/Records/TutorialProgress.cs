using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>Which numbered tutorials are done, and which one-time hints have been shown.</summary>
[Serializable]
public abstract class TutorialProgress : BaseData
{
    public const int AllDone = -1;

    public bool HeartAttackTutorial;
    public bool OrganPrinterTutorial;
    public bool OrganPrinterClickToSpeedTutorial;
    public bool OrganFixTutorial;
    public bool VeinFixTutorial;
    public bool OrganUnlockedTutorial;
    public bool BloodPressureTutorial;

    /// <summary>Entry 0 is tutorial number 1.</summary>
    public bool[] Tutorials = new bool[16];

    /// <summary>The number of the first tutorial that is not done, or <see cref="AllDone"/>.</summary>
    public int GetCurrentTutorial() => Array.IndexOf(Tutorials, false) is >= 0 and var index ? index + 1 : AllDone;
}

[Serializable]
public sealed class TutorialData : TutorialProgress;

[Serializable]
public sealed class GearTutorialData : TutorialProgress
{
    [SavedBefore(nameof(Tutorials))]
    public bool IsAddGearArrowTutorial;

    [SavedBefore(nameof(Tutorials))]
    public bool IsMergeGearTutorial;
}
