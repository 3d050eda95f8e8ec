namespace Brenmark.Engine.Rendering;

/// <summary>A shape shared by all that show it. It is meshed once, on any thread, and only if it is to be drawn.</summary>
[ProcessWide]
public sealed class Model(Func<Mesh> build)
{
    private readonly Lazy<Mesh> _mesh = new(build);

    /// <summary>Set by a window, to mesh ahead of need the models that are going to be shown.</summary>
    public static Action<Model>? Mesher { get; set; }

    public bool IsMeshed => _mesh.IsValueCreated;

    public Mesh Mesh => _mesh.Value;

    /// <summary>For a model whose size the game's rules ask for: it spares meshing it when there is no window.</summary>
    public Func<Bounds>? DeclaredBounds { get; init; }

    /// <summary>About where the mesh will lie, for a model that reaches far from its origin.</summary>
    public Bounds? Envelope { get; init; }

    /// <summary>The same with and without a window.</summary>
    public Bounds Bounds => DeclaredBounds?.Invoke() ?? Mesh.Bounds;

    /// <summary>Giving a model to a renderer does this; a stage does it for the models of what it spawns later.</summary>
    public Model Foresee()
    {
        if (!IsMeshed)
        {
            Mesher?.Invoke(this);
        }

        return this;
    }
}
