using Brenmark.Body.Ending;

namespace Brenmark.Body.Patient;

/// <summary>Swaps the patient on the bed for the living one while the screen is dark at the end of a level.</summary>
public sealed class CharacterLevelEnd : Component
{
    public required SceneObject DeadCharacter { get; init; }

    public required SceneObject AliveCharacterMan { get; init; }

    public required SceneObject AliveCharacterWoman { get; init; }

    public void OnCharacterSwitch()
    {
        DeadCharacter.SetActive(false);
        (CharacterClothHandler.IsWomansLevel ? AliveCharacterWoman : AliveCharacterMan).SetActive(true);
    }

    public void OnSceneReset()
    {
        DeadCharacter.SetActive(true);
        AliveCharacterMan.SetActive(false);
        AliveCharacterWoman.SetActive(false);
    }

    protected override void Activated() => Listen(EndGameSequnceHandler.OnCharacterSwitch, OnCharacterSwitch);
}
