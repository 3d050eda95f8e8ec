using Brenmark.Body.Circulation;
using Brenmark.Robot.Boards;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Robot.Organs;

/// <summary>The lock on an organ of the robot. Opening it clears the organ's glass and shows the way to its gear board.</summary>
public sealed class GearOrganLock : OrganLockBase
{
    private const float ClearGlassRamp = 0.776f;

    /// <summary>Raised when the player opens an organ.</summary>
    public static readonly Signal<GearOrganBase> OrganUnlockedEvent = new();

    public static readonly Signal OnOrganReadyToUnlock = new();

    /// <summary>With the record of the organ whose board has been opened.</summary>
    public static readonly Signal<GearOrganDataBase> OnGearStateEnter = new();

    private static readonly Color ClearGlass = new(0.3794141f, 0.4644636f, 0.6614203f, 0.7f);

    /// <summary>The sign that holds the button to the organ's gear board.</summary>
    public required Canvas GearTransactionCanvas { get; init; }

    /// <summary>The sign that shows how full the organ is.</summary>
    public required SceneObject GearFillCircle { get; init; }

    public required SceneObject UnlockedSupport { get; init; }

    public required Renderer GlassObject { get; init; }

    public GearOrganBase GearOrganBase => (GearOrganBase)Organ;

    public override int OpeningLevel => Organ.Record.UnlockedLevel;

    protected override int PlayerLevel => GlobalVariables.GameData.GearLevelSystem.GetCurrentLevel();

    protected override bool IsInPlay => GameStateManager.Instance.CheckGameState(GameStates.ROBOT) && GearHeart.CanPumpBlood;

    /// <summary>Makes the organ openable whatever the level.</summary>
    public void SetUnlock()
    {
        OnOrganReadyToUnlock.Raise();
        CanUnlocked = true;
    }

    public void EnterGearCanvas()
    {
        var record = GearOrganBase.Record;
        GlobalVariables.GameData.GearOrgan.CurrentActiveOrganData = record;
        GearGameHandler.Instance.OnGearStateEnter(record);
        GameStateManager.Instance.ChangeState(GameStates.GEAR);
        OnGearStateEnter.Raise(record);
    }

    public override void OnLocked()
    {
        base.OnLocked();
        GearLockManager.OnLockedEvent.Raise(GearOrganBase);
    }

    public override void OnUnlocked()
    {
        base.OnUnlocked();
        SetGearCanvas();
        GearLockManager.OnUnlockedEvent.Raise(GearOrganBase);
    }

    public override void OnSceneReset()
    {
        base.OnSceneReset();
        SetGearCanvas();
    }

    protected override void Started()
    {
        base.Started();
        SetGearCanvas();
    }

    protected override void ShowOpenable() => Sign.Text.Text = "";

    protected override void ReportOpenedByPlayer() => OrganUnlockedEvent.Raise(GearOrganBase);

    protected override void MoveRewardedButtonOn() => GearLockManager.GetInstance().SetCurrentRewardedOrgan();

    private void SetGearCanvas()
    {
        var isOpen = !Organ.IsLocked();
        GearFillCircle.SetActive(isOpen);
        GearTransactionCanvas.Object.SetActive(isOpen);
        UnlockedSupport.SetActive(isOpen);
        GlassObject.Material.Color = isOpen ? ClearGlass : Organ.LockedColor.WithAlpha(1);
        GlassObject.Material.RampThreshold = isOpen ? ClearGlassRamp : 1;
    }
}
