namespace Brenmark.Body.Stage.Models;

/// <summary>The organs cut across into slices, from the head downwards.</summary>
[ProcessWide]
public static class OrganSlices
{
    private const int Count = 6;
    private const float Cell = 0.025f;

    private static readonly (Model, Vector3)[][] ByOrgan = [.. OrganModels.All.Select(Cut)];

    /// <summary>Each slice is about its own origin, which lies at its centre in the organ.</summary>
    public static IReadOnlyList<(Model Model, Vector3 Center)> Of(int organIndex) => ByOrgan[organIndex];

    private static (Model, Vector3)[] Cut(OrganModel organ, int index)
    {
        var thickness = Anatomy.Organs[index].Size.Z / Count;
        return
        [
            .. Enumerable.Range(0, Count).Select(slice =>
            {
                var center = Vector3.UnitZ * thickness * ((Count - 1) / 2f - slice);
                var slab = Shape.Box(Vector3.Zero, new Vector3(2, 2, thickness));
                return (new Model(() => organ.Shape.At(-center).Intersect(slab, 0.01f).ToMesh(Cell)), center);
            }),
        ];
    }
}
