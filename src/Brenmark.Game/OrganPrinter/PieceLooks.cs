namespace Brenmark.OrganPrinter;

/// <summary>Turns a piece into an empty vessel, which its printer fills from the bottom.</summary>
public sealed class PrinterPieceFilling : Component
{
    private static readonly Vector2 EmptyOffset = new(0, 0.5f);

    public required MeshRenderer MeshRenderer { get; init; }

    public required Material FillingMaterial { get; init; }

    /// <summary>The outline of what is still to be printed.</summary>
    public required SceneObject Ghost { get; init; }

    public void StartFilling()
    {
        MeshRenderer.Material = FillingMaterial;
        MeshRenderer.Material.TextureOffset = EmptyOffset;
        Ghost.SetActive(true);
    }
}

/// <summary>Labels a piece with its organ, and with its place among that organ's pieces.</summary>
public sealed class PrinterPieceCanvasHandler : Component
{
    public required Image Image { get; init; }

    public required Sprite Sprite { get; init; }

    public required Label Text { get; init; }

    public int OrderNumber { get; private set; }

    public int TotalOrganPieceCount { get; private set; }

    protected override void Started()
    {
        var piece = Object.Get<PrinterPieceSelection>().OrganPiece;
        (OrderNumber, TotalOrganPieceCount) = (piece.OrganBasePieceIndex + 1, piece.TotalOrganPiece);
        (Image.Sprite, Text.Text) = (Sprite, $"{OrderNumber}/{TotalOrganPieceCount}");
    }
}
