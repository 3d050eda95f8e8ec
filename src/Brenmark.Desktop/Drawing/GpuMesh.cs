/*
 * Holds one mesh in four buffers and a vertex array, and draws many instances of it at once.
 * Refresh uploads the mesh when it has changed, and must come before Draw. Draw reads the
 * instances from whichever array buffer the caller has bound, and picks the full triangles or the
 * range kept for shadows.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Attributes 0 to 2 advance with each vertex; the instance's eight rows follow as 3 to 10.
    /// </summary>
    private const uint VertexAttributes = 3;

    private readonly uint _positions = Gl.GenBuffer();
    private readonly uint _normals = Gl.GenBuffer();
    private readonly uint _colors = Gl.GenBuffer();
    private readonly uint _indices = Gl.GenBuffer();
    private int _version = -1;
    private int _indexCount;
    private (int First, int Count) _shadowIndices;

    public GpuMesh()
    {
        Gl.BindVertexArray(VertexArray);
        Describe(0, _positions, floats: 3);
        Describe(1, _normals, floats: 3);
        Describe(2, _colors, floats: 4);
        // The vertex array remembers this binding, so Draw need not bind the indices again.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (var row = 0u; row < Instance.Rows; row++)
        {
            Gl.EnableVertexAttribArray(VertexAttributes + row);
            Gl.VertexAttribDivisor(VertexAttributes + row, 1);
        }
    }

    public uint VertexArray { get; } = Gl.GenVertexArray();

    public int Triangles => _indexCount / 3;

    public bool HasTransparentColors { get; private set; }

    public long LastUsed { get; set; }

    public void Refresh(Mesh mesh)
    {
        // A mesh counts as unchanged while both its version and its number of indices stay the
        // same.
        if (_version == mesh.Version && _indexCount == mesh.Indices.Count)
        {
            return;
        }

        (_version, _indexCount) = (mesh.Version, mesh.Indices.Count);
        HasTransparentColors = mesh.Colors.Exists(static color => color.A < 0.99f);
        Upload(_positions, mesh.Positions);
        Upload(_normals, mesh.Normals);
        Upload(_colors, mesh.Colors);

        // A mesh that is rebuilt as it moves would cost more to coarsen than to draw.
        var coarse = _version == 0 ? CoarseTriangles.Of(mesh) : null;
        // Coarse indices go after the full ones in the same buffer: with 6000 full and 900 coarse,
        // shadows draw 900 from index 6000 on.
        _shadowIndices = coarse is null ? (0, _indexCount) : (_indexCount, coarse.Count);
        Upload(_indices, coarse is null ? mesh.Indices : [.. mesh.Indices, .. coarse]);
    }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int instances, bool asShadow)
    {
        Gl.BindVertexArray(VertexArray);
        for (var row = 0u; row < Instance.Rows; row++)
        {
            // An instance takes 8 rows of 16 bytes, so row 3 of instance 2 starts at 2 * 128 + 3 *
            // 16 = 304. Moving the pointers is what makes the run start at firstInstance.
            var offset = (void*)(firstInstance * sizeof(Instance) + row * sizeof(Vector4));
            Gl.VertexAttribPointer(
                VertexAttributes + row, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        var (first, count) = asShadow ? _shadowIndices : (0, _indexCount);
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances);
    }

    public void Free()
    {
        Gl.DeleteVertexArray(VertexArray);
        Gl.DeleteBuffers([_positions, _normals, _colors, _indices]);
    }

    private static void Describe(uint attribute, uint buffer, int floats)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, 0, null);
    }

    private void Upload<T>(uint buffer, List<T> values)
        where T : unmanaged
    {
        var usage = _version > 0 ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw;
        // This target is no part of a vertex array's state, so an upload disturbs neither the
        // bound array buffer nor the indices of another mesh.
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        Gl.BufferData<T>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(values), usage);
    }
}
