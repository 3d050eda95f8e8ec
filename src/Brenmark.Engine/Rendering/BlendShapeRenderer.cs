namespace Brenmark.Engine.Rendering;

/// <summary>Shows a model part of the way to another that has the same vertices in other places.</summary>
public sealed class BlendShapeRenderer : Renderer
{
    public const float FullWeight = 100;

    private Mesh? _mesh;
    private float? _meshedWeight;

    public required Model Model { get; init; }

    public required Model Target { get; init; }

    /// <summary>From 0, the model, to <see cref="FullWeight"/>, the target.</summary>
    public float Weight { get; set; }

    public override Mesh? MeshToDraw()
    {
        _mesh ??= new Mesh();
        if (_meshedWeight != Weight)
        {
            _meshedWeight = Weight;
            var (from, to, t) = (Model.Mesh, Target.Mesh, Weight / FullWeight);
            _mesh.Clear();
            _mesh.Indices.AddRange(from.Indices);
            for (var i = 0; i < from.Positions.Count; i++)
            {
                var position = Maths.Lerp(from.Positions[i], to.Positions[i], t);
                _mesh.AddVertex(position, Maths.Lerp(from.Normals[i], to.Normals[i], t), from.Colors[i]);
            }
        }

        return _mesh;
    }
}
