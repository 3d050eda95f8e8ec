using System.Collections.Concurrent;

namespace Brenmark.Desktop.Drawing;

/// <summary>Meshes models on other threads from the moment a scene names them, so that a frame seldom waits for one.</summary>
internal sealed class ModelMesher
{
    /// <summary>How far from its object a model that is not meshed yet is taken to reach.</summary>
    private const float LikelyReach = 3;

    private readonly BlockingCollection<Model> _queue = [];
    private readonly ConcurrentDictionary<Model, bool> _unfinished = [];
    private SceneObject? _scene;

    public ModelMesher()
    {
        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount / 2); i++)
        {
            new Thread(WorkThroughQueue) { Name = "Mesher", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>Whether a frame waits even for the models that are unlikely to show.</summary>
    public bool IsPatient { get; set; }

    public bool IsIdle => _unfinished.IsEmpty;

    public void Queue(Model model)
    {
        if (_unfinished.TryAdd(model, true))
        {
            _queue.Add(model);
        }
    }

    /// <summary>What a scene's first picture needs jumps the queue, and has every processor.</summary>
    public void Hurry(in SceneView view)
    {
        if (_scene != Scene.Root)
        {
            _scene = Scene.Root;
            var needed = Partitioner.Create(NeededBy(view), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(needed, Mesh);
        }
    }

    /// <summary>Whether a frame does better to go without a renderer whose model is still on its way.</summary>
    public bool CanWait(Renderer renderer, in SceneView view) =>
        renderer is MeshRenderer { Model: { IsMeshed: false, Envelope: null } model }
        && !IsPatient
        && _unfinished.ContainsKey(model)
        && !view.Sees(Bounds.Around(Vector3.Transform(renderer.Object.Position, view.WorldToView), new(2 * LikelyReach)));

    private static void Mesh(Model model)
    {
        try
        {
            CoarseTriangles.Of(model.Mesh);
        }
        catch (Exception)
        {
            // The model keeps its failure, and the frame that first draws it logs that.
        }
    }

    private IEnumerable<Model> NeededBy(SceneView view) =>
        [.. Scene.FindAll<MeshRenderer>().Where(shown => !CanWait(shown, view)).Select(shown => shown.Model).Distinct()];

    private void WorkThroughQueue()
    {
        foreach (var model in _queue.GetConsumingEnumerable())
        {
            Mesh(model);
            _unfinished.TryRemove(model, out _);
        }
    }
}
