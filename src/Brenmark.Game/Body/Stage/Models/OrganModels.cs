/*
 * Lists the organs with their shapes, healthy colours and mesh cell sizes, plus the pipes that
 * join the kidneys. The shapes are handed over as functions, so nothing is sculpted until a model
 * or shape is asked for. Parts on the other side of the body are mirrored from one drawing.
 */
namespace Brenmark.Body.Stage.Models;

/// <summary>The seven organs, each about its own origin and at its size in the patient, with its front towards +y.</summary>
[ProcessWide]
public static class OrganModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so the organs must stay above All,
    /// which would otherwise collect nulls.
    /// </summary>
    public static readonly OrganModel Brain = new(OrganShapes.Brain, Color.Hex(0xFFA9CB), 0.0125f);
    /// <summary>
    /// Airways is drawn for a left lung, so the shape is flipped back for the tracing and the
    /// finished mesh is mirrored in x to fit.
    /// </summary>
    public static readonly OrganModel LungA =
        new(OrganShapes.LungA, Color.Hex(0xFF9A98), 0.014f, lung => OrganShapes.Airways(lung.Flipped()).Scaled(-1, 1, 1));
    public static readonly OrganModel LungB = new(OrganShapes.LungB, Color.Hex(0xFF9A98), 0.014f, OrganShapes.Airways);
    public static readonly OrganModel Liver = new(OrganShapes.Liver, Color.Hex(0xE0623F), 0.014f);
    public static readonly OrganModel Stomach = new(OrganShapes.Stomach, Color.Hex(0xFFB468), 0.014f);
    public static readonly OrganModel KidneyLeft = new(OrganShapes.Kidney, Color.Hex(0xE8528C), 0.015f);
    public static readonly OrganModel KidneyRight = new(() => OrganShapes.Kidney().Flipped(), Color.Hex(0xE8528C), 0.015f);

    /// <summary>By organ index.</summary>
    public static readonly IReadOnlyList<OrganModel> All = [Brain, LungA, LungB, Liver, Stomach, KidneyLeft, KidneyRight];

    /// <summary>In its own colours, about the kidney's origin.</summary>
    public static readonly Model KidneyLeftPipe = new(KidneyPipe);

    public static readonly Model KidneyRightPipe = new(() => KidneyPipe().Scaled(-1, 1, 1));

    /// <summary>
    /// Each tube starts at x = -0.02, inside the kidney, so that its open end is hidden, and runs
    /// out through the hollow towards -x.
    /// </summary>
    private static Mesh KidneyPipe() => Solids.Join(
        Tube([new(-0.02f, 0, 0.05f), new(-0.18f, -0.02f, 0.08f), new(-0.38f, -0.13f, 0.11f)], 0.022f, 0xC8385A),
        Tube([new(-0.02f, 0, 0.01f), new(-0.18f, -0.02f, 0.025f), new(-0.38f, -0.13f, 0.04f)], 0.022f, 0x8A5AB8),
        Tube([new(-0.02f, 0, -0.02f), new(-0.15f, 0, -0.05f), new(-0.24f, -0.04f, -0.15f), new(-0.38f, -0.08f, -0.2f)],
            0.02f, 0xFFD98A));

    private static Mesh Tube(Vector3[] points, float radius, uint color) =>
        Solids.Pipe(Curves.Through(points), radius, Color.Hex(color));
}
