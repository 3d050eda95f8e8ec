namespace Brenmark.IdlePrinters.Authoring;

/// <summary>Replaces the meshes on and under its object by one.</summary>
public sealed class CombineGear : Component
{
    public MeshRenderer CombineMeshes()
    {
        var parts = Object.FindAllInChildren<MeshRenderer>();
        parts.ForEach(part => part.Object.SetActive(false));
        return Scene.Root.Child("Combined").Add(new MeshRenderer { Model = MeshCombiner.Combine(parts) });
    }
}
