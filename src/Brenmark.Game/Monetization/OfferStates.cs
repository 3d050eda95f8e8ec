namespace Brenmark.Monetization;

/// <summary>Where and when offers and advertisements are at home.</summary>
public static class OfferStates
{
    private const int FirstTutorialWithOffers = 6;

    public static GameStates Current => GameStateManager.Instance.GetCurrentGameState();

    /// <summary>A new player is left in peace for the first five tutorials.</summary>
    public static bool IsPlayerIntroduced =>
        GlobalVariables.GameData.Tutorial.GetCurrentTutorial() is >= FirstTutorialWithOffers or TutorialProgress.AllDone;

    extension(GameStates state)
    {
        public bool IsRobotMode => state is GameStates.ROBOT or GameStates.GEAR;

        public bool HasTimedOffers => state is GameStates.PLAYING or GameStates.BONE_PRINTER or GameStates.MUSCLE_PRINTER
            or GameStates.ROBOT or GameStates.GEAR;

        public bool HasAutoReplacement => state.HasTimedOffers || state == GameStates.ORGAN_PRINTER;
    }
}
