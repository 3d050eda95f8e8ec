namespace Brenmark.IdlePrinters;

/// <summary>The muscle printer as a mode of the game.</summary>
public sealed class MusclePrinterManager : PrinterMode<MusclePrinterManager>
{
    /// <summary>Also raised whenever the mode is entered.</summary>
    public static readonly Signal MuscleStateUnlocked = new();

    /// <summary>Raised each time the unlock is offered.</summary>
    public static readonly Signal MuscleStateFirstTimeOpened = new();

    public int MusclePrinterInitiateLevel => InitiateLevel;

    public PrinterManager MusclePrinterManagerHolder => Area;

    protected override int InitiateLevel => 8;

    protected override float BoosterPasses => 30;

    protected override Signal Unlocked => MuscleStateUnlocked;

    protected override Signal FirstTimeOpened => MuscleStateFirstTimeOpened;

    public float GetMusclePrinterFillingPercentage() =>
        BonePrinterManager.GetInstance() is var bone && bone.GetLockStatus() ? FillingFrom(bone.BonePrinterInitiateLevel) : 0;
}
