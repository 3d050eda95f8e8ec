using Brenmark.Robot;
using Brenmark.Robot.Boards;

namespace Brenmark.Tests.Robot.Boards;

/// <summary>What the tests of the gear boards all do and look at.</summary>
internal static class BoardPlay
{
    public static GameData Saved => GlobalVariables.GameData;

    public static GearManager Board => GearGameHandler.Instance.OpenBoard;

    public static GearMachineVein Machine => Board.GearMachine;

    /// <summary>A game at the brain's board, past the tutorials. The brain has no wire, so no spark comes unasked.</summary>
    public static TestGame AtBoard(string pins, string cells = "", Action<GameData>? prepare = null)
    {
        var game = TestGame.WithSave(data =>
        {
            data.PastRobotTutorials().WithGears(GearOrganName.Brain, pins, cells);
            prepare?.Invoke(data);
        });
        game.WithoutInterruptions();
        game.VisitRobot();
        game.OpenBoard();
        return game;
    }

    /// <summary>The levels on the pins and in the tray, such as "21|1.3".</summary>
    public static string LayoutOf(GearManager board) => $"{Levels(board.GearPins)}|{Levels(board.Cells)}";

    /// <summary>"p2" is a pin and "c0" a cell.</summary>
    public static GearSeat Seat(string name) => name[0] == 'p' ? Board.GearPins[name[1] - '0'] : Board.Cells[name[1] - '0'];

    private static string Levels(GearSeat[] seats) =>
        string.Concat(seats.Select(seat => seat.CurrentGear?.Level.ToString() ?? ".")).TrimEnd('.');
}
