/*
 * Sells the robot's upgrades through the shared shop base and announces them by static signals.
 * Each button handler first goes through Purchase, which buys, refreshes and buzzes, and then
 * raises its signal, so listeners run after the purchase. In the other direction, the listeners
 * set in Activated bring in changes of money, wires, locks and pressure.
 */
using Brenmark.Body.Shop;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Hud;
using Brenmark.Robot.Organs;
using Brenmark.Robot.Tutorials;
using Brenmark.Robot.Wires;

namespace Brenmark.Robot.Shop;

/// <summary>The robot's shop: income, energy, wires and merges, paid for with the robot's own money.</summary>
public sealed class GearUpgradeUIHandler : UpgradeShop
{
    public static readonly Signal OnIncomeUpgrade = new();
    public static readonly Signal OnBloodUpgraded = new();
    public static readonly Signal OnVeinUpgraded = new();
    public static readonly Signal OnVeinMergedButtonPressed = new();
    public static readonly Signal OnVeinConnectionStart = new();
    public static readonly Signal OnVeinConnectionEnd = new();

    public override bool CanMergeVein => GearVeinManager.GetInstance().CanMergeVein();

    protected override Wallet Wallet => GlobalVariables.GameData.Gear;

    protected override BloodPool BloodPool => GlobalVariables.GameData.GearOrgan;

    /// <summary>
    /// One opened organ with room for a wire is enough; locked organs do not count.
    /// </summary>
    protected override bool HasFreeVeinSlot => GearLockManager.GetInstance().GetUnlockedOrgans().Exists(organ => !organ.IsFull());

    public override void OnIncomeButtonPressed(bool isRewarded)
    {
        Purchase(Income, isRewarded);
        OnIncomeUpgrade.Raise();
    }

    public override void OnBloodButtonPressed(bool isRewarded)
    {
        Purchase(Blood, isRewarded);
        // GearHeart answers this by enlarging the total of the energy pool, and the energy bar
        // listens too.
        OnBloodUpgraded.Raise();
        GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.EnergyBought);
    }

    public override void OnVeinButtonPressed(bool isRewarded)
    {
        Purchase(Vein, isRewarded);
        VeinButtonBehaviour();
        OnVeinUpgraded.Raise();
        GearTutorial.Instance.OnTutorialStepComplete(GearTutorial.WireBought);
    }

    public override void OnMergeButtonPressed(bool isRewarded)
    {
        Purchase(Merge, isRewarded);
        OnVeinMergedButtonPressed.Raise();
        OnVeinSlotsChanged();
    }

    /// <summary>Greys the wire's card until the next refresh, or brings it back.</summary>
    public void TutorialOne(bool isStart) => Vein.SetUsable(!isStart);

    protected override void Activated()
    {
        Listen(GearData.OnMoneyChanged, ButtonActivation);
        Listen(GearHeart.OnVeinConnected, (_, _) => OnVeinConnected());
        // An opened organ can offer new room for wires, so the slots are looked at again, as they
        // are after a merge or a broken wire.
        Listen(GearLockManager.OnUnlockedEvent, _ => OnVeinSlotsChanged());
        Listen(GearVeinManager.OnBrokenVeinSetted, OnVeinSlotsChanged);
        Listen(GearBloodPressureHandler.OnBloodPressureStateChanged, OnBloodPressureStateChanged);
        Listen(GearTutorial.OnBasicTutorialFinished, () => SetRewardedActive(true));
        // Covers a tutorial that was finished before this shop became active; the listener above
        // covers one that finishes later.
        SetRewardedActive(GearTutorial.IsTutorialPlayed);
        base.Activated();
    }

    /// <summary>
    /// Both signals reach GearHeart and every active organ, which start or end their selection on
    /// them.
    /// </summary>
    protected override void ReportVeinWaiting(bool isWaiting) =>
        (isWaiting ? OnVeinConnectionStart : OnVeinConnectionEnd).Raise();

    private void Purchase(ShopSlot slot, bool isRewarded)
    {
        Buy(slot, isRewarded);
        Refresh();
        VibrationController.Instance.Haptic(VibrationType.Light);
    }
}
