using Brenmark.Body.Circulation;

namespace Brenmark.Robot.Wires;

/// <summary>A wire of the robot, coloured by its size and by how many its organ had before it.</summary>
public sealed class GearVein : VeinBase
{
    private GearVeinManager _veinManager = null!;

    /// <summary>Which of its size's materials the wire wears.</summary>
    public int VeinIndex { get; set; }

    protected override void Activated() => _veinManager = GearVeinManager.GetInstance();

    protected override void Deactivated()
    {
        _veinManager.RemoveFromVeinList(this);
        base.Deactivated();
    }

    protected override void SetTypeColor() => Vessel.Material = _veinManager.GearVeinMaterials[(int)Type][VeinIndex];
}
