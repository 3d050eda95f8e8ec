namespace Brenmark.Monetization.Store;

/// <summary>How much cash a product holds for a given income: a multiple of it, cut to a round figure.</summary>
public static class CashRules
{
    /// <summary>The largest round amount that a grant can carry.</summary>
    public const int Most = 2_147_480_000;

    private const int PrinterFactor = 3;
    private const int PrinterMinimum = 1000;

    public static int ForPackage(float income, int factor, int minimum) => Math.Max(minimum, RoundDown(Times(income, factor)));

    public static int ForPrinter(float income) => Math.Max(PrinterMinimum, RoundDown(Times(income, PrinterFactor)));

    private static int Times(float income, int factor) => (int)Math.Min(Math.Truncate((double)income) * factor, Most);

    private static int RoundDown(int amount) => amount - amount % (amount switch
    {
        >= 50_000 => 5000,
        > 5000 => 1000,
        _ => 100,
    });
}
