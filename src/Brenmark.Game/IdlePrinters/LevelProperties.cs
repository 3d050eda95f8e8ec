using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters;

public enum LevelSubtask
{
    Printing,
    Steaming,
    ShowCase,
}

/// <summary>What an area prints, and where.</summary>
public sealed class LevelProperties : Component
{
    public required DressPrintingData DressCreator { get; init; }

    /// <summary>The printed threads hang under it. They lie in the world, so it is never turned or scaled.</summary>
    public required SceneObject Mannequin { get; init; }

    public LevelSubtask CurrentTask { get; private set; }

    public int GetTotalThreadCount() => DressCreator.GetTotalIndexCount();

    public void OnStartSteaming() => Begin(LevelSubtask.Steaming);

    public void OnStartShowCase() => Begin(LevelSubtask.ShowCase);

    private void Begin(LevelSubtask task) => (Clock.Scale, CurrentTask) = (1, task);
}
