namespace Brenmark.IdlePrinters.Threads;

/// <summary>A point on the surface of a thread.</summary>
public readonly record struct BeadPoint(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>A cut across a thread at full size. One that begins a course is not joined to the cut before it.</summary>
public readonly record struct BeadSection(BeadPoint Left, BeadPoint Crest, BeadPoint Right, bool BeginsCourse);

/// <summary>
/// The low ridge that a nozzle leaves, with one section for each point of its line. At full size its edges meet those of its
/// neighbours, so that finished threads close into a surface for four triangles a step.
/// </summary>
[ProcessWide]
public sealed class Bead(Func<BeadSection[]> measure)
{
    private const float CordWidth = 0.03f;

    // A thin thread sinks a little, so that the next pass covers it.
    private const float Sinking = 0.02f;

    private readonly Lazy<BeadSection[]> _sections = new(measure);

    public static Bead Along(ThreadPathData path) => new(() =>
    [
        .. path.Position.Select((point, i) =>
        {
            var (up, ahead) = (path.LookDirection[i], i == 0 ? path.Position[1] - point : point - path.Position[i - 1]);
            var side = Maths.Direction(Vector3.Cross(up, ahead));
            return new BeadSection(Edge(-side), Edge(up), Edge(side), BeginsCourse: i == 0);

            BeadPoint Edge(Vector3 outward) => new(point + outward * CordWidth, outward, Color.White);
        }),
    ]);

    /// <param name="mesh">Cleared first.</param>
    /// <param name="points">How many of the line's points the thread has reached.</param>
    /// <param name="widthAt">For each point, as a share of the full size.</param>
    /// <param name="isPlain">Leaves out the bead's own colours.</param>
    public void Build(Mesh mesh, int points, Func<int, float> widthAt, bool isPlain)
    {
        mesh.Clear();
        mesh.Reserve(3 * _sections.Value.Length, 4 * _sections.Value.Length);
        for (var i = 0; i < points; i++)
        {
            var (left, crest, right, beginsCourse) = _sections.Value[i];
            var (first, width) = (mesh.Positions.Count, widthAt(i));
            foreach (var point in (ReadOnlySpan<BeadPoint>)[left, crest, right])
            {
                var position = Vector3.Lerp(crest.Position, point.Position, width) - crest.Normal * (Sinking * (1 - width));
                mesh.AddVertex(position, point.Normal, isPlain ? Color.White : point.Color);
            }

            if (!beginsCourse)
            {
                mesh.AddQuad(first - 3, first, first + 1, first - 2);
                mesh.AddQuad(first - 2, first + 1, first + 2, first - 1);
            }
        }
    }
}
