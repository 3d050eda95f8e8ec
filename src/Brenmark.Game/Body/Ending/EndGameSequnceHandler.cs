namespace Brenmark.Body.Ending;

/// <summary>Ends the level once everything in it is finished.</summary>
public sealed class EndGameSequnceHandler : Component
{
    public static readonly Signal OnOrganFinished = new();
    public static readonly Signal OnCharacterSwitch = new();

    public bool CanStartEndGameSequence { get; private set; }

    public void OnSceneReset()
    {
        CanStartEndGameSequence = false;
        GlobalVariables.GameData.OnSceneReset();
    }
}
