using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Debris;

/// <summary>Something that a tool can remove.</summary>
public interface ICollectable
{
    bool IsCollected();

    /// <summary>When a tool first touches it.</summary>
    void Collect(ToolTrigger toolTrigger);

    /// <summary>At every fixed step for which the tool stays on it.</summary>
    void Vacuum(ToolTrigger toolTrigger);
}
