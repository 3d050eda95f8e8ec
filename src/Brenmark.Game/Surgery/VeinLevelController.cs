/*
 * Switches on one layout of debris per vein fix, chosen by a running counter in the game data, and
 * switches off the others first.
 */
namespace Brenmark.Surgery;

/// <summary>Opens the next layout of debris, in turn, for each vein fix.</summary>
public sealed class VeinLevelController : GameStateDependency
{
    public required IReadOnlyList<SceneObject> VeinLevelObjectList { get; init; }

    public override void OnStateChangeVeinFixCallback()
    {
        if (!GameStateManager.Instance.IsResumed)
        {
            // The remainder wraps the counter round the list, which must not be empty: with 3
            // layouts a counter of 4 opens index 1 and becomes 5.
            OpenSelectedVeinLevel(GlobalVariables.GameData.VeinFixLevel++ % VeinLevelObjectList.Count);
        }
    }

    public void OpenSelectedVeinLevel(int currentVeinFix)
    {
        CloseAllLevel();
        VeinLevelObjectList[currentVeinFix].SetActive(true);
    }

    public void CloseAllLevel()
    {
        foreach (var level in VeinLevelObjectList)
        {
            level.SetActive(false);
        }
    }

    protected override void Activated() => CloseAllLevel();
}
