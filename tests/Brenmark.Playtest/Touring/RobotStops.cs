/*
 * Plays the robot in four games, from the offer to unlock it to a robot short of energy. Each game
 * gets its wires, energy and money from the save, and all but the first then enter through
 * VisitRobot. The late game goes furthest: it calls the booster's and the ending's handlers
 * directly, so their order in VisitLate matters.
 */
using Brenmark.Body.Ending;
using Brenmark.Playtest.Hosting;
using Brenmark.Robot;
using Brenmark.Robot.Boosters;
using Brenmark.Robot.Heartbeat;
using static Brenmark.Body.Veins.VeinType;
using static Brenmark.Robot.GearOrganName;

namespace Brenmark.Playtest.Touring;

/// <summary>The robot: its unlocking, its first wires, its full chest, its supercharge, its warning and its end.</summary>
public sealed class RobotStops : ITourStops
{
    public string Mode => "robot";

    public void Visit(Tour tour)
    {
        VisitUnlock(tour);
        VisitEarly(tour);
        VisitLate(tour);
        VisitShortage(tour);
    }

    private static void VisitUnlock(Tour tour)
    {
        using var game = TestGame.WithSave(data => data.PastTutorials().WithBlood(20).Player.Money = 61_000);
        game.Wait(1);
        tour.Snap("unlock-for-money");
        Scene.Find<RobotGameplayHandler>()!.ForceOpen();
        game.Wait(1.2f);
        tour.Snap("unlock-pop-up");
    }

    private static void VisitEarly(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastRobotTutorials().AtRobotLevel(3).WithEnergy(15).WithWires(Brain, Small, Small).WithWires(LungA);
            data.Gear.Money = 120;
            (data.GearOrgans[0].CollectedBlood, data.GearOrgans[0].fillVal) = (150, 0.22f);
        });
        game.VisitRobot();
        game.Wait(1.8f);
        tour.Snap("early");

        game.Tap("Wire");
        game.Press("Robot/Core");
        // The first move takes the wire through a bend before the second brings it to the lung. It
        // is released only after the picture, so the wire is still in hand there.
        game.MoveTo(new Vector2(440, 1260), 8);
        game.MoveTo(Camera.Main!.PixelOf(game.Find("Cases/LungsA").Position)!.Value, 8);
        game.Step(2);
        tour.Snap("drawing");
        game.Release();
    }

    private static void VisitLate(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
        {
            data.PastRobotTutorials().AtRobotLevel(11).WithEnergy(200).Gear.Money = 48_200;
            data.WithWires(Brain, Big, Big, Medium, Small, Small).WithWires(LungA, Big, Medium, Small, Small);
            data.WithWires(LungB, Medium, Medium, Small, Small, Small).WithWires(Liver, Big, Medium, Small, Small, Small);
            data.WithWires(Stomach, Medium, Small, Small).WithWires(KidneyL, Medium, Medium, Small, Small, Small);
            data.WithWires(KidneyR, Small, Small, Small);
            // Zip pairs organs and fills by position, from nearly full down to a fifth. The cast
            // below needs GearOrgans to stand in the order of the GearOrganName values, or an
            // organ would get another's divider.
            foreach (var (organ, fill) in data.GearOrgans.Zip([0.999f, 0.85f, 0.72f, 0.6f, 0.48f, 0.4f, 0.2f]))
            {
                var divider = data.gearSettingData.DividerOf((GearOrganName)Array.IndexOf(data.GearOrgans, organ));
                organ.fillVal = fill;
                // Blood is worked out backwards from the fill so that the two agree. The curve has
                // three straight parts that meet at one third (1 divider) and two thirds (10
                // dividers) and reach 20 at a full organ. A fill of 0.2 gives 0.6 dividers, 0.48
                // gives 4.96 and 0.85 gives 15.5.
                organ.CollectedBlood = divider * (fill < 0.333f ? 3 * fill : fill < 0.666f ? 27 * fill - 8 : 30 * fill - 10);
            }
        });
        game.VisitRobot();
        game.Wait(1.8f);
        tour.Snap("late");

        var boost = Scene.Find<RobotAdrenalineHandler>()!;
        boost.Offer.FromStock.Object.SetActive(false);
        boost.SetActiveAdrenaline(true);
        Scene.Find<GearHeart>()!.OnAdrenalineStateStarted();
        game.Wait(2.4f);
        tour.Snap("boost-charging");
        boost.OnAdrenalineClicked();
        game.Wait(5.2f);
        tour.Snap("boost");

        // The booster is reset first, so that the ending is not pictured with the supercharge
        // still on.
        boost.OnReset();
        Scene.Find<EndGameSequnceHandler>()!.SetGearEndGameFinished();
        game.Wait(1.3f);
        tour.Snap("finished");
    }

    private static void VisitShortage(Tour tour)
    {
        using var game = TestGame.WithSave(data =>
            data.PastRobotTutorials().AtRobotLevel(2).WithEnergy(15).WithWires(Brain, Big, Big, Medium).WithWires(LungA, Big));
        game.VisitRobot();
        game.Wait(5);
        // The plate's opacity changes over time, so the picture waits for a frame where it is
        // almost solid instead of trusting a fixed delay.
        game.WaitUntil(() => game.Find("RobotCanvas/PressureWarning/Plate").Get<Image>().Alpha > 0.98f);
        tour.Snap("low-energy");
    }
}
