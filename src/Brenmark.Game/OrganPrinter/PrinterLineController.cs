using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>The lines of pieces that wait to be printed, and which of them has a piece lifted for a printer to take.</summary>
public sealed class PrinterLineController : Singleton<PrinterLineController>
{
    public const float LineObjectDistance = 0.5f;

    // The first pieces stand in view, and the rest wait out of it.
    private const int SlotsInView = 3;
    private const float FirstWaitingX = 3;
    private const float LastWaitingX = 15;
    private const float ClosingUpSeconds = 0.25f;

    private readonly List<SceneObject>[] _areaLines = [[], [], [], [], []];
    private readonly bool[] _isAreaSelected = new bool[PrinterRooms.AreaCount];

    /// <summary>In the shared room, the piece whose lift has finished.</summary>
    public static PrinterPieceSelection? SelectedOrganPiece { get; private set; }

    public static bool IsSelected => SelectedOrganPiece is not null;

    /// <summary>The parent of the shared room's line.</summary>
    public required SceneObject LineParent { get; init; }

    /// <summary>The parent of each area's line.</summary>
    public required IReadOnlyList<SceneObject> ParentObjectList { get; init; }

    /// <summary>The pieces of the line shown, in printing order. Each stands in a holder, which is what moves.</summary>
    public List<SceneObject> PrinterLineList { get; } = [];

    public PrinterAreaOrgan SelectedArea { get; private set; }

    public static float GetXPosition(int index) =>
        Math.Clamp(index * LineObjectDistance, index < SlotsInView ? 0 : FirstWaitingX, LastWaitingX);

    /// <summary>Puts a piece in a slot of a line. An organ with more pieces than templates uses them again.</summary>
    public static PrinterPieceSelection Lay(OrganBase organ, OrganPiece piece, SceneObject line, int slot)
    {
        var templates = organ.Data.OrganPiecesList;
        var holder = line.Spawn("Holder", templates[piece.OrganBasePieceIndex % templates.Count]).At(GetXPosition(slot), 0, 0);
        var selection = holder.FindInChildren<PrinterPieceSelection>()!;
        selection.OrganPiece = piece;
        return selection;
    }

    public int GetCurrentLine() => Math.Max(0, PrinterLineList.Count - 1);

    public float GetYPosition() => PrinterRooms.AreSeparate ? (int)SelectedArea * PrinterRooms.AreaSpacing : 0;

    public SceneObject ParentOf(PrinterAreaOrgan area) => PrinterRooms.AreSeparate ? ParentObjectList[(int)area] : LineParent;

    public IReadOnlyList<SceneObject> LineOf(PrinterAreaOrgan area) =>
        PrinterRooms.AreSeparate ? _areaLines[(int)area] : PrinterLineList;

    public void OnPrinterState(PrinterAreaOrgan selectedOrgan)
    {
        if (PrinterRooms.AreSeparate)
        {
            SelectedArea = selectedOrgan;
            PrinterLineList.Clear();
            PrinterLineList.AddRange(_areaLines[(int)selectedOrgan]);
        }
    }

    public void AddToLine(SceneObject newLineObject, int selectedOrganIndex)
    {
        AddOnce(PrinterLineList);
        if (PrinterRooms.AreSeparate && PrinterRooms.AreaOf(selectedOrganIndex) is { } area)
        {
            AddOnce(_areaLines[(int)area]);
        }

        void AddOnce(List<SceneObject> line)
        {
            if (!line.Contains(newLineObject))
            {
                line.Add(newLineObject);
            }
        }
    }

    public void RemoveFromLine(SceneObject lineObject, int selectedOrganIndex)
    {
        PrinterLineList.Remove(lineObject);
        if (PrinterRooms.AreaOf(selectedOrganIndex) is { } area)
        {
            _areaLines[(int)area].Remove(lineObject);
        }
    }

    public SceneObject? GetFirstLineElement(int areaOrganIndex) =>
        !PrinterRooms.AreSeparate ? FirstOf(PrinterLineList)?.Object
        : PrinterRooms.AreaOf(areaOrganIndex) is { } area ? FirstOf(LineOf(area))?.Object
        : null;

    /// <summary>What a printer takes. In an organ's own room that is the first piece, whichever was lifted.</summary>
    public PrinterPieceSelection? GetSelectionObject(PrinterAreaOrgan selectedOrgan) =>
        PrinterRooms.AreSeparate ? FirstOf(LineOf(selectedOrgan)) : SelectedOrganPiece;

    public bool HasSelection(PrinterAreaOrgan area) => PrinterRooms.AreSeparate ? _isAreaSelected[(int)area] : IsSelected;

    /// <summary>Offers a lifted piece to the printers of its organ's room; with none, withdraws the offer.</summary>
    public void SetSelection(int organIndex, PrinterPieceSelection? piece)
    {
        if (!PrinterRooms.AreSeparate)
        {
            SelectedOrganPiece = piece;
        }
        else if (PrinterRooms.AreaOf(organIndex) is { } area)
        {
            _isAreaSelected[(int)area] = piece is not null;
        }
    }

    public void DeselectAllExpectClicked(PrinterPieceSelection selected)
    {
        foreach (var other in PrinterLineList.Where(entry => entry != selected.Object))
        {
            other.Get<PrinterPieceSelection>().OnDeselection();
        }
    }

    public void SelectAutoAfterPieceAttached(PrinterAreaOrgan areaOrgan)
    {
        if (PrinterPieceTutorial.IsFinished)
        {
            FirstOf(PrinterLineList)?.SelectAutomatically();
            FirstOf(LineOf(areaOrgan))?.SelectAutomatically();
        }
    }

    public void SetPositionsAfterPieceAttached(PrinterAreaOrgan areaOrgan)
    {
        SelectAutoAfterPieceAttached(areaOrgan);
        foreach (var (slot, entry) in LineOf(areaOrgan).Index())
        {
            if (entry.Parent!.LocalPosition.X != GetXPosition(slot))
            {
                entry.Parent.MoveLocalTo(Axis.X, GetXPosition(slot), ClosingUpSeconds);
            }
        }
    }

    public void TutorialAutoSelection() => FirstOf(PrinterLineList)?.SelectAutomatically();

    /// <summary>The last patient's pieces would count for the next one's organs.</summary>
    public void OnSceneReset()
    {
        foreach (var line in ParentObjectList.Append(LineParent))
        {
            line.LocalPosition = line.LocalPosition with { X = 0 };
            line.Children.ToList().ForEach(holder => holder.DestroyNow());
        }

        SelectedOrganPiece = null;
        Array.Clear(_isAreaSelected);
    }

    protected override void Destroyed() => SelectedOrganPiece = null;

    private static PrinterPieceSelection? FirstOf(IReadOnlyList<SceneObject> line) =>
        line.Count > 0 ? line[0].Get<PrinterPieceSelection>() : null;
}
