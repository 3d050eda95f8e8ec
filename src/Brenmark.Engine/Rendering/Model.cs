namespace Brenmark.Engine.Rendering;

/// <summary>A shape shared by all that show it. It is meshed once, on any thread, and only if it is to be drawn.</summary>
[ProcessWide]
public sealed class Model(Func<Mesh> build)
{
    private readonly Lazy<Mesh> _mesh = new(build);

    public bool IsMeshed => _mesh.IsValueCreated;

    public Mesh Mesh => _mesh.Value;

    /// <summary>For a model whose size the game's rules ask for: it spares meshing it when there is no window.</summary>
    public Func<Bounds>? DeclaredBounds { get; init; }

    /// <summary>The same with and without a window.</summary>
    public Bounds Bounds => DeclaredBounds?.Invoke() ?? Mesh.Bounds;
}
