using Brenmark.IdlePrinters;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.Playtest.Hosting;

/// <summary>Getting into the bone or the muscle printer, at any point of its work.</summary>
public static class IdlePrinterSaves
{
    private static readonly Dictionary<PrinterAreaType, int[]> Lines = [];

    extension(PrinterAreaType area)
    {
        public PrinterManager Manager => Scene.FindAll<PrinterManager>().Single(manager => manager.AreaType == area);

        public DressPrintingData Pieces => area.Manager.SelectedProperties.DressCreator;

        /// <summary>For each piece. The first call launches a game of its own, so it must come before the test's.</summary>
        public int[] LineCounts()
        {
            if (!Lines.TryGetValue(area, out var counts))
            {
                using var game = TestGame.NewPlayer();
                Lines[area] = counts = [.. area.Pieces.PieceIndexList.Select(piece => piece.Children.Count)];
            }

            return counts;
        }

        /// <summary>A game, still with the body, in which this area is unlocked and its saved heads are back at work.</summary>
        /// <param name="printed">The lines handed out of a piece that has so many.</param>
        /// <param name="prepare">Changes the area's record further.</param>
        public TestGame Launch(Func<int, int>? printed = null, Action<LevelProgressData>? prepare = null)
        {
            var handedOut = printed is null ? null : area.LineCounts().Select(printed).ToArray();
            var game = TestGame.WithSave(data =>
            {
                data.PastTutorials();
                area.Record.IsStateActivated = true;
                area.Record.hThreadCount = handedOut ?? area.Record.hThreadCount;
                prepare?.Invoke(area.Record);
            });
            game.WithoutInterruptions();
            game.Wait(0.4f);
            return game;
        }
    }

    extension(TestHost game)
    {
        public void Enter(PrinterAreaType area)
        {
            game.Tap($"{area}Tab");
            game.Step(2);
        }
    }
}
