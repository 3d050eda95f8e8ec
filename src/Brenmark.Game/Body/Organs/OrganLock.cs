/*
 * Ties the general lock to a patient's organ by supplying its opening level, the player's level
 * and the sign's wording, and by passing lock changes on as signals. OrganBase listens to
 * LockManager.OnUnlockedEvent to open the pop-up over an ailing organ, whereas OrganUnlockedEvent
 * is raised only from ReportOpenedByPlayer.
 */
using Brenmark.Body.Circulation;
using Brenmark.Body.Heartbeat;

namespace Brenmark.Body.Organs;

/// <summary>The lock on an organ of the patient. The woman's organs open at later levels than the man's.</summary>
public sealed class OrganLock : OrganLockBase
{
    /// <summary>Raised when the player opens an organ.</summary>
    public static readonly Signal<OrganBase> OrganUnlockedEvent = new();

    public static readonly Signal OnOrganReadyToUnlock = new();

    private static readonly Color OpenableColor = new(0.54f, 1, 0.58f);
    private static readonly Color OpenableOverInfectionColor = new(0.86f, 1, 0.86f);

    public OrganBase OrganBase => (OrganBase)Organ;

    /// <summary>
    /// Parity picks the column: level indexes 0 and 2 read UnlockedLevel, 1 and 3 read
    /// UnlockedLevelTwo.
    /// </summary>
    public override int OpeningLevel =>
        LevelManager.Instance.LevelIndex % 2 == 0 ? OrganBase.Record.UnlockedLevel : OrganBase.Record.UnlockedLevelTwo;

    protected override int PlayerLevel => GlobalVariables.GameData.LevelSystem.GetCurrentLevel();

    protected override bool IsInPlay => GameStateManager.Instance.CheckGameState(GameStates.PLAYING) && Heart.CanPumpBlood;

    public override void OnLocked()
    {
        base.OnLocked();
        LockManager.OnLockedEvent.Raise(OrganBase);
    }

    public override void OnUnlocked()
    {
        // The base goes first, so listeners find its part of the unlocking done.
        base.OnUnlocked();
        LockManager.OnUnlockedEvent.Raise(OrganBase);
    }

    protected override void ShowOpenable()
    {
        Sign.Text.Text = "CLICK TO\nUNLOCK";
        Sign.Text.Color = Organ.Type == OrganType.Broken ? OpenableOverInfectionColor : OpenableColor;
        OnOrganReadyToUnlock.Raise();
    }

    protected override void ReportOpenedByPlayer() => OrganUnlockedEvent.Raise(OrganBase);

    /// <summary>
    /// The manager puts the offer on the first locked organ that cannot yet be opened.
    /// </summary>
    protected override void MoveRewardedButtonOn() => LockManager.GetInstance().SetCurrentRewardedOrgan();
}
