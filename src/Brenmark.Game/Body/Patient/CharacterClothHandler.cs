namespace Brenmark.Body.Patient;

/// <summary>Lays the level's patient on the bed: a man on even level indexes and a woman on odd ones.</summary>
public sealed class CharacterClothHandler : Component
{
    public static bool IsWomansLevel => LevelManager.Instance.LevelIndex % 2 != 0;

    public required SceneObject ManMesh { get; init; }

    public required SceneObject WomenMesh { get; init; }

    public void OnGamePlayState() => SetCloth();

    public void OnSceneReset() => SetCloth();

    public void SetCloth() => Show(IsWomansLevel);

    public void ChangeCharacter()
    {
        if (ManMesh.IsActiveSelf || WomenMesh.IsActiveSelf)
        {
            Show(isWoman: ManMesh.IsActiveSelf);
        }
    }

    protected override void Started() => SetCloth();

    private void Show(bool isWoman)
    {
        ManMesh.SetActive(!isWoman);
        WomenMesh.SetActive(isWoman);
    }
}
