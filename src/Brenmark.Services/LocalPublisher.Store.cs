using Brenmark.Services.Storage;

namespace Brenmark.Services;

public sealed partial class LocalPublisher
{
    public Signal<bool> OnPurchasesRestored { get; } = new();

    public IReadOnlyDictionary<string, Product>? Products => IsReady && !Faults.NoStore ? Catalogue.Products : null;

    public bool IsNoAds => IsOwned(Catalogue.NoAdsPack) || IsOwned(Catalogue.Package2) || IsOwned(Catalogue.Package3);

    private Ledger Ledger => field ??= new Ledger(App.DataFolder);

    public bool IsOwned(string productId) => Ledger.Contains(productId);

    public void PurchaseNoAds(PurchaseCallback completed) => Purchase(Catalogue.NoAdsPack, completed);

    public void Purchase(string productId, PurchaseCallback completed)
    {
        var product = Products?.GetValueOrDefault(productId);
        if (product is not null && Overlay is null)
        {
            Open(OverlayKind.Purchase, 0, isBought => Answer(isBought ? Record(product) : PurchaseFailure.Cancelled), product);
            return;
        }

        var refusal = Products is null ? PurchaseFailure.StoreUnavailable
            : product is null ? PurchaseFailure.UnknownProduct
            : PurchaseFailure.Busy;
        Callbacks.NextFrame(() => Answer(refusal));

        void Answer(PurchaseFailure reason) => completed(productId, reason == PurchaseFailure.None, reason);
    }

    public void RestorePurchases() => Callbacks.NextFrame(() => OnPurchasesRestored.Raise(!Faults.NoStore && Ledger.TryRead()));

    private PurchaseFailure Record(Product product) =>
        Faults.NoStore ? PurchaseFailure.StoreUnavailable
        : Ledger.TryAdd(product.Id) ? PurchaseFailure.None
        : PurchaseFailure.NotRecorded;
}
