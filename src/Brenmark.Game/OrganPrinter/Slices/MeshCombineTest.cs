namespace Brenmark.OrganPrinter.Slices;

/// <summary>From time to time merges the finished strokes below it into the first, so that they are drawn as one.</summary>
public sealed class MeshCombineTest : Component
{
    private const float Interval = 30;

    protected override void Started() => Repeat(Interval, Interval, Combine);

    protected override void Deactivated() => CancelCalls();

    private void Combine()
    {
        var strokes = Object.FindAllInChildren<PrinterObjectSplineHandler>().FindAll(stroke => stroke.IsFinished);
        if (strokes.Count < 2 || !GameStateManager.Instance.CheckGameState(GameStates.ORGAN_PRINTER))
        {
            return;
        }

        var inWorld = MeshCombiner.Combine(strokes.Select(stroke => stroke.Renderer)).Mesh;
        Matrix4x4.Invert(strokes[0].Object.WorldMatrix, out var toFirst);
        strokes[0].SetMesh(inWorld.Transformed(toFirst));
        foreach (var merged in strokes.Skip(1))
        {
            merged.Object.Inactive().Destroy();
        }
    }
}
