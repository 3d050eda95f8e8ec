namespace Brenmark.Body.Tutorials;

/// <summary>A numbered tutorial: it shows its hints while it is the current one, and hands over to the next.</summary>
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

    protected override void Started()
    {
        ShowTutorialElements(false);

        // A launch takes up the current tutorial once the shop has started. The merge is the shop's to ask for.
        if (TutorialId != TutorialManager.BuyMerge)
        {
            After(Clock.FrameDuration, OnTutorialStart);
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
