using Brenmark.Body.Stage;
using Brenmark.Surgery.Stage.Models;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Stage;

/// <summary>Builds the three tools of one operating stage, all but their movement.</summary>
/// <param name="parent">Unmoved, unturned and unscaled.</param>
/// <param name="x">The middle of the stage, from which a tool's yaw is reckoned.</param>
/// <param name="pitch">How the handler will tilt the tools.</param>
/// <param name="scale">The stage's size, where the organ's is 1.</param>
internal sealed class ToolStage(SceneObject parent, float x, float pitch, float scale)
{
    /// <summary>Tall enough to reach the debris from any height at which a tool works.</summary>
    private const float TriggerHeight = 1.4f;

    private static Material Glossy => new() { Gloss = 0.7f, ShadeColor = new Color(0.66f, 0.68f, 0.84f) };

    /// <param name="drop">From the tool's own height down to its tip's.</param>
    public (SceneObject Tool, SceneObject Part) Cleaner(float drop)
    {
        var tip = Tip("Cleaner", ToolModels.Cleaner, drop, ToolType.Vacuum, reach: 0.15f);
        tip.Add(new ToolTrigger { ToolType = ToolType.Vacuum, VacuumTransform = tip.Child("Nozzle").At(ToolModels.NozzlePlace) });
        Emit(tip.Child("Suction").At(ToolModels.NozzlePlace / 2), SurgeryEffects.Suction);
        return (tip.Parent!, Spinning(tip.Child("Fan").At(ToolModels.FanPlace), ToolModels.Fan, Vector3.UnitY, 0.45f));
    }

    /// <inheritdoc cref="Cleaner"/>
    public (SceneObject Tool, SceneObject Part) Cutter(float drop)
    {
        var tip = Tip("Cutter", ToolModels.Cutter, drop, ToolType.Cutter, reach: 0.16f);
        tip.Add(new ToolTrigger { ToolType = ToolType.Cutter });
        return (tip.Parent!, Spinning(tip.Child("Blade"), ToolModels.Blade, Vector3.UnitY, 0.6f));
    }

    /// <inheritdoc cref="Cleaner"/>
    public (SceneObject Tool, SceneObject Part) Laser(float drop)
    {
        var tip = Tip("Laser", ToolModels.Laser, drop, ToolType.Laser, reach: 0.05f);
        var beam = tip.Showing("Beam", ToolModels.Beam, new Material { Glow = 1 });
        (beam.CastsShadow, beam.IsOverModels) = (false, true);
        tip.Add(new ToolTrigger
        {
            ToolType = ToolType.Laser,
            LaserParticleSystem = Emit(tip.Child("Glow"), SurgeryEffects.BeamGlow),
            LaserEffectParticleSystem = Emit(tip.Child("Sparks"), SurgeryEffects.BeamSparks),
        });
        var collar = tip.Child("Collar").At(ToolModels.CollarPlace);
        collar.LocalRotation = ToolModels.Grip;
        return (tip.Parent!, Spinning(collar, ToolModels.Collar, Vector3.UnitZ, 2));
    }

    private static ParticleEmitter Emit(SceneObject source, Particles[] effect) =>
        source.Add(new ParticleEmitter { Effect = effect, IsLooping = true });

    /// <summary>The model runs by itself, inside the part that the drag turns.</summary>
    private static SceneObject Spinning(SceneObject part, Model model, Vector3 axis, float period)
    {
        var rotor = part.Showing("Rotor", model, Glossy).Object;
        rotor.Add<Animator>().Playing = new Clip("Spin", period, t => rotor.LocalEuler = axis * 360 * t) { IsLooping = true };
        return part.Add<ToolRotation>().Object;
    }

    /// <summary>The tip hangs straight below its tool, and undoes the tool's tilt.</summary>
    private SceneObject Tip(string name, Model model, float drop, ToolType type, float reach)
    {
        var tool = parent.Child(name).At(x, 0, 0).Turned(pitch, 0, 0).Inactive();
        var tip = tool.Showing("Tip", model, Glossy).Object.Scaled(scale);
        (tip.Position, tip.Rotation) = (tool.Position - Vector3.UnitY * drop, Quaternion.Identity);
        tip.Add(new CapsuleCollider
        {
            IsTrigger = true,

            // The beam has to rest on a germ, and one that it only flew over would take its hold off the next.
            IsSwept = type != ToolType.Laser,
            Touches = DebrisPlan.LayerFor(type),
            Radius = reach,
            Height = TriggerHeight,
            BlocksPointer = false,
        });
        return tip;
    }
}
