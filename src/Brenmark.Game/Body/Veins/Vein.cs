/*
 * Adds saving, colouring and an arrival effect to the base vein. Activation fetches the manager
 * and listens to the heart, and deactivation takes the vein off the manager's list. Setting the
 * type from broken to a whole one raises the save signal with that list.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;
using Brenmark.Surgery;

namespace Brenmark.Body.Veins;

/// <summary>A blood vessel of the patient, coloured by its size.</summary>
public sealed class Vein : VeinBase
{
    private VeinManager _veinManager = null!;

    public Color SmallVeinColor { get; init; } = VeinType.Small.Red;

    public Color MediumVeinColor { get; init; } = VeinType.Medium.Red;

    public Color BigVeinColor { get; init; } = VeinType.Big.Red;

    /// <summary>Where the vein branches into its organ. A drawn line has none.</summary>
    public Renderer? Roots { get; init; }

    /// <summary>Mending a broken vein saves the veins.</summary>
    public override VeinType Type
    {
        set
        {
            // Must be worked out before the base setter replaces the old type. Broken to Small
            // saves, while Small to Medium or Small to Broken does not raise the signal here.
            var isMended = Type == VeinType.Broken && value != VeinType.Broken;
            base.Type = value;
            if (isMended)
            {
                VeinSaveLoad.OnVeinListSave.Raise(_veinManager.VeinList);
            }
        }
    }

    public void OnFixVeinClicked() => VeinFixManager.GetInstance().OnFixVeinStart(this);

    protected override void Activated()
    {
        // Mending reads this field, so a broken vein can be mended only after activation.
        _veinManager = VeinManager.GetInstance();
        Listen(Heart.OnBloodReached, OnBloodReach);
    }

    protected override void Deactivated()
    {
        _veinManager.RemoveFromVeinList(this);
        base.Deactivated();
    }

    protected override void SetTypeColor()
    {
        Vessel.Material.Color = Type.Choose(SmallVeinColor, MediumVeinColor, BigVeinColor);
        Roots?.Material.Color = Vessel.Material.Color;
        Roots?.Object.Scaled(Type.Thickness);
    }

    private void OnBloodReach(OrganBase organ, VeinType type)
    {
        // The heart's signal covers arrivals at other organs too, so the vein picks out its own.
        if (organ == ConnectedOrgan)
        {
            PlayBloodReachEffect();
        }
    }
}
