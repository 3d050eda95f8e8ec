namespace Brenmark.OrganPrinter.Slices;

/// <summary>A stroke: a tube that grows along its spline, cools once it is drawn, and then sets into a plain mesh.</summary>
public sealed class PrinterObjectSplineHandler : Component
{
    public const string FinishedLayer = "SplinePrinter";

    private const float CoolingSeconds = 2;

    /// <summary>Gone once the stroke is finished.</summary>
    public required Spline Spline { get; init; }

    /// <summary>The tube, and later the mesh that it set into.</summary>
    public required Renderer Renderer { get; set; }

    public bool IsFinished { get; private set; }

    public void ChangeColorAfterDrew(Color color) =>
        Tween.Of(this, () => Renderer.Material.Color, now => Renderer.Material.Color = now, color, CoolingSeconds)
            .Linear().OnComplete(Finish);

    /// <summary>Shows a mesh, in this object's own space, in place of what it showed.</summary>
    public void SetMesh(Mesh mesh)
    {
        var material = OrganPrinterManager.GetInstance().SplineFinishedMaterial;
        Renderer.DestroyComponent();
        Renderer = Object.Add(new MeshRenderer { Model = new Model(() => mesh), Material = material, CastsShadow = false });
    }

    private void Finish()
    {
        SetMesh(Renderer.MeshToDraw() ?? new Mesh());
        Spline.DestroyComponent();
        (IsFinished, Object.Layer) = (true, FinishedLayer);
    }
}
