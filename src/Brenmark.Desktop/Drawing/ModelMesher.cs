using System.Collections.Concurrent;

namespace Brenmark.Desktop.Drawing;

/// <summary>Meshes a scene's models on other threads, the nearest first, so that a frame seldom has to wait for one.</summary>
internal sealed class ModelMesher
{
    /// <summary>How far from its object a model that is not meshed yet is taken to reach.</summary>
    private const float LikelyReach = 3;

    private readonly ConcurrentQueue<Model> _queue = [];
    private SceneObject? _scene;

    /// <summary>Whether a frame waits even for the models that are unlikely to show.</summary>
    public bool IsPatient { get; set; }

    public void MeshAhead(in SceneView view)
    {
        if (_scene != Scene.Root)
        {
            _scene = Scene.Root;
            Begin(view);
        }
    }

    /// <summary>Whether a frame does better to go without a renderer whose model is still on its way.</summary>
    public bool CanWait(Renderer renderer, in SceneView view) =>
        renderer is MeshRenderer { Model.IsMeshed: false } && !_queue.IsEmpty && !MayShow(renderer, view);

    public void Wait() => WorkThroughQueue();

    private static Vector3 PlaceInView(Renderer renderer, in SceneView view) =>
        Vector3.Transform(renderer.Object.Position, view.WorldToView);

    private static bool MayShow(Renderer renderer, in SceneView view) =>
        renderer.IsRunning && view.Sees(Bounds.Around(PlaceInView(renderer, view), new Vector3(2 * LikelyReach)));

    private static void Mesh(Model model)
    {
        try
        {
            _ = model.Mesh;
        }
        catch (Exception)
        {
            // The model keeps its failure, and the frame that first draws it logs that.
        }
    }

    private void Begin(SceneView view)
    {
        var waiting = Scene.FindAll<MeshRenderer>(includeInactive: true)
            .Where(renderer => !renderer.Model.IsMeshed)
            .OrderBy(renderer => PlaceInView(renderer, view).Length())
            .ToLookup(renderer => IsPatient ? renderer.IsRunning : MayShow(renderer, view), renderer => renderer.Model);

        Parallel.ForEach(Partitioner.Create(waiting[true].Distinct(), EnumerablePartitionerOptions.NoBuffering), Mesh);
        if (IsPatient)
        {
            return;
        }

        foreach (var model in waiting[false].Distinct())
        {
            _queue.Enqueue(model);
        }

        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount / 4); i++)
        {
            new Thread(WorkThroughQueue) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    private void WorkThroughQueue()
    {
        while (_queue.TryDequeue(out var model))
        {
            Mesh(model);
        }
    }
}
