using Quorvel.SaveLoadManager.Layout;

namespace Brenmark.Data;

/// <summary>Everything that survives a restart. The names and the order of the fields are those of the save file.</summary>
[Serializable]
public sealed partial class GameData : BaseData
{
    public const int OrganCount = 7;
    public const int PrintersPerRoom = 9;
    public const int BonePieces = 6;
    public const int MusclePieces = 16;

    /// <summary>The price, level or index that marks a record as still to be built from the value stores.</summary>
    public const int NotBuilt = -1;

    private const int PrinterAreas = 5;

    public SettingsData Settings = null!;
    public PlayerData Player = null!;
    public ClickData Click = null!;
    public UpgradeData IncomeUpgrade = null!;
    public UpgradeData BloodUpgrade = null!;
    public UpgradeData VeinUpgrade = null!;
    public UpgradeData MergeUpgrade = new();
    public UpgradeValue UpgradeValue = null!;
    public OrganData Organ = null!;

    /// <summary>By organ index: brain, lung A, lung B, liver, stomach, left kidney, right kidney.</summary>
    [Spread(nameof(OrganColumns))]
    public readonly OrganDataBase[] Organs = Many<OrganDataBase>(OrganCount);

    public OrganUnlockValue OrganUnlockValue = new();
    public TutorialData Tutorial = null!;
    public LockedData Locked = new();
    public LevelSystemData LevelSystem = new();
    public OrganPrinterMiniGameData OrganPrinter = new();
    public UpgradeData PrinterIncome = new();
    public UpgradeData PrinterMerge = new();
    public UpgradeData PrinterBuy = new();
    public PrinterUpgradeData PrinterUpgrade = new();
    public LevelSystemValue LevelSystemValue = new();
    public PrinterDataValue PrinterDataValue = new();

    /// <summary>The slots of the printer room that all organs share.</summary>
    [Spread(nameof(PrinterColumns))]
    public readonly PrinterData[] Printers = Many<PrinterData>(PrintersPerRoom);

    public PrinterPieceTutorialData PrinterPieceTutorial = new();
    public LevelProgressData BonePrinterData = new();
    public LevelProgressData MusclePrinterData = new();
    public GearData Gear = new();
    public GearUpgradeData GearIncomeUpgrade = new();
    public GearUpgradeData GearBloodUpgrade = new();
    public GearUpgradeData GearVeinUpgrade = new();
    public GearUpgradeData GearMergeUpgrade = new();
    public GearUpgradeValue GearUpgradeValue = new();
    public GearOrganData GearOrgan = new();

    /// <summary>By organ index.</summary>
    [Spread(nameof(GearOrganColumns))]
    public readonly GearOrganDataBase[] GearOrgans = Many<GearOrganDataBase>(OrganCount);

    public GearOrganUnlockValue GearOrganUnlockValue = new();
    public GearLockedData GearLocked = new();
    public GearLevelSystemData GearLevelSystem = new();
    public GearOrganUpgradeValue GearOrganUpgradeValue = new();
    public GearOrganUpgradeData addGearOrganUpgrade = new();
    public GearOrganUpgradeData addSpeedOrganUpgrade = new();

    /// <summary>By organ index.</summary>
    [Spread(nameof(GearBoardColumns))]
    public readonly GearGameOrganInfo[] GearBoards = Many<GearGameOrganInfo>(OrganCount);

    public GearSettingsData gearSettingData = new();

    /// <summary>The patient, counted from 1; 0 until the level manager has set it.</summary>
    public int LevelNumber;

    /// <summary>The vein operations played on this patient, which picks the next layout.</summary>
    public int VeinFixLevel;

    /// <summary>The level number reported to analytics.</summary>
    public int FakeLevelNumber;

    /// <summary>Added to the world z of the pointer while a vein is drawn.</summary>
    public float FingerOffset;

    public GearTutorialData GearTutorial = new();

    /// <summary>The sales whose goods this record holds, each with what it changed in the preferences.</summary>
    public List<string> DeliveredSales = [];

    [Spread(nameof(AreaPrinterColumns))]
    private readonly PrinterData[] _areaPrinters = Many<PrinterData>(PrinterAreas * PrintersPerRoom);

    // A default instance is no playable game: a save that has lost one of these records counts as damaged instead.
    protected override bool RestoresLostMembers => false;

    // Only a sale delivered and not yet confirmed would need its receipt, and a whole game is worth more than that.
    protected override void RestoreDerivedMembers() => DeliveredSales ??= [];
}
