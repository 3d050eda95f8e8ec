/*
 * Builds a patient's joints as nested scene objects and turns them to a given posture. The
 * constructor goes from the hips outwards, since each joint hangs under the one before it and the
 * limbs need both spine and hips. Strike then sets the angles outright from the posture, so
 * nothing adds up from one frame to the next. LateFrame places the hips separately from the
 * posture.
 */
using Brenmark.Body.Stage.Models.People;

namespace Brenmark.Body.Stage;

/// <summary>The joints of a living patient, who faces the object's forward axis when sitting.</summary>
internal sealed class PatientRig : Component, ILateFrameHook
{
    private readonly SceneObject _hips;
    private readonly SceneObject _spine;
    private readonly SceneObject _neck;
    private readonly SceneObject _eyes;
    private readonly Side _left;
    private readonly Side _right;

    public PatientRig(SceneObject root, LivingModel model)
    {
        // The parts are modelled lying down; this turn stands them up.
        _hips = root.Child("Hips").Turned(-90, 180, 0);
        _spine = Joint(_hips, "Spine", default, model.Torso);
        _neck = _spine.Child("Neck").At(LivingModel.NeckJoint);
        var head = Joint(_neck, "Head", LivingModel.HeadPlace, model.Head);
        _eyes = Joint(head, "Eyes", Vector3.UnitZ * Heads.WakingEyeLine, model.Eyes);
        _left = Limbs(model, "Left", 1);
        _right = Limbs(model, "Right", -1);
    }

    public void Strike(in Posture posture)
    {
        _spine.Turned(posture.Recline, posture.Sway, 0);
        _neck.LocalEuler = posture.Head;
        // Closed eyes are squashed to 0.08 of their size along z and so keep a thin line; half a
        // blink gives 0.54.
        _eyes.Scaled(1, 1, float.Lerp(1, 0.08f, posture.Blink));
        // The kick is added on one side and taken off on the other, so the legs swing in turn:
        // knees at 78 with a kick of 16 give 94 and 62.
        _left.Strike(posture.LeftArm, posture.Knees + posture.Kick);
        _right.Strike(posture.RightArm, posture.Knees - posture.Kick);
    }

    /// <summary>Keeps the patient on the mattress at whatever height the root has been sent to.</summary>
    public void LateFrame() => _hips.Position = Object.Position with { Y = Anatomy.Origin.Y + LivingModel.SeatHeight };

    private static SceneObject Joint(SceneObject parent, string name, Vector3 place, Model model) =>
        parent.Showing(name, model, Finishes.Skin).Object.At(place);

    /// <summary>
    /// A mirror of -1 flips x above the first joint of each limb, so both sides can take angles of
    /// the same sign.
    /// </summary>
    private Side Limbs(LivingModel model, string name, float mirror)
    {
        var shoulder = Joint(_spine.Child($"{name}Arm").Scaled(mirror, 1, 1), "Shoulder", model.ShoulderJoint, model.UpperArm);
        // The thigh is turned only here, as for sitting; a posture moves just the knee.
        var thigh = Joint(_hips.Child($"{name}Leg").Scaled(mirror, 1, 1), "Hip", LivingModel.HipJoint, model.Thigh)
            .Turned(90, 0, 0);
        return new Side(
            shoulder,
            Joint(shoulder, "Elbow", -Vector3.UnitZ * LivingModel.UpperArmLength, model.Forearm),
            Joint(thigh, "Knee", -Vector3.UnitZ * LivingModel.ThighLength, model.Shin));
    }

    private sealed record Side(SceneObject Shoulder, SceneObject Elbow, SceneObject Knee)
    {
        public void Strike(ArmPosture arm, float knee)
        {
            Shoulder.Turned(arm.Reach, -arm.Spread, 0);
            Elbow.Turned(arm.Bend, -arm.Wave, -arm.Twist);
            Knee.Turned(-knee, 0, 0);
        }
    }
}
