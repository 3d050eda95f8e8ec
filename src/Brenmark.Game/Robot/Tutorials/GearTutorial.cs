namespace Brenmark.Robot.Tutorials;

/// <summary>The robot's first lesson: energy, a wire, drawing it, and the brain's board, with everything else covered.</summary>
public sealed class GearTutorial : GameStateDependency
{
    public const int EnergyBought = 1;
    public const int WireBought = 2;
    public const int WireDrawn = 3;
    public const int BoardOpened = 4;

    public static readonly Signal OnBasicTutorialFinished = new();

    private const string StepKey = "GearTutorialStep";

    public static GearTutorial Instance { get; private set; } = null!;

    public static bool IsTutorialPlayed => Preferences.GetInt(GearGameOrganInfo.TutorialPlayedKey) == 1;

    public required SceneObject EnergyBlocker { get; init; }

    public required SceneObject VeinBlocker { get; init; }

    public required SceneObject IncomeBlocker { get; init; }

    /// <summary>Holds the brain's gear button.</summary>
    public required SceneObject GearCanvas { get; init; }

    /// <summary>By step.</summary>
    public required IReadOnlyList<SceneObject> Hands { get; init; }

    /// <summary>The last thing that the player has done; 0 at first.</summary>
    public int CurrentStep { get; private set; }

    public void Init()
    {
        if (IsTutorialPlayed)
        {
            CurrentStep = BoardOpened;
            SetBlockers();
        }
        else
        {
            SetStep(StepInSave());
        }
    }

    /// <summary>Steps can be neither skipped nor repeated.</summary>
    public void OnTutorialStepComplete(int step)
    {
        if (!IsTutorialPlayed && step == CurrentStep + 1)
        {
            SetStep(step);
        }
    }

    public void SetStep(int step)
    {
        CurrentStep = step;
        Preferences.SetInt(StepKey, step);
        if (step == BoardOpened)
        {
            Preferences.SetInt(GearGameOrganInfo.TutorialPlayedKey, 1);
            OnBasicTutorialFinished.Raise();
        }

        SetBlockers();
    }

    public void SetBlockers()
    {
        if (CurrentStep < WireDrawn)
        {
            EnergyBlocker.SetActive(CurrentStep != 0);
            VeinBlocker.SetActive(CurrentStep != EnergyBought);
            IncomeBlocker.SetActive(true);
        }
        else
        {
            DisableAllBlockers();
        }

        GearCanvas.SetActive(CurrentStep >= WireDrawn);
        SetHands(forceClose: false);
    }

    public void DisableAllBlockers()
    {
        EnergyBlocker.SetActive(false);
        VeinBlocker.SetActive(false);
        IncomeBlocker.SetActive(false);
    }

    public void SetHands(bool forceClose)
    {
        for (var step = 0; step < Hands.Count; step++)
        {
            Hands[step].SetActive(!forceClose && step == CurrentStep);
        }
    }

    public override void OnStateChangeRobotCallback() => Init();

    public override void OnStateChangeCallback(GameStates state)
    {
        if (state != GameStates.ROBOT)
        {
            SetHands(forceClose: true);
        }
    }

    protected override void Created() => Instance = this;

    // After a crash the stored step may be ahead of the purchases or behind them, and then no button would be usable.
    private static int StepInSave()
    {
        var data = GlobalVariables.GameData;
        return data.GearOrgan.DataDict.Count > 0 ? WireDrawn
            : data.GearOrgan.CanCreateVine() ? WireBought
            : data.GearBloodUpgrade.CurrentPrice > 0 ? EnergyBought
            : 0;
    }
}
