/*
 * Sells gears and faster pushes, for money or for a watched video. Both ways of paying meet in
 * Buy, which charges only the first, raises the record's level and redraws the cards before the
 * sale's signal goes out. ButtonActivation also redraws them on activation and when the money
 * changes, while GearManager reports a full tray through HandleAddGearButton. The random gear from
 * GearRV bypasses Buy.
 */
using Brenmark.Body.Shop;

namespace Brenmark.Robot.Boards;

/// <summary>The shop under a board: one more gear for that board, or quicker pushes for all of them.</summary>
public sealed class GearOrganUpgradeHandler : Widget
{
    public static readonly Signal OnAddGearUpgraded = new();
    public static readonly Signal OnGearSpeedUpgraded = new();

    /// <summary>With the type of the gear that a video paid for.</summary>
    public static readonly Signal<int> OnRandomGearUpgraded = new();

    private bool _isGearVideoAllowed = true;

    public required ShopSlot AddGear { get; init; }

    public required ShopSlot AddSpeed { get; init; }

    /// <summary>Marks the gear's card while the tray has no room.</summary>
    public required SceneObject AddGearFull { get; init; }

    private static GearData Wallet => GlobalVariables.GameData.Gear;

    public void OnAddGearButtonPressed(bool isRewarded)
    {
        // The gear is placed before it is paid for, so a refusal costs no money and raises no
        // price.
        if (GearGameHandler.Instance.OnAddGearClick((int)Gear.GearType.lvl1))
        {
            Buy(AddGear, isRewarded);
            OnAddGearUpgraded.Raise();
        }
    }

    public void OnAddSpeedButtonPressed(bool isRewarded)
    {
        Buy(AddSpeed, isRewarded);
        OnGearSpeedUpgraded.Raise();
    }

    public void OnRewardedAddGearCompleted() => OnAddGearButtonPressed(isRewarded: true);

    public void OnRewardedGearSpeedCompleted() => OnAddSpeedButtonPressed(isRewarded: true);

    /// <summary>Takes away the video for a gear, or gives it back.</summary>
    public void SetRewardedActive(bool isRewardedActive)
    {
        _isGearVideoAllowed = isRewardedActive;
        ButtonActivation();
    }

    /// <summary>
    /// Touches neither the wallet nor the gear's record, so this gear leaves the price of the next
    /// one as it was.
    /// </summary>
    public void OnAddGearRVButtonPressed(int gearIndex)
    {
        if (GearGameHandler.Instance.OnAddGearClick(gearIndex))
        {
            VibrationController.Instance.Haptic(VibrationType.Light);
            OnRandomGearUpgraded.Raise(gearIndex);
        }
    }

    public void HandleAddGearButton(bool isFull) => AddGearFull.SetActive(isFull);

    public void ButtonActivation()
    {
        SetButtonBehaviour(AddGear, _isGearVideoAllowed);
        SetButtonBehaviour(AddSpeed, isVideoAllowed: true);
    }

    protected override void Activated()
    {
        Listen(GearData.OnMoneyChanged, ButtonActivation);
        ButtonActivation();
    }

    protected override void Started() =>
        Element.AnchoredPosition = Element.AnchoredPosition with { Y = UpgradeShop.HeightOnScreen() };

    private static void SetButtonBehaviour(ShopSlot slot, bool isVideoAllowed)
    {
        // At the top level both ways of paying close. Below it only the money button depends on
        // the wallet, so a player who cannot afford the price may still be offered the video.
        var isForSale = !slot.Record.IsMaxLevelReached();
        slot.SetUsable(isForSale && Wallet.IsAffordable(slot.Record.CurrentPrice));
        slot.SetVideoOffered(isForSale && isVideoAllowed);
        slot.ShowPrice();
    }

    private void Buy(ShopSlot slot, bool isRewarded)
    {
        if (!isRewarded)
        {
            Wallet.DecreaseMoney(Prices.Whole(slot.Record.CurrentPrice));
        }

        // Comes after the charge, which has to read the price of the level being bought.
        slot.Record.Upgrade();
        ButtonActivation();
        VibrationController.Instance.Haptic(VibrationType.Light);
    }
}
