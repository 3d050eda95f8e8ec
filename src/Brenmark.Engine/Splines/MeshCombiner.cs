namespace Brenmark.Engine.Splines;

/// <summary>Joins what many renderers show into one model, to be drawn in one go.</summary>
public static class MeshCombiner
{
    /// <summary>
    /// The model is in world space, with the poses and colours of this moment. The renderers are asked for their meshes only
    /// when it is meshed, on any thread: they may be destroyed by then, but must not be reshaped any more.
    /// </summary>
    public static Model Combine(IEnumerable<Renderer> renderers, bool keepColors = false)
    {
        var parts = renderers
            .Select(renderer => (renderer, renderer.Object.WorldMatrix, keepColors ? renderer.Material.Color : Color.White))
            .ToArray();
        var envelopes = Array.ConvertAll(parts, part => part.renderer.Envelope?.Transformed(part.WorldMatrix));
        var envelope = envelopes.DefaultIfEmpty().Aggregate((all, next) => next is { } box ? all?.Including(box) : null);
        return new Model(Join) { Envelope = envelope };

        Mesh Join()
        {
            var whole = new Mesh();
            foreach (var (renderer, pose, tint) in parts)
            {
                if (renderer.MeshToDraw() is { } part)
                {
                    Append(whole, part, pose, tint);
                }
            }

            return whole;
        }
    }

    private static void Append(Mesh whole, Mesh part, Matrix4x4 pose, Color tint)
    {
        if (!Matrix4x4.Invert(pose, out var inverse))
        {
            return;
        }

        var normalPose = Matrix4x4.Transpose(inverse);
        var first = whole.Positions.Count;
        for (var i = 0; i < part.Positions.Count; i++)
        {
            var normal = Maths.Direction(Vector3.TransformNormal(part.Normals[i], normalPose));
            whole.AddVertex(Vector3.Transform(part.Positions[i], pose), normal, part.Colors[i] * tint);
        }

        // A mirroring pose turns triangles inside out.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < part.Indices.Count; i += 3)
        {
            whole.AddTriangle(first + part.Indices[i], first + part.Indices[i + second], first + part.Indices[i + third]);
        }
    }
}
