namespace Brenmark.Shell;

/// <summary>The canvases that come and go with the states. Each is inactive until its state is first entered.</summary>
public sealed record StateCanvases(
    SceneObject MainMenu,
    SceneObject GamePlay,
    SceneObject OrganPrinter,
    SceneObject MusclePrinter,
    SceneObject BonePrinter,
    SceneObject OrganFix,
    SceneObject VeinFix,
    SceneObject HeartAttack,
    SceneObject Robot,
    SceneObject Gear,
    SceneObject StageComplete,
    SceneObject StageFail,
    SceneObject IAP)
{
    public IReadOnlyList<SceneObject> All { get; } =
    [
        MainMenu, GamePlay, OrganPrinter, MusclePrinter, BonePrinter, OrganFix, VeinFix, HeartAttack, Robot, Gear,
        StageComplete, StageFail, IAP,
    ];
}
