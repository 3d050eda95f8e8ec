namespace Brenmark.Engine.Rendering;

/// <summary>Shows a model at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Model Model { get; set; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Object.WorldMatrix);

    public override Mesh? MeshToDraw() => Model.Mesh;
}
