namespace Brenmark.IdlePrinters;

/// <summary>An area's wallet. The cash itself is in the area's record, where boosters also put it.</summary>
public sealed class VirtualCurrencyManager : Component, IFrameHook
{
    public readonly Signal OnCurrencyChange = new();

    private double _shownCash;

    public required PrinterManager PrinterManager { get; init; }

    public Label CashText { get; set; } = null!;

    /// <summary>The seconds for which the label keeps its amount.</summary>
    public float UpdateDelay { get; set; }

    public double TotalCurrency
    {
        get => PrinterManager.SelectedLevelProgressData.totalCash;
        set => PrinterManager.SelectedLevelProgressData.totalCash = value;
    }

    public void AddCurrency(double deltaCash)
    {
        TotalCurrency = Math.Max(0, TotalCurrency + deltaCash);
        OnCurrencyChange.Raise();
    }

    public void RemoveCurrency(double deltaCash)
    {
        UpdateDelay = 0;
        AddCurrency(-deltaCash);
    }

    public void UpdateCurrencyOnPrintLine(float cashAmount) => AddCurrency(cashAmount);

    public void Frame()
    {
        if (UpdateDelay > 0)
        {
            UpdateDelay -= Clock.Delta;
        }
        else if (CashText.IsRunning && _shownCash != TotalCurrency)
        {
            CashText.Text = Utilities.FormatCash(_shownCash = TotalCurrency);
        }
    }
}
