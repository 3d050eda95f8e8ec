/*
 * Holds the sound and vibration switches, camera values in current and factory pairs, and the
 * received level order. Building it from a CameraTuning fills both halves of each pair with the
 * same values. Later tuning should touch only the current half, because FactoryCamera rebuilds the
 * original tuning from the Default fields alone.
 */
namespace Brenmark.Data.Records;

/// <summary>The player's switches, the camera tuning beside its factory values, and the last level order received.</summary>
[Serializable]
public sealed class SettingsData : BaseData
{
    public bool Sounds;
    public bool Vibration;
    /// <summary>
    /// These limits have no factory counterpart and are not part of FactoryCamera.
    /// </summary>
    public float CameraMoveMin, CameraMoveMax;
    /// <summary>
    /// In each pair the current value is declared before its default, and RecordLayout lists them
    /// in that order.
    /// </summary>
    public float FreeCameraCameraMoveFactor, FreeCameraCameraMoveFactorDefault;
    public float FreeCameraMoveFactor, FreeCameraMoveFactorDefault;
    public float FreeCameraSpeed, FreeCameraSpeedDefault;
    public Vector3DataType FreeCameraPositionOffset = null!, FreeCameraPositionOffsetDefault = null!;
    public Vector3DataType FreeCameraAngles = null!, FreeCameraAnglesDefault = null!;
    public Vector3DataType TargetCameraPosOffset = null!, TargetCameraPosOffsetDefault = null!;
    public Vector3DataType TargetCameraLookOffset = null!, TargetCameraLookOffsetDefault = null!;
    public float TargetCameraFollowSpeed, TargetCameraFollowSpeedDefault;
    public float TargetCameraLookSpeed, TargetCameraLookSpeedDefault;

    /// <summary>Level names separated by "/"; empty until the level loader has had one.</summary>
    public string RemoteLevelOrder = "";

    /// <summary>
    /// Leaves the switches off, the numbers at 0 and the vectors null, so FactoryCamera cannot be
    /// read until the vectors have been filled.
    /// </summary>
    public SettingsData()
    {
    }

    public SettingsData(CameraTuning camera)
    {
        Sounds = Vibration = true;
        (CameraMoveMin, CameraMoveMax) = (10, 50);
        // Floats are copied by value, so a chained assignment is enough here; the vector records
        // are objects and need Twice.
        FreeCameraCameraMoveFactor = FreeCameraCameraMoveFactorDefault = camera.FreeCameraCameraMoveFactor;
        FreeCameraMoveFactor = FreeCameraMoveFactorDefault = camera.FreeCameraMoveFactor;
        FreeCameraSpeed = FreeCameraSpeedDefault = camera.FreeCameraSpeed;
        (FreeCameraPositionOffset, FreeCameraPositionOffsetDefault) = Twice(camera.FreeCameraPositionOffset);
        (FreeCameraAngles, FreeCameraAnglesDefault) = Twice(camera.FreeCameraAngles);
        (TargetCameraPosOffset, TargetCameraPosOffsetDefault) = Twice(camera.TargetCameraPosOffset);
        (TargetCameraLookOffset, TargetCameraLookOffsetDefault) = Twice(camera.TargetCameraLookOffset);
        TargetCameraFollowSpeed = TargetCameraFollowSpeedDefault = camera.TargetCameraFollowSpeed;
        TargetCameraLookSpeed = TargetCameraLookSpeedDefault = camera.TargetCameraLookSpeed;
    }

    /// <summary>
    /// Arguments are positional and must follow the parameter order of CameraTuning; several
    /// neighbours share a type, so a swap would still compile.
    /// </summary>
    public CameraTuning FactoryCamera => new(
        FreeCameraCameraMoveFactorDefault,
        FreeCameraMoveFactorDefault,
        FreeCameraPositionOffsetDefault.GetVector3(),
        FreeCameraAnglesDefault.GetVector3(),
        FreeCameraSpeedDefault,
        TargetCameraPosOffsetDefault.GetVector3(),
        TargetCameraLookOffsetDefault.GetVector3(),
        TargetCameraFollowSpeedDefault,
        TargetCameraLookSpeedDefault);

    // Two objects, so that tuning the current value never changes the factory one.
    private static (Vector3DataType, Vector3DataType) Twice(Vector3 vector) => (new(vector), new(vector));
}
