/*
 * Holds the buying rules that four slots share, while a subclass supplies the wallet, the blood
 * pool, the vein checks and the press handlers. Changes lead to ButtonActivation, which rewrites
 * prices and usability from the current records. Two flags steer it: IsAvaibleVeinSlot, a stored
 * answer that SetIsActiveVein must refresh beforehand, and IsVeinWaiting, which keeps the vein
 * card on its DRAW text until OnVeinConnected or a scene reset clears it.
 */
using Brenmark.Monetization;

namespace Brenmark.Body.Shop;

/// <summary>A panel of four upgrades, kept in step with its wallet, the free vein slots and a waiting vein.</summary>
public abstract class UpgradeShop : Widget
{
    private const float MergePulse = 1.135f;
    private const float BloodPulse = 1.075f;

    public required ShopSlot Income { get; init; }

    public required ShopSlot Blood { get; init; }

    public required ShopSlot Vein { get; init; }

    public required ShopSlot Merge { get; init; }

    /// <summary>A vein has been bought and is still to be drawn.</summary>
    public bool IsVeinWaiting
    {
        get;
        // Reports on every assignment, even when the value stays the same, so a scene reset also
        // signals the end of a wait.
        set
        {
            field = value;
            ReportVeinWaiting(value);
        }
    }

    /// <summary>Some open organ can take another vein.</summary>
    public bool IsAvaibleVeinSlot { get; private set; }

    public abstract bool CanMergeVein { get; }

    /// <summary>A vein that a video paid for could be drawn.</summary>
    public bool CanTakeVein => IsAvaibleVeinSlot && !IsVeinWaiting;

    /// <summary>
    /// Built on first use, because the required slots are set only after the constructor has run.
    /// </summary>
    protected ShopSlot[] Slots => field ??= [Income, Blood, Vein, Merge];

    protected abstract Wallet Wallet { get; }

    protected abstract BloodPool BloodPool { get; }

    protected abstract bool HasFreeVeinSlot { get; }

    /// <summary>
    /// With a banner showing, a safe area that starts at 40 gives 315 on a screen ratio of 2 or
    /// more and 310 below that; without one the height is a flat 130.
    /// </summary>
    public static float HeightOnScreen() =>
        AdManager.Instance.IsBannerActive ? Screen.SafeArea.Min.Y + (Utility.GetScreenSizeRatio() >= 2 ? 275 : 270) : 130;

    public abstract void OnIncomeButtonPressed(bool isRewarded);

    public abstract void OnBloodButtonPressed(bool isRewarded);

    public abstract void OnVeinButtonPressed(bool isRewarded);

    public abstract void OnMergeButtonPressed(bool isRewarded);

    public void OnRewardedIncomeCompleted() => OnIncomeButtonPressed(isRewarded: true);

    public void OnRewardedBloodCompleted() => OnBloodButtonPressed(isRewarded: true);

    public void OnRewardedVeinCompleted()
    {
        // Checked when the video completes, since the last slot may have filled or another vein
        // begun to wait while it played.
        if (CanTakeVein)
        {
            OnVeinButtonPressed(isRewarded: true);
        }
    }

    public void OnRewardedVeinMergeCompleted()
    {
        if (CanMergeVein)
        {
            OnMergeButtonPressed(isRewarded: true);
        }
    }

    public void SetRewardedActive(bool isRewardedActive)
    {
        foreach (var slot in Slots)
        {
            slot.SetVideoOffered(isRewardedActive);
        }
    }

    public void SetIsActiveVein() => IsAvaibleVeinSlot = HasFreeVeinSlot;

    public void ButtonActivation()
    {
        SetButtonBehaviour(Income);
        SetButtonBehaviour(Blood);
        SetButtonBehaviour(Merge);
        // With no free slot the vein card reads MAX. With a free slot and a vein waiting, neither
        // branch runs, so the DRAW text and the disabled button stay as VeinButtonBehaviour left
        // them.
        if (!IsAvaibleVeinSlot)
        {
            Vein.ShowNoRoom();
            Vein.SetUsable(false);
        }
        else if (!IsVeinWaiting)
        {
            SetButtonBehaviour(Vein);
        }

        // Merging is urged only when it is the way on: no organ has room, yet a merge is possible.
        Merge.SetPulsing(!IsAvaibleVeinSlot && CanMergeVein, MergePulse);
    }

    /// <summary>Begins the wait for a drawing. The record carries it over a restart.</summary>
    public void VeinButtonBehaviour()
    {
        Vein.ShowWaitingForDrawing();
        IsVeinWaiting = true;
        BloodPool.SetCanCreateVine(true);
    }

    public void OnSceneReset()
    {
        IsVeinWaiting = false;
        OnVeinSlotsChanged();
        SetLevelTexts();
    }

    protected override void Activated() => OnVeinSlotsChanged();

    protected override void Started()
    {
        IsVeinWaiting = false;
        // A wait carried over from an earlier run is restored before the buttons are refreshed, so
        // that ButtonActivation finds the flag set and leaves DRAW in place.
        if (BloodPool.CanCreateVine())
        {
            VeinButtonBehaviour();
        }

        OnVeinSlotsChanged();
        SetLevelTexts();
        Element.AnchoredPosition = Element.AnchoredPosition with { Y = HeightOnScreen() };
    }

    /// <summary>Raises this shop's signal for the start or the end of a vein's wait.</summary>
    protected abstract void ReportVeinWaiting(bool isWaiting);

    protected virtual bool CanBuy(ShopSlot slot) =>
        !slot.Record.IsMaxLevelReached() && Wallet.IsAffordable(slot.Record.CurrentPrice) && (slot != Merge || CanMergeVein);

    protected virtual void SetButtonBehaviour(ShopSlot slot)
    {
        slot.ShowPrice();
        slot.SetUsable(CanBuy(slot));
    }

    protected void Buy(ShopSlot slot, bool isRewarded)
    {
        // The price is read before Upgrade raises the level, so the charge is for the level on
        // sale. A rewarded purchase skips the charge but still raises the level. Affordability is
        // settled earlier, by CanBuy through the button.
        if (!isRewarded)
        {
            Wallet.DecreaseMoney(Prices.Whole(slot.Record.CurrentPrice));
        }

        slot.Record.Upgrade();
    }

    protected void Refresh()
    {
        ButtonActivation();
        SetLevelTexts();
    }

    protected void OnVeinConnected()
    {
        // Cleared first, because ButtonActivation passes over the vein card for as long as the
        // flag is set.
        IsVeinWaiting = false;
        OnVeinSlotsChanged();
    }

    protected void OnVeinSlotsChanged()
    {
        SetIsActiveVein();
        ButtonActivation();
    }

    protected void OnBloodPressureStateChanged(bool isLow) => Blood.SetPulsing(isLow, BloodPulse);

    private void SetLevelTexts()
    {
        foreach (var slot in Slots)
        {
            slot.ShowLevel();
        }
    }
}
