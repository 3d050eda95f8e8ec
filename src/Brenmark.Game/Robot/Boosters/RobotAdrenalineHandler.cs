using Brenmark.Body.Boosters;
using Brenmark.Monetization;
using Brenmark.Monetization.Countdowns;
using Brenmark.Robot.Heartbeat;

namespace Brenmark.Robot.Boosters;

/// <summary>The robot's supercharge, offered and counted with the robot and on its gear boards alike.</summary>
public sealed class RobotAdrenalineHandler()
    : AdrenalineTimer("SuperCharge", "RobotAdrenaline_RV", RewardedRobotAdrenalineTimerCounter.Key)
{
    public required GearHeart Heart { get; init; }

    protected override Wallet Record => GlobalVariables.GameData.Gear;

    protected override bool IsAtHome => GameStateManager.Instance.GetCurrentGameState().IsRobotMode;

    protected override void Activated() => Listen(GearHeart.OnInjected, OnInjected);

    protected override void EndBoost() => Heart.OnAdrenalineStateEnded();
}
