namespace Brenmark.Body.Circulation;

/// <summary>The locks of one body: it applies the saved flags at the start, and passes each new level on to them.</summary>
public abstract class LockRegistry<TSelf, TOrgan> : Singleton<TSelf>
    where TSelf : LockRegistry<TSelf, TOrgan>
    where TOrgan : ConnectableOrgan
{
    // Each kind of registry has signals of its own.
    public static readonly Signal<TOrgan> OnLockedEvent = new();
    public static readonly Signal<TOrgan> OnUnlockedEvent = new();

    /// <summary>By organ index.</summary>
    public IReadOnlyList<OrganLockBase> OrganLockList { get; init; } = [];

    public List<TOrgan> GetUnlockedOrgans() =>
        [.. OrganLockList.Select(organLock => (TOrgan)organLock.Organ).Where(organ => !organ.IsLocked())];

    public abstract void SetCurrentRewardedOrgan();

    public void LockSelectedOrgan(OrganLockBase organLock) => organLock.OnLocked();

    public void UnlockSelectedOrgan(OrganLockBase organLock) => organLock.OnUnlocked();

    public void OnLevelUpEvent(int currentLevel)
    {
        SetUnlockedOrgan(currentLevel);
        SetCurrentRewardedOrgan();
    }

    /// <summary>Makes the organs of this very level openable.</summary>
    public void SetUnlockedOrgan(int currentLevel)
    {
        foreach (var organLock in OrganLockList)
        {
            organLock.OnLevelReached(currentLevel);
        }
    }

    public void SetInitialLock()
    {
        foreach (var organLock in OrganLockList.Where(organLock => organLock.Organ.IsLocked()))
        {
            LockSelectedOrgan(organLock);
        }
    }

    protected override void Started() => SetInitialLock();
}
