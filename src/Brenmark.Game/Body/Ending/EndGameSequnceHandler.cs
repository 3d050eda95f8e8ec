using Brenmark.IdlePrinters;

namespace Brenmark.Body.Ending;

/// <summary>Celebrates a finished body and a finished robot, and ends the level once both printers are finished too.</summary>
public sealed class EndGameSequnceHandler : Component
{
    private const float BadgeDelay = 0.5f;

    public static readonly Signal OnOrganFinished = new();
    public static readonly Signal OnGearOrganFinished = new();

    /// <summary>Raised in the dark, for the living patient to take the place of the sleeping one.</summary>
    public static readonly Signal OnCharacterSwitch = new();

    public static readonly Signal OnGameplayFinished = new();
    public static readonly Signal OnRobotFinished = new();

    public static Color Dark => new(0.14f, 0.14f, 0.14f);

    public required Image FadeOutImage { get; init; }

    public required SceneObject GameplayFinishedObject { get; init; }

    public required SceneObject RobotFinishedObject { get; init; }

    public required ParticleEmitter Confetti { get; init; }

    /// <summary>The full end has begun in this level.</summary>
    public bool CanStartEndGameSequence { get; set; }

    private static GameData Data => GlobalVariables.GameData;

    private static GameStateManager States => GameStateManager.Instance;

    public static bool IsGameplayEndGameReached() => Array.TrueForAll(Data.Organs, static organ => organ.IsFinished);

    public static bool IsGearEndGameReached() => Array.TrueForAll(Data.GearOrgans, static organ => organ.IsFinished);

    public static bool IsEndGameReached() =>
        IsGameplayEndGameReached() && Data.BonePrinterData.PrinterFinished && Data.MusclePrinterData.PrinterFinished;

    public void OnEndGameCheck()
    {
        if (!CanStartEndGameSequence && IsEndGameReached() && IsGearEndGameReached())
        {
            CanStartEndGameSequence = true;
            StartEndGameSequnce();
        }
    }

    /// <summary>The dark stops the pointer, so that the next patient cannot be called before this one has woken.</summary>
    public void StartEndGameSequnce()
    {
        FadeOutImage.IsHitTarget = true;
        FadeOutImage.ColorTo(Dark, 1.5f).OnComplete(ChangeCharacters);
    }

    public void ChangeCharacters() => Run(FadeOutSequenceWithDelay());

    /// <summary>Makes up for a celebration that fell due while another mode was on the screen.</summary>
    public void OnGamePlayState()
    {
        if (!Data.Player.IsGameplayFinishShowed)
        {
            ActivateFinishedObjectSequenceGameplay();
        }
    }

    /// <inheritdoc cref="OnGamePlayState"/>
    public void OnRobotState()
    {
        if (!Data.Gear.IsRobotFinishShowed)
        {
            ActivateFinishedObjectSequenceRobot();
        }
    }

    public void OnSceneReset()
    {
        CanStartEndGameSequence = false;
        StopRoutines();
        FadeOutImage.KillTweens();
        (FadeOutImage.Alpha, FadeOutImage.IsHitTarget) = (0, false);
        GameplayFinishedObject.SetActive(false);
        RobotFinishedObject.SetActive(false);
        Data.OnSceneReset();
    }

    public void SetGameplayEnd()
    {
        Finish(Data.Organs);
        ActivateFinishedObjectSequenceGameplay();
    }

    public void SetGearEndGameFinished()
    {
        Finish(Data.GearOrgans);
        ActivateFinishedObjectSequenceRobot();
    }

    public void SetEndGameFinished()
    {
        Finish(Data.Organs);
        Data.BonePrinterData.PrinterFinished = Data.MusclePrinterData.PrinterFinished = true;
        OnEndGameCheck();
    }

    protected override void Activated()
    {
        Listen(OnOrganFinished, ActivateFinishedObjectSequenceGameplay);
        Listen(OnGearOrganFinished, ActivateFinishedObjectSequenceRobot);
        Listen(OnOrganFinished, OnEndGameCheck);
        Listen(OnGearOrganFinished, OnEndGameCheck);
        Listen(PrinterManager.OnBonePrinterFinished, OnEndGameCheck);
        Listen(PrinterManager.OnMusclePrinterFinished, OnEndGameCheck);
    }

    protected override void Started() => OnEndGameCheck();

    private static void Finish(IEnumerable<OrganProgress> organs)
    {
        foreach (var organ in organs)
        {
            organ.IsFinished = true;
        }
    }

    private void ActivateFinishedObjectSequenceGameplay()
    {
        if (IsGameplayEndGameReached() && States.CheckGameState(GameStates.PLAYING))
        {
            // The counter and the shop catch up with the next drop, since full organs go on paying.
            (Data.Player.Money, Data.Player.IsGameplayFinishShowed) = (0, true);
            Run(Celebrate(GameplayFinishedObject));
            OnGameplayFinished.Raise();
        }
    }

    private void ActivateFinishedObjectSequenceRobot()
    {
        if (IsGearEndGameReached() && States.CheckGameState(GameStates.ROBOT))
        {
            Data.Gear.DecreaseMoney(Data.Gear.Money);
            Data.Gear.IsRobotFinishShowed = true;
            Run(Celebrate(RobotFinishedObject));
            OnRobotFinished.Raise();
        }
    }

    private IEnumerator<Wait> Celebrate(SceneObject badge)
    {
        Confetti.Play();
        yield return Wait.Seconds(BadgeDelay);
        badge.Scaled(0.1f).SetActive(true);
        badge.ScaleTo(1, 1);
    }

    private IEnumerator<Wait> FadeOutSequenceWithDelay()
    {
        // The end of an advertisement, or of another fade, would undo this change.
        yield return Wait.Until(() => !States.CheckGameState(GameStates.PAUSE) && !FadeOutManager.IsFading);
        States.ChangeState(GameStates.LEVEL_COMPLETE);
        yield return Wait.Seconds(1);
        OnCharacterSwitch.Raise();
        FadeOutImage.IsHitTarget = false;
        FadeOutImage.ColorTo(Dark.WithAlpha(0), 1);
    }
}
