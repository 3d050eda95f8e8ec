namespace Brenmark.Engine;

/// <summary>
/// Marks a type or static field that holds no game state (art, caches, scratch space), so that a host which launches the
/// game several times in one process leaves it as it is.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
