namespace Brenmark.Body.Tutorials;

/// <summary>Turns what the player does into the ends of the numbered tutorials.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public void RaiseTutorialEvent(int tutorialNumber)
    {
    }
}
