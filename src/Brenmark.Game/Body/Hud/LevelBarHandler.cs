using Brenmark.Body.Heartbeat;
using Brenmark.Body.Organs;

namespace Brenmark.Body.Hud;

/// <summary>The body's level bar, through which every drop that arrives earns experience.</summary>
public sealed class LevelBarHandler : LevelBarBase
{
    protected override LevelProgress Level => GlobalVariables.GameData.LevelSystem;

    protected override float MeanFill => OrganManager.GetInstance().OrganList.Average(static organ => organ.GetFillPercentage());

    protected override void Activated()
    {
        base.Activated();
        Listen(Heart.OnBloodReached, (_, veinType) => OnBloodReached(veinType));
    }
}
