namespace Brenmark.Engine.Scenes;

/// <summary>A scene that can be loaded: how to build it under its root, and the order in which it starts.</summary>
public sealed record ScenePlan(string Name, Action<SceneObject> Build, StartOrder? Order = null);

/// <summary>The order of a scene's started hooks, by component type. Types not listed start between the two lists.</summary>
public sealed class StartOrder
{
    private readonly Dictionary<Type, int> _ranks = [];

    /// <summary>Comes up whole before anything else is created, and is the last to hear of a pause or a quit.</summary>
    public Type? Foundation { get; init; }

    public Type[] First { get; init; } = [];

    public Type[] Last { get; init; } = [];

    internal int RankOf(Component component)
    {
        if (!_ranks.TryGetValue(component.GetType(), out var rank))
        {
            var early = Array.FindIndex(First, type => type.IsInstanceOfType(component));
            var late = Array.FindIndex(Last, type => type.IsInstanceOfType(component));
            _ranks[component.GetType()] = rank = early >= 0 ? early : First.Length + 1 + late;
        }

        return rank;
    }
}
