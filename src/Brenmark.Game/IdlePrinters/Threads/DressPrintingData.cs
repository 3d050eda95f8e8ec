namespace Brenmark.IdlePrinters.Threads;

/// <summary>An area's thread lines, piece by piece. It hands them out in order, and takes back those left unfinished.</summary>
public sealed class DressPrintingData : Component
{
    // By piece, the names of the lines that were given back. They are not saved.
    private Queue<string>[] _skipedThreadLines = [];

    public required PrinterManager PrinterManager { get; init; }

    public required GenerateSavedDressProgress Generator { get; init; }

    /// <summary>Asked once, when the lines are first needed.</summary>
    public required Func<IReadOnlyList<SceneObject>> BuildPieces { get; init; }

    /// <summary>A piece's children are its lines, in printing order.</summary>
    public IReadOnlyList<SceneObject> PieceIndexList => field ??= BuildPieces();

    /// <summary>Makes every piece look empty.</summary>
    public bool DebugSkipLevel { get; set; }

    private LevelProgressData Record => PrinterManager.SelectedLevelProgressData;

    public int GetTotalIndexCount() => PieceIndexList.Sum(static piece => piece.Children.Count);

    public bool IsEveryLineHandedOut()
    {
        for (var piece = 0; piece < Record.hThreadCount.Length; piece++)
        {
            if (HasLinesLeft(piece))
            {
                return false;
            }
        }

        return true;
    }

    public PrinterThreadData? GetThreadLine(int piece)
    {
        if (!HasLinesLeft(piece))
        {
            return null;
        }

        var line = _skipedThreadLines[piece].Count > 0 ? GetSkippedLineTransform(piece) : TakeFreshLine(piece);
        if (IsEveryLineHandedOut())
        {
            PrinterManager.OnPrintingChanged.Raise();
        }

        return line.Get<PrinterThreadData>();
    }

    /// <summary>Takes the line that was given back first. A name without a number stands for the last one handed out.</summary>
    public SceneObject GetSkippedLineTransform(int piece)
    {
        var name = _skipedThreadLines[piece].Dequeue();
        var number = name.Split(':') is [_, var digits, ..] ? int.Parse(digits) : Record.hThreadCount[piece];
        return PieceIndexList[piece].Children[number - 1];
    }

    public void AddSkippedLines(string name, int piece)
    {
        _skipedThreadLines[piece].Enqueue(name);
        Record.finishedThread[piece] = false;
    }

    public void InitilazeSkipedThreadLines() =>
        _skipedThreadLines = [.. Enumerable.Range(0, PrinterManager.AreaType.PieceCount).Select(static _ => new Queue<string>())];

    /// <summary>A line that was under way when the game was saved comes back finished.</summary>
    public void LoadDressSavedMesh()
    {
        foreach (var (piece, handedOut) in Record.hThreadCount.Index())
        {
            // The record may come from a version with other lines.
            Record.finishedThread[piece] &= !HasLinesLeft(piece);
            foreach (var line in handedOut > 0 ? PieceIndexList[piece].Children.Take(handedOut) : [])
            {
                Generator.GenerateSavedDress(line.Get<PrinterThreadData>(), isCompleted: true, isLoad: true);
            }
        }

        Generator.OnDone();
    }

    protected override void Created() => InitilazeSkipedThreadLines();

    protected override void Started() => LoadDressSavedMesh();

    // No piece is empty, so an area that was never begun need not build its lines to answer.
    private bool HasLinesLeft(int piece) => !DebugSkipLevel
        && (Record.hThreadCount[piece] == 0
            || Record.hThreadCount[piece] < PieceIndexList[piece].Children.Count
            || _skipedThreadLines[piece].Count > 0);

    private SceneObject TakeFreshLine(int piece)
    {
        var number = ++Record.hThreadCount[piece];
        var line = PieceIndexList[piece].Children[number - 1];
        line.Name = $"H:{number}";
        return line;
    }
}
