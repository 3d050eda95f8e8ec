using Brenmark.Body.Veins;
using Brenmark.IdlePrinters;
using Brenmark.OrganPrinter;
using Brenmark.Robot;

namespace Brenmark.Body.Hud;

/// <summary>The bar that leads between the body, the two idle printers and the robot, and reminds the player of each.</summary>
public sealed class StateChangeBarHandler : Component, IFrameHook
{
    // How the bar's first child is fitted to a screen of ordinary proportions.
    public const float CompactScale = 0.8f;
    public const float CompactLift = 100;

    private float _cooldownTime;

    /// <summary>In the order in which the modes open, the body first.</summary>
    public required IReadOnlyList<ModeButton> Modes { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>Whether a printed piece waits to be collected in any of the organ printer's rooms.</summary>
    public Func<bool>? IsFinishedPiece { get; set; }

    private static GameStates State => GameStateManager.Instance.GetCurrentGameState();

    private ModeButton Body => Modes[0];

    private ModeButton? Current => Modes.FirstOrDefault(static mode => mode.State == State);

    /// <summary>Shows the bar afresh in each of its modes, as their own canvases are.</summary>
    public void OnGameStateChange(GameStates state)
    {
        if (state != GameStates.PAUSE)
        {
            Object.SetActive(false);
            Object.SetActive(Current is not null);
        }
    }

    public void OnBoneState() => OnVisit(GameStates.BONE_PRINTER);

    public void OnMuscleState() => OnVisit(GameStates.MUSCLE_PRINTER);

    public void OnRobotState() => OnVisit(GameStates.ROBOT);

    public void ResetCooldown() => _cooldownTime = Chance.Range(30f, 50f);

    public void OnReset()
    {
        foreach (var mode in Modes)
        {
            mode.ClearBadge();
        }

        StopAllAnimation();
        ShowOpenModes();
    }

    public void Frame()
    {
        _cooldownTime -= Clock.Delta;
        if (_cooldownTime <= 0)
        {
            ResetCooldown();
            CallAttentionToOtherModes();
        }

        for (var i = 0; i < Modes.Count && State == GameStates.PLAYING; i++)
        {
            Modes[i].Wait(Clock.Delta);
        }
    }

    protected override void Activated()
    {
        Listen(BonePrinterManager.BoneStateUnlocked, ShowOpenModes);
        Listen(MusclePrinterManager.MuscleStateUnlocked, ShowOpenModes);
        Listen(RobotGameplayHandler.IsRobotStateOpened, ShowOpenModes);
        Listen(OrganPrinterManager.OnPrintedReadyToCollect, ActivateWarningForGamePlay);
        Listen(VeinManager.OnBrokenVeinSetted, ActivateWarningForGamePlay);
        StopAllAnimation();
        ShowOpenModes();
        Body.ClearBadge();
        ActivateWarningForGamePlay();
    }

    protected override void Started()
    {
        if (Utility.GetScreenSizeRatio() is > 1.5f and <= 2)
        {
            Object.Children[0].Scaled(CompactScale).LocalPosition += Vector3.UnitY * CompactLift;
        }
    }

    private void OnVisit(GameStates state) => Modes.Single(mode => mode.State == state).ClearBadge();

    private void StopAllAnimation()
    {
        ResetCooldown();
        foreach (var mode in Modes)
        {
            mode.ShowSelected(mode.State == State);
        }
    }

    private void ShowOpenModes()
    {
        foreach (var mode in Modes)
        {
            mode.ShowLockAndTick();
        }

        FillImage.FillAmount = Modes.Last(static mode => mode.IsActivated()).Progress;
    }

    private void CallAttentionToOtherModes()
    {
        foreach (var mode in Modes.Where(mode => Current is not null && mode != Current && mode.HasWork))
        {
            mode.Face.Attention.Play();
        }
    }

    private void ActivateWarningForGamePlay()
    {
        var isAway = Current is { } current && current != Body;
        if (isAway && !GlobalVariables.GameData.Player.AutoReplacementIsReady && IsFinishedPiece?.Invoke() == true)
        {
            Body.ShowBadge();
        }
    }
}
