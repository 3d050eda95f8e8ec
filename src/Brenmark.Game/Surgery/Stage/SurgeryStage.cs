using Brenmark.Body.Stage;
using Brenmark.Shell.Stage;

namespace Brenmark.Surgery.Stage;

/// <summary>Builds the three games in which the patient is saved by hand.</summary>
public static class SurgeryStage
{
    public static void Build(SceneObject root, ShellStage shell, BodyStage body)
    {
        var surgery = root.Child("Surgery");
        OrganFixStage.Build(surgery.Child("Organ fix"), shell, body.Organs);
        VeinFixStage.Build(surgery.Child("Vein fix"), shell);
        HeartAttackStage.Build(surgery.Child("Heart attack"), shell);
        SurgeryEffects.AddPools(shell);
    }
}
