namespace Brenmark.Engine.Scenes;

/// <summary>The loaded scene, and the objects that are kept from one scene to the next.</summary>
public static class Scene
{
    /// <summary>Raised with a scene's root when it has been built, before any of its hooks runs.</summary>
    public static readonly Signal<SceneObject> OnBuilt = new();

    private static IReadOnlyList<ScenePlan> _plans = [];
    private static StartOrder _order = new();
    private static int? _requested;

    public static SceneObject Root { get; private set; } = new("Scene", null);

    /// <summary>The parent of everything that survives a scene load.</summary>
    public static SceneObject Kept { get; } = new("Kept", null);

    public static int Index { get; private set; } = -1;

    /// <summary>Loads the first of an application's scenes at once.</summary>
    public static void Launch(params IReadOnlyList<ScenePlan> plans)
    {
        _plans = plans;
        Load(0);
        LoadIfRequested();
    }

    /// <summary>Replaces the scene at the end of this frame, unless the application quits in it.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_plans.Count, nameof(index));
        _requested = index;
    }

    public static void Keep(SceneObject sceneObject) => sceneObject.SetParent(Kept);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Kept.FindInChildren<T>(includeInactive) ?? Root.FindInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Kept.FindAllInChildren<T>(includeInactive), .. Root.FindAllInChildren<T>(includeInactive)];

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Kept.SelfAndDescendants(includeInactive).Concat(Root.SelfAndDescendants(includeInactive));

    public static SceneObject? FindByTag(string tag) => Objects().FirstOrDefault(candidate => candidate.Tag == tag);

    internal static void LoadIfRequested()
    {
        if (_requested is not { } index)
        {
            return;
        }

        _requested = null;
        Root.DestroyNow();

        var plan = _plans[index];
        (Index, _order) = (index, plan.Order ?? new StartOrder());
        Root = new SceneObject(plan.Name, null, isHeld: true);
        plan.Build(Root);
        OnBuilt.Raise(Root);
        Root.Release(_order.Foundation);
        Lifecycle.StartPending(_order);
    }

    internal static void Notify(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>().OrderBy(component => _order.Foundation?.IsInstanceOfType(component)))
        {
            if (component.IsRunning)
            {
                Guard.Call(component, notice);
            }
        }
    }

    internal static void TearDownEverything()
    {
        Root.DestroyNow();
        Kept.DestroyNow();
    }
}
