namespace Brenmark.Data.Records;

/// <summary>The progress of the bone printer or the muscle printer.</summary>
[Serializable]
public sealed class LevelProgressData : BaseData
{
    public const int NothingToRestore = -1;

    public UpgradeCountData upgradeData = null!;

    /// <summary>For each piece, the thread lines that have been handed to heads.</summary>
    public int[] hThreadCount = null!;

    /// <summary>For each piece, whether it has no line left to hand out.</summary>
    public bool[] finishedThread = null!;

    /// <summary>Anything but <see cref="NothingToRestore"/> lets the area bring its heads back at start.</summary>
    public int selectedDress;

    public double totalCash;

    /// <summary>Each head in use, as its type, a comma and its repeat count.</summary>
    public List<string> purchasedPrintersData = null!;

    public bool IsStateActivated;
    public bool FirstTimeOpened;
    public bool AddButtonTutorial;
    public bool ClickToSpeedTutorial;
    public bool PrinterFinishedSequneceShowed;
    public bool PrinterFinished;

    public LevelProgressData()
    {
    }

    public LevelProgressData(int pieceCount)
    {
        upgradeData = new UpgradeCountData();
        hThreadCount = new int[pieceCount];
        finishedThread = new bool[pieceCount];
        selectedDress = NothingToRestore;
        purchasedPrintersData = [];
    }

    public int GetTotalIndexCount() => hThreadCount.Sum();

    public float GetFilledPercentage(float totalCount) => GetTotalIndexCount() / totalCount;

    /// <summary>Makes a record that lacks members, or was saved for another number of pieces, usable.</summary>
    public void Fit(int pieceCount)
    {
        upgradeData ??= new UpgradeCountData();
        purchasedPrintersData ??= [];
        Array.Resize(ref hThreadCount, pieceCount);
        Array.Resize(ref finishedThread, pieceCount);
    }

    /// <summary>Readies the area for the next patient. Its two tutorials are shown only once in a game, and stay done.</summary>
    public void Reset()
    {
        upgradeData.Reset();
        Array.Clear(hThreadCount);
        Array.Clear(finishedThread);
        selectedDress = NothingToRestore;
        totalCash = 0;
        purchasedPrintersData.Clear();
        IsStateActivated = FirstTimeOpened = PrinterFinishedSequneceShowed = PrinterFinished = false;
    }
}
