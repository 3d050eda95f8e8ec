namespace Brenmark.OrganPrinter;

/// <summary>Which printer room is meant, and how far the player has come in it.</summary>
public static class PrinterRooms
{
    public const int AreaCount = 5;

    /// <summary>The organs' own rooms lie this far above one another.</summary>
    public const float AreaSpacing = 20;

    /// <summary>The organ index of the first area's organ.</summary>
    public const int FirstOrgan = 2;

    /// <summary>Whether each organ has a room of its own, in place of the one that all share.</summary>
    public static bool AreSeparate => ToggleFeatureManager.GetInstance().IsMultiplePrinterActive;

    /// <summary>The shared room counts as the first area.</summary>
    public static PrinterAreaOrgan ShownArea =>
        AreSeparate ? PrinterLineController.GetInstance().SelectedArea : PrinterAreaOrgan.LungB;

    /// <summary>From 1 to 3, for two, four and nine printers.</summary>
    public static int ShownLevel => GlobalVariables.GameData.OrganPrinter.GetCurrentPrinterLevelIndex(ShownArea);

    public static bool IsAutoReplacing => GlobalVariables.GameData.Player.AutoReplacementIsReady;

    public static PrinterAreaOrgan? AreaOf(int organIndex) =>
        organIndex - FirstOrgan is >= 0 and < AreaCount and var area ? (PrinterAreaOrgan)area : null;

    /// <summary>The pieces of a room that are still to be collected, on its line or in its printers.</summary>
    public static Dictionary<OrganPiece, int> SavedPieces(PrinterAreaOrgan area) =>
        GlobalVariables.GameData.OrganPrinter.PiecesOf(AreSeparate ? area : null);
}
