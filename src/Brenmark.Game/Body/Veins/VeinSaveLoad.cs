/*
 * Connects vein changes to the saved organ data through signals, so callers need no reference to
 * this component. OnVeinListSave brings the list to write, while the merge and break signals bring
 * none and the manager's current list is used.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Organs;

namespace Brenmark.Body.Veins;

/// <summary>Writes the patient's veins to the record whenever they change, and lays them again when the heart starts.</summary>
public sealed class VeinSaveLoad : Component
{
    public static readonly Signal<IReadOnlyList<Vein>> OnVeinListSave = new();
    public static readonly Signal OnVeinLoad = new();

    protected override void Activated()
    {
        Listen(OnVeinListSave, SaveCreatedVeins);
        Listen(OnVeinLoad, LoadSavedVeins);
        Listen(VeinManager.OnVeinMerged, SaveCurrentVeins);
        Listen(VeinManager.OnBrokenVeinSetted, SaveCurrentVeins);
    }

    private static void SaveCreatedVeins(IReadOnlyList<Vein> veins) => SavedVeins.Write(GlobalVariables.GameData.Organ, veins);

    private static void SaveCurrentVeins() => SaveCreatedVeins(VeinManager.GetInstance().VeinList);

    private static void LoadSavedVeins()
    {
        var organs = OrganManager.GetInstance().OrganList;
        // First throws if there is no brain, so the organ list must be filled before OnVeinLoad is
        // raised.
        SavedVeins.Rebuild(GlobalVariables.GameData.Organ, organs, forUnknownTags: organs.OfType<Brain>().First());
    }
}
