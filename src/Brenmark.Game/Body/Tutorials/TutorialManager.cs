/*
 * Keeps one end signal for each of five numbered tutorials and raises it when the matching action
 * is reported through RaiseTutorialEvent. A connected vein is reported from the listener set up in
 * Activated. The current number is only read from the game data here, not advanced. Apart from
 * those five, it shows a hint about unlocking organs until the first unlock sets a flag in the
 * game data.
 */
using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;

namespace Brenmark.Body.Tutorials;

/// <summary>Ends each tutorial when the player does what it asks, and points out the first organ to open.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const int BuyBlood = 1;
    public const int BuyVein = 2;
    public const int DrawVein = 3;
    public const int Tap = 4;
    public const int BuyMerge = 5;

    private readonly Signal[] _tutorialEndEvents = [new(), new(), new(), new(), new()];

    public static int CurrentTutorial => Progress.GetCurrentTutorial();

    /// <summary>Videos and boosters are offered only from then on.</summary>
    public static bool AreTutorialsDone => CurrentTutorial > BuyMerge;

    public SceneObject OrganUnlockedTutorial { get; init; } = null!;

    public SceneObject ClickTutorialObject { get; init; } = null!;

    private static TutorialData Progress => GlobalVariables.GameData.Tutorial;

    /// <summary>
    /// Tutorials count from 1 and the array from 0, so Tap, number 4, is slot 3. A number outside 1
    /// to 5 throws.
    /// </summary>
    public Signal EndOf(int tutorialNumber) => _tutorialEndEvents[tutorialNumber - 1];

    public void RaiseTutorialEvent(int tutorialNumber)
    {
        if (tutorialNumber == CurrentTutorial)
        {
            EndOf(tutorialNumber).Raise();
        }

        // This check does not look at the current number, so a tap also counts during another
        // tutorial while the click object is active.
        if (tutorialNumber == Tap && ClickTutorialObject.IsActive)
        {
            EndOf(Tap).Raise();
        }
    }

    protected override void Activated()
    {
        Listen(Heart.OnVeinConnected, (_, _) => RaiseTutorialEvent(DrawVein));
        Listen(OrganLock.OnOrganReadyToUnlock, ActivateOrganUnlockTutorial);
        Listen(OrganLock.OrganUnlockedEvent, _ => DeactivateOrganUnlockTutorial());
    }

    protected override void Started()
    {
        if (GlobalVariables.GameData.LevelSystem.GetCurrentLevel() > 1)
        {
            ActivateOrganUnlockTutorial();
        }
    }

    /// <summary>
    /// Reads the flag on each call, so after the first unlock further ready signals keep the hint
    /// hidden.
    /// </summary>
    private void ActivateOrganUnlockTutorial() => OrganUnlockedTutorial.SetActive(!Progress.OrganUnlockedTutorial);

    private void DeactivateOrganUnlockTutorial()
    {
        Progress.OrganUnlockedTutorial = true;
        OrganUnlockedTutorial.SetActive(false);
    }
}
