using Brenmark.Body.Heartbeat;

namespace Brenmark.Robot.Boards;

/// <summary>Knows which organ's board is open, hands it what the shop sells, and sets the pace of all seven machines.</summary>
public sealed class GearGameHandler : Component
{
    public static readonly Color PinGearColourOrig = new(1, 1, 1, 0.2f);
    public static readonly Color PinGearColourRed = new(1, 0, 0, 110 / 255f);
    public static readonly Color PinBaseColourOrig = Color.Hex(0x5D5D5D);
    public static readonly Color PinBaseColourRed = new(1, 0, 0, 0.3f);

    private float? _shownEarning;

    public static GearGameHandler Instance { get; private set; } = null!;

    /// <summary>By organ.</summary>
    public required IReadOnlyList<GearManager> Boards { get; init; }

    /// <summary>By organ: where on the robot its machine's earnings appear.</summary>
    public required IReadOnlyList<Vector3> GearMoneyTextPositions { get; init; }

    public required GearOrganUpgradeHandler UpgradeUI { get; init; }

    /// <summary>What the open board earns at each turn.</summary>
    public required Label EnergyText { get; init; }

    public required SceneObject MoreWireText { get; init; }

    /// <summary>The organ whose board was opened last.</summary>
    public GearOrganName CurrentOrganGame { get; private set; }

    public GearManager OpenBoard => Boards[(int)CurrentOrganGame];

    private static GameData Data => GlobalVariables.GameData;

    /// <summary>The seconds between two pushes, which each speed upgrade shortens by the same amount.</summary>
    public static float GetMachineWaitTime()
    {
        var (slowest, fastest) = (Data.gearSettingData.machineMaxTime, Data.gearSettingData.machineMinTime);
        var speed = Data.addSpeedOrganUpgrade;
        return MathF.Max(Remap(speed.CurrentUpgradeLevel, 0, speed.MaxLevel, slowest, fastest), fastest);
    }

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>The price of one more gear, which all the boards share.</summary>
    public static GearOrganUpgradeData GetData() => Data.addGearOrganUpgrade;

    /// <summary>For developers.</summary>
    public static void AddEnergy() => Data.Gear.IncreaseMoney(10_000);

    /// <summary>For developers.</summary>
    public static void AddProgress() => Data.GearLevelSystem.IncreaseExperience(5_000);

    public void OnGearStateEnter(GearOrganDataBase organ)
    {
        if (Array.IndexOf(Data.GearOrgans, organ) is >= 0 and var index)
        {
            CurrentOrganGame = (GearOrganName)index;
        }

        UpgradeUI.ButtonActivation();
        HandleGearManagerGearStateEnter();
        SetEarningText(0, CurrentOrganGame);
    }

    public void HandleGearManagerGearStateEnter() => OpenBoard.OnGearStateEnter();

    public void ShowMoreWireText() => MoreWireText.SetActive(true);

    public void HideMoreWireText() => MoreWireText.SetActive(false);

    public bool IsMoreWireTextActive() => MoreWireText.IsActiveSelf;

    public bool IsThisOrganVisible(GearOrganName organ) => organ == CurrentOrganGame;

    public void SetEarningText(float earning, GearOrganName organ)
    {
        earning *= Heart.RewardedIncomeMultiplier;
        if (IsThisOrganVisible(organ) && earning != _shownEarning)
        {
            _shownEarning = earning;
            EnergyText.Text = $"{earning:F1} / turn";
        }
    }

    public Vector3 GetGearMoneyPosition(GearOrganName organ) => GearMoneyTextPositions[(int)organ];

    public bool OnAddGearClick(int gearIndex) => OpenBoard.OnAddGear(gearIndex);

    public bool CanGiveBigRV() => OpenBoard.CanGiveBigGear();

    protected override void Created() => Instance = this;
}
