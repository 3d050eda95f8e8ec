using Brenmark.Body.Hud;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Robot.Hud;

/// <summary>The robot's warning that its energy is short.</summary>
public sealed class GearBloodPressureHandler : PressureWarning
{
    public static readonly Signal OnHeartAttackStart = new();

    /// <summary>With true when a wire cannot get its energy, and with false once there is enough again.</summary>
    public static readonly Signal<bool> OnBloodPressureStateChanged = new();

    protected override GameStates HomeState => GameStates.ROBOT;

    protected override bool IsPressureLow => GlobalVariables.GameData.GearOrgan.HaveLowBloodPressure;

    protected override bool IsBoosted => GlobalVariables.GameData.Gear.IsAdrenalineEffectActive;

    protected override void Activated()
    {
        base.Activated();
        Listen(GearHeart.OnHeartBeat, OnHeartBeatEvent);
    }

    protected override void SetCanPumpBlood(bool canPumpBlood) => GearHeart.CanPumpBlood = canPumpBlood;

    protected override void ReportHeartAttack() => OnHeartAttackStart.Raise();
}
