/*
 * Sizes and colours a drop when it is activated, and on arrival reports the wire's size to its
 * organ.
 */
using Brenmark.Body.Circulation;

namespace Brenmark.Robot.Wires;

/// <summary>A drop of the robot's energy, blue if it set out during a supercharge.</summary>
public sealed class GearBlood : BloodBase
{
    private static readonly Color BoostedColor = new(0.1f, 0.36f, 0.9f);

    /// <summary>
    /// Multiplies the present scale, so a second call would shrink the drop again. In a small wire,
    /// 0.015 × WireTemplates' 52 gives 0.78.
    /// </summary>
    public void SetBloodType() => Object.LocalScale *= Vein.Type.Choose(0.015f, 0.0225f, 0.028f);

    protected override void Activated()
    {
        base.Activated();
        SetBloodType();
        if (GlobalVariables.GameData.Gear.IsAdrenalineEffectActive)
        {
            MeshRenderer.Material.Color = BoostedColor;
        }
    }

    protected override void Arrive()
    {
        var organ = Vein.ConnectedOrgan!;
        organ.ReportBloodReached(Vein.Type);
        organ.PlayBloodReachEffect();
    }
}
