namespace Brenmark.OrganPrinter;

/// <summary>The size of a slice-printing machine. The numbers are saved.</summary>
public enum PrinterMachineType
{
    Small,
    Medium,
    Large,
}
