/*
 * Turns signals into writes or a rebuild of one saved record. A save request brings its own list
 * of wires, while a merge or a break makes it fetch the manager's current list.
 */
using Brenmark.Body.Circulation;
using Brenmark.Robot.Organs;

namespace Brenmark.Robot.Wires;

/// <summary>Writes the robot's wires to the record whenever they change, and lays them again when the heart starts.</summary>
public sealed class GearVeinSaveLoad : Component
{
    public static readonly Signal<IReadOnlyList<GearVein>> OnVeinListSave = new();
    public static readonly Signal OnVeinLoad = new();

    private static BloodPool Record => GlobalVariables.GameData.GearOrgan;

    protected override void Activated()
    {
        Listen(OnVeinListSave, wires => SavedVeins.Write(Record, wires));
        Listen(OnVeinLoad, LoadSavedVeins);
        Listen(GearVeinManager.OnVeinMerged, SaveCurrentVeins);
        Listen(GearVeinManager.OnBrokenVeinSetted, SaveCurrentVeins);
    }

    private static void SaveCurrentVeins() => SavedVeins.Write(Record, GearVeinManager.GetInstance().VeinList);

    private static void LoadSavedVeins()
    {
        var organs = GearOrganManager.GetInstance().OrganList;
        // Wires with an unknown tag go to the stomach. First throws if there is none, so the
        // organs must be listed before loading.
        SavedVeins.Rebuild(Record, organs, forUnknownTags: organs.OfType<GearStomach>().First());
    }
}
