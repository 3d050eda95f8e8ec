using Brenmark.Monetization;

namespace Brenmark.Robot;

/// <summary>Opens the robot mode: for free through a pop-up at a body level, or earlier for money.</summary>
public sealed class RobotGameplayHandler : GameStateDependency
{
    public const int RobotGameplayInitiateLevel = 10;
    public const int UnlockPrice = 50000;

    private const float PopUpSeconds = 1;

    public static readonly Signal IsRobotStateOpened = new();

    private Tween? _flight;

    /// <summary>The pop-up with the dark behind it.</summary>
    public required SceneObject PopUpScreen { get; init; }

    public required SceneObject PopUp { get; init; }

    /// <summary>The mode's tab. Entering the mode opens it, so the tab refuses until then.</summary>
    public required Button RobotGameplayButton { get; init; }

    /// <summary>Shown while it can be used.</summary>
    public required SceneObject UnlockButton { get; init; }

    private static GameData Data => GlobalVariables.GameData;

    public static bool GetLockStatus() => Data.Gear.IsGamePlayActivated;

    public void InitiateRobotGameplayPopUp(int currentLevel)
    {
        var isDue = currentLevel >= RobotGameplayInitiateLevel && GameStateManager.Instance.CheckGameState(GameStates.PLAYING);
        if (isDue && !GetLockStatus())
        {
            AdsIntervalManager.GetInstance().DenyActivePopUp();
            PopUpSequence();
        }
    }

    public void ForceOpen()
    {
        if (!GetLockStatus())
        {
            PopUpSequence();
        }
    }

    public void OnPopUpClosed()
    {
        if (_flight is { IsRunning: true })
        {
            return;
        }

        PopUp.KillTweens();
        PopUp.ScaleTo(0.1f, PopUpSeconds).Linear();
        _flight = PopUp.MoveTo(RobotGameplayButton.Object.Position, PopUpSeconds).Linear().OnComplete(() =>
        {
            PopUpScreen.SetActive(false);
            Unlock();
            RobotGameplayButton.Object.Punch(0.2f, 0.25f);
        });
    }

    public void OnBuyButtonPressed()
    {
        if (!GetLockStatus() && Data.Player.IsAffordable(UnlockPrice))
        {
            Data.Player.DecreaseMoney(UnlockPrice);
            InitiateRobotGameplayPopUp(Data.LevelSystem.GetCurrentLevel());
            Unlock();
        }
    }

    public void OnReset()
    {
        PopUp.KillTweens();
        PopUpScreen.SetActive(false);
        SetLockStatus();
    }

    // An unanswered pop-up makes way for a heart attack, and comes back with the body.
    public override void OnStateChangeCallback(GameStates state)
    {
        if (state is not (GameStates.PLAYING or GameStates.PAUSE))
        {
            PopUpScreen.SetActive(false);
        }
    }

    public override void OnStateChangePlayingCallback()
    {
        InitiateRobotGameplayPopUp(Data.LevelSystem.GetCurrentLevel());
        SetLockStatus();
    }

    public override void OnStateChangeRobotCallback() => Unlock();

    protected override void Activated()
    {
        Listen(LevelSystemData.OnLevelUp, InitiateRobotGameplayPopUp);
        Listen(PlayerData.OnMoneyChanged, SetLockStatus);
    }

    private void PopUpSequence()
    {
        if (_flight is not { IsRunning: true })
        {
            PopUp.KillTweens();
            PopUp.At(0, 0, 0).Scaled(0).ScaleTo(1, PopUpSeconds).Linear();
            PopUpScreen.SetActive(true);
        }
    }

    private void Unlock()
    {
        Data.Gear.IsGamePlayActivated = true;
        IsRobotStateOpened.Raise();
        SetLockStatus();
    }

    private void SetLockStatus()
    {
        RobotGameplayButton.Interactable = GetLockStatus();
        UnlockButton.SetActive(!GetLockStatus() && Data.Player.IsAffordable(UnlockPrice));
    }
}
