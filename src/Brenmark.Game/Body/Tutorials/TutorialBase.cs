namespace Brenmark.Body.Tutorials;

/// <summary>A numbered tutorial: it shows its hints while it is the current one, and hands over to the next when it ends.</summary>
public abstract class TutorialBase(int tutorialId, float pauseBeforeNext) : Component
{
    public int TutorialId => tutorialId;

    public required IReadOnlyList<SceneObject> TutorialObjectList { get; init; }

    public TutorialBase? NextTutorial { get; init; }

    /// <summary>Its hints are up.</summary>
    public bool IsActive { get; private set; }

    public virtual void OnTutorialStart() => ShowTutorialElements(TutorialManager.CurrentTutorial == TutorialId);

    public void OnTutorialEnd()
    {
        OnTutorialClose();
        if (NextTutorial is not null)
        {
            After(pauseBeforeNext, NextTutorial.OnTutorialStart);
        }
    }

    public virtual void OnTutorialClose()
    {
        GlobalVariables.GameData.Tutorial.Tutorials[TutorialId - 1] = true;
        ShowTutorialElements(false);
    }

    /// <summary>Takes up this tutorial if a launch finds it the current one, once the shop has had its start.</summary>
    public void FirstTutorialStart() => After(Clock.FrameDuration, OnTutorialStart);

    protected override void Started() => ShowTutorialElements(false);

    private void ShowTutorialElements(bool isShown)
    {
        IsActive = isShown;
        foreach (var hint in TutorialObjectList)
        {
            hint.SetActive(isShown);
        }
    }
}
