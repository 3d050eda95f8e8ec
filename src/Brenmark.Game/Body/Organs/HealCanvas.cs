namespace Brenmark.Body.Organs;

/// <summary>The sign over an ailing organ: a way into the printer, a way into surgery, or the count of printed pieces.</summary>
public sealed record HealCanvas(
    SceneObject Object, Button DeadPrompt, Button BrokenPrompt, SceneObject Progress, Label ProgressText)
{
    public void Show(SceneObject part)
    {
        Object.SetActive(true);
        DeadPrompt.Object.SetActive(part == DeadPrompt.Object);
        BrokenPrompt.Object.SetActive(part == BrokenPrompt.Object);
        Progress.SetActive(part == Progress);
    }

    public void Hide() => Object.SetActive(false);
}
