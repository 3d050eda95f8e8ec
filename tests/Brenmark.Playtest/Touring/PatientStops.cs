/*
 * Walks one new game through all its levels, three pictures each. NextLevel and
 * SetStateForNextLevel must close each round, because the next one starts by picturing the new
 * patient asleep.
 */
using Brenmark.Body.Ending;
using Brenmark.Playtest.Hosting;

namespace Brenmark.Playtest.Touring;

/// <summary>The ward of each level, and its patient getting up.</summary>
public sealed class PatientStops : ITourStops
{
    public string Mode => "body-patient";

    public void Visit(Tour tour)
    {
        using var game = TestGame.NewPlayer();
        for (var level = 1; level <= LevelManager.Instance.LevelResourcePaths.Count; level++)
        {
            game.Wait(1);
            tour.Snap($"{level}-asleep");
            LevelManager.Instance.LevelUp();
            game.Wait(1);
            EndGameSequnceHandler.OnCharacterSwitch.Raise();
            // The wait grows with the level: 1.8 seconds at level 1, 3.4 at level 3.
            game.Wait(1 + 0.8f * level);
            tour.Snap($"{level}-getting-up");
            game.Wait(6);
            tour.Snap($"{level}-sitting");
            LevelManager.Instance.NextLevel();
            GameStateManager.Instance.SetStateForNextLevel();
        }
    }
}
