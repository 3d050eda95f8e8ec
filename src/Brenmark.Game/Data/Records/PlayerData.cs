/*
 * Extends the shared wallet with the saved game state name, the player's speed and the remaining
 * booster times. Inherited money changes are announced through the static OnMoneyChanged, so
 * listeners need no reference to the record.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>The body game's wallet, and the booster state that must survive a restart.</summary>
[Serializable]
public sealed class PlayerData : Wallet
{
    public static readonly Signal OnMoneyChanged = new();

    private const float StartingMoney = 10;

    [SavedBefore(nameof(Money))]
    public string SavedGameStateName = "";

    [SavedBefore(nameof(IsAutoClickActive))]
    public float PlayerSpeed = StartingSpeed;

    public float AutoClickRemainingTime;
    public float DoubleIncomeRemainingTime;
    public bool AutoReplacementIsReady;
    public bool IsGameplayFinishShowed;

    /// <summary>
    /// Applies to a newly constructed record only; OnSceneReset leaves Money at the 0 set by the
    /// base class.
    /// </summary>
    public PlayerData() => Money = StartingMoney;

    public override Signal MoneyChanged => OnMoneyChanged;

    public string GetGameStateName() => SavedGameStateName;

    public void SetGameStateWithString(string name) => SavedGameStateName = name;

    public override void OnSceneReset()
    {
        base.OnSceneReset();
        SavedGameStateName = "";
        PlayerSpeed = StartingSpeed;
        AutoClickRemainingTime = DoubleIncomeRemainingTime = 0;
        AutoReplacementIsReady = IsGameplayFinishShowed = false;
    }
}
