namespace Brenmark.Robot.Boards;

// The board's layout in the save: the tray's gears in order, then those on the pins.
public sealed partial class GearManager
{
    private GearGameOrganInfo Record => GlobalVariables.GameData.GearBoards[(int)GearGameType];

    /// <summary>Lays the board out afresh from its record, which has to have been reset first.</summary>
    public void OnReset()
    {
        foreach (var seat in Cells.Concat<GearSeat>(GearPins))
        {
            seat.CurrentGear?.Object.Destroy();
            seat.SetGear(null);
        }

        GearMachine.OnReset();
        LoadGame();
    }

    public void SaveGame()
    {
        Record.gearData =
        [
            .. GearsOn(Cells).Select(gear => new GearInfo(gear.Type, GearInfo.None, cell: gear.Index)),
            .. GearsOn(GearPins).Select(gear => new GearInfo(gear.Type, pin: gear.Index, GearInfo.None)),
        ];
        ShowOccupancy();
    }

    public void LoadGame()
    {
        foreach (var saved in Record.gearData)
        {
            // A damaged entry costs one gear, not the board.
            if (saved is not null && SeatNamedBy(saved) is { CurrentGear: null } seat
                && GearPrefabs.ElementAtOrDefault(saved.myLvl) is { } template)
            {
                seat.Instantiate(template);
            }
        }

        ShowOccupancy();
        InitMachine();
    }

    protected override void Started() => Run(LoadNextFrame());

    private static IEnumerable<(int Index, int Type)> GearsOn(GearSeat[] seats) =>
        seats.Index().Where(seat => !seat.Item.IsEmpty()).Select(seat => (seat.Index, (int)seat.Item.CurrentGear!.Type));

    private IEnumerator<Wait> LoadNextFrame()
    {
        yield return Wait.NextFrame;
        LoadGame();
    }

    private GearSeat? SeatNamedBy(GearInfo saved) =>
        saved.cellNo >= 0 ? Cells.ElementAtOrDefault(saved.cellNo) : GearPins.ElementAtOrDefault(saved.pinNo);

    private void ShowOccupancy()
    {
        var taken = GearsOn(GearPins).Count();
        foreach (var (index, lamp) in FakePins.Index())
        {
            lamp.Unlocked.SetActive(index < taken);
            lamp.Locked.SetActive(index >= taken);
        }
    }
}
