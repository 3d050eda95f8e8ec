namespace Brenmark.Data.Records;

/// <summary>One printable piece of an organ. As a dictionary key it is compared by identity.</summary>
[Serializable]
public sealed class OrganPiece(int organIndex, int pieceIndex, int totalPieces)
{
    public int SelectedOrganBaseIndex = organIndex;
    public int OrganBasePieceIndex = pieceIndex;
    public int TotalOrganPiece = totalPieces;
}
