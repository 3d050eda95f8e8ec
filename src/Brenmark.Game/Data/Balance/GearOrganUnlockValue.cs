namespace Brenmark.Data.Balance;

/// <summary>The robot levels at which its organs unlock. They cannot be overridden.</summary>
[Serializable]
public sealed class GearOrganUnlockValue : BaseData
{
    public int LungALevel = 2;
    public int LungBLevel = 3;
    public int LiverLevel = 5;
    public int StomachLevel = 7;
    public int KidneyLeftLevel = 8;
    public int KidneyRightLevel = 11;

    public int[] LevelsByOrgan() => [0, LungALevel, LungBLevel, LiverLevel, StomachLevel, KidneyLeftLevel, KidneyRightLevel];
}
