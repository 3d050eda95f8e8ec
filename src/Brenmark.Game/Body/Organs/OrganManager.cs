using Brenmark.Body.Circulation;

namespace Brenmark.Body.Organs;

/// <summary>The patient's organs.</summary>
public sealed class OrganManager : OrganRegistry<OrganManager, OrganBase>;
