namespace Brenmark.Monetization;

/// <summary>The game's way to the publisher's store.</summary>
public sealed class IAPManager : Component
{
    public static IAPManager Instance { get; private set; } = null!;

    public void RestoreButtonClick() => Platform.Publisher.RestorePurchases();

    protected override void Created() => Instance = this;
}
