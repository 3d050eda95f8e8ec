/*
 * Gives each organ of the robot its own type, which GearHeart can match to shift the full text;
 * two also change their punch axes.
 */
namespace Brenmark.Robot.Organs;

public sealed class GearBrain : GearOrganBase;

public sealed class GearLungA : GearOrganBase;

public sealed class GearLungB : GearOrganBase;

public sealed class GearBlackLiver : GearOrganBase
{
    protected override Vector3 PunchAxes => new(1, 1, -1);
}

public sealed class GearStomach : GearOrganBase;

public sealed class GearKidneyL : GearOrganBase
{
    protected override Vector3 PunchAxes => new(-1, 1, 1);
}

public sealed class GearKidneyR : GearOrganBase;
