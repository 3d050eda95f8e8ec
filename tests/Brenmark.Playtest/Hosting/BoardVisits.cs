using Brenmark.Data;
using Brenmark.Data.Records;
using Brenmark.Robot;
using Brenmark.Robot.Boards;

namespace Brenmark.Playtest.Hosting;

/// <summary>Laying out a gear board in a save, going to it, and moving its gears.</summary>
public static class BoardVisits
{
    extension(GameData data)
    {
        /// <summary>Also opens the organ. Each place is a gear's level, or a dot for none.</summary>
        public GameData WithGears(GearOrganName organ, string pins, string cells = "")
        {
            data.GearLocked.LockedArray[(int)organ] = false;
            data.GearBoards[(int)organ].gearData =
            [
                .. Gears(cells).Select(gear => new GearInfo(gear.Item - '1', GearInfo.None, gear.Index)),
                .. Gears(pins).Select(gear => new GearInfo(gear.Item - '1', gear.Index, GearInfo.None)),
            ];
            return data;
        }
    }

    extension(TestHost game)
    {
        /// <summary>From the robot: presses the organ's gear button, and waits until the camera has arrived.</summary>
        public GearManager OpenBoard(GearOrganName organ = GearOrganName.Brain)
        {
            var board = GearGameHandler.Instance.Boards[(int)organ];
            game.Tap(board.GearMachine.CurrentOrgan.GearCanvas.ButtonImage.Object);
            game.WaitUntil(() => board.IsInSight, withinSeconds: 3, "the board");
            return board;
        }

        public void DragGear(GearSeat from, GearSeat to) => game.Drag(from.Pixel, to.Pixel, frames: 8);
    }

    extension(GearManager board)
    {
        public bool IsInSight => board.IsOnView
            && Camera.Main!.PixelOf(board.Object.Position) is { } middle && Vector2.Distance(middle, Screen.Center) < 4;
    }

    extension(GearSeat seat)
    {
        public Vector2 Pixel => Camera.Main!.PixelOf(seat.Object.Position)!.Value;
    }

    private static IEnumerable<(int Index, char Item)> Gears(string places) => places.Index().Where(place => place.Item != '.');
}
