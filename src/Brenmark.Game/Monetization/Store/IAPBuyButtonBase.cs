using System.Globalization;

namespace Brenmark.Monetization.Store;

/// <summary>The button that buys one product: it shows the price, asks the publisher, and announces what was bought.</summary>
public abstract class IAPBuyButtonBase(string eventKey, params Grant[] grants) : Component
{
    private readonly Signal<int>[] _onGranted = [.. Enum.GetValues<Goods>().Select(_ => new Signal<int>())];

    public Signal<int> OnExtraCashPurchaseCompleted => OnGranted(Goods.ExtraCash);

    public Signal<int> OnRobotExtraCashPurchaseCompleted => OnGranted(Goods.RobotCash);

    public Signal<int> OnBoneCashPurchaseCompleted => OnGranted(Goods.BoneCash);

    public Signal<int> OnMuscleCashPurchaseCompleted => OnGranted(Goods.MuscleCash);

    public Signal<int> OnAutoClickPurchaseCompleted => OnGranted(Goods.AutoClick);

    public Signal<int> OnDoubleIncomePurchaseCompleted => OnGranted(Goods.DoubleIncome);

    public Signal<int> OnMagicPillPurchaseCompleted => OnGranted(Goods.MagicPills);

    public Signal<int> OnAdrenalinePurchaseCompleted => OnGranted(Goods.Adrenaline);

    public string ProductID => Catalogue.Prefix + eventKey;

    /// <summary>Its name, and the price shown until the store's own arrives.</summary>
    public Product Product => Catalogue.Products[ProductID];

    /// <summary>The product's name in analytics.</summary>
    public string EventKey => eventKey;

    /// <summary>In the order of delivery.</summary>
    public IReadOnlyList<Grant> Grants => grants;

    public Label PriceText { get; set; } = null!;

    /// <summary>Its auto click and double income come again every day.</summary>
    public virtual bool RenewsDaily => true;

    protected bool IsNoAdsButton => ProductID == Catalogue.NoAdsPack;

    public void SetPriceOffline() => PriceText.Text = $"{Product.Price}$";

    public void SetPrice()
    {
        if (Platform.Publisher.Products is not { } products)
        {
            Log.Info("Product Collection Not Found");
        }
        else if (products.GetValueOrDefault(ProductID)?.LocalizedPrice is { Length: > 0 } price)
        {
            PriceText.Text = price;
        }
    }

    public void SetAfterStoreOpened() => Array.ForEach(grants, grant => grant.Settle());

    public void BuyProduct()
    {
        // The store keeps the amounts shown, so that a sale handed back after a crash gives what was bought.
        var shown = string.Join(',', grants.Select(grant => grant.Amount.ToString(CultureInfo.InvariantCulture)));
        if (IsNoAdsButton)
        {
            Platform.Publisher.PurchaseNoAds(OnAnswered, shown);
        }
        else
        {
            Platform.Publisher.Purchase(ProductID, OnAnswered, shown);
        }
    }

    /// <summary>Gives what the sale bought, once, with the amounts that were shown when it was made.</summary>
    public void Deliver(Sale sale) => SaleReceipts.Deliver(sale, () =>
    {
        var shown = sale.Payload.Split(',');
        for (var i = 0; i < grants.Length; i++)
        {
            if (shown.Length == grants.Length && int.TryParse(shown[i], CultureInfo.InvariantCulture, out var amount))
            {
                grants[i].SettleOn(amount);
            }
            else
            {
                grants[i].Settle();
            }
        }

        PurchaseCompleted();
    });

    public void PurchaseCompleted()
    {
        IAPManager.Instance.CloseStore();
        var (level, fakeLevel) = (LevelManager.Instance.LevelNumber, GlobalVariables.GameData.FakeLevelNumber);
        Platform.Analytics.SendEvent("IAP_Bought", $"Type={EventKey};Level={level};FakeLevel={fakeLevel};");

        foreach (var grant in grants)
        {
            OnGranted(grant.Goods).Raise(grant.Amount);
        }

        AfterGrants();
    }

    protected override void Started() => Object.Get<Button>().OnClick(BuyProduct);

    protected virtual void AfterGrants()
    {
    }

    private Signal<int> OnGranted(Goods goods) => _onGranted[(int)goods];

    private void OnAnswered(string productId, bool isPurchased, PurchaseFailure reason, Sale? sale)
    {
        if (isPurchased && sale is not null)
        {
            Deliver(sale);
        }
    }
}
