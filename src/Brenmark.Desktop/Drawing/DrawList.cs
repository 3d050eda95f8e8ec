using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>The surfaces of one pass. Neighbours that show the same mesh the same way are drawn in one call.</summary>
internal sealed class DrawList(bool isTransparent)
{
    private readonly uint _buffer = Gl.GenBuffer();
    private readonly List<Surface> _surfaces = [];
    private readonly List<Instance> _added = [];
    private readonly List<Instance> _sorted = [];
    private readonly Comparison<Surface> _order = isTransparent ? FarthestFirst : ByBatch;

    public bool IsEmpty => _surfaces.Count == 0;

    public void Clear()
    {
        _surfaces.Clear();
        _added.Clear();
    }

    public void Add(Batch batch, in Instance instance, float depth, int sortOrder)
    {
        _surfaces.Add(new Surface(batch, depth, sortOrder, _added.Count));
        _added.Add(instance);
    }

    public void SortAndUpload()
    {
        _surfaces.Sort(_order);
        _sorted.Clear();
        foreach (var surface in _surfaces)
        {
            _sorted.Add(_added[surface.Index]);
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_sorted), BufferUsageARB.StreamDraw);
    }

    public DrawCounts Draw(bool asShadows = false)
    {
        var counts = default(DrawCounts);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (int first = 0, count; first < _surfaces.Count; first += count)
        {
            var batch = _surfaces[first].Batch;
            count = RunLength(first);
            if (batch.CastsShadow || !asShadows)
            {
                // In a left-handed view the front of a triangle runs clockwise.
                Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
                Switch(EnableCap.CullFace, !batch.IsTwoSided);
                batch.Mesh.Draw(first, count, asShadows);
                counts += new DrawCounts(1, batch.Mesh.Triangles * count);
            }
        }

        return counts;
    }

    private static int FarthestFirst(Surface a, Surface b) =>
        (a.SortOrder, b.Depth, a.Index).CompareTo((b.SortOrder, a.Depth, b.Index));

    private static int ByBatch(Surface a, Surface b) => (a.Batch.Key, a.Index).CompareTo((b.Batch.Key, b.Index));

    private int RunLength(int first)
    {
        var end = first + 1;
        while (end < _surfaces.Count && _surfaces[end].Batch.Key == _surfaces[first].Batch.Key)
        {
            end++;
        }

        return end - first;
    }

    private readonly record struct Surface(Batch Batch, float Depth, int SortOrder, int Index);
}

/// <summary>What surfaces must share to be drawn in one call.</summary>
internal readonly record struct Batch(GpuMesh Mesh, bool IsMirrored, bool IsTwoSided, bool CastsShadow)
{
    /// <summary>Backdrops, which cast no shadow, come last: most of their pixels are hidden by then.</summary>
    public long Key => (CastsShadow ? 0 : 1L << 40) | (long)Mesh.VertexArray << 2 | (IsMirrored ? 2L : 0) | (IsTwoSided ? 1L : 0);
}

/// <summary>The work that a view took, not counting its shadows.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles)
{
    public static DrawCounts operator +(DrawCounts a, DrawCounts b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
