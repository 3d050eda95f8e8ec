/*
 * Puts six sliders on the camera's offset and angles, one for each axis. Reads and writes go to
 * the saved free camera settings while that camera is in use, and to DefaultCameraState otherwise.
 * Opening the panel runs SetCameraValues, whose slider updates pass through the two handlers; in
 * free mode these also copy the value to CameraFollow.
 */
using Brenmark.Shell.Cameras;

namespace Brenmark.DevTools.Tuning;

/// <summary>The offset and angles of the rig in use. Filling it is also how the saved values reach the free camera.</summary>
public sealed class CameraSettings : TuningPanel
{
    private const string Axes = "XYZ";

    public required BaseCameraState DefaultCameraState { get; init; }

    public required CameraFollow CameraFollow { get; init; }

    public override IEnumerable<TuningGroup> Groups =>
    [
        new("Position", PerAxis("CameraPos", new SliderRange(-100, 100), () => Position, OnCameraPosUpdate)),
        new("Angles", PerAxis("CameraRot", new SliderRange(-360, 360), () => Angles, OnCameraRotUpdate)),
    ];

    private static bool IsFree => CameraManager.Instance.CameraType == CameraManager.CameraTypes.FREE_CAMERA;

    private static SettingsData Settings => GlobalVariables.GameData.Settings;

    private Vector3 Position => IsFree ? Settings.FreeCameraPositionOffset.GetVector3() : DefaultCameraState.PosOffset;

    private Vector3 Angles => IsFree ? Settings.FreeCameraAngles.GetVector3() : DefaultCameraState.LookOffset;

    /// <summary>Fills every row but the last, the roll, which keeps what it shows.</summary>
    public void SetCameraValues()
    {
        // Skips whichever row was connected last, so CameraRotZ has to stay at the end of Groups.
        foreach (var (row, binder) in Rows.SkipLast(1))
        {
            binder.UpdateGivenValue(row.Read());
        }
    }

    /// <summary>
    /// Changes the stored values alone; the sliders and CameraFollow take them up when
    /// SetCameraValues runs.
    /// </summary>
    public void ResetCameraSettings()
    {
        var factory = Settings.FactoryCamera;
        if (IsFree)
        {
            Settings.FreeCameraPositionOffset = new Vector3DataType(factory.FreeCameraPositionOffset);
            // Z stays as stored, in step with its row, which SetCameraValues does not refill.
            Settings.FreeCameraAngles = new Vector3DataType(factory.FreeCameraAngles with { Z = Angles.Z });
        }
        else
        {
            DefaultCameraState.PosOffset = factory.TargetCameraPosOffset;
            DefaultCameraState.LookOffset = factory.TargetCameraLookOffset;
        }
    }

    public void OnCameraPosUpdate(int axis, float value)
    {
        if (IsFree)
        {
            // Replaces one element and keeps the others: (1, 5, -8) with axis 1 and value 7 is
            // stored as (1, 7, -8).
            Settings.FreeCameraPositionOffset = new Vector3DataType(Position.WithElement(axis, value));
            CameraFollow.PositionOffset = CameraFollow.PositionOffset.WithElement(axis, value);
        }
        else
        {
            DefaultCameraState.PosOffset = Position.WithElement(axis, value);
        }
    }

    public void OnCameraRotUpdate(int axis, float value)
    {
        if (IsFree)
        {
            Settings.FreeCameraAngles = new Vector3DataType(Angles.WithElement(axis, value));
            CameraFollow.Angles = CameraFollow.Angles.WithElement(axis, value);
        }
        else
        {
            DefaultCameraState.LookOffset = Angles.WithElement(axis, value);
        }
    }

    protected override void Fill() => SetCameraValues();

    /// <summary>
    /// A letter's index in Axes is also the vector element, so CameraPosY works on element 1. The
    /// vector is read through a function so that each fill sees the camera type of that moment.
    /// </summary>
    private static IEnumerable<TuningRow> PerAxis(string name, SliderRange range, Func<Vector3> read, Action<int, float> write) =>
        Axes.Select((letter, axis) => new TuningRow(name + letter, range, () => read()[axis], value => write(axis, value)));
}
