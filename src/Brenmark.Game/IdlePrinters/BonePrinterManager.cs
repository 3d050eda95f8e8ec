namespace Brenmark.IdlePrinters;

/// <summary>The bone printer as a mode of the game.</summary>
public sealed class BonePrinterManager : PrinterMode<BonePrinterManager>
{
    /// <summary>Also raised whenever the mode is entered.</summary>
    public static readonly Signal BoneStateUnlocked = new();

    /// <summary>Raised each time the unlock is offered.</summary>
    public static readonly Signal BoneStateFirstTimeOpened = new();

    public int BonePrinterInitiateLevel => InitiateLevel;

    public PrinterManager BonePrinterManagerHolder => Area;

    protected override int InitiateLevel => 5;

    protected override float BoosterPasses => 40;

    protected override Signal Unlocked => BoneStateUnlocked;

    protected override Signal FirstTimeOpened => BoneStateFirstTimeOpened;

    public float GetBonePrinterFillingPercentage() => FillingFrom(level: 1);
}
