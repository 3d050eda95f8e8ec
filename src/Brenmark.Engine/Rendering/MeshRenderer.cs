/*
 * Draws a shared model, which may be meshed ahead as soon as it is assigned.
 */
namespace Brenmark.Engine.Rendering;

/// <summary>Shows a model at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Model Model { get; set => field = value.Foresee(); }

    public Bounds WorldBounds => Model.Bounds.Transformed(Object.WorldMatrix);

    /// <summary>
    /// Reading Model.Mesh builds it, so it is read here only once built.
    /// </summary>
    public override Bounds? Envelope => Model.IsMeshed ? Model.Mesh.Bounds : Model.Envelope;

    public override Mesh? MeshToDraw() => Model.Mesh;
}
