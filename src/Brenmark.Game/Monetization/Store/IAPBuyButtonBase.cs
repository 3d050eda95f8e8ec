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
        if (IsNoAdsButton)
        {
            Platform.Publisher.PurchaseNoAds(OnAnswered);
        }
        else
        {
            Platform.Publisher.Purchase(ProductID, OnAnswered);
        }
    }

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

        // Goods that were paid for cannot wait for the next autosave.
        SaveLoadController.Instance.SaveGameData();
    }

    protected override void Started() => Object.Get<Button>().OnClick(BuyProduct);

    protected virtual void AfterGrants()
    {
    }

    private Signal<int> OnGranted(Goods goods) => _onGranted[(int)goods];

    private void OnAnswered(string productId, bool isPurchased, PurchaseFailure reason)
    {
        if (isPurchased)
        {
            PurchaseCompleted();
        }
    }
}
