/*
 * Moves the cameras by state requests, presets and touches, lets frames pass until they arrive,
 * and compares positions and directions within 0.02. Most tests start a whole BareShell and read
 * the main camera through Eye, while the preset test builds only a rig and a target and calls
 * UpdateCamera itself. The free-camera tests begin with StartFree and send their gestures through
 * DoubleTap and Pinch.
 */
using Brenmark.OrganPrinter;
using Brenmark.Shell.Cameras;
using static Brenmark.Tests.Shell.BareShell;
using static Quorvel.GameStatesFactory.GameStateFactory.GameStates;

namespace Brenmark.Tests.Shell;

public sealed class CameraTests
{
    /// <summary>
    /// Looks up the main camera at each read, so a value kept in a local, like start in the drag
    /// test, stays as it was when the camera moves on.
    /// </summary>
    private static Vector3 Eye => Camera.Main!.Object.Position;

    [Fact]
    public void The_view_goes_to_each_modes_stage_and_stays_put_in_a_pause()
    {
        using var shell = Start();
        AssertNear(new(-2, 4.5f, 0.7f), Eye);
        AssertNear(-Vector3.UnitY, Camera.Main!.Object.Forward);

        Request(ORGAN_PRINTER);
        // The pause comes before a single frame has passed, so the whole move to the printer
        // happens during it and must still reach the printer's stage.
        Request(PAUSE);
        shell.Wait(2);
        AssertNear(new(-22, 1.5f, -8.5f), Eye);

        // With several printers active, the selected area decides the target, here 80 units higher
        // than before. The gear call comes outside the GEAR state and must not draw the view away.
        Stage.Features.IsMultiplePrinterActive = true;
        Stage.Cameras.TargetRig.SelectedPrinterArea = () => PrinterAreaOrgan.KidneyR;
        Request(ORGAN_PRINTER);
        Stage.Cameras.TargetRig.OnGearStateEnter(Live.GearOrgans[1]);
        shell.Wait(2);
        AssertNear(new(-22, 81.5f, -8.5f), Eye);

        Request(GEAR);
        Stage.Cameras.TargetRig.OnGearStateEnter(Live.GearOrgans[4]);
        Stage.Cameras.TargetRig.OnGearStateEnter(new GearOrganDataBase());
        shell.Wait(2);
        AssertNear(new(1, 2, -32.25f), Eye);
    }

    // The rig starts at the origin; the target stands at (3, 0, 4), turned to face +x.
    public static TheoryData<BaseCameraState, Vector3, Vector3> Presets => new()
    {
        { new SimpleFollow { LookOffset = new(90, 0, 0) }, new(3, 0, 4), new(0, -1, 0) },
        { new FollowCamera { FollowSpeed = 0 }, Vector3.Zero, new(0.6f, 0, 0.8f) },
        { new FollowCameraPro { LookOffset = new(0, 90, 0) }, new(2.4f, 0, 3.2f), new(0, 0, -1) },
        { new FollowCameraProAxis { Axes = FollowCameraProAxis.AxisMask.Z }, new(0, 0, 4), new(0, 0, 1) },
        { new FollowCameraRotation(), new(3, 0, 4), new(1, 0, 0) },
        { new RotatorCamera { RotateSpeed = 18, RotateOffset = new(30, 0, 0) }, Vector3.Zero, new(0.866f, -0.5f, 0) },
        { new FollowRotatorCamera { RotateSpeed = 36 }, new(3, 0, 4), new(0, 0, -1) },
        { new SmoothCameraRotate { Distance = 4, Height = 3, RotationDamping = 30 }, new(-1, 3, 4), new(0.8f, -0.6f, 0) },
    };

    /// <summary>
    /// The target is 5 units from the origin, so a rig that stays there looks along (3, 0, 4) / 5 =
    /// (0.6, 0, 0.8), and FollowCameraPro stops 1 unit short of it. SmoothCameraRotate ends 4
    /// behind and 3 above, looking along (4, -3, 0) / 5 = (0.8, -0.6, 0).
    /// </summary>
    [Theory]
    [MemberData(nameof(Presets))]
    public void Each_preset_brings_the_rig_to_its_own_pose(BaseCameraState preset, Vector3 position, Vector3 forward)
    {
        using var host = TestHost.WithScene();
        var (rig, target) = (Scene.Root.Child("Rig"), Scene.Root.Child("Target").At(3, 0, 4).Turned(0, 90, 0));
        var camera = rig.Child("Pivot").Add<Camera>();
        (preset.ChangeFOV, preset.FOVChangeSpeed) = (true, 3);

        // The expected turns fit five seconds in all: a speed of 18 gives 90 degrees and 36 gives
        // 180. Another frame length or count would change those two poses.
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            preset.UpdateCamera(target, rig, camera.Object, Clock.Delta);
        }

        AssertNear(position, rig.Position);
        AssertNear(forward, rig.Forward);
        // ChangeFOV is on for all the presets, yet SmoothCameraRotate is expected to end at 60
        // degrees, not 90.
        Assert.Equal(preset is SmoothCameraRotate ? 60 : 90, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_free_camera_follows_a_drag_and_a_double_tap_jumps_between_its_ends()
    {
        using var shell = StartFree();
        var (rig, start) = (Stage.Cameras.FreeRig, Eye);
        Assert.Equal(4.5f, rig.CameraFollow.ZoomOutOffsetCurrent);

        shell.Drag(Screen.Center, Screen.Center + new Vector2(Screen.Width / 10, 0));
        shell.Wait(1);
        // The view moves against the finger: a drag to the right by a tenth of the screen takes
        // the eye a tenth of CameraMoveMax towards -x.
        AssertNear(start - Vector3.UnitX * Live.Settings.CameraMoveMax / 10, Eye);

        DoubleTap(shell, Screen.Center);
        Assert.Equal(2.5f, Eye.Y, 0.01f);
        DoubleTap(shell, Screen.Center);
        Assert.Equal(4.5f, Eye.Y, 0.01f);
    }

    [Fact]
    public void A_pinch_out_to_the_overview_makes_the_next_double_tap_dive_at_its_object()
    {
        using var shell = StartFree();
        var rig = Stage.Cameras.FreeRig;
        var thing = Scene.Root.Child("Thing").At(-1.5f, 0, 1).Add(new SphereCollider { Radius = 0.2f }).Object;

        shell.Press(Screen.Center);
        // The first spread only gives the distance to compare with; growing from 400 to 520 then
        // brings the height down to 4.5 * 0.75 = 3.375. Closing to 100 below takes it back to the
        // overview.
        Pinch(shell, 400, 520);
        Assert.Equal(4.5f * 0.75f, rig.CameraFollow.ZoomOutOffsetCurrent, 0.001f);
        Pinch(shell, 100);
        Assert.True(rig.CameraFollow.IsAtTheZoomOutMapView);
        // The touches are cleared before the release so that the double tap is not read with two
        // fingers still down.
        Pointer.Touches = [];
        shell.Release();
        shell.Wait(1);

        // The taps land 20 pixels off on both axes, yet the eye must end exactly above the object:
        // the dive aims at the object found, not at the point tapped.
        DoubleTap(shell, Camera.Main!.WorldToScreen(thing.Position).AsVector2() + new Vector2(20));

        AssertNear(thing.Position with { Y = 2.5f }, Eye);
    }

    [Fact]
    public void The_free_camera_can_be_zoomed_bounded_and_settled_from_the_scene()
    {
        using var shell = StartFree();
        var rig = Stage.Cameras.FreeRig;

        // The y bounds act on world z, so the eye ends at the lower x bound, 1, and the upper y
        // bound, -3. No frame is stepped before the check, so the calls themselves must place the
        // camera.
        rig.SetMoveBoundry(xMin: 1, xMax: 2, yMin: -4, yMax: -3);
        rig.CheckMoveBoundry();
        rig.ZoomInFull();
        rig.CameraFollow.SetOffsetAndAngleFromEditor();
        AssertNear(new(1, 2.5f, -3), Eye);

        rig.ZoomOutFull();
        rig.InputInterpretor(Vector2.Zero, new Vector2(0, 100), TouchPhase.Began);
        // Once the earlier distance is forgotten, the jump from 100 to 900 has nothing to be
        // measured against and must not zoom.
        rig.ResetThePreviousTouchesDistance();
        rig.InputInterpretor(Vector2.Zero, new Vector2(0, 900), TouchPhase.Moved);
        Assert.Equal(4.5f, rig.CameraFollow.ZoomOutOffsetCurrent);

        rig.ZoomOutPartial(-0.25f);
        Assert.False(rig.CameraFollow.IsAtTheZoomOutMapView);
        rig.ZoomOutToMapView();
        Assert.True(rig.CameraFollow.IsAtTheZoomOutMapView);
    }

    /// <summary>
    /// The dress callback runs after ShellStage.Build has made the manager but while the scene is
    /// still being built, so the free camera is chosen before play starts.
    /// </summary>
    private static BareShell StartFree() => Start(dress: (_, stage) =>
    {
        stage.Cameras.Manager.CameraType = CameraManager.CameraTypes.FREE_CAMERA;
        stage.Cameras.Manager.ActivateDeactivateCamera(CameraManager.CameraTypes.FREE_CAMERA);
    });

    private static void DoubleTap(BareShell shell, Vector2 pixel)
    {
        shell.TapAt(pixel);
        shell.TapAt(pixel);
        shell.Wait(1);
    }

    /// <summary>
    /// Each spread lasts one frame, and the last touches stay in place afterwards, so the caller
    /// has to clear them.
    /// </summary>
    private static void Pinch(BareShell shell, params float[] spreads)
    {
        foreach (var spread in spreads)
        {
            Pointer.Touches = [Screen.Center, Screen.Center + Vector2.UnitY * spread];
            shell.Step();
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Near.Equal(expected, actual, within: 0.02f);
}
