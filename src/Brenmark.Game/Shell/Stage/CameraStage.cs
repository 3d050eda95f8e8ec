/*
 * Builds both camera rigs from the shared views and gives their root objects to one CameraManager.
 * The target rig holds its camera under a pivot and carries a preset for each camera state; the
 * free rig has a follower that trails the rig itself.
 */
using Brenmark.Shell.Cameras;

namespace Brenmark.Shell.Stage;

/// <summary>The two camera rigs: the target rig, which the game uses, and the free one, which is kept inactive.</summary>
public sealed record CameraStage(CameraManager Manager, SmoothCamera TargetRig, CameraParentController FreeRig)
{
    private static Color Backdrop => Color.Hex(0x23649B);

    public static CameraStage Build(SceneObject parent, CameraViews views)
    {
        var targetRig = BuildTargetRig(parent.Child("Target camera"), views);
        // The tag is read from the finished rig, so the rig has to be built before its target.
        parent.Child("Camera target").Tagged(targetRig.TargetTag);
        var freeRig = BuildFreeRig(parent.Child("Free camera").Inactive(), views.Running);
        var manager = parent.Add(new CameraManager { TargetCamera = targetRig.Object, FreeCamera = freeRig.Object });
        return new CameraStage(manager, targetRig, freeRig);
    }

    // It begins where it will rest, so that the first frame already shows the body.
    private static SmoothCamera BuildTargetRig(SceneObject rig, CameraViews views)
    {
        rig.LocalEuler = views.Running.LookOffset;
        var pivot = rig.Child("Pivot").At(views.Running.PosOffset);
        pivot.Child("Camera").Add(new Camera { Background = Backdrop });
        // Each value of the enum gets an entry, so a new state is covered at once, with the main
        // menu's view until CameraViews gives it another.
        return rig.Add(new SmoothCamera
        {
            Pivot = pivot,
            CameraStates = [.. Enum.GetValues<CameraState>().Select(state => new CameraStateInfo(state, views[state]))],
        });
    }

    private static CameraParentController BuildFreeRig(SceneObject rig, BaseCameraState body)
    {
        // The offset is split in two: the rig takes the place on the ground and the camera the
        // height. An offset of (-2, 0.7, -4.5) puts the rig at (-2, 0, 0.7) and the camera 4.5
        // above it.
        rig.At(body.PosOffset.X, 0, body.PosOffset.Y);
        var camera = rig.Child("Camera").At(0, -body.PosOffset.Z, 0);
        camera.LocalEuler = CameraViews.Downwards;
        camera.Add(new Camera { Background = Backdrop });
        var follow = camera.Add(new CameraFollow { Target = rig, Angles = CameraViews.Downwards, Speed = 0.2f });
        return rig.Add(new CameraParentController { CameraFollow = follow, CameraMoveFactor = 0.5f });
    }
}
