using Brenmark.Body.Organs;

namespace Brenmark.OrganPrinter;

/// <summary>Lets the player put pieces into the printers and collect them.</summary>
public sealed class PrinterInputHandler : Component
{
    /// <summary>Raised once a collected piece has been counted for its organ.</summary>
    public static readonly Signal<Vector3, OrganBase, OrganPiece> OnPrintingEnded = new();
}
