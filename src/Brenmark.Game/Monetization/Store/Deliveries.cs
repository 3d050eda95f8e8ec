namespace Brenmark.Monetization.Store;

/// <summary>Flies what the player has been given to its counter, or to a receipt if that counter is not on this screen.</summary>
public sealed class Deliveries : Component
{
    private const int Coins = 10;
    private const int Boosters = 3;
    private const float FlightSeconds = 1;
    private const float ReceiptSeconds = 3;
    private const float PunchAmount = 0.2f;
    private const float PunchSeconds = 0.2f;

    /// <summary>Where the pictures fly, over every mode's canvas.</summary>
    public required SceneObject Layer { get; init; }

    public required Lineup Receipts { get; init; }

    /// <summary>Adds a receipt that shows a picture beside its text.</summary>
    public required Func<Sprite, Readout> ReceiptTemplate { get; init; }

    public required Func<Goods, Sprite> PictureOf { get; init; }

    /// <summary>Nothing flies in the modes that have no wallet.</summary>
    public void SendCash(Purse purse, float amount)
    {
        var shown = Purse.Of(OfferStates.Current);
        if (shown == purse)
        {
            Layer.FlyCoins(purse.Coin);
        }
        else if (shown is not null)
        {
            SendToReceipt(purse.Coin, Coins, Utilities.FormatCash(amount));
        }
    }

    public void SendBoosters(Goods goods, int count) => SendToReceipt(PictureOf(goods), Boosters, $"{count}");

    private void SendToReceipt(Sprite picture, int flyers, string amount)
    {
        var receipt = ReceiptTemplate(picture);
        receipt.Label.Text = $"+{amount}";
        receipt.Object.DestroyAfter(ReceiptSeconds);
        Receipts.LateFrame();

        var counter = receipt.Picture.Object;
        Layer.FlyIcons(picture, flyers, Screen.Center, counter.Position.AsVector2(), FlightSeconds, () =>
        {
            if (!counter.IsTweening)
            {
                counter.Punch(PunchAmount, PunchSeconds);
            }
        });
    }
}
