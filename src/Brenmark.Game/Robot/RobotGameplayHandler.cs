namespace Brenmark.Robot;

/// <summary>Opens the robot mode.</summary>
public sealed class RobotGameplayHandler : Component
{
    public const int RobotGameplayInitiateLevel = 10;

    public static readonly Signal IsRobotStateOpened = new();
}
