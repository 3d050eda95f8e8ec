using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Heads;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.Tests.IdlePrinters;

internal static class PrinterPlay
{
    extension(PrinterAreaType area)
    {
        /// <summary>The sizes of the heads in use, as digits in the order of their slots.</summary>
        public string Sizes => string.Concat(area.Manager.ActivePrinters.Select(head => (int)head.Type));

        public PrinterHead FirstHead => area.Manager.AllPrinters[0];

        public List<PrinterSplineHandler> LooseThreads =>
            area.Manager.GetThreadParent().FindAllInChildren<PrinterSplineHandler>();

        /// <summary>Inside the area, with heads of these sizes at work.</summary>
        public TestGame Printing(string sizes = "", double cash = 0, Func<int, int>? printed = null)
        {
            var game = area.Launch(printed, record => (record.purchasedPrintersData, record.totalCash) = (Heads(sizes), cash));
            game.Enter(area);
            return game;
        }
    }

    public static List<string> Heads(string sizes) => [.. sizes.Select(size => $"{size},1")];

    public static int CombinedMeshes() => Scene.Root.Children.Count(child => child.Name == "Combined threads");
}
