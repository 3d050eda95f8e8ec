/*
 * Adds the robot's gear speed and progress flags to the wallet, and returns them to their starting
 * values once the base class has reset its own part.
 */
using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data.Records;

/// <summary>The robot mode's wallet, and whether the mode has been bought.</summary>
[Serializable]
public sealed class GearData : Wallet
{
    /// <summary>
    /// Static, so listeners stay subscribed when another record takes this one's place.
    /// </summary>
    public static readonly Signal OnMoneyChanged = new();

    [SavedBefore(nameof(IsAutoClickActive))]
    public float GearSpeed = StartingSpeed;

    public bool IsGamePlayActivated;
    public bool FirstTimeOpened;
    public bool IsRobotFinishShowed;

    public override Signal MoneyChanged => OnMoneyChanged;

    public override void OnSceneReset()
    {
        base.OnSceneReset();
        GearSpeed = StartingSpeed;
        IsGamePlayActivated = FirstTimeOpened = IsRobotFinishShowed = false;
    }
}
