/*
 * Turns game-state callbacks into a CameraState; setting that property raises OnCameraStateChange,
 * which SmoothCamera answers by switching presets. Separately, CameraInput passes touches to the
 * CameraParentController that Started looks up under FreeCamera, and only while CameraType is
 * FREE_CAMERA. CameraType decides whether input is forwarded, while ActivateDeactivateCamera
 * switches the camera objects and leaves CameraType as it is.
 */
using Brenmark.DevTools.Tuning;

namespace Brenmark.Shell.Cameras;

/// <summary>
/// The order matters: SmoothCamera uses the numeric value as an index into its presets, so
/// OrganPrinter, 7, takes CameraStates[7]. A member inserted or moved here needs the same change in
/// that list.
/// </summary>
public enum CameraState
{
    MainMenu,
    Running,
    FinalMomentum,
    Complete,
    Fail,
    PlayerZoomed,
    PlayerUnZoomed,
    OrganPrinter,
    OrganFix,
    VeinFix,
    HeartAttack,
    MusclePrinter,
    BonePrinter,
    Robot,
    Gear,
}

/// <summary>Announces the camera state of each game state, and forwards touches to the free camera.</summary>
public sealed class CameraManager : GameStateDependency
{
    public static readonly Signal<CameraState> OnCameraStateChange = new();

    private CameraParentController? _freeCameraScript;
    private int _previousTouchCount;

    public enum CameraTypes : byte
    {
        FREE_CAMERA,
        TARGET_CAMERA,
    }

    public static CameraManager Instance { get; private set; } = null!;

    public required SceneObject FreeCamera { get; init; }

    public required SceneObject TargetCamera { get; init; }

    public CameraSettings? CameraSettings { get; set; }

    public CameraTypes CameraType { get; set; } = CameraTypes.TARGET_CAMERA;

    public CameraState CameraState
    {
        get;
        set
        {
            // Stored before raising, so a listener that reads the property sees the new state.
            // Setting the same state again still raises.
            field = value;
            OnCameraStateChange.Raise(value);
        }
    }

    public override void OnStateChangeMainMenuCallback() => CameraState = CameraState.MainMenu;

    public override void OnStateChangePlayingCallback() => CameraState = CameraState.Running;

    public override void OnStateChangeFinalMomentumCallback() => CameraState = CameraState.FinalMomentum;

    public override void OnStateChangeLevelCompleteCallback() => CameraState = CameraState.Complete;

    public override void OnStateChangeLevelFailCallback() => CameraState = CameraState.Fail;

    public override void OnStateChangeOrganPrinterCallback() => CameraState = CameraState.OrganPrinter;

    public override void OnStateChangeOrganFixCallback() => CameraState = CameraState.OrganFix;

    public override void OnStateChangeVeinFixCallback() => CameraState = CameraState.VeinFix;

    public override void OnStateChangeHeartAttackCallback() => CameraState = CameraState.HeartAttack;

    public override void OnStateChangeMusclePrinterCallback() => CameraState = CameraState.MusclePrinter;

    public override void OnStateChangeBonePrinterCallback() => CameraState = CameraState.BonePrinter;

    public override void OnStateChangeRobotCallback() => CameraState = CameraState.Robot;

    public override void OnStateChangeGearCallback() => CameraState = CameraState.Gear;

    /// <summary>A change in the number of fingers begins the pan or pinch again, so that the view does not jump.</summary>
    public void CameraInput(TouchPhase touchPhase, Vector2 position, bool zoomInput)
    {
        if (CameraType != CameraTypes.FREE_CAMERA || _freeCameraScript is not { } rig)
        {
            return;
        }

        var touches = Pointer.Touches;
        if (touches.Count >= 2)
        {
            // Going from one finger to two passes Began, which records their distance without
            // zooming, so the next call has something to measure against.
            rig.InputInterpretor(touches[0], touches[1], _previousTouchCount == 2 ? touchPhase : TouchPhase.Began);
        }
        else if (zoomInput)
        {
            rig.ZoomFull(position);
        }
        else
        {
            rig.MoveWithTouch(touches.Count == _previousTouchCount ? touchPhase : TouchPhase.Began);
        }

        // Written last because the branches above compare against the count of the previous call.
        _previousTouchCount = touches.Count;
    }

    public void ActivateDeactivateCamera(CameraTypes camType)
    {
        var isFree = camType == CameraTypes.FREE_CAMERA;
        // A request for the free camera always goes through, but one for the target camera is
        // ignored while CameraType is FREE_CAMERA.
        if (isFree || CameraType == CameraTypes.TARGET_CAMERA)
        {
            TargetCamera.SetActive(!isFree);
            FreeCamera.SetActive(isFree);
        }
    }

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        base.Started();
        // Inactive objects are searched too, since the free camera may be switched off at this
        // point; without a rig CameraInput drops its touches.
        _freeCameraScript = FreeCamera.FindInChildren<CameraParentController>(includeInactive: true);
        CameraSettings?.SetCameraValues();
    }
}
