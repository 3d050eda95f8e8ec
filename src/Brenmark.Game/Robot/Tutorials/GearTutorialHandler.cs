using Brenmark.Robot.Boards;

namespace Brenmark.Robot.Tutorials;

/// <summary>The boards' lesson: an arrow until the first gear is bought, then a panel until the first merge.</summary>
public sealed class GearTutorialHandler : GameStateDependency
{
    public required SceneObject AddGearArrow { get; init; }

    public required SceneObject MergeGearCanvas { get; init; }

    private static GearTutorialData Record => GlobalVariables.GameData.GearTutorial;

    public override void OnStateChangeGearCallback() => ShowLesson();

    protected override void Activated()
    {
        Listen(GearOrganUpgradeHandler.OnAddGearUpgraded, CloseAddGearArrowTutorial);
        Listen(GearManager.OnGearMerged, (_, _) => CloseMergeGearTutorial());
    }

    private void CloseAddGearArrowTutorial()
    {
        Record.IsAddGearArrowTutorial = true;
        ShowLesson();
    }

    private void CloseMergeGearTutorial()
    {
        Record.IsMergeGearTutorial = true;
        ShowLesson();
    }

    private void ShowLesson()
    {
        AddGearArrow.SetActive(!Record.IsAddGearArrowTutorial);
        MergeGearCanvas.SetActive(Record.IsAddGearArrowTutorial && !Record.IsMergeGearTutorial);
    }
}
