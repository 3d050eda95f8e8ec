/*
 * Shows a cash label for 2.5 seconds and keeps its first child aligned with the line from the
 * camera.
 */
namespace Brenmark.IdlePrinters.Floor;

/// <summary>An amount that shows for a while, turned to a camera.</summary>
public sealed class TinyCashEffect : Component, IFrameHook
{
    private const float Life = 2.5f;

    private Camera? _mainCam;

    public required Label CashTxt { get; init; }

    public void InitializeEffect(int amount, Camera mainCam)
    {
        CashTxt.Text = $"+{Utilities.FormatCash(amount)}";
        Object.SetActive(true);
        // Without this, the timer of an earlier showing would hide the new amount too soon.
        CancelCalls();
        After(Life, DeActive);
        _mainCam = mainCam;
    }

    public void DeActive() => Object.SetActive(false);

    public void Frame()
    {
        if (_mainCam.Exists())
        {
            Object.Children[0].Rotation = Rotations.Look(Object.Position - _mainCam.Object.Position);
        }
    }
}
