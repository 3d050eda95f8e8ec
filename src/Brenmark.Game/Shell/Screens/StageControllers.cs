/*
 * Handles the buttons that leave the two end-of-level screens. Each handler first has the level
 * manager move to or repeat a level and then changes the game state, so the new state begins with
 * the level already chosen.
 */
namespace Brenmark.Shell.Screens;

/// <summary>The level-complete screen.</summary>
public sealed class StageCompleteController : Component
{
    public required SceneObject NormalLevelComplete { get; init; }

    public required SceneObject RobotLevelComplete { get; init; }

    public void OnLevelCompleteNextButtonClicked()
    {
        LevelManager.Instance.NextLevel();
        GameStateManager.Instance.SetStateForNextLevel();
    }

    protected override void Activated()
    {
        // Each activation goes back to the patient's summary, whichever was showing before.
        NormalLevelComplete.SetActive(true);
        RobotLevelComplete.SetActive(false);
    }
}

/// <summary>The level-fail screen.</summary>
public sealed class StageFailController : Component
{
    public void OnLevelFailRetryButtonClicked()
    {
        LevelManager.Instance.RetryLevel();
        GameStateManager.Instance.ChangeState(GameStates.PLAYING);
    }
}
