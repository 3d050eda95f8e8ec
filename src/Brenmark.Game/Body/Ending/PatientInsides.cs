namespace Brenmark.Body.Ending;

/// <summary>Hides the heart and the organs when the patient gets up, and brings them back for the next one.</summary>
public sealed class PatientInsides : Component
{
    public required List<SceneObject> Parts { get; init; }

    public void OnSceneReset() => Show(true);

    protected override void Activated() => Listen(EndGameSequnceHandler.OnCharacterSwitch, () => Show(false));

    private void Show(bool isShown) => Parts.ForEach(part => part.SetActive(isShown));
}
