/*
 * Pictures operations on organs and veins and the shock that ends a heart attack. Each emergency
 * is a game of its own, and the using blocks dispose one before the next begins. VisitTools serves
 * both the organ and the vein, with the site's name keeping their pictures apart.
 */
using Brenmark.Playtest.Hosting;
using Brenmark.Surgery.Tools;
using static Brenmark.Playtest.Hosting.Operating;

namespace Brenmark.Playtest.Touring;

/// <summary>Each tool at work in an organ and in a vein, the other organs opened, and the heart attack.</summary>
public sealed class SurgeryStops : ITourStops
{
    public string Mode => "surgery";

    public void Visit(Tour tour)
    {
        using (var game = Emergencies.InfectedOrgan())
        {
            game.Wait(2.3f);
            tour.Snap("organ-closed");
            VisitTools(tour, game, "organ");
        }

        foreach (var (index, name) in new[] { (4, "stomach"), (5, "kidney") })
        {
            using var game = Emergencies.InfectedOrgan(index);
            game.Wait(4.3f);
            tour.Snap($"organ-{name}");
        }

        using (var game = Emergencies.BrokenVein())
        {
            VisitTools(tour, game, "vein");
        }

        VisitHeartAttack(tour);
    }

    private static void VisitTools(Tour tour, TestGame game, string site)
    {
        foreach (var type in Enum.GetValues<ToolType>())
        {
            // Operates on until the game hands over this type of tool, so the tools must come up
            // in the order of the enum's values.
            game.OperateUntil(() => ToolInHand?.ToolType == type);
            // The last debris but one is the target, so at least two pieces must be left.
            var piece = DebrisFor(ToolInHand!)[^2];
            game.Press(PixelOf(ToolInHand!));
            game.MoveTo(PixelOf(piece), 14);
            // The laser is held on its target for 16 steps, the others for 2.
            game.Step(type == ToolType.Laser ? 16 : 2);
            tour.Snap($"{site}-{ToolInHand!.Object.Parent!.Name.ToLowerInvariant()}");
            game.Release();
        }
    }

    private static void VisitHeartAttack(Tour tour)
    {
        using var game = Emergencies.HeartAttack();
        game.Wait(2.9f);
        tour.Snap("heart-attack");
        game.Shock();
        game.Wait(1.2f);
        tour.Snap("heart-shock");
        game.Wait(0.95f);
        tour.Snap("heart-beat");
    }
}
