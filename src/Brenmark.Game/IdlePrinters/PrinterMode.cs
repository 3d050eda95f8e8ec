using Brenmark.Body.Hud;
using Brenmark.Monetization;

namespace Brenmark.IdlePrinters;

/// <summary>What the bone and the muscle mode share: being offered at a body level, unlocked, and valued for rewards.</summary>
public abstract class PrinterMode<T> : Singleton<T>, IFrameHook
    where T : PrinterMode<T>
{
    private const float PackPasses = 30 * 0.2f;

    private bool _isOpen;

    /// <summary>The seconds spent in this mode since the launch.</summary>
    public static float SpendedTime { get; private set; }

    public required PrinterManager Area { get; init; }

    public required GameEconomyManager GameEconomyManager { get; init; }

    public ModeInvitation PopUp { get; set; } = null!;

    public VirtualCurrencyManager Wallet => Area.Object.Get<VirtualCurrencyManager>();

    /// <summary>The mode's tab on the mode bar.</summary>
    public SceneObject StateButton { get; set; } = null!;

    /// <summary>The mode's cash pack in each store.</summary>
    public IReadOnlyList<SceneObject> IapBoosters { get; set; } = null!;

    /// <summary>Every button that enters the mode: entering unlocks it, so they refuse while it is locked.</summary>
    public List<Button> ButtonList { get; } = [];

    protected abstract int InitiateLevel { get; }

    /// <summary>How many passes of every head a booster is worth.</summary>
    protected abstract float BoosterPasses { get; }

    protected abstract Signal Unlocked { get; }

    protected abstract Signal FirstTimeOpened { get; }

    private static LevelSystemData Levels => GlobalVariables.GameData.LevelSystem;

    private LevelProgressData Record => Area.SelectedLevelProgressData;

    public bool GetLockStatus() => Record.IsStateActivated;

    public float GetAverageIncome() => Area.AllPrinters.Sum(static head => head.LastIncome) * BoosterPasses;

    public float GetAverageIncomeForIAP() => Area.ActivePrinters.Sum(head => GameEconomyManager.GetLinePrintReward(head.Type))
        * PackPasses * Record.upgradeData.incomeUpgrade;

    public bool CheckPrinterFinished() => !Record.finishedThread.Contains(false);

    public void Frame() => SpendedTime += Area.AreaType.IsShown ? Clock.Delta : 0;

    public void SetLockStatus() => SetOpen(GetLockStatus());

    /// <summary>Opens the mode's buttons and its pack, whatever the record says.</summary>
    public void ActivateIcon() => SetOpen(true);

    public void ForceOpen()
    {
        if (!GetLockStatus())
        {
            PopUpSequence();
        }
    }

    public void InitiatePrinterPopUp(int currentLevel)
    {
        var isDue = currentLevel >= InitiateLevel && GameStateManager.Instance.CheckGameState(GameStates.PLAYING);
        if (isDue && !GetLockStatus() && !PopUp.IsFlying)
        {
            FirstTimeOpened.Raise();
            AdsIntervalManager.GetInstance().DenyActivePopUp();
            PopUpSequence();
            ActivateIcon();
        }
    }

    public void PopUpSequence() => PopUp.Open();

    public void OnPopUpClosed() => PopUp.FlyInto(StateButton, () =>
    {
        StateButton.SetActive(true);
        Unlock();
    });

    public void OnGamePlayState()
    {
        InitiatePrinterPopUp(Levels.GetCurrentLevel());
        ActivateStateButton(StateButton);
    }

    public void ActivateStateButton(SceneObject buttonObject)
    {
        if (GetLockStatus() && CheckPrinterFinished())
        {
            Record.totalCash = 0;
        }
        else if (GetLockStatus())
        {
            buttonObject.SetActive(true);
        }
    }

    public void OnPrinterState() => Unlock();

    public void OnReset()
    {
        PopUp.Withdraw();
        SetLockStatus();
    }

    /// <summary>How far the body's experience has come from one level to this mode's.</summary>
    protected float FillingFrom(int level) =>
        Maths.InverseLerp(ExperienceAt(level), ExperienceAt(InitiateLevel), Levels.Experience);

    protected override void Activated()
    {
        Listen(LevelSystemData.OnLevelUp, InitiatePrinterPopUp);
        Listen(Area.OnPrintingChanged, () => SetOpen(_isOpen));
    }

    protected override void Started()
    {
        SpendedTime = 0;
        SetLockStatus();
    }

    private static int ExperienceAt(int level) => level > 1 ? Levels.LevelExperienceArray[level - 2] : 0;

    private void Unlock()
    {
        PopUp.Withdraw();
        Record.IsStateActivated = true;
        Unlocked.Raise();
        ActivateIcon();
    }

    // A finished area drops its cash, so its pack is no longer sold.
    private void SetOpen(bool isOpen)
    {
        _isOpen = isOpen;
        ButtonList.ForEach(button => button.Interactable = isOpen);
        foreach (var pack in IapBoosters)
        {
            pack.SetActive(isOpen && !Area.HasFinished);
        }
    }
}
