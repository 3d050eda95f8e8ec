namespace Brenmark.Data.Records;

/// <summary>Which organs are still locked, by organ index. Only the brain starts open.</summary>
[Serializable]
public abstract class OrganLocks : BaseData
{
    public bool[] LockedArray = StartingLocks();

    public void OnSceneReset() => LockedArray = StartingLocks();

    private static bool[] StartingLocks() => [false, true, true, true, true, true, true];
}

[Serializable]
public sealed class LockedData : OrganLocks;

[Serializable]
public sealed class GearLockedData : OrganLocks;
