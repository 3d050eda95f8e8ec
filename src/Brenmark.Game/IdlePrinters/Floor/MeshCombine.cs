using Brenmark.IdlePrinters.Heads;
using Brenmark.IdlePrinters.Threads;

namespace Brenmark.IdlePrinters.Floor;

/// <summary>Joins an area's finished threads into a few large meshes, so that the area stays cheap to draw.</summary>
public sealed class MeshCombine : Component
{
    private const float FirstDelay = 1;
    private const float Interval = 120;

    // Each loose thread is a draw call, and quick heads finish hundreds in one interval.
    private const int MostLooseThreads = 60;

    private readonly List<SceneObject> _newCreatingObjects = [];

    public required PrinterManager PrinterManager { get; init; }

    public required Material CombineMeshMaterial { get; init; }

    /// <summary>The threads that heads are laying, and the thinner ones under them.</summary>
    public IEnumerable<PrinterSplineHandler> GetOnGoingSplines() => PrinterManager.AllPrinters
        .SelectMany(static head => new[] { head.SplineComputer, head.PreviousSplineComputer })
        .OfType<PrinterSplineHandler>();

    public void Combine()
    {
        var threads = Object.FindAllInChildren<PrinterSplineHandler>().Except(GetOnGoingSplines())
            .Where(static thread => !thread.IsBeingDestroyed)
            .ToList();
        if (threads.Count == 0)
        {
            return;
        }

        var combined = Scene.Root.Child("Combined threads");
        combined.Add(new MeshRenderer { Model = MeshCombiner.Combine(threads), Material = CombineMeshMaterial });
        _newCreatingObjects.Add(combined);
        threads.ForEach(static thread => thread.Object.Inactive().Destroy());
    }

    /// <summary>The periodic combining, which the muscle printer has too.</summary>
    public void CombineInBonePrinter() => Combine();

    public void OnReset()
    {
        foreach (var printed in _newCreatingObjects.Concat(Object.Children))
        {
            printed.Destroy();
        }

        _newCreatingObjects.Clear();
    }

    protected override void Activated()
    {
        After(FirstDelay, Combine);
        Repeat(Interval, Interval, CombineInBonePrinter);
        Listen(PrinterManager.ResetPrinterEvent, OnReset);
        Listen(PrinterHead.OnPrintThreadFinished, CombineIfCrowded);
    }

    protected override void Deactivated() => CancelCalls();

    private void CombineIfCrowded()
    {
        if (Object.Children.Count > MostLooseThreads)
        {
            Combine();
        }
    }
}
