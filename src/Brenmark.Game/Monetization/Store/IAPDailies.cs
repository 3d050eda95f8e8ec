namespace Brenmark.Monetization.Store;

/// <summary>The free uses of auto click and double income that bought packages give each day.</summary>
public sealed class IAPDailies : Component
{
    public bool CanUseAutoClick() => false;

    public bool CanUseDoubleIncome() => false;

    public int GetSecondsByPackage() => Platform.Publisher.IsOwned(Catalogue.NoAdsPack) ? 90 : 120;
}
