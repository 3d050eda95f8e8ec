/*
 * Turns button presses into changes of mode by two routes. Most handlers ask GameStateManager for
 * a state, while those for fixing a vein or an organ and for printing a given organ hand their
 * subject to that mode's own manager or signal and change no state here.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.OrganPrinter;
using Brenmark.Surgery;

namespace Brenmark.Shell;

/// <summary>Button handlers that jump into a mode, for the mode bar and the developer's menu.</summary>
public sealed class SwitchStateManager : Component
{
    private const float PrinterDelay = 0.1f;

    public void GamePlayState() => ChangeState(GameStates.PLAYING);

    public void ReturnToGameplay() => ChangeState(GameStates.PLAYING);

    public void HeartAttackState() => ChangeState(GameStates.HEART_ATTACK);

    public void MusclePrinterState() => ChangeState(GameStates.MUSCLE_PRINTER);

    public void BonePrinterState() => ChangeState(GameStates.BONE_PRINTER);

    public void RobotState() => ChangeState(GameStates.ROBOT);

    public void GearState() => ChangeState(GameStates.GEAR);

    /// <summary>
    /// Asks for the same state as InvokePrinterState, but only after the delay of 0.1.
    /// </summary>
    public void PrinterState() => After(PrinterDelay, InvokePrinterState);

    public void InvokePrinterState() => ChangeState(GameStates.ORGAN_PRINTER);

    public void VeinFixState()
    {
        // With no list or an empty one there is no vein to pick, and the button does nothing.
        if (VeinManager.GetInstance().VeinList is { Count: > 0 } veins)
        {
            VeinFixManager.GetInstance().OnFixVeinStart(veins[Chance.Range(0, veins.Count)]);
        }
    }

    public void OrganFixState() => OrganFixManager.GetInstance().OnOrganFixStartedEvent(Organ<LungB>());

    public void OrganPrinterState() => OrganPrinterManager.OnOrganPrinterMiniGame.Raise(Organ<LungA>());

    // The body may be hidden while another mode is on screen.
    private static T Organ<T>()
        where T : OrganBase => Scene.Find<T>(includeInactive: true)!;

    private static void ChangeState(GameStates state) => GameStateManager.Instance.ChangeState(state);
}
