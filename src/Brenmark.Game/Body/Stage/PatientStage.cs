/*
 * Builds both forms of the patient under one object at the anatomy's origin: the sleeper, with a
 * man's and a woman's figure, and two living patients who start inactive. CharacterClothHandler is
 * given the two sleeping figures, and CharacterLevelEnd the whole sleeper and both living ones.
 * Living joins a rig, a controller and an animator on each living figure. While a clip plays, its
 * time goes to PatientClips, and the posture that comes back goes to the rig.
 */
using Brenmark.Body.Patient;
using Brenmark.Body.Stage.Models.People;
using Brenmark.Body.Stage.Models.Ward;

namespace Brenmark.Body.Stage;

/// <summary>The man and the woman: open on the bed during a level, and alive at its end.</summary>
public sealed class PatientStage
{
    /// <summary>The origin of the living patients' places, which puts their end place on the edge of the bed.</summary>
    private static readonly Vector3 Bedside = new(-0.63f, -ManAnimatorController.SeatedHeight, 0.42f);

    /// <summary>
    /// Undoes the x and the height of Bedside: -0.63 and 0.63 make 0, and so do the two seated
    /// heights, which leaves only the 0.42 along z. Bedside has to be declared first, as static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly Vector3 LyingPlace = new(-Bedside.X, ManAnimatorController.SeatedHeight, 0);
    private static readonly Vector3 FacingTheFeet = new(0, 180, 0);

    private PatientStage(SceneObject root)
    {
        var patient = root.Child("Patient").At(Anatomy.Origin);
        // Has to be set before Asleep is called, because Asleep hangs its figures under it.
        Sleeper = patient.Child("Sleeper");
        Sleeper.Showing("Cavity", SleeperModel.Cavity, Finishes.Skin);
        Sleeper.Showing("Blanket", BedModel.Blanket, Finishes.Linen);
        Sleeper.Showing("Shadow", WardModel.SleeperShadow, Finishes.Shadow);
        Sleeper.Showing("DripLine", WardModel.DripLine, Finishes.Plastic).CastsShadow = false;
        Cloth = patient.Add(new CharacterClothHandler
        {
            ManMesh = Asleep("SleepingMan", SleeperModel.Man),
            WomenMesh = Asleep("SleepingWoman", SleeperModel.Woman).Inactive(),
        });

        var bedside = patient.Child("Bedside").At(Bedside);
        Man = Living(bedside.Child("LivingMan"), LivingModel.Man, isMan: true);
        Woman = Living(bedside.Child("LivingWoman"), LivingModel.Woman, isMan: false);
        LevelEnd = patient.Add(new CharacterLevelEnd
        {
            DeadCharacter = Sleeper,
            AliveCharacterMan = Man.Object,
            AliveCharacterWoman = Woman.Object,
        });
    }

    /// <summary>Hidden, with all that is under it, while the living patient is shown.</summary>
    public SceneObject Sleeper { get; }

    public CharacterClothHandler Cloth { get; }

    public CharacterLevelEnd LevelEnd { get; }

    public ManAnimatorController Man { get; }

    public ManAnimatorController Woman { get; }

    public static PatientStage Build(SceneObject root) => new(root);

    private static ManAnimatorController Living(SceneObject figure, LivingModel model, bool isMan)
    {
        // The rig comes first, as both clips capture it to strike their postures.
        var rig = figure.Inactive().Add(new PatientRig(figure, model));
        var controller = figure.Add(
            new ManAnimatorController { IsMan = isMan, InitialPosition = LyingPlace, InitialRotation = FacingTheFeet });
        // The animator's first clip calls back into the controller when it ends, so the controller
        // has to be made before it and can be given its Animator only afterwards.
        controller.Animator = figure.Add(new Animator
        {
            Clips =
            [
                new(ManAnimatorController.GettingUp, PatientClips.GettingUpSeconds, t => rig.Strike(PatientClips.GettingUp(t)))
                {
                    OnEnd = controller.OnGettingAnimationEnd,
                },
                new(ManAnimatorController.Sitting, PatientClips.SittingSeconds, t => rig.Strike(PatientClips.Sitting(t)))
                {
                    IsLooping = true,
                },
            ],
        });
        // Comes last, so that the controller already has its Animator and clips when it is reset.
        controller.OnSceneReset();
        return controller;
    }

    private SceneObject Asleep(string name, SleeperModel model)
    {
        var figure = Sleeper.Child(name);
        figure.Showing("Head", model.Head, Finishes.Skin);
        figure.Showing("Hair", model.Hair, Finishes.Skin);
        figure.Showing("Gown", model.Gown, Finishes.Linen);
        figure.Showing("Arms", model.Arms, Finishes.Skin);
        return figure;
    }
}
