using Brenmark.Body.Hud;
using Brenmark.Robot.Heartbeat;
using Brenmark.Robot.Shop;

namespace Brenmark.Robot.Hud;

/// <summary>Shows how much of the robot's energy is free.</summary>
public sealed class GearHeartBarHandler : HeartBarHandler
{
    protected override BloodPool Record => GlobalVariables.GameData.GearOrgan;

    protected override void Activated()
    {
        base.Activated();
        Listen(GearUpgradeUIHandler.OnBloodUpgraded, OnBloodUpgraded);
    }
}

/// <summary>The robot's level bar, through which every drop that arrives earns experience.</summary>
public sealed class GearLevelBarHandler : LevelBarBase
{
    protected override LevelProgress Level => GlobalVariables.GameData.GearLevelSystem;

    protected override float MeanFill => GlobalVariables.GameData.GearOrgans.Average(static organ => organ.fillVal);

    protected override void Activated()
    {
        base.Activated();
        Listen(GearHeart.OnBloodReached, (_, type) => OnBloodReached(type));
    }
}
