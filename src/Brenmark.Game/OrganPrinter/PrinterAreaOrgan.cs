namespace Brenmark.OrganPrinter;

/// <summary>The printer area of a printable organ; its number is the organ's index less 2.</summary>
public enum PrinterAreaOrgan
{
    LungB,
    Liver,
    Stomach,
    KidneyL,
    KidneyR,
}
