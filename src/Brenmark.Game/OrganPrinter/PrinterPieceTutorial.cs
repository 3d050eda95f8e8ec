namespace Brenmark.OrganPrinter;

/// <summary>Teaches the printing of pieces.</summary>
public sealed class PrinterPieceTutorial : Singleton<PrinterPieceTutorial>
{
    public void InvokeTutorial()
    {
    }
}
