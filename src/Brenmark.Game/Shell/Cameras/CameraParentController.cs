namespace Brenmark.Shell.Cameras;

/// <summary>Turns touches into the free camera's panning, pinching and double-tap zoom.</summary>
public sealed class CameraParentController : GameStateDependency
{
    private const float PinchFactor = 4;

    private Vector2 _prevTouchPosition;
    private float _prevTouchesDistance;
    private Rect _bounds;

    public required CameraFollow CameraFollow { get; init; }

    /// <summary>What a new save takes as its pan speed.</summary>
    public float CameraMoveFactor { get; init; }

    /// <summary>The layers that a double tap can aim at.</summary>
    public LayerMask LayerMask { get; init; }

    /// <summary>World units for a drag across the whole screen.</summary>
    public float MoveFactor { get; private set; } = 0.5f;

    public bool IsSettingsPanelEnable { get; private set; }

    public override void OnStateChangeCallback(GameStates state) => IsSettingsPanelEnable = state == GameStates.SETTINGS;

    public void MoveWithTouch(TouchPhase touchPhase)
    {
        if (IsSettingsPanelEnable || touchPhase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            return;
        }

        if (touchPhase == TouchPhase.Began)
        {
            SetCameraMoveFactor();
        }
        else
        {
            var step = (Pointer.Position - _prevTouchPosition) * MoveFactor / Screen.Width;
            var camera = CameraFollow.Object;
            Object.Position -= camera.Right * step.X + (camera.Forward with { Y = 0 }) * step.Y;
        }

        _prevTouchPosition = Pointer.Position;
    }

    public void SetCameraMoveFactor()
    {
        var settings = GlobalVariables.GameData.Settings;
        MoveFactor = Maths.Lerp(settings.CameraMoveMin, settings.CameraMoveMax, CameraFollow.DistanceRatio);
    }

    /// <summary>The pinch: fingers that move apart zoom in.</summary>
    public void InputInterpretor(Vector2 firstTouch, Vector2 secondTouch, TouchPhase touchPhase)
    {
        if (touchPhase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            return;
        }

        var distance = Vector2.Distance(firstTouch, secondTouch);
        if (touchPhase == TouchPhase.Began)
        {
            CameraFollow.IsFirstPinch = true;
        }
        else
        {
            ZoomOutPartial(_prevTouchesDistance == 0 ? 0 : (_prevTouchesDistance - distance) * PinchFactor / Screen.Height);
        }

        _prevTouchesDistance = distance;
    }

    public void ZoomOutPartial(float value)
    {
        var from = CameraFollow.IsFirstPinch ? Maths.Clamp01(CameraFollow.DistanceRatio) : CameraFollow.DistanceRatio;
        CameraFollow.IsFirstPinch = false;
        CameraFollow.ZoomPinch(from + value);
    }

    /// <summary>The double tap: from the overview it dives at what was tapped, and otherwise goes to the farther end.</summary>
    public void ZoomFull(Vector2 position)
    {
        if (!CameraFollow.IsAtTheZoomOutMapView)
        {
            CameraFollow.Zoom(CameraFollow.ZoomOutCurrentValue <= 0.5f ? 1 : 0);
            return;
        }

        ZoomInFull();
        CameraFollow.IsAtTheZoomOutMapView = false;
        if (Colliders.Raycast(Camera.Main!.ScreenToRay(position), mask: LayerMask) is { } hit)
        {
            Object.Position = (hit.Object.Position + CameraFollow.PositionOffset) with { Y = Object.Position.Y };
        }
    }

    public void ZoomInFull() => CameraFollow.ZoomInFull();

    public void ZoomOutFull() => CameraFollow.ZoomOutFull();

    public void ZoomOutToMapView() => CameraFollow.ZoomOutToMapView();

    public void ResetThePreviousTouchesDistance() => _prevTouchesDistance = 0;

    /// <summary>The bounds named y are those of world z. Panning does not check them by itself.</summary>
    public void SetMoveBoundry(float xMin, float xMax, float yMin, float yMax) =>
        _bounds = new Rect(new Vector2(xMin, yMin), new Vector2(xMax, yMax));

    public void CheckMoveBoundry()
    {
        var position = Object.Position;
        var within = Vector2.Clamp(new Vector2(position.X, position.Z), _bounds.Min, _bounds.Max);
        Object.Position = position with { X = within.X, Z = within.Y };
    }
}
