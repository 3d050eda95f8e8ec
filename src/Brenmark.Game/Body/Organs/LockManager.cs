using Brenmark.Body.Circulation;

namespace Brenmark.Body.Organs;

/// <summary>The locks of the patient's organs.</summary>
public sealed class LockManager : LockRegistry<LockManager, OrganBase>
{
    /// <summary>Shows the video offer on the first organ that still waits for its level.</summary>
    public override void SetCurrentRewardedOrgan() =>
        OrganLockList.FirstOrDefault(organLock => organLock.Organ.IsLocked() && !organLock.CanUnlocked)?.SetRewardedButton(true);

    protected override void Activated() => Listen(LevelSystemData.OnLevelUp, OnLevelUpEvent);
}
