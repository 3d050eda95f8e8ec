using Brenmark.Body.Circulation;

namespace Brenmark.Robot.Boards;

/// <summary>One organ's board: the gears in its tray and on its pins, their merging, and the chain that turns.</summary>
public sealed partial class GearManager : Component
{
    public const string MergeParticle = "GearMergeParticle";

    /// <summary>With the level of the two gears that were merged, and a name such as "GearBrain".</summary>
    public static readonly Signal<int, string> OnGearMerged = new();

    private const float PinReach = 0.5f;
    private const int LastEarningRow = 6;
    private const float ArrivalScale = 0.45f;
    private const float ArrivalSeconds = 0.25f;

    public required GearOrganName GearGameType { get; init; }

    public required GearLimits GearLimits { get; init; }

    /// <summary>By gear type.</summary>
    public required IReadOnlyList<Func<SceneObject, Gear>> GearPrefabs { get; init; }

    public required GearCell[] Cells { get; init; }

    /// <summary>The first is the main pin.</summary>
    public required GearPin[] GearPins { get; init; }

    /// <summary>Lamps, of which one is lit for each gear on a pin.</summary>
    public required FakeGearPin[] FakePins { get; init; }

    public GearMachineVein GearMachine { get; set; } = null!;

    /// <summary>The main pin and every pin that its gear drives, however indirectly.</summary>
    public List<GearPin> MainLinkPins { get; } = [];

    /// <summary>The board works in every state, but spares itself what nobody would see.</summary>
    public bool IsOnView =>
        GameStateManager.Instance.CheckGameState(GameStates.GEAR) && GearGameHandler.Instance.IsThisOrganVisible(GearGameType);

    /// <summary>What one turn of a gear pays, before double income.</summary>
    public static float GetEarning(int level)
    {
        var (data, row) = (GlobalVariables.GameData, level is >= 1 and <= LastEarningRow ? level : 1);
        return data.gearSettingData.IncomeOf(row) * data.gearSettingData.IncomeMulOf(row) * data.GearIncomeUpgrade.CurrentValue;
    }

    /// <summary>False if the tray is full.</summary>
    public bool OnAddGear(int gearIndex)
    {
        if (!IsEmptyCellAvailable())
        {
            return false;
        }

        PopIn(GetEmptyCell().Instantiate(GearPrefabs[gearIndex]));
        SaveGame();
        HandleAddGearButton();
        return true;
    }

    /// <summary>The first cell if the tray is full.</summary>
    public GearCell GetEmptyCell() => Array.Find(Cells, static cell => cell.IsEmpty()) ?? Cells[0];

    public bool IsEmptyCellAvailable() => GetEmptyCell().IsEmpty();

    public int GetCellGearCount() => GearsOn(Cells).Count();

    public bool IsFirstPinEmpty() => GearPins[0].IsEmpty();

    public bool CanGiveBigGear() => GearPins.Any(static pin => pin.CurrentGear?.Type is Gear.GearType.lvl5 or Gear.GearType.lvl6);

    public bool IsMergeValid(Gear cellGear, Gear currentGear) =>
        cellGear != currentGear && cellGear.Type == currentGear.Type && cellGear.Type != Gear.GearType.lvl5;

    /// <summary>Replaces the gear on a seat, and the one dragged onto it, with a gear of the next level.</summary>
    public void DoMerge(GearSeat target, Gear lastGear)
    {
        var cellGear = target.CurrentGear!;
        var newType = (int)cellGear.Type + 1;
        PopIn(target.Instantiate(GearPrefabs[newType]));
        PooledEffects.Play(MergeParticle, cellGear.Object.Position);
        OnGearMerged.Raise(newType, $"Gear{GearGameType}");

        lastGear.Object.Get<Draggable>().EmptyLast();
        cellGear.Object.Destroy();
        lastGear.Object.Destroy();
    }

    public GearCell GetClosestCell(Vector3 gearPos) => Cells.MinBy(cell => Distance(cell, gearPos))!;

    public GearPin? GetClosestPin(Vector3 gearPos) =>
        GearPins.Where(pin => Distance(pin, gearPos) < PinReach).MinBy(pin => Distance(pin, gearPos));

    public GearCell? GetLastCell(Gear gear) => Array.Find(Cells, cell => cell.CurrentGear == gear);

    public GearPin? GetLastPin(Gear gear) => Array.Find(GearPins, pin => pin.CurrentGear == gear);

    public GearSeat? SeatOf(Gear gear) => (GearSeat?)GetLastCell(gear) ?? GetLastPin(gear);

    public void OnGearStateEnter()
    {
        HandleAddGearButton();
        GearMachine.MirrorFill();
    }

    /// <summary>After every drop, accepted or not.</summary>
    public void FinishDrop()
    {
        SaveGame();
        InitMachine();
        HandleAddGearButton();
    }

    public void SetConnections() => Array.ForEach(GearPins, static pin => pin.SetConnections());

    public float GetMainLinkEarning() => MainLinkPins.Sum(static pin => pin.CurrentGear is { } gear ? GetEarning(gear.Level) : 0);

    public void RotatePins() => MainLinkPins.ForEach(static pin => pin.Rotate());

    /// <summary>Tells the shop whether the tray is full, if this is the board that it sells to.</summary>
    public void HandleAddGearButton()
    {
        if (GearGameHandler.Instance.IsThisOrganVisible(GearGameType))
        {
            GearGameHandler.Instance.UpgradeUI.HandleAddGearButton(isFull: !IsEmptyCellAvailable());
        }
    }

    /// <summary>Brings the pins and the machine into line with where the gears are.</summary>
    public void InitMachine()
    {
        HandlePinsKnob();
        CalculateLink();
    }

    public void HandlePinsKnob() => Array.ForEach(GearPins, static pin => pin.SetKnobVisible(pin.IsEmpty()));

    public void CalculateLink()
    {
        GearMachine.SetMainLinkVal(SetMainLink());
        HandleEffectOnMainPin(showEffect: IsFirstPinEmpty());
    }

    public void HandleEffectOnMainPin(bool showEffect)
    {
        if (showEffect)
        {
            GearPins[0].ShowEmptyEffect();
        }
        else
        {
            GearPins[0].HideEmptyEffect();
        }
    }

    /// <returns>The gear value: the sum of the levels in the link.</returns>
    public int SetMainLink()
    {
        MainLinkPins.Clear();
        if (!IsFirstPinEmpty())
        {
            MainLinkPins.Add(GearPins[0]);
        }

        for (var reached = 0; reached < MainLinkPins.Count; reached++)
        {
            MainLinkPins.AddRange([.. MainLinkPins[reached].ConnectedGearPins.Except(MainLinkPins)]);
        }

        return MainLinkPins.Sum(static pin => pin.CurrentGear!.Level);
    }

    private static float Distance(GearSeat seat, Vector3 position) => Vector3.Distance(seat.Object.Position, position);

    private static void PopIn(Gear gear) => gear.Object.Scaled(ArrivalScale).ScaleTo(1, ArrivalSeconds).Eased(Ease.OutBack);

    public readonly record struct FakeGearPin(SceneObject Locked, SceneObject Unlocked);
}
