using Brenmark.Monetization;
using Brenmark.Monetization.Offers;

namespace Brenmark.IdlePrinters.Shop;

/// <summary>The coin and the colour of the level on a button that can be pressed, and on one that cannot.</summary>
public sealed record SO_UpgradeImageHolder(
    Sprite MoneyImageEnable, Sprite MoneyImageDisable, Color EnabledColor, Color DisabledColor);

/// <summary>What the four buttons of one area work with.</summary>
public sealed record PrinterShop(
    PrinterManager Area, VirtualCurrencyManager Wallet, GameEconomyManager Economy, SO_UpgradeImageHolder ImageHolder);

/// <summary>An upgrade on the screen. The card changes its own background as it is enabled and disabled.</summary>
public sealed record UpgradeFace(SceneObject Holder, UpgradeCard Card, SceneObject AdsFreeButton, KitButton Video);

/// <summary>One of an area's upgrades: bought for its cash, or, while that is not possible, for a video.</summary>
public abstract class UpgradeButtonBase : Component
{
    public const int MaxUpgradeCount = 20;

    private const float HeightOverBanner = 160;
    private const float HeightWithoutBanner = 40;

    public static float RowHeight =>
        AdManager.Instance.IsBannerActive ? Screen.SafeArea.Min.Y + HeightOverBanner : HeightWithoutBanner;

    public required PrinterShop Shop { get; init; }

    public required UpgradeFace Face { get; init; }

    public required RewardedOffer Offer { get; init; }

    public double UpgradeCost { get; private set; }

    protected PrinterManager Area => Shop.Area;

    protected UpgradeCountData Upgrades => Area.SelectedLevelProgressData.upgradeData;

    protected abstract ref int Level { get; }

    protected abstract Signal Bought { get; }

    protected virtual bool IsPossible => true;

    protected virtual string TopLevelText => "MAX";

    /// <summary>Above the other buttons.</summary>
    protected virtual float Lift => 0;

    private UpgradeCard Card => Face.Card;

    private bool IsForSale => Level < MaxUpgradeCount && UpgradeCost <= Shop.Wallet.TotalCurrency;

    public void UpdateUpgradeData()
    {
        UpgradeCost = GetCost();
        SetValueText(UpgradeCost);
        Card.Level.Text = Level >= MaxUpgradeCount ? TopLevelText : $"LVL {Level}";
    }

    public virtual void SetValueText(double upgradeCost) => Card.Price.Text = Utilities.FormatCash(upgradeCost);

    public virtual void CheckLockStatus() =>
        SetImageInCode(Card.Button.Interactable = IsForSale && IsPossible && !Area.HasFinished);

    public void SetImageInCode(bool isActive)
    {
        var images = Shop.ImageHolder;
        Card.Currency.Sprite = isActive ? images.MoneyImageEnable : images.MoneyImageDisable;
        Card.Level.Color = isActive ? images.EnabledColor : images.DisabledColor;
        Face.AdsFreeButton.SetActive(!isActive && !Area.HasFinished);
    }

    public void SetPosition()
    {
        var holder = Object.Get<Element>();
        holder.AnchoredPosition = holder.AnchoredPosition with { Y = RowHeight + Lift };
    }

    public void OnClickUpgrade()
    {
        if (IsForSale && !AdsIntervalManager.GetInstance().IsAnyPopUpActiveVisually())
        {
            Upgrade(UpgradeCost);
        }
    }

    /// <summary>A video goes past the highest level that cash can buy.</summary>
    public void OnAdsUpgrade(int count) => Upgrade(price: null);

    public void OnReset()
    {
        UpdateUpgradeData();
        CheckLockStatus();
    }

    public virtual void OnCloseEconomyBalance() => OnReset();

    protected abstract double GetCost();

    /// <summary>What has to succeed before anything is charged.</summary>
    protected virtual bool TryApply() => true;

    /// <summary>What follows from the new level.</summary>
    protected virtual void Upgraded()
    {
    }

    protected override void Created() => Card.OnClick(OnClickUpgrade);

    protected override void Activated()
    {
        CheckLockStatus();
        Listen(Shop.Wallet.OnCurrencyChange, CheckLockStatus);
        Listen(Area.OnPrintingChanged, CheckLockStatus);
        Listen(Offer.OnRewardedCompletedEvent, OnAdsUpgrade);
    }

    protected override void Started()
    {
        OnReset();
        SetPosition();
    }

    private void Upgrade(double? price)
    {
        if (Area.HasFinished || !TryApply())
        {
            return;
        }

        Level++;
        if (price is { } cash)
        {
            Shop.Wallet.RemoveCurrency(cash);
        }

        Upgraded();
        UpdateUpgradeData();
        CheckLockStatus();
        VibrationController.Instance.Haptic(VibrationType.Medium);
        Bought.Raise();
    }
}
