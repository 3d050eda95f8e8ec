/*
 * Keeps the organ printer's state: the resource balance, the work done on the current organ,
 * machine counts by type, and the printed lines and pieces. Earning and spending both go through
 * AddResource, which stores the new balance and then raises OnResourceChanged. Stages are read and
 * written through StageOf, which picks an area's own field, or one common field while separate
 * areas are off. The signals are static, so one subscription serves every instance.
 * ResetMiniGameData ends a print but leaves stages and pieces alone.
 */
using Brenmark.OrganPrinter;

namespace Brenmark.Data.Records;

/// <summary>The organ printer's wallet, its progress on the current organ, and the lines and pieces in its rooms.</summary>
[Serializable]
public sealed class OrganPrinterMiniGameData
{
    public static readonly Signal OnResourceChanged = new();
    public static readonly Signal<PrinterAreaOrgan> OnPrinterLevelIndexChanged = new();

    private const int Durability = 1100;
    private const int MachineTypes = 3;
    private const int FirstStage = 1;
    private const int LastStage = 3;

    /// <summary>The printing work that heals each organ, by organ index.</summary>
    public int[] DeadOrganDurabilityArray = [.. Enumerable.Repeat(Durability, GameData.OrganCount)];

    public int DeadOrganCollectedAmount;
    public float Resource;
    public string SelectedOrganBase = "";
    public int[] CreatedPrinterCount = new int[MachineTypes];
    public int CurrentPrinterLevelIndex = FirstStage;
    public int CurrentLungBPrinterLevelIndex = FirstStage;
    public int CurrentStomachPrinterLevelIndex = FirstStage;
    public int CurrentLiverPrinterLevelIndex = FirstStage;
    public int CurrentKidneyLPrinterLevelIndex = FirstStage;
    public int CurrentKidneyRPrinterLevelIndex = FirstStage;
    public bool CanOrganPrinterButtonActivate;
    public int WatchedRewarded;

    /// <summary>Each printed line's points, with the type of the machine that laid it.</summary>
    public Dictionary<Vector3DataType[], int> CreatedSplineDict = [];

    public Dictionary<OrganPiece, int> CreatedPrinterPieceDict = [];
    public Dictionary<OrganPiece, int> CreatedLungBPrinterPieceDict = [];
    public Dictionary<OrganPiece, int> CreatedLiverPrinterPieceDict = [];
    public Dictionary<OrganPiece, int> CreatedStomachPrinterPieceDict = [];
    public Dictionary<OrganPiece, int> CreatedKidneyRPrinterPieceDict = [];
    public Dictionary<OrganPiece, int> CreatedKidneyLPrinterPieceDict = [];

    /// <summary>
    /// A missing manager counts as switched off, so the common stage is then used.
    /// </summary>
    private static bool HasSeparateAreas => ToggleFeatureManager.GetInstance() is { IsMultiplePrinterActive: true };

    /// <summary>The saved pieces of an organ's own area; for no area, those of the shared room.</summary>
    public Dictionary<OrganPiece, int> PiecesOf(PrinterAreaOrgan? area) => area switch
    {
        PrinterAreaOrgan.LungB => CreatedLungBPrinterPieceDict,
        PrinterAreaOrgan.Liver => CreatedLiverPrinterPieceDict,
        PrinterAreaOrgan.Stomach => CreatedStomachPrinterPieceDict,
        PrinterAreaOrgan.KidneyL => CreatedKidneyLPrinterPieceDict,
        PrinterAreaOrgan.KidneyR => CreatedKidneyRPrinterPieceDict,
        _ => CreatedPrinterPieceDict,
    };

    public int GetSelectedOrganDurability(int organIndex) => DeadOrganDurabilityArray[organIndex];

    /// <summary>
    /// Each machine type is worth three times the one before: types 0, 1 and 2 add 1, 3 and 9.
    /// </summary>
    public void IncreaseCollectedAmount(PrinterMachineType type) => DeadOrganCollectedAmount += (int)MathF.Pow(3, (int)type);

    /// <summary>The fill of the organ's bar, whose first half is filled by the first fifth of the work.</summary>
    public float GetCollectedPercentage(int organIndex)
    {
        // With a durability of 1100 the fifth is 220: 110 collected gives 110 / 440 = 0.25, 220
        // gives 0.5, and 660 gives 440 / 1760 + 0.5 = 0.75. The halves meet at 0.5, and the factor
        // 2f keeps the division from truncating to whole numbers.
        var durability = GetSelectedOrganDurability(organIndex);
        var fifth = durability / 5;
        return DeadOrganCollectedAmount > fifth
            ? (DeadOrganCollectedAmount - fifth) / (2f * (durability - fifth)) + 0.5f
            : DeadOrganCollectedAmount / (2f * fifth);
    }

    public float GetResourceAmount() => Prices.Balance(Resource);

    /// <summary>
    /// The amount grows fivefold with each type: 10 from type 2 becomes 250.
    /// </summary>
    public void IncreaseResource(float amount, PrinterMachineType type) => AddResource(amount * MathF.Pow(5, (int)type));

    public void DecreaseResource(float amount) => AddResource(-amount);

    public bool IsAffordable(float price) => Resource >= Prices.Whole(price);

    /// <summary>
    /// One type must reach the threshold by itself: counts of 2, 2 and 0 do not meet a threshold of
    /// 3.
    /// </summary>
    public bool IsMergeable(int mergeThreshold) => CreatedPrinterCount.Max() >= mergeThreshold;

    public bool IsPrinterArrayEmpty() => CreatedPrinterCount.Sum() == 0;

    public void SetSelectedOrganBase(string selectedOrganBase) => SelectedOrganBase = selectedOrganBase;

    /// <summary>
    /// The key is the array object, not its contents, so equal points in another array make a
    /// separate entry, while adding the same array twice throws.
    /// </summary>
    public void AddSplinePositions(Vector3DataType[] positions, int typeIndex) => CreatedSplineDict.Add(positions, typeIndex);

    public int GetCurrentPrinterLevelIndex(PrinterAreaOrgan organArea) => StageOf(organArea);

    public void SetCurrentPrinterLevelIndex(int currentLevelIndex, PrinterAreaOrgan organArea)
    {
        // An undefined area would otherwise reach the default case of StageOf and overwrite the
        // common stage. With separate areas off, that field is the target for any area.
        if (HasSeparateAreas && !Enum.IsDefined(organArea))
        {
            return;
        }

        StageOf(organArea) = Math.Clamp(currentLevelIndex, FirstStage, LastStage);
        // Raised even if clamping leaves the stage as it was.
        OnPrinterLevelIndexChanged.Raise(organArea);
    }

    /// <summary>Clears a finished slice print and its shop. The rooms keep their pieces and printers.</summary>
    public void ResetMiniGameData()
    {
        // Written directly rather than through AddResource, so OnResourceChanged is not raised
        // here.
        Resource = DeadOrganCollectedAmount = 0;
        CreatedPrinterCount = new int[MachineTypes];
        SelectedOrganBase = "";
        CreatedSplineDict.Clear();
        GlobalVariables.GameData.ResetPrinterUpgrade();
    }

    private void AddResource(float amount)
    {
        Resource = Prices.Balance(Resource + amount);
        OnResourceChanged.Raise();
    }

    /// <summary>
    /// Returns a reference to the field, so the getter and the setter share one choice of area and
    /// an assignment to the result changes the record itself. A null area falls to the default
    /// case.
    /// </summary>
    private ref int StageOf(PrinterAreaOrgan area)
    {
        switch (HasSeparateAreas ? area : (PrinterAreaOrgan?)null)
        {
            case PrinterAreaOrgan.LungB:
                return ref CurrentLungBPrinterLevelIndex;
            case PrinterAreaOrgan.Liver:
                return ref CurrentLiverPrinterLevelIndex;
            case PrinterAreaOrgan.Stomach:
                return ref CurrentStomachPrinterLevelIndex;
            case PrinterAreaOrgan.KidneyL:
                return ref CurrentKidneyLPrinterLevelIndex;
            case PrinterAreaOrgan.KidneyR:
                return ref CurrentKidneyRPrinterLevelIndex;
            default:
                return ref CurrentPrinterLevelIndex;
        }
    }
}
