namespace Brenmark.Data;

/// <summary>The factory values of the free camera and the target camera, with which a new game starts.</summary>
public readonly record struct CameraTuning(
    float FreeCameraCameraMoveFactor,
    float FreeCameraMoveFactor,
    Vector3 FreeCameraPositionOffset,
    Vector3 FreeCameraAngles,
    float FreeCameraSpeed,
    Vector3 TargetCameraPosOffset,
    Vector3 TargetCameraLookOffset,
    float TargetCameraFollowSpeed,
    float TargetCameraLookSpeed);
