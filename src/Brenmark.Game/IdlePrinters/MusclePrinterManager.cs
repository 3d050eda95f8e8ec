namespace Brenmark.IdlePrinters;

/// <summary>The muscle printer's mode.</summary>
public sealed class MusclePrinterManager : Singleton<MusclePrinterManager>
{
    public static readonly Signal MuscleStateUnlocked = new();

    public int MusclePrinterInitiateLevel => 8;

    /// <summary>Nothing, while it has no heads.</summary>
    public float GetAverageIncome() => 0;
}
