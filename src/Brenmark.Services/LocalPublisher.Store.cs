/*
 * Sells products from the Catalogue and keeps the sales in a Ledger in the data folder. A purchase
 * opens a sheet, records the sale when the player accepts, and only then calls back. The sale
 * stays pending until ConfirmDelivery, and ResumePendingPurchases hands it out again meanwhile.
 */
using Brenmark.Services.Storage;

namespace Brenmark.Services;

public sealed partial class LocalPublisher
{
    public Signal<bool> OnPurchasesRestored { get; } = new();

    public IReadOnlyDictionary<string, Product>? Products => IsReady && !Faults.NoStore ? Catalogue.Products : null;

    /// <summary>
    /// Two packages remove ads as well as the dedicated pack, so ownership of any of the three is
    /// enough.
    /// </summary>
    public bool IsNoAds => IsOwned(Catalogue.NoAdsPack) || IsOwned(Catalogue.Package2) || IsOwned(Catalogue.Package3);

    private Ledger Ledger => field ??= new Ledger(App.DataFolder);

    public bool IsOwned(string productId) => Ledger.Contains(productId);

    public void PurchaseNoAds(PurchaseCallback completed, string payload = "") =>
        Purchase(Catalogue.NoAdsPack, completed, payload);

    public void Purchase(string productId, PurchaseCallback completed, string payload = "")
    {
        var product = Products?.GetValueOrDefault(productId);
        if (product is not null && Overlay is null)
        {
            Open(OverlayKind.Purchase, 0, isBought =>
            {
                // The store fault is checked again because it may have been switched while the
                // sheet was open. A null sale means nothing was recorded, and the reason below
                // tells why.
                var sale = isBought && !Faults.NoStore ? Ledger.TryAdd(product.Id, payload) : null;
                var reason = sale is not null ? PurchaseFailure.None
                    : !isBought ? PurchaseFailure.Cancelled
                    : Faults.NoStore ? PurchaseFailure.StoreUnavailable
                    : PurchaseFailure.NotRecorded;
                completed(productId, sale is not null, reason, sale);
            }, product);
            return;
        }

        // The store comes first: without Products the product is null too, and would be reported
        // as unknown.
        var refusal = Products is null ? PurchaseFailure.StoreUnavailable
            : product is null ? PurchaseFailure.UnknownProduct
            : PurchaseFailure.Busy;
        Callbacks.NextFrame(() => completed(productId, false, refusal, null));
    }

    public void ResumePendingPurchases(PurchaseCallback completed) => Callbacks.NextFrame(() =>
    {
        // Looping over a copy lets a callback confirm its sale, which may change the pending ones.
        foreach (var sale in Faults.NoStore ? [] : Ledger.Pending.ToArray())
        {
            Guard.Call(() => completed(sale.ProductId, true, PurchaseFailure.None, sale));
        }
    });

    public bool ConfirmDelivery(string saleId) => Ledger.TryConfirm(saleId);

    public void RestorePurchases() => Callbacks.NextFrame(() => OnPurchasesRestored.Raise(!Faults.NoStore && Ledger.TryRead()));
}
