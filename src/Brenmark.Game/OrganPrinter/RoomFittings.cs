namespace Brenmark.OrganPrinter;

/// <summary>Puts up a shelf for each level that the room has reached.</summary>
public sealed class PrinterShelfHandler : Component
{
    /// <summary>From the bottom up.</summary>
    public required IReadOnlyList<SceneObject> Shelves { get; init; }

    protected override void Activated() => Listen(OrganPrinterMiniGameData.OnPrinterLevelIndexChanged, ShowShelves);

    private void ShowShelves(PrinterAreaOrgan area)
    {
        foreach (var (index, shelf) in Shelves.Index())
        {
            shelf.SetActive(index < PrinterRooms.ShownLevel);
        }
    }
}

/// <summary>A screen that hides the printers while a dead organ is sliced in front of them.</summary>
public sealed class PrinterWallHandler : Component
{
    public required Renderer Wall { get; init; }

    protected override void Created() => Wall.Enabled = false;

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnPrinterSliceSequenceStart, () => Wall.Enabled = true);
        Listen(OrganPrinterManager.OnPrinterSliceSequenceEnd, () => Wall.Enabled = false);
    }
}

/// <summary>Keeps the pointer from the room's buttons while a dead organ is being sliced.</summary>
public sealed class OrganPieceSequenceHandler : Component
{
    public required SceneObject FakeInputDisablerObject { get; init; }

    /// <summary>An organ that is reset on its way never reports its arrival.</summary>
    public void OnSceneReset()
    {
        if (FakeInputDisablerObject.IsActiveSelf)
        {
            OrganPrinterManager.OnPrinterSliceSequenceEnd.Raise();
        }
    }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnPrinterSliceSequenceStart, () => FakeInputDisablerObject.SetActive(true));
        Listen(OrganPrinterManager.OnPrinterSliceSequenceEnd, () => FakeInputDisablerObject.SetActive(false));
    }
}
