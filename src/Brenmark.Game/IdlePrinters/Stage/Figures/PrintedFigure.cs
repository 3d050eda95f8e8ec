namespace Brenmark.IdlePrinters.Stage.Figures;

/// <summary>
/// What an area prints: pieces made of forms, eight units tall, standing on the origin and facing -z. Its lines and its ghost
/// are worked out when first needed, once for the whole process.
/// </summary>
[ProcessWide]
internal sealed class PrintedFigure
{
    private const float GhostCell = 0.15f;

    // The ghost lies just inside, so that a thread hides it.
    private const float GhostInset = 0.02f;

    private readonly Lazy<Strand[][]> _lines;

    public PrintedFigure(Vector3 origin, Func<IEnumerable<IEnumerable<Form>>> pieces)
    {
        Origin = origin;
        _lines = new(() => [.. pieces().Select(piece => piece.SelectMany(form => Strand.Covering(form, origin)).ToArray())]);
        Ghost = new Model(() => Solids.Join(pieces().SelectMany(piece => piece).Select(GhostOf)));
    }

    public Vector3 Origin { get; }

    public Model Ghost { get; }

    /// <summary>By piece, in the world.</summary>
    public Strand[][] Lines => _lines.Value;

    private static Mesh GhostOf(Form form)
    {
        var cell = form is Carving ? GhostCell / 2 : GhostCell;
        var rows = Math.Max(5, (int)(form.Length / cell));
        var columns = Math.Max(7, (int)(form.GirthAt(0.5f) / cell));
        return Solids.Sheet(rows, columns, (row, column) =>
        {
            var (along, around) = ((float)row / rows, -(float)column / columns);
            var (point, normal) = (form.PointAt(along, around), form.NormalAt(along, around));
            return (point - normal * GhostInset, normal, form is Carving ? form.ColorAt(along, point) : Color.White);
        });
    }
}
