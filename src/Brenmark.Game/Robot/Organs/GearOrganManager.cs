using Brenmark.Body.Circulation;

namespace Brenmark.Robot.Organs;

/// <summary>The robot's organs.</summary>
public sealed class GearOrganManager : OrganRegistry<GearOrganManager, GearOrganBase>;
