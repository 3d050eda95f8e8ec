namespace Brenmark.Body.Organs;

/// <summary>An organ's health. The save holds its number.</summary>
public enum OrganType
{
    Healthy = 0,

    /// <summary>Infected, and healed by surgery.</summary>
    Broken = 1,

    /// <summary>Healed by printing its pieces anew.</summary>
    Dead = 2,
}
