namespace Brenmark.Shell.Cameras;

/// <summary>Keeps the free camera at an offset from its target, pulled back by the zoom distance.</summary>
public sealed class CameraFollow : Component, IFixedStepHook
{
    private const int StepsToSettle = 50;

    public required SceneObject Target { get; init; }

    public Vector3 PositionOffset { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>The fraction of the way that is covered in each fixed step.</summary>
    public float Speed { get; set; }

    public float ZoomMinValue { get; private set; }

    public float ZoomMaxValue { get; private set; } = 20;

    /// <summary>The zoom as a distance.</summary>
    public float ZoomOutOffsetCurrent { get; private set; }

    /// <summary>The zoom as a fraction.</summary>
    public float ZoomOutCurrentValue { get; private set; }

    public bool IsAtTheZoomOutMapView { get; set; }

    public bool IsFirstPinch { get; set; } = true;

    /// <summary>How much of the farthest distance the present one is.</summary>
    public float DistanceRatio => ZoomMaxValue == 0 ? 0 : ZoomOutOffsetCurrent / ZoomMaxValue;

    public void FixedStep()
    {
        var wanted = Target.Position + PositionOffset - Object.Forward * ZoomOutOffsetCurrent;
        Object.Position = Maths.Lerp(Object.Position, wanted, Speed);
        Object.LocalEuler = Angles;
    }

    public void SetOffsetAndAngleFromEditor()
    {
        for (var i = 0; i < StepsToSettle; i++)
        {
            FixedStep();
        }
    }

    public void Zoom(float value)
    {
        ZoomOutCurrentValue = Maths.Clamp01(value);
        ZoomOutOffsetCurrent = Maths.Lerp(ZoomMinValue, ZoomMaxValue, value);
    }

    public void ZoomInFull() => Zoom(0);

    public void ZoomOutFull() => Zoom(1);

    public void ZoomOutToMapView() => ZoomPinch(1);

    public void ZoomPinch(float value)
    {
        IsAtTheZoomOutMapView = value >= 1;
        ZoomOutCurrentValue = Maths.Clamp01(value);
        ZoomOutOffsetCurrent = Math.Max(ZoomMinValue, ZoomMaxValue * ZoomOutCurrentValue);
    }

    public void SetCameraZoomMinValue(float value)
    {
        ZoomMinValue = value;
        ZoomOutFull();
    }

    public void SetCameraZoomMaxValue(float value) => ZoomMaxValue = value;
}
