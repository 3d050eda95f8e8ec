using Brenmark.Surgery.Debris;

namespace Brenmark.Surgery.Tools;

/// <summary>One step of the progress strip: the plain disc, the lit one that covers it, the tool and its tick.</summary>
public sealed record ToolSlot(Image NonSelected, Image Selected, Image Tool, Image Tick);

/// <summary>The three steps, named by their <see cref="ToolType"/>, and the lines between them.</summary>
public sealed record ToolStrip(ToolSlot Vacuum, ToolSlot Cutter, ToolSlot Laser, Image LineOne, Image LineTwo);

/// <summary>Shows on a strip which step of an operation is under way, and which are done.</summary>
public abstract class ToolProgressHandler : Component
{
    private const float TickDelay = 1;

    private static readonly Color Done = new(0, 0.87f, 0);

    public required ToolStrip Strip { get; init; }

    protected abstract FinishSignals Finishes { get; }

    public void ResetTools()
    {
        foreach (var slot in (ToolSlot[])[Strip.Vacuum, Strip.Cutter, Strip.Laser])
        {
            slot.Selected.Object.SetActive(slot == Strip.Vacuum);
            Tick(slot, isDone: false);
        }

        Strip.LineOne.Color = Strip.LineTwo.Color = Color.White;
    }

    public void OnCleanerCollectableFinish() => After(TickDelay, CleanerSuccess);

    public void OnCutterCollectableFinish() => After(TickDelay, CutterSuccess);

    public void OnVacuumCollectableFinish() => After(TickDelay, VacuumSuccess);

    public void CleanerSuccess() => Advance(Strip.Vacuum, Strip.LineOne, Strip.Cutter);

    public void CutterSuccess() => Advance(Strip.Cutter, Strip.LineTwo, Strip.Laser);

    public void VacuumSuccess() => Tick(Strip.Laser, isDone: true);

    protected override void Activated()
    {
        Listen(Finishes.Cleaner, OnCleanerCollectableFinish);
        Listen(Finishes.Cutter, OnCutterCollectableFinish);
        Listen(Finishes.Vacuum, OnVacuumCollectableFinish);
        ResetTools();
    }

    protected override void Deactivated() => CancelCalls();

    private static void Advance(ToolSlot from, Image line, ToolSlot to)
    {
        Tick(from, isDone: true);
        line.Color = Done;
        to.Selected.Object.SetActive(true);
    }

    private static void Tick(ToolSlot slot, bool isDone)
    {
        slot.Tick.Object.SetActive(isDone);
        slot.Tool.Object.SetActive(!isDone);
    }
}

public sealed class OrganFixToolProgressHandler : ToolProgressHandler
{
    protected override FinishSignals Finishes => BrokenOrganController.Signals;
}

public sealed class VeinFixToolProgressHandler : ToolProgressHandler
{
    protected override FinishSignals Finishes => VeinFixController.Signals;
}
