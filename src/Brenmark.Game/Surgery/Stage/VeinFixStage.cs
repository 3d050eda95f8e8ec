/*
 * Sets up the vein operation: a slightly tilted camera, a scaled-down site with three vessel
 * layouts, the screen and the tools. The layouts are built inactive and handed as a list to the
 * level controller, while the tissue beneath them is shared. The tools are made by the same
 * ToolStage as the organ's, but each gets a movement class of its own.
 */
using Brenmark.Body.Stage;
using Brenmark.Shell.Stage;
using Brenmark.Surgery.Stage.Models;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Stage;

/// <summary>Builds the cut-away vein in its three layouts, its tools and its screen: the organ's stage in miniature.</summary>
internal static class VeinFixStage
{
    /// <summary>
    /// Applied to both the site and the tools, so that they keep their proportions to each other.
    /// </summary>
    private const float Scale = 0.164f;
    private const float TipHeight = 1.975f;

    /// <summary>The beam's speed up the screen is fixed and low; at this pitch the camera makes up the rest.</summary>
    private const float Pitch = 83.3f;

    private static readonly Vector3 Eye = new(0, 2.51f, 20);
    /// <summary>
    /// The camera looks 6.7 degrees off straight down, so over the drop of 0.54 from Eye its line
    /// of sight moves 0.54 × tan 6.7° ≈ 0.063 along z. Change Eye, Pitch and this together.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 1.97f, 20.063f);
    /// <summary>
    /// The 0.22 and 0.44 are a little over the open vein's scaled width and length, 1.2 × 0.164 ≈
    /// 0.197 and 2.64 × 0.164 ≈ 0.433, so they depend on Scale and on VesselModel's size.
    /// </summary>
    private static readonly Bounds Reach = Bounds.Around(Middle with { Y = 2.05f }, new(0.22f, 0.3f, 0.44f));

    [ProcessWide]
    private static readonly VesselModel[] Layouts = [new(0.07f, 1.3f), new(-0.11f, -0.6f), new(0.12f, -1.5f)];

    public static void Build(SceneObject parent, ShellStage shell)
    {
        shell.Views.VeinFix.Aim(Eye, new Vector3(Pitch, 0, 0));
        var site = parent.Child("Site").At(Middle).Scaled(Scale);
        site.Showing("Tissue", VesselModel.Tissue, Finishes.Skin).CastsShadow = false;
        parent.Add(new VeinLevelController { VeinLevelObjectList = [.. Layouts.Select(vessel => Layout(site, vessel))] });

        var screen = new SurgeryScreen(shell.Canvases.VeinFix);
        BuildTools(parent, screen.AddToolHandler(ToolGameType.Vein, shell));
        shell.Canvases.VeinFix.Add(new VeinFixToolProgressHandler { Strip = screen.AddProgressStrip() });
        parent.Add(new VeinFixManager { FinishButton = screen.DeveloperButton("Finish", Icons.Tick) });
    }

    private static SceneObject Layout(SceneObject site, VesselModel vessel)
    {
        var level = site.Child("Layout").Inactive();
        var walls = level.Showing("Vessel", vessel.Model, new Material { Gloss = 0.4f });
        // Laid under the scaled level, so the places can stay in the vessel's own units.
        DebrisPlan.Lay(level, vessel.Places);
        return level.Add(new VeinFixController { ParticlePosition = walls.Object }).Object;
    }

    private static void BuildTools(SceneObject parent, ToolHandler handler)
    {
        // The speeds keep each tip under the pointer.
        var power = new Vector3(0.026f, 0, 0.026f);
        var tools = new ToolStage(parent, Eye.X, handler.ToolRotation.X, Scale);
        // Gives the cutter's offset the same z as the cleaner's; x and y are kept, so the drop
        // below is unaffected.
        handler.ObjectOffsetVein = handler.ObjectOffsetVein with { Z = handler.ObjectOffsetVeinCollect.Z };

        (handler.CleanerObject, var fan) = tools.Cleaner(Drop(handler.ObjectOffsetVeinCollect));
        handler.CleanerObject.Add(
            new ToolMovementVacuum { ToolHandler = handler, RotateObject = fan, Reach = Reach, Power = power });

        (handler.CutterObject, var blade) = tools.Cutter(Drop(handler.ObjectOffsetVein));
        handler.CutterObject.Add(
            new ToolMovementCutter { ToolHandler = handler, RotateObject = blade, Reach = Reach, Power = power });

        (handler.VacuumObject, var collar) = tools.Laser(Drop(handler.ObjectOffsetVeinLaser));
        // As on the organ's stage, VacuumObject holds the laser. Its XSpeed comes to (2.51 -
        // 1.975) / 2.51 ≈ 0.213.
        handler.VacuumObject.Add(new ToolMovementLaser
        {
            ToolHandler = handler,
            ToolType = ToolType.Laser,
            RotateObject = collar,
            Reach = Reach,
            XSpeed = (Eye.Y - TipHeight) / Eye.Y,
            YSpeed = 0,
        });

        static float Drop(Vector3 offset) => Eye.Y + offset.Y - TipHeight;
    }
}
