namespace Brenmark.OrganPrinter.Slices;

/// <summary>Shows how far a slice print has come, and ends the print when it is full.</summary>
public sealed class OrganPrinterBarController : Component
{
    /// <summary>With the bar's fill, from 0 to 1.</summary>
    public static readonly Signal<float> OnBarFilling = new();

    private bool _isGameEnd;

    public required Image BarImage { get; init; }

    public void SetBarImage(int organIndex)
    {
        var fill = Maths.Clamp01(GlobalVariables.GameData.OrganPrinter.GetCollectedPercentage(organIndex));
        BarImage.FillAmount = fill;
        OnBarFilling.Raise(fill);
        if (fill >= 1 && !_isGameEnd)
        {
            _isGameEnd = true;
            OrganPrinterManager.GetInstance().EndOfPrinting();
        }
    }

    protected override void Activated()
    {
        Listen(OrganPrinterManager.OnSingleSplineDrew, (_, _) => Refresh());
        _isGameEnd = false;
        Refresh();
    }

    private void Refresh()
    {
        if (OrganPrinterManager.GetInstance().SelectedOrganBase is { } organ)
        {
            SetBarImage(organ.Data.OrganIndex);
        }
    }
}
