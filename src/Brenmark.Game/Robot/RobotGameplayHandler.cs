/*
 * Decides when the robot mode opens and keeps its buttons in step with one flag,
 * Data.Gear.IsGamePlayActivated. A level-up or a return to PLAYING may bring the pop-up, and
 * closing that flies it into the tab with Unlock as the callback. A purchase and an entry into the
 * mode reach Unlock as well. Unlock sets the flag before it refreshes the buttons, because they
 * are drawn from it.
 */
using Brenmark.Body.Ending;
using Brenmark.Body.Hud;
using Brenmark.Monetization;
using Brenmark.Robot.Tutorials;

namespace Brenmark.Robot;

/// <summary>Opens the robot mode: for free through a pop-up at a body level, or earlier for money.</summary>
public sealed class RobotGameplayHandler : GameStateDependency
{
    public const int UnlockPrice = 50000;

    private const int InitialLevel = 10;

    /// <summary>
    /// Raised by every Unlock, so also on each later entry into the mode; a listener must bear
    /// repeats.
    /// </summary>
    public static readonly Signal IsRobotStateOpened = new();

    /// <summary>The body level that brings the pop-up.</summary>
    public static int RobotGameplayInitiateLevel { get; set; } = InitialLevel;

    public ModeInvitation PopUp { get; set; } = null!;

    /// <summary>The mode's tab. Entering the mode opens it, so the tab refuses until then.</summary>
    public required Button RobotGameplayButton { get; init; }

    /// <summary>A way in for a screen without the mode bar; with the bar it stays hidden.</summary>
    public required Button RobotSeperateGameplayButton { get; init; }

    /// <summary>Shown while it can be used.</summary>
    public required SceneObject UnlockButton { get; init; }

    public required Label UnlockPriceText { get; init; }

    public required SceneObject PrinterStageChangeBar { get; init; }

    private static GameData Data => GlobalVariables.GameData;

    /// <summary>
    /// True once the mode is open, not while it is locked.
    /// </summary>
    public static bool GetLockStatus() => Data.Gear.IsGamePlayActivated;

    public static void SetInitialLevel() => RobotGameplayInitiateLevel = InitialLevel;

    public static void OnRobotSeperateGamePlayButtonClicked()
    {
        GameStateManager.Instance.ChangeState(GameStates.ROBOT);
        GearTutorial.Instance.Init();
    }

    /// <summary>For developers, as is the next.</summary>
    public static void AddExperience() => Data.LevelSystem.IncreaseExperience(2000);

    public static void FinishBody() => Scene.Find<EndGameSequnceHandler>()!.StartEndGameSequnce();

    public void InitiateRobotGameplayPopUp(int currentLevel)
    {
        // With the initial level of 10, level 9 is not due and level 10 is, but only in PLAYING. A
        // level gained in another state is caught by the check in OnStateChangePlayingCallback.
        var isDue = currentLevel >= RobotGameplayInitiateLevel && GameStateManager.Instance.CheckGameState(GameStates.PLAYING);
        if (isDue && !GetLockStatus())
        {
            AdsIntervalManager.GetInstance().DenyActivePopUp();
            ActivateRobotIcon();
            PopUpSequence();
        }
    }

    public void PopUpSequence() => PopUp.Open();

    public void SetPriceText() => UnlockPriceText.Text = Utilities.FormatCash(UnlockPrice);

    public void SetGamePlayButton() => PrinterStageChangeBar.SetActive(true);

    /// <summary>
    /// Adds to the position, so a second call would shift the button again; Created makes the only
    /// call here.
    /// </summary>
    public void SetButtonSize() => RobotSeperateGameplayButton.Object.LocalPosition += Vector3.UnitY * Screen.SafeArea.Min.Y;

    public void SetLockStatus()
    {
        RobotGameplayButton.Interactable = RobotSeperateGameplayButton.Interactable = GetLockStatus();
        ShowUnlockButton();
    }

    public void ActivateRobotIcon() => RobotGameplayButton.Interactable = RobotSeperateGameplayButton.Interactable = true;

    public void ForceOpen()
    {
        if (!GetLockStatus())
        {
            PopUpSequence();
        }
    }

    public void OnPopUpClosed() => PopUp.FlyInto(RobotGameplayButton.Object, Unlock);

    public void OnBuyButtonPressed()
    {
        if (!GetLockStatus() && Data.Player.IsAffordable(UnlockPrice))
        {
            Data.Player.DecreaseMoney(UnlockPrice);
            // Must come before Unlock: once the flag is set, the pop-up's own check would turn it
            // away. A buyer below the due level gets no pop-up, and the mode simply opens.
            InitiateRobotGameplayPopUp(Data.LevelSystem.GetCurrentLevel());
            Unlock();
        }
    }

    public void OnReset()
    {
        PopUp.Withdraw();
        SetLockStatus();
    }

    // An unanswered pop-up makes way for any other mode, and comes back with the body.
    public override void OnStateChangeCallback(GameStates state)
    {
        // A pop-up in flight has already been answered and carries Unlock with it, so it is left
        // to finish.
        if (state is not (GameStates.PLAYING or GameStates.PAUSE) && !PopUp.IsFlying)
        {
            PopUp.Withdraw();
        }
    }

    public override void OnStateChangePlayingCallback()
    {
        InitiateRobotGameplayPopUp(Data.LevelSystem.GetCurrentLevel());
        SetLockStatus();
    }

    public override void OnStateChangeRobotCallback()
    {
        Unlock();
        SetGamePlayButton();
    }

    protected override void Created()
    {
        SetInitialLevel();
        SetButtonSize();
        SetPriceText();
    }

    protected override void Activated()
    {
        Listen(LevelSystemData.OnLevelUp, InitiateRobotGameplayPopUp);
        Listen(PlayerData.OnMoneyChanged, ShowUnlockButton);
    }

    private void Unlock()
    {
        Data.Gear.IsGamePlayActivated = true;
        IsRobotStateOpened.Raise();
        SetLockStatus();
    }

    /// <summary>
    /// Depends on both the lock and the player's money, hence the calls from SetLockStatus and from
    /// OnMoneyChanged.
    /// </summary>
    private void ShowUnlockButton() => UnlockButton.SetActive(!GetLockStatus() && Data.Player.IsAffordable(UnlockPrice));
}
