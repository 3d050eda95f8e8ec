/*
 * Carries out the four purchases of the body's shop and keeps its cards current. Each press
 * charges and upgrades through the base class, refreshes the cards and raises a signal for the
 * rest of the game. A bought vein opens a wait that ends when the heart reports a connection. The
 * listeners set up in Activated feed changes in money, locks, veins and blood pressure back into
 * the base class, while two tutorials narrow what CanBuy allows.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Hud;
using Brenmark.Body.Organs;
using Brenmark.Body.Tutorials;
using Brenmark.Body.Veins;

namespace Brenmark.Body.Shop;

/// <summary>The body's shop: income, blood, veins and merges, with the tutorials that teach them.</summary>
public sealed class UpgradeUIHandler : UpgradeShop
{
    private const int VeinsForMergeTutorial = 3;

    public static readonly Signal OnIncomeUpgrade = new();
    public static readonly Signal OnBloodUpgraded = new();
    public static readonly Signal OnVeinUpgraded = new();
    public static readonly Signal OnVeinMergedButtonPressed = new();
    public static readonly Signal OnVeinConnectionStart = new();
    public static readonly Signal OnVeinConnectionEnd = new();

    /// <summary>Raised when a block of vein levels is complete, which makes the organ printer dearer.</summary>
    public static readonly Signal OnDynamicMoneyChange = new();

    /// <summary>
    /// Set and cleared by TutorialOne; while it is true, CanBuy refuses the vein slot whatever the
    /// wallet holds.
    /// </summary>
    private bool _isVeinHeldBack;

    /// <summary>Asks for the drawing where the heart gives no sign of waiting for it.</summary>
    public SceneObject DrawVeinTextObject { get; set; } = null!;

    public TutorialFive TutorialFive { get; set; } = null!;

    public override bool CanMergeVein => VeinManager.GetInstance().CanMergeVein();

    protected override Wallet Wallet => Data.Player;

    protected override BloodPool BloodPool => Data.Organ;

    /// <summary>
    /// Only unlocked organs count, so with none unlocked the answer is false and the vein card
    /// reads MAX.
    /// </summary>
    protected override bool HasFreeVeinSlot => LockManager.GetInstance().GetUnlockedOrgans().Exists(organ => !organ.IsFull());

    private static GameData Data => GlobalVariables.GameData;

    public override void OnIncomeButtonPressed(bool isRewarded)
    {
        Buy(Income, isRewarded);
        Refresh();
        VibrationController.Instance.Haptic(VibrationType.Light);
        OnIncomeUpgrade.Raise();
    }

    public override void OnBloodButtonPressed(bool isRewarded)
    {
        Buy(Blood, isRewarded);
        TutorialManager.GetInstance().RaiseTutorialEvent(TutorialManager.BuyBlood);
        Refresh();
        VibrationController.Instance.Haptic(VibrationType.Light);
        OnBloodUpgraded.Raise();
    }

    public override void OnVeinButtonPressed(bool isRewarded)
    {
        Buy(Vein, isRewarded);
        // Runs before the wait begins, so the vein card can still give way to its grey twin if the
        // next price is out of reach. VeinButtonBehaviour then writes DRAW over the price on both.
        Refresh();
        TutorialDrawVeinWaiting.Instance.VeinUpgraded();
        VibrationController.Instance.Haptic(VibrationType.Light);
        VeinButtonBehaviour();
        OnVeinUpgraded.Raise();
        StepPrinterPrices();
        TutorialManager.GetInstance().RaiseTutorialEvent(TutorialManager.BuyVein);
    }

    public override void OnMergeButtonPressed(bool isRewarded)
    {
        Buy(Merge, isRewarded);
        OnVeinMergedButtonPressed.Raise();
        VibrationController.Instance.Haptic(VibrationType.Light);
        VibrationController.Instance.Haptic(VibrationType.Medium);
        TutorialManager.GetInstance().RaiseTutorialEvent(TutorialManager.BuyMerge);
        // Offers every video again, so it has to come before Refresh, where SetButtonBehaviour
        // withdraws the offer from slots at their top level.
        if (TutorialManager.AreTutorialsDone)
        {
            SetRewardedActive(true);
        }

        // A merge can free a slot, and Refresh reads the stored flag without renewing it.
        SetIsActiveVein();
        Refresh();
    }

    /// <summary>Keeps the vein from being bought while the first tutorial asks for blood.</summary>
    public void TutorialOne(bool isStart)
    {
        _isVeinHeldBack = isStart;
        ButtonActivation();
    }

    public void OnOrganPrinterFinished() => OnVeinSlotsChanged();

    protected override void Activated()
    {
        Listen(PlayerData.OnMoneyChanged, OnMoneyChanged);
        Listen(Heart.OnVeinConnected, (_, _) =>
        {
            TutorialDrawVeinWaiting.Instance.VeinConnected();
            OnVeinConnected();
        });
        Listen(LockManager.OnUnlockedEvent, _ => OnVeinSlotsChanged());
        Listen(VeinManager.OnBrokenVeinSetted, OnVeinSlotsChanged);
        Listen(BloodPressureHandler.OnBloodPressureStateChanged, OnBloodPressureStateChanged);
        // Set before the base class refreshes the buttons, which hides the videos of upgrades that
        // are already at their top level.
        SetRewardedActive(TutorialManager.AreTutorialsDone);
        base.Activated();
    }

    protected override void ReportVeinWaiting(bool isWaiting)
    {
        DrawVeinTextObject.SetActive(isWaiting && ToggleFeatureManager.GetInstance().IsPumpBloodContinueOnDraw);
        (isWaiting ? OnVeinConnectionStart : OnVeinConnectionEnd).Raise();
    }

    protected override bool CanBuy(ShopSlot slot) =>
        (!TutorialFive.IsActive || slot == Merge) && (!_isVeinHeldBack || slot != Vein) && base.CanBuy(slot);

    protected override void SetButtonBehaviour(ShopSlot slot)
    {
        base.SetButtonBehaviour(slot);
        // Only withdraws the offer and never restores it; that is left to SetRewardedActive.
        if (slot.Record.IsMaxLevelReached())
        {
            slot.SetVideoOffered(false);
        }
    }

    private static void StepPrinterPrices()
    {
        // Called after the purchase, so the level is already the raised one. Levels count from 0:
        // if a block were 5 levels, the step would fall on reaching 4, 9 and 14. The count goes up
        // before the signal, so listeners read the new value.
        if ((Data.VeinUpgrade.CurrentUpgradeLevel + 1) % PrinterDataValue.PrinterUpgradePerLevel.Current == 0)
        {
            Data.PrinterDataValue.PrinterUpgradePerLevelCount++;
            OnDynamicMoneyChange.Raise();
        }
    }

    private void OnMoneyChanged()
    {
        // The first refresh brings the merge button up to date for the test below. The second lets
        // CanBuy take the newly started tutorial into account and close the other slots.
        ButtonActivation();
        if (TutorialManager.CurrentTutorial == TutorialManager.BuyMerge
            && VeinManager.GetInstance().VeinList.Count == VeinsForMergeTutorial
            && Merge.Card.Button.IsUsable)
        {
            TutorialFive.OnTutorialStart();
            ButtonActivation();
        }
    }
}
