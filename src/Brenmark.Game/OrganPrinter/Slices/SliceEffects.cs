namespace Brenmark.OrganPrinter.Slices;

/// <summary>The tags of slice printing's pooled effects, and how far from their subject they are put.</summary>
public static class SliceEffects
{
    public const string MoneyText = "PrinterMoneyText";
    public const string Merge = "FxPrinterMerge";
    public const string OrganSwitch = "FXOrganSwitch";

    public static Vector3 MergeOffset => new(0, 2, 0);

    public static Vector3 OrganSwitchOffset => new(0, -0.55f, 0);
}
