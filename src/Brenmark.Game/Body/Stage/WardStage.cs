/*
 * Puts up the hospital room under a "Ward" child of the root, and leaves in the shell a step that
 * adds gifts to each decorated level and the aim of the view of the recovery.
 */
using Brenmark.Body.Stage.Models.Ward;
using Brenmark.Shell.Stage;

namespace Brenmark.Body.Stage;

/// <summary>Builds the hospital room and its bed, decorates it for each level, and aims the view of the recovery.</summary>
public static class WardStage
{
    private static readonly Vector3 RecoveryViewPosition = new(-9.2f, 2.2f, -2.4f);
    private static readonly Vector3 RecoveryViewAngles = new(12.8f, 68, 0);

    public static void Build(SceneObject root, ShellStage shell)
    {
        var ward = root.Child("Ward").At(Anatomy.Origin);
        ward.Showing("Floor", WardModel.Floor, Finishes.Linen).CastsShadow = false;
        ward.Showing("Walls", WardModel.Walls, Finishes.Plaster).CastsShadow = false;
        ward.Showing("Shadows", WardModel.Shadows, Finishes.Shadow);
        ward.Showing("Bed", BedModel.Bed, Finishes.Linen);
        ward.Showing("Equipment", WardModel.Equipment, Finishes.Plastic).CastsShadow = false;

        // Zip pairs levels and decorations by position and stops at the shorter list, so a level
        // beyond the last decoration gets no gifts.
        foreach (var (name, decoration) in shell.Levels.LevelResourcePaths.Zip(Decorations.ByLevel))
        {
            // The step is added to what already builds the level, and runs after it.
            shell.Levels.Resources[LevelManager.DefaultLevelPath + name] += level =>
                level.Child("Decoration").At(Anatomy.Origin).Showing("Gifts", decoration, Finishes.Plastic).CastsShadow = false;
        }

        shell.Views.Complete.Aim(RecoveryViewPosition, RecoveryViewAngles);
    }
}
