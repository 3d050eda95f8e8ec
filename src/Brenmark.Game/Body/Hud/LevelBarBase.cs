/*
 * Shows a level with its experience and the body's overall progress, leaving the source of both to
 * subclasses. A subclass passes each arriving drop to OnBloodReached, which adds experience and
 * then redraws both bars from the updated state. The level number follows the LevelledUp signal,
 * which is heard only while the component is active.
 */
using Brenmark.Body.Veins;

namespace Brenmark.Body.Hud;

/// <summary>Shows a level, its experience and the body's progress. Experience is earned only while it is shown.</summary>
public abstract class LevelBarBase : Component
{
    /// <summary>
    /// The progress bar starts at this share instead of empty, and the organs fill the rest: a mean
    /// of 0.5 gives 0.04 + 0.96 * 0.5 = 0.52.
    /// </summary>
    private const float UntouchedProgress = 0.04f;

    public required Image CurrentGameProgression { get; init; }

    public required Image CurrentLevelExperienceImage { get; init; }

    public required Label CurrentLevelText { get; init; }

    protected abstract LevelProgress Level { get; }

    /// <summary>The organs' mean fill, from 0 to 1.</summary>
    protected abstract float MeanFill { get; }

    public void SetGameProgressionFilledImage() =>
        CurrentGameProgression.FillAmount = UntouchedProgress + (1 - UntouchedProgress) * MeanFill;

    public void OnReset()
    {
        CurrentGameProgression.FillAmount = CurrentLevelExperienceImage.FillAmount = 0;
        CurrentLevelText.Text = "1";
    }

    protected override void Activated()
    {
        Listen(Level.LevelledUp, SetTextOnCurrentLevel);
        // The signal covers only later changes, so the current level is written here, with the
        // same punch as a new one.
        SetTextOnCurrentLevel(Level.GetCurrentLevel());
        SetLevelExperienceFilledImage();
    }

    protected override void Started() => SetGameProgressionFilledImage();

    protected void OnBloodReached(VeinType veinType)
    {
        if (veinType != VeinType.Broken)
        {
            // Each step in the type's numeric value triples the experience: 0 gives 1, 1 gives 3
            // and 2 gives 9. It is added first because both bars read the result.
            Level.IncreaseExperience((int)MathF.Pow(3, (int)veinType));
            SetLevelExperienceFilledImage();
            SetGameProgressionFilledImage();
            ReturnNormalScale();
        }
    }

    private void ReturnNormalScale()
    {
        // A punch may still be playing from a new level, and setting the scale now would disturb
        // it.
        if (!CurrentLevelText.Object.IsTweening)
        {
            CurrentLevelText.Scaled(1);
        }
    }

    private void SetTextOnCurrentLevel(int currentLevel)
    {
        CurrentLevelText.Text = $"{currentLevel}";
        CurrentLevelText.Object.Punch(0.3f, 0.25f);
    }

    private void SetLevelExperienceFilledImage() => CurrentLevelExperienceImage.FillAmount =
        Level.GetCurrentLevel() >= Level.LevelLimit ? 1 : Level.GetCurrentLevelExperiencePercentage();
}
