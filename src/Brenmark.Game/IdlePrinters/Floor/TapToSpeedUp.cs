namespace Brenmark.IdlePrinters.Floor;

/// <summary>In the bone printer, each press speeds the whole game up for a moment.</summary>
public sealed class TapToSpeedUp : GameStateDependency, IFrameHook
{
    private const float BoostSeconds = 0.4f;

    private float _clickDelay;

    public static float GetMaxSpeed() => GlobalVariables.upgradeData.addPrinter switch
    {
        < 3 => 2.2f,
        < 5 => 2,
        _ => 1.7f,
    };

    public void Frame()
    {
        if (PrinterAreaType.Bone.IsShown)
        {
            _clickDelay = Math.Max(0, (Pointer.WasPressed ? BoostSeconds : _clickDelay) - Clock.Delta);
            Clock.Scale = _clickDelay > 0 ? GetMaxSpeed() : 1;
        }
    }

    // The press that leaves the mode has started a boost too.
    public override void OnStateChangeCallback(GameStates state)
    {
        if (_clickDelay > 0 && state != GameStates.BONE_PRINTER)
        {
            (_clickDelay, Clock.Scale) = (0, 1);
        }
    }
}
