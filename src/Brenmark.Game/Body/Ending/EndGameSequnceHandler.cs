namespace Brenmark.Body.Ending;

/// <summary>Notices when the patient is finished and runs the end of the level.</summary>
public sealed class EndGameSequnceHandler : Component
{
    public static readonly Signal OnOrganFinished = new();
    public static readonly Signal OnCharacterSwitch = new();
}
