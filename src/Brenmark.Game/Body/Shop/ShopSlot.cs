namespace Brenmark.Body.Shop;

/// <summary>One upgrade's place in a shop: the card that buys it, its grey twin, and its video button.</summary>
public sealed class ShopSlot(Func<TieredUpgrade> findRecord, UpgradeCard card, UpgradeCard disabledCard, KitButton video)
{
    private const float PriceFontSize = 48;
    private const float DrawFontSize = 36;
    private const float PulseSeconds = 0.4f;

    private readonly UpgradeCard[] _cards = [card, disabledCard];
    private (float Price, string Text) _formatted = (0, "FREE");

    /// <summary>Looked up each time, because every patient has new records.</summary>
    public TieredUpgrade Record => findRecord();

    public Func<double, string> Format { get; set; } = Utilities.FormatCash;

    public UpgradeCard Card => card;

    public UpgradeCard DisabledCard => disabledCard;

    public KitButton Video => video;

    /// <summary>Works on the button's holder, since the offer shows and hides the button by rules of its own.</summary>
    public void SetVideoOffered(bool isOffered) => video.Object.Parent!.SetActive(isOffered);

    public void SetUsable(bool isUsable)
    {
        card.Button.Interactable = isUsable;
        card.Object.SetActive(isUsable);
        disabledCard.Object.SetActive(!isUsable);
    }

    public void ShowPrice()
    {
        var record = Record;
        if (record.CurrentPrice != _formatted.Price)
        {
            _formatted = (record.CurrentPrice, record.CurrentPrice == 0 ? "FREE" : Format(record.CurrentPrice));
        }

        Write(record.IsMaxLevelReached() ? "MAX LEVEL" : _formatted.Text, PriceFontSize);
    }

    public void ShowNoRoom() => Write("MAX", PriceFontSize);

    public void ShowWaitingForDrawing()
    {
        card.Button.Interactable = false;
        Write("DRAW", DrawFontSize);
    }

    /// <summary>An upgrade whose free first purchase is still to be taken is at level 0.</summary>
    public void ShowLevel() =>
        card.Level.Text = disabledCard.Level.Text = $"LEVEL {Record.CurrentUpgradeLevel + (Record.CurrentPrice == 0 ? 0 : 1)}";

    public void SetPulsing(bool isPulsing, float scale)
    {
        foreach (var shown in _cards)
        {
            if (isPulsing && !shown.Object.IsTweening)
            {
                shown.Object.ScaleTo(scale, PulseSeconds).Linear().Yoyo();
            }
            else if (!isPulsing && shown.Object.IsTweening)
            {
                shown.Object.KillTweens();
                shown.Scaled(1);
            }
        }
    }

    private void Write(string text, float fontSize)
    {
        foreach (var shown in _cards)
        {
            (shown.Price.Text, shown.Price.FontSize) = (text, fontSize);
        }
    }
}
