using Brenmark.Body.Circulation;

namespace Brenmark.Robot.Organs;

/// <summary>The locks of the robot's organs. Their video offers all show at first, and are only ever taken away.</summary>
public sealed class GearLockManager : LockRegistry<GearLockManager, GearOrganBase>
{
    /// <summary>Takes the offer from the first organ that still waits for its level. An openable one has lost its own.</summary>
    public override void SetCurrentRewardedOrgan() =>
        OrganLockList.FirstOrDefault(organLock => organLock.Organ.IsLocked() && !organLock.CanUnlocked)?.SetRewardedButton(false);

    protected override void Activated() => Listen(GearLevelSystemData.OnLevelUp, OnLevelUpEvent);
}
