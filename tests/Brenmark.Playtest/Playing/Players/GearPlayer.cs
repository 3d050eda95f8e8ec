using Brenmark.Data;
using Brenmark.Playtest.Hosting;
using Brenmark.Robot.Boards;
using Brenmark.Shell;

namespace Brenmark.Playtest.Playing.Players;

/// <summary>Plays the open board: merges what it can, keeps the chain unbroken, and buys gears while the board lags.</summary>
public sealed class GearPlayer : Player
{
    private const int TopLevel = 5;

    /// <summary>The gears that make a trip worth while, and by which one board may lead the rest.</summary>
    private const int Batch = 4;

    private bool _hasMerged;

    public override IReadOnlyList<GameStates> States => [GameStates.GEAR];

    public override IEnumerable<Milestone> Milestones => [new("first-gear-merge", () => _hasMerged)];

    public override bool WantsVisit =>
        State == GameStates.GEAR && (NextDrag(Board) is not null || WantsGear(Board, Batch) || WantsSpeed);

    public override bool IsBusy => IsLearning && WantsVisit;

    private static GameData Data => GlobalVariables.GameData;

    private static GearManager Board => GearGameHandler.Instance.OpenBoard;

    private static bool IsLearning => !Data.GearTutorial.IsMergeGearTutorial;

    private static bool WantsSpeed =>
        !Data.addSpeedOrganUpgrade.IsMaxLevelReached() && Data.Gear.IsAffordable(2 * Data.addSpeedOrganUpgrade.CurrentPrice);

    /// <summary>Whether the board of an open organ is worth a trip from the robot.</summary>
    public static bool HasWork(int organIndex)
    {
        var board = GearGameHandler.Instance.Boards[organIndex];
        var canSplurge = Data.Gear.IsAffordable(Batch * Data.addGearOrganUpgrade.CurrentPrice);
        return NextDrag(board) is not null || (canSplurge && WantsGear(board, lead: 0)) || WantsSpeed;
    }

    public override void Join() => GearManager.OnGearMerged.Add((_, _) => _hasMerged = true);

    public override bool Leave() => TryTap("BackToRobot");

    public override bool Play()
    {
        if (!Board.IsInSight)
        {
            return false;
        }

        if (NextDrag(Board) is var (from, to) && Game.CanTap(from.CurrentGear!.Object))
        {
            Game.DragGear(from, to);
            return true;
        }

        return (WantsSpeed && TryTap("AddSpeed")) || (WantsGear(Board, Batch) && TryTap("AddGear"));
    }

    private static int LevelOn(GearSeat seat) => seat.CurrentGear?.Level ?? 0;

    /// <summary>In new gears.</summary>
    private static int Worth(GearManager board) =>
        board.GearPins.Concat<GearSeat>(board.Cells).Sum(seat => (1 << LevelOn(seat)) / 2);

    private static bool IsWorthBuilding(GearManager board) =>
        board.GearMachine.CurrentOrgan is { Record.IsFinished: false } organ && organ.CountLastingVeins() > 0
        && board.GearPins.Any(pin => LevelOn(pin) < TopLevel);

    private static bool WantsGear(GearManager board, int lead) =>
        board.IsEmptyCellAvailable() && Data.Gear.IsAffordable(Data.addGearOrganUpgrade.CurrentPrice) && IsWorthBuilding(board)
        && Worth(board) <= GearGameHandler.Instance.Boards.Where(IsWorthBuilding).Min(Worth) + lead;

    // Every pin touches one with a lower number, so gears packed onto the first pins all turn.
    private static (GearSeat From, GearSeat To)? NextDrag(GearManager board)
    {
        GearSeat[] seats = [.. board.GearPins, .. board.Cells];
        var firstGap = Array.FindIndex(board.GearPins, pin => pin.IsEmpty());
        for (var to = 0; to < seats.Length; to++)
        {
            // Two level 4 gears fill an organ faster than the one they make, so they merge only to free a pin.
            var level = LevelOn(seats[to]);
            var isWorthMerging = level > 0 && level < (firstGap < 0 ? TopLevel : TopLevel - 1)
                && (!IsLearning || seats[to] is GearPin);
            if (isWorthMerging && Array.FindLastIndex(seats, seat => LevelOn(seat) == level) is var from && from > to)
            {
                return (seats[from], seats[to]);
            }
        }

        var last = Array.FindLastIndex(seats, seat => !seat.IsEmpty());
        return !IsLearning && firstGap >= 0 && last > firstGap ? (seats[last], seats[firstGap]) : null;
    }
}
