/*
 * Runs two lessons in turn from two saved flags, so a finished lesson stays finished. Both are
 * checked on entering the boards, and buying a gear ends the first and may open the second.
 */
using Brenmark.Robot.Boards;

namespace Brenmark.Robot.Tutorials;

/// <summary>The boards' lesson: an arrow until the first gear is bought, then a panel until the first merge.</summary>
public sealed class GearTutorialHandler : GameStateDependency
{
    public required SceneObject AddGearArrow { get; init; }

    public required SceneObject MergeGearCanvas { get; init; }

    private static GearTutorialData Record => GlobalVariables.GameData.GearTutorial;

    public void OpenAddGearArrowTutorial() => AddGearArrow.SetActive(!Record.IsAddGearArrowTutorial);

    /// <summary>
    /// With neither flag set the panel is hidden, with only the first set it shows, and with both
    /// set it is hidden for good.
    /// </summary>
    public void OpenMergeGearTutorial() =>
        MergeGearCanvas.SetActive(Record.IsAddGearArrowTutorial && !Record.IsMergeGearTutorial);

    public void CloseAddGearArrowTutorial()
    {
        Record.IsAddGearArrowTutorial = true;
        AddGearArrow.SetActive(false);
    }

    /// <summary>
    /// Runs on any merge, so the lesson counts as learnt even if its panel was not showing.
    /// </summary>
    public void CloseMergeGearTutorial()
    {
        Record.IsMergeGearTutorial = true;
        MergeGearCanvas.SetActive(false);
    }

    public override void OnStateChangeGearCallback()
    {
        OpenAddGearArrowTutorial();
        OpenMergeGearTutorial();
    }

    protected override void Activated()
    {
        Listen(GearOrganUpgradeHandler.OnAddGearUpgraded, OnAddGearUpgraded);
        Listen(GearManager.OnGearMerged, (_, _) => CloseMergeGearTutorial());
    }

    private void OnAddGearUpgraded()
    {
        // Closing comes first because it sets the flag that the merge panel's check reads.
        CloseAddGearArrowTutorial();
        OpenMergeGearTutorial();
    }
}
