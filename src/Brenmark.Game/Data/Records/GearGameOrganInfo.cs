namespace Brenmark.Data.Records;

/// <summary>The gears on one robot organ's board.</summary>
[Serializable]
public sealed class GearGameOrganInfo : BaseData
{
    public const string TutorialPlayedKey = "IsGearTutorialPlayed";

    public GearInfo[] gearData = StartingGears();

    public void OnReset()
    {
        if (Preferences.GetInt(TutorialPlayedKey) == 1)
        {
            gearData = StartingGears();
        }
    }

    private static GearInfo[] StartingGears() => [new GearInfo(level: 0, pin: 0, cell: GearInfo.None)];
}

/// <summary>One gear: its level index, and the pin it stands on or the cell it lies in.</summary>
[Serializable]
public sealed class GearInfo(int level, int pin, int cell)
{
    public const int None = -1;

    public int myLvl = level;
    public int pinNo = pin;
    public int cellNo = cell;
}
