/*
 * Reads the pointer each frame and turns it into touch phases: a press gives Began, holding gives
 * Moved or Stationary, a release gives Ended. These reach the player controller and the camera in
 * the PLAYING state, whereas a double tap off the interface sends the camera a zoom in any state.
 * A release on the main menu starts play.
 */
using Brenmark.Shell.Cameras;

namespace Brenmark.Shell;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>Routes the pointer to the free camera, the printers' haptic tick and the main menu.</summary>
public sealed class InputManager : Component, IFrameHook
{
    private const float DoubleTapLimit = 0.3f;

    private readonly GameStateAdapter _gameStateAdapter = new();
    private PlayerController? _playerController;
    private Vector2 _inputInitialPosition;
    private Vector2 _inputPreviousPosition;
    private double _currentTouchTime;
    /// <summary>
    /// Minus infinity puts the first press infinitely far from the one before, so it is no double
    /// tap.
    /// </summary>
    private double _prevTouchTime = double.NegativeInfinity;

    /// <summary>From a press to its release.</summary>
    public static bool IsClicking { get; private set; }

    private GameStates State => _gameStateAdapter.GetCurrentGameState();

    public static bool IsPointerOverUIObject() => Utilities.IsPointerOverUIObject();

    public void Frame() => GetInputValues();

    public void GetInputValues()
    {
        if (Pointer.WasPressed)
        {
            Press();
        }
        else if (Pointer.IsHeld && State == GameStates.PLAYING)
        {
            var hasMoved = Vector2.DistanceSquared(_inputPreviousPosition, Pointer.Position) >= 1e-10f;
            // The camera is told Moved even while the pointer rests; the player controller alone
            // learns the difference.
            PassOn(hasMoved ? TouchPhase.Moved : TouchPhase.Stationary, cameraPhase: TouchPhase.Moved);
            _inputPreviousPosition = Pointer.Position;
        }
        else if (Pointer.WasReleased)
        {
            Release();
        }
    }

    /// <summary>Measured from press to press, in real time.</summary>
    public bool CheckDoubleTap()
    {
        _currentTouchTime = Clock.RealTime;
        return _currentTouchTime - _prevTouchTime < DoubleTapLimit;
    }

    public void PrinterVibrate()
    {
        // The auto-click test covers both printers, since the "or" belongs to the pattern.
        if (State is GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER && !GlobalVariables.GameData.Player.IsAutoClickActive)
        {
            VibrationController.Instance.Haptic(VibrationType.Medium);
        }
    }

    protected override void Started() => _playerController = Scene.Find<PlayerController>();

    private void Press()
    {
        IsClicking = true;
        // Taken before the interface test, because the call also records the time: a press on the
        // interface can be the first of two taps.
        var isDoubleTap = CheckDoubleTap();
        if (!IsPointerOverUIObject())
        {
            PrinterVibrate();
            if (isDoubleTap)
            {
                CameraManager.Instance.CameraInput(TouchPhase.Began, Pointer.Position, zoomInput: true);
            }
        }

        if (State == GameStates.PLAYING)
        {
            _inputInitialPosition = _inputPreviousPosition = Pointer.Position;
            PassOn(TouchPhase.Began, cameraPhase: TouchPhase.Began);
        }
    }

    private void Release()
    {
        IsClicking = false;
        // Keeps the time of the press, not of the release: presses at 10.0 and 10.2 are 0.2 apart,
        // under the limit of 0.3.
        _prevTouchTime = _currentTouchTime;
        if (State == GameStates.MAIN_MENU)
        {
            // Goes straight to the adapter, so there is no fade, unlike the same change through
            // GameStateManager.ChangeState.
            _gameStateAdapter.ChangeGameState(GameStates.PLAYING);
        }
        else if (State == GameStates.PLAYING)
        {
            PassOn(TouchPhase.Ended, cameraPhase: TouchPhase.Ended);
        }

        _inputInitialPosition = _inputPreviousPosition = Vector2.Zero;
    }

    private void PassOn(TouchPhase phase, TouchPhase cameraPhase)
    {
        _playerController?.InputInterpreter(_inputInitialPosition, _inputPreviousPosition, Pointer.Position, phase);
        CameraManager.Instance.CameraInput(cameraPhase, Pointer.Position, zoomInput: false);
    }
}
