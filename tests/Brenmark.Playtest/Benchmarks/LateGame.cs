/*
 * Supplies the heavily filled game that the benchmarks start from. Launch hands TestGame a
 * callback that fills the save in turn with the body, the robot and the printers, then turns
 * interruptions off and returns the running game. The caller owns that game and disposes of it.
 */
using Brenmark.Body.Stage;
using Brenmark.IdlePrinters;
using Brenmark.Playtest.Hosting;
using Brenmark.Robot;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.OrganPrinter.PrinterAreaOrgan;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>A first patient near the end, with every mode open and as full as it gets.</summary>
public static class LateGame
{
    /// <summary>
    /// Serves as the number of kidney pieces put in the save.
    /// </summary>
    private const int LongestLine = 170;

    // So that the heads are still at work when the last figure has been taken.
    private const float ShareOfLinesPrinted = 0.9f;

    public static TestGame Launch(Action<GameData>? prepare = null, int blood = 150)
    {
        var areas = new[] { PrinterAreaType.Bone, PrinterAreaType.Muscle }.ToDictionary(area => area, area => area.LineCounts());
        var game = TestGame.WithSave(data =>
        {
            FillBody(data.WithBlood(blood));
            FillRobot(data);
            data.PastPrinterTutorial().WithPieces(KidneyR, LongestLine).WithPrinters(2, 2, 1, 1, 0, 1, 0, 0, 0);
            foreach (var (area, lines) in areas)
            {
                FillPrinter(area.Record, lines);
            }

            // Runs last, so a caller's changes win over everything filled in above.
            prepare?.Invoke(data);
        });
        game.WithoutInterruptions();
        return game;
    }

    private static void FillBody(GameData data)
    {
        data.PastTutorials().AtLevel(12).WithOpenOrgans(1, 2, 3, 4, 5, 6).Player.Money = 50_000;
        // The index pairs each organ's content with its entry in the save, so both lists must keep
        // the same order. The last organ is left out.
        foreach (var (index, organ) in BodyContent.Organs.SkipLast(1).Index())
        {
            // Every organ gets five veins, and its limit is raised to the full number of slots.
            data.WithVeins(organ.Tag, Big, Medium, Medium, Small, Small).Organs[index].VeinLimit = BodyContent.VeinSlots;
        }
    }

    private static void FillRobot(GameData data)
    {
        data.PastRobotTutorials().AtRobotLevel(11).WithEnergy(250).Gear.Money = 50_000;
        foreach (var organ in Enum.GetValues<GearOrganName>())
        {
            data.WithWires(organ, Big, Medium, Medium, Small, Small).WithGears(organ, "32132121", "12123");
        }
    }

    private static void FillPrinter(LevelProgressData record, int[] lines)
    {
        record.IsStateActivated = record.AddButtonTutorial = record.ClickToSpeedTutorial = true;
        // The cast drops the fraction: a line of 25 becomes 22 printed, which leaves 3 to do.
        record.hThreadCount = [.. lines.Select(count => (int)(count * ShareOfLinesPrinted))];
        record.purchasedPrintersData = ["3,1", "2,1", "2,1", "1,1", "1,1", "0,1", "0,1", "0,1", "3,1"];
    }
}
