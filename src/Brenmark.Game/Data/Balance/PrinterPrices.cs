namespace Brenmark.Data.Balance;

/// <summary>The unlock and upgrade prices of the nine printers in one room.</summary>
[ProcessWide]
public sealed class PrinterPrices
{
    private static readonly (float First, float Second)[] UpgradeDefaults =
    [
        (1000, 2000), (2000, 10000), (3000, 10000), (3000, 10000), (4000, 10000),
        (4000, 10000), (5000, 10000), (5000, 10000), (6000, 10000),
    ];

    internal PrinterPrices(TuningTable table, string area, float[] unlockPrices)
    {
        Unlock = [.. unlockPrices.Select((price, slot) => Price($"Printer_{slot + 1}_Cost", price))];
        Upgrades =
        [
            .. UpgradeDefaults.Select((prices, slot) => (
                Price($"Printer{slot + 1}_Upgrade1_Cost", prices.First),
                Price($"Printer{slot + 1}_Upgrade2_Cost", prices.Second))),
        ];

        // An area's saved names have an underscore that its keys lack.
        Tunable Price(string name, float value) => table.Number(area == "" ? name : $"{name}_{area}", value).WithKey(name + area);
    }

    public IReadOnlyList<Tunable> Unlock { get; }

    public IReadOnlyList<(Tunable First, Tunable Second)> Upgrades { get; }
}
