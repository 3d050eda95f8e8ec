namespace Brenmark.IdlePrinters;

/// <summary>The bone printer's mode.</summary>
public sealed class BonePrinterManager : Singleton<BonePrinterManager>
{
    public static readonly Signal BoneStateUnlocked = new();

    public int BonePrinterInitiateLevel => 5;

    /// <summary>Nothing, while it has no heads.</summary>
    public float GetAverageIncome() => 0;
}
