/*
 * Manages an area's heads as a fixed set of slots, in which an inactive object marks a free one.
 * Buying fills a slot, merging turns three heads of one size into one larger head, and stopping a
 * head frees its slot. These steps also refresh _mergingPrinterType, the cached answer to whether
 * a merge is possible. The active heads are written to the area's record as text and read back
 * after a short delay, and each head gets the piece with the least work on it.
 */
using Brenmark.IdlePrinters.Floor;
using Brenmark.IdlePrinters.Heads;

namespace Brenmark.IdlePrinters;

public sealed partial class PrinterManager
{
    public const int HeadsToMerge = 3;

    private const int NoPiece = -1;
    private const int FinishedLoad = 100;
    private const float SpeedStep = 0.03f;
    private const float LowestSpeed = 0.1f;
    private const float HighestSpeed = 3.5f;
    private const float RestoreDelay = 0.3f;
    private const float FirstRefresh = 2;
    private const float RefreshInterval = 60;

    /// <summary>
    /// The size that can merge now, or null if no size below XL has three active heads. Refresh it
    /// after any change to the active heads.
    /// </summary>
    private PrinterType? _mergingPrinterType;

    /// <summary>Every slot, in order. One whose object is inactive is free.</summary>
    public PrinterHead[] AllPrinters { get; set; } = null!;

    public bool isMergeAvailable => _mergingPrinterType is not null;

    public IEnumerable<PrinterHead> ActivePrinters => AllPrinters.Where(static head => head.Object.IsActiveSelf);

    /// <summary>The first of equals; 0 if there are no values.</summary>
    public static int GetLowerIndexOfArray(int[] values) => values.Length == 0 ? 0 : Array.IndexOf(values, values.Min());

    public bool CanAddMorePrinters() => FreeHead() is not null;

    public bool IsAllPrintersClosed() => !ActivePrinters.Any();

    /// <summary>The unfinished piece with the fewest heads on it, not counting one on the given piece.</summary>
    public int GetSuitableSelectedPieceIndex(int selfIndex = NoPiece)
    {
        var finished = SelectedLevelProgressData.finishedThread;
        // A finished piece counts as 100 heads, so it loses to any piece with fewer. With piece 0
        // finished and loads of 2 and 1 on the others, the values are 100, 2, 1 and piece 2 is
        // chosen. If all are finished, the result is 0.
        return GetLowerIndexOfArray([.. finished.Select((isFinished, piece) => isFinished ? FinishedLoad : Load(piece))]);

        int Load(int piece) => ActivePrinters.Count(head => head.SelectedPieceIndex == piece) - (piece == selfIndex ? 1 : 0);
    }

    /// <summary>The size that a merge would use up. Sizes are tried in the order of their first slots.</summary>
    public PrinterType? CheckIsMergeAvailable() => ActivePrinters
        .GroupBy(static head => head.Type)
        .FirstOrDefault(static heads => heads.Key < PrinterType.XL && heads.Count() >= HeadsToMerge)?.Key;

    public bool OnAddPrinter()
    {
        if (FreeHead() is not { } head)
        {
            return false;
        }

        // Chosen while the head is still inactive, so that it does not count itself.
        head.SelectedPieceIndex = GetSuitableSelectedPieceIndex();
        ActivePrinterHead(head);
        _mergingPrinterType = CheckIsMergeAvailable();
        UpdatePrinterSaveData();
        return true;
    }

    public void ActivePrinterHead(PrinterHead head)
    {
        // On an inactive head the Type setter only stores the size.
        head.Type = PrinterType.Small;
        head.Object.SetActive(true);
    }

    public bool MergePrinters()
    {
        _mergingPrinterType = CheckIsMergeAvailable();
        // If no merge is possible the type is null, which equals no head's type, so the array is
        // empty and the pattern below fails. With Small, Medium, Small, Small, slot 0 grows and
        // slots 2 and 3 are freed.
        var alike = ActivePrinters.Where(head => head.Type == _mergingPrinterType).ToArray();
        if (alike is not [var target, var first, var second, ..])
        {
            Log.Warning("No Printer to merge ...");
            return false;
        }

        target.UpgradePrinter();
        Consume(first);
        Consume(second);
        // Runs after both heads are consumed, so they no longer count, and the target leaves
        // itself out so that its own piece is not made to look busier.
        target.SelectedPieceIndex = GetSuitableSelectedPieceIndex(target.SelectedPieceIndex);
        _mergingPrinterType = CheckIsMergeAvailable();
        OnMergeUpgrade.Raise();
        MergeEffectGenerator.Instance.ShowEffect(target, first, second);
        UpdatePrinterSaveData();
        return true;
    }

    /// <summary>Gives every head, in use or not, the speed of the record's level.</summary>
    public void OnSpeedUpgrade()
    {
        var steps = SelectedLevelProgressData.upgradeData.speedUpgrade - 1;
        // Worked out from the level, not from the present speed, so repeated calls add nothing.
        // Level 1 gives 0.75, level 11 gives 1.05, and from level 93 the cap of 3.5 holds.
        var speed = Math.Clamp(PrinterHeadMovement.FirstSpeedML + SpeedStep * steps, LowestSpeed, HighestSpeed);
        foreach (var head in AllPrinters)
        {
            head.HeadMovement.SpeedML = speed;
        }
    }

    public void UpdatePrinterSaveData()
    {
        // Until the saved heads are back, the list is all there is of them.
        if (!IsCallPending(ActiveSavedPrinters))
        {
            // Stores size and passes, at least 1: a Medium head with a CurrentRepeateCount of 5
            // becomes "1,4".
            SelectedLevelProgressData.purchasedPrintersData =
                [.. ActivePrinters.Select(static head => $"{(int)head.Type},{Math.Max(1, head.CurrentRepeateCount - 1)}")];
        }
    }

    public void LoadSavedPrinters() => After(RestoreDelay, ActiveSavedPrinters);

    public void ActiveSavedPrinters()
    {
        // Only active heads were saved, so they come back packed into the first slots. Zip stops
        // at the shorter list and leaves further slots alone.
        foreach (var (head, entry) in AllPrinters.Zip(SelectedLevelProgressData.purchasedPrintersData))
        {
            (head.Type, var passes) = ReadSavedHead(entry);
            head.LoadThreadOnEnable(passes);
            head.SelectedPieceIndex = GetSuitableSelectedPieceIndex();
            // Activated within the loop, so the next head's choice of piece already counts this
            // one.
            head.Object.SetActive(true);
        }

        NoteHeadsChanged();
    }

    public void DisablePrinterOnDone(SceneObject head)
    {
        head.SetActive(false);
        NoteHeadsChanged();
    }

    public void DeactiveAll()
    {
        foreach (var head in AllPrinters)
        {
            Consume(head);
        }

        NoteHeadsChanged();
    }

    public void ResetPrinter()
    {
        foreach (var head in AllPrinters)
        {
            head.ForgetLine();
            head.HeadMovement.ResetHeadMeshLocal();
            head.ConnectedWire.ResetWirePoints();
        }
    }

    private static void Consume(PrinterHead head)
    {
        head.CancelCurrentPrinting();
        head.Object.SetActive(false);
    }

    /// <summary>
    /// Takes one more pass off, but never goes below 1: "1,4" gives Medium with 3. A null,
    /// malformed or unknown entry gives a Small head with 1 pass.
    /// </summary>
    private static (PrinterType Type, int Passes) ReadSavedHead(string? entry) =>
        entry?.Split(',') is [var size, var count, ..]
        && int.TryParse(size, out var type) && Enum.IsDefined((PrinterType)type) && int.TryParse(count, out var passes)
            ? ((PrinterType)type, Math.Max(2, passes) - 1)
            : (PrinterType.Small, 1);

    private PrinterHead? FreeHead() => Array.Find(AllPrinters, static head => !head.Object.IsActiveSelf);

    private void NoteHeadsChanged()
    {
        // Refreshed before the signal, so that listeners read the present isMergeAvailable.
        _mergingPrinterType = CheckIsMergeAvailable();
        OnPrintingChanged.Raise();
    }
}
