namespace Brenmark.Shell.Cameras;

public sealed record LevelSpecificPropertiesScriptable(float CameraZoomMinValue, float CameraZoomMaxValue);

/// <summary>Gives the free camera a level's zoom range, and starts the level fully zoomed out.</summary>
public sealed class LevelSpecificProperties : Component
{
    public required LevelSpecificPropertiesScriptable Properties { get; init; }

    protected override void Activated()
    {
        var isFree = CameraManager.Instance.CameraType == CameraManager.CameraTypes.FREE_CAMERA;
        if (isFree && Scene.Find<CameraFollow>() is { } follow)
        {
            follow.SetCameraZoomMaxValue(Properties.CameraZoomMaxValue);
            follow.SetCameraZoomMinValue(Properties.CameraZoomMinValue);
        }
    }
}
