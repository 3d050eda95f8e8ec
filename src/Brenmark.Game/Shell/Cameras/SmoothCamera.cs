/*
 * Holds the active preset and, in the one update hook chosen by UpdateOn, lets it move this object
 * and Pivot in relation to Target. Started subscribes to CameraManager.OnCameraStateChange, finds
 * the target and adjusts the opening views; each later signal picks the preset of the new state by
 * index. Views that depend on the situation, such as the printer room or the gear board, are
 * written into the active preset's PosOffset, which the preset reads as it updates.
 */
using Brenmark.Monetization;
using Brenmark.OrganPrinter;
using Brenmark.Robot.Organs;

namespace Brenmark.Shell.Cameras;

public sealed record CameraStateInfo(CameraState GameState, BaseCameraState CameraState);

/// <summary>The target camera: it takes the preset of each camera state and lets that move the rig.</summary>
public sealed class SmoothCamera : Component, IFrameHook, IFixedStepHook, ILateFrameHook
{
    private const float TallScreenRatio = 2;
    private const float PrinterAreaSpacing = 20;
    private const float GearBoardSpacing = 3;

    private static readonly Vector3 BodyView = new(-2, 0.92f, -4);
    private static readonly Vector3 BodyViewOverBanner = new(-2, 0.7f, -4.5f);
    private static readonly Vector3 TallBodyViewOverBanner = new(-2, 0.75f, -4.4f);
    private static readonly Vector3 FirstPrinterView = new(-22, 1.5f, -8.5f);
    private static readonly Vector3 FirstGearBoardView = new(-11, -32.25f, -2);

    /// <summary>
    /// Kept beside the preset so that OnGearStateEnter can tell whether the preset it would change
    /// is that of the boards.
    /// </summary>
    private CameraState _selectedCameraState;

    public enum UpdateType
    {
        Frame,
        FixedStep,
        LateFrame,
    }

    public UpdateType UpdateOn { get; set; } = UpdateType.LateFrame;

    public required SceneObject Pivot { get; init; }

    /// <summary>One entry for each <see cref="Cameras.CameraState"/>, in its order.</summary>
    public required IReadOnlyList<CameraStateInfo> CameraStates { get; init; }

    public bool AutoFindPlayer { get; init; } = true;

    public string TargetTag { get; init; } = "Player";

    public SceneObject? Target { get; set; }

    /// <summary>Asked as the organ printer is entered, when each organ has a printer room of its own.</summary>
    public Func<PrinterAreaOrgan> SelectedPrinterArea { get; set; } = () => PrinterAreaOrgan.LungB;

    public BaseCameraState CameraState { get; private set; } = null!;

    public void Frame() => MoveIf(UpdateType.Frame);

    public void FixedStep() => MoveIf(UpdateType.FixedStep);

    public void LateFrame() => MoveIf(UpdateType.LateFrame);

    /// <summary>Looks at the board of a robot organ. The state must have become that of the boards already.</summary>
    public void OnGearStateEnter(GearOrganDataBase organ)
    {
        // An organ missing from the list gives -1 and leaves the view alone. Boards lie 3 units
        // apart along x, so index 2 gives -11 + 3 * 2 = -5.
        var board = Array.IndexOf(GlobalVariables.GameData.GearOrgans, organ);
        if (_selectedCameraState == Cameras.CameraState.Gear && board >= 0)
        {
            CameraState.PosOffset = FirstGearBoardView + Vector3.UnitX * GearBoardSpacing * board;
        }
    }

    protected override void Activated() => Listen(GearOrganLock.OnGearStateEnter, OnGearStateEnter);

    protected override void Started()
    {
        ListenUntilDestroyed(CameraManager.OnCameraStateChange, OnCameraStateChange);
        if (AutoFindPlayer)
        {
            Target = Scene.FindByTag(TargetTag);
        }

        CameraState = CameraStates[0].CameraState;
        var running = CameraStates.Last(entry => entry.GameState == Cameras.CameraState.Running).CameraState;
        // At the main menu the first preset borrows the running view as configured, so this copy
        // has to come before the running offset is replaced below.
        if (GameStateManager.Instance.GetRemaninigGameState() == GameStates.MAIN_MENU)
        {
            (CameraState.PosOffset, CameraState.LookOffset) = (running.PosOffset, running.LookOffset);
        }

        // The banner is checked only here, so this view does not follow a banner that appears or
        // goes later.
        running.PosOffset = GameplayView();
    }

    private static Vector3 GameplayView()
    {
        if (!AdManager.Instance.IsBannerActive)
        {
            return BodyView;
        }

        return Utility.GetScreenSizeRatio() >= TallScreenRatio ? TallBodyViewOverBanner : BodyViewOverBanner;
    }

    private void OnCameraStateChange(CameraState state)
    {
        _selectedCameraState = state;
        CameraState = CameraStates[(int)state].CameraState;
        if (state == Cameras.CameraState.OrganPrinter)
        {
            // Without separate rooms the area counts as 0 and y stays 1.5; with them, an area of
            // value 2 gives 1.5 + 20 * 2 = 41.5.
            var area = ToggleFeatureManager.GetInstance().IsMultiplePrinterActive ? (int)SelectedPrinterArea() : 0;
            CameraState.PosOffset = FirstPrinterView + Vector3.UnitY * PrinterAreaSpacing * area;
        }
    }

    private void MoveIf(UpdateType moment)
    {
        // A target that was not found or has been destroyed leaves the rig where it stands.
        if (moment == UpdateOn && Target.Exists())
        {
            CameraState.UpdateCamera(Target, Object, Pivot, Clock.Delta);
        }
    }
}
