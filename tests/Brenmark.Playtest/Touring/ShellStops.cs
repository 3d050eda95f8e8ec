using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

public sealed class ShellStops : ITourStops
{
    public string Mode => "shell";

    public void Visit(Tour tour)
    {
        using var game = TestGame.NewPlayer();
        game.Wait(1);
        tour.Snap("first-sight");
    }
}
