/*
 * CopyOf makes or refreshes a mesh's copy and stamps it with the current frame; EndFrame advances
 * that count and frees stale copies. A copy last used in frame 100 goes when the count reaches
 * 401.
 */
namespace Brenmark.Desktop.Drawing;

/// <summary>Keeps on the graphics card the meshes that were drawn lately, and frees the rest.</summary>
internal sealed class MeshCache
{
    private const int FramesKept = 300;

    private readonly Dictionary<Mesh, GpuMesh> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (!_copies.TryGetValue(mesh, out var copy))
        {
            _copies[mesh] = copy = new GpuMesh();
        }

        copy.LastUsed = _frame;
        copy.Refresh(mesh);
        return copy;
    }

    public void EndFrame()
    {
        _frame++;
        // Dictionary allows entries to be removed while it is enumerated.
        foreach (var (mesh, copy) in _copies)
        {
            if (_frame - copy.LastUsed > FramesKept)
            {
                copy.Free();
                _copies.Remove(mesh);
            }
        }
    }
}
