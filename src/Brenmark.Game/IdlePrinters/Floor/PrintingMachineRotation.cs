namespace Brenmark.IdlePrinters.Floor;

/// <summary>Turns the bone printer's machine as the player drags sideways.</summary>
public sealed class PrintingMachineRotation : Component, IFrameHook
{
    private (float Touch, float Yaw)? _start;

    /// <summary>Degrees for the whole width of the screen.</summary>
    public required float Speed { get; init; }

    public void Frame()
    {
        if (!Pointer.IsHeld || !PrinterAreaType.Bone.IsShown)
        {
            _start = null;
            return;
        }

        var touch = Pointer.Position.X / Screen.Width;
        _start = Pointer.WasPressed ? (touch, Object.LocalEuler.Y) : _start;
        if (_start is var (startTouch, startRotation))
        {
            Object.Turned(0, startRotation + (touch - startTouch) * Speed, 0);
        }
    }
}
