namespace Brenmark.Body.Stage;

/// <summary>The surfaces of the ward and its patient, whose models carry their own colours.</summary>
internal static class Finishes
{
    public static Material Skin => new() { Gloss = 0.15f, ShadeColor = new Color(0.82f, 0.68f, 0.76f) };

    public static Material Linen => new() { Gloss = 0.05f, ShadeColor = new Color(0.7f, 0.73f, 0.9f) };

    public static Material Plastic => new() { Gloss = 0.35f, ShadeColor = new Color(0.72f, 0.72f, 0.86f) };

    public static Material Plaster => new() { Gloss = 0, Glow = 0.5f, ShadeColor = new Color(0.92f, 0.8f, 0.76f) };

    /// <summary>Not quite opaque, so that the mesh's own opacity is used.</summary>
    public static Material Shadow => new() { Color = Color.White.WithAlpha(0.9f), Glow = 1 };

    internal static MeshRenderer Showing(this SceneObject parent, string name, Model model, Material finish) =>
        parent.Child(name).Add(new MeshRenderer { Model = model, Material = finish });
}
