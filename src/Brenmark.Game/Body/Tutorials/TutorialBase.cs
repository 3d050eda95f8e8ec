namespace Brenmark.Body.Tutorials;

/// <summary>A numbered tutorial: it shows its hints while it is the current one, and hands over to the next.</summary>
public abstract class TutorialBase(int tutorialId, float pauseBeforeNext) : Component
{
    public int TutorialId => tutorialId;

    public required IReadOnlyList<SceneObject> TutorialObjectList { get; init; }

    public TutorialBase? NextTutorial { get; init; }

    /// <summary>Its hints are up.</summary>
    public bool IsActive { get; private set; }

    public void OpenTutorialElements() => ShowTutorialElements(TutorialManager.CurrentTutorial == TutorialId);

    public void CloseTutorialElements() => ShowTutorialElements(false);

    /// <summary>Takes the tutorial up a frame later, by when the shop has started.</summary>
    public void FirstTutorialStart() => After(Clock.FrameDuration, OnTutorialStart);

    public virtual void OnTutorialStart() => OpenTutorialElements();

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
        CloseTutorialElements();
    }

    protected override void Started()
    {
        CloseTutorialElements();

        // A launch takes up whichever tutorial is the current one. The merge is the shop's to ask for.
        if (TutorialId != TutorialManager.BuyMerge)
        {
            FirstTutorialStart();
        }
    }

    private void ShowTutorialElements(bool isShown)
    {
        IsActive = isShown;
        foreach (var hint in TutorialObjectList)
        {
            hint.SetActive(isShown);
        }
    }
}
