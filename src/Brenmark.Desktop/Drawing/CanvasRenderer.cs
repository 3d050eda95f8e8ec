/*
 * Turns the quads of the canvases into textured triangles, for the screen or for the world a
 * camera sees. DrawScreen and DrawWorld fill the shared quad list and pass the result to Draw,
 * which finds each sprite in the atlas and gathers six vertices for its quad. Flush then uploads
 * and draws what was gathered. When the atlas has no place for a sprite, the gathered vertices are
 * drawn and the atlas is cleared before that quad is tried again.
 */
using System.Runtime.InteropServices;
using Brenmark.Engine.Ui.Drawing;
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>Draws the canvases, with one call for each of the three passes.</summary>
internal sealed unsafe class CanvasRenderer
{
    /// <summary>
    /// The screen's centre scales to 1 and then moves to 0, while the screen's origin lands on -1;
    /// z is flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(new Vector3(Vector2.One / Screen.Center, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly ShaderProgram _program = ShaderProgram.Load("canvas");
    private readonly SpriteAtlas _atlas = new();
    private readonly QuadList _quads = new();
    private readonly List<Vertex> _vertices = [];
    private readonly uint _vertexArray = Gl.GenVertexArray();
    private readonly uint _buffer = Gl.GenBuffer();

    public CanvasRenderer()
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Offsets count floats: 3 + 3 + 4 + 2 make the 12 of a Vertex, in the order of its fields,
        // so the two must change together.
        Describe(0, floats: 3, offset: 0);
        Describe(1, floats: 3, offset: 3);
        Describe(2, floats: 4, offset: 6);
        Describe(3, floats: 2, offset: 10);
    }

    /// <summary>The density is the target's pixels for each of the screen's.</summary>
    public DrawCounts DrawScreen(float density)
    {
        _atlas.FitTo(density);
        return Draw(_quads.OnScreen(), ScreenToClip, density);
    }

    /// <summary>Expects the depth test to be on, and leaves it off.</summary>
    public DrawCounts DrawWorld(Camera camera, in SceneView view, float density)
    {
        // These are drawn while the depth test is still on, so nearer models hide them; the second
        // pass ignores depth.
        var counts = Draw(_quads.InWorld(camera, overModels: false), view.WorldToClip, density);
        Gl.Disable(EnableCap.DepthTest);
        return counts + Draw(_quads.InWorld(camera, overModels: true), view.WorldToClip, density);
    }

    private static void Describe(uint attribute, int floats, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        var start = (void*)(offset * sizeof(float));
        Gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), start);
    }

    private DrawCounts Draw(ReadOnlySpan<Quad> quads, Matrix4x4 worldToClip, float density)
    {
        if (quads.IsEmpty)
        {
            return default;
        }

        Gl.ActiveTexture(TextureUnit.Texture0);
        _atlas.Bind();
        _program.Use();
        _program.Set("worldToClip", worldToClip);
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);

        var counts = default(DrawCounts);
        foreach (ref readonly var quad in quads)
        {
            // A full atlas starts afresh, but only after what was found in it has been drawn.
            while (!TryGather(quad, density))
            {
                counts += Flush();
                _atlas.Clear();
            }
        }

        return counts + Flush();
    }

    private bool TryGather(in Quad quad, float density)
    {
        // Nothing has been added to the vertices yet, so the caller can flush and try the same
        // quad again.
        if (_atlas.Find(quad.Sprite, quad.Magnification * density) is not { } entry)
        {
            return false;
        }

        // The shader softens a sprite's own edge, which a turned one needs; between upright ones it would open seams.
        var isTurned = quad.A.Position.X != quad.B.Position.X && quad.A.Position.Y != quad.B.Position.Y;
        var tint = quad.Tint.ToVector();
        // Two triangles, ABC and ACD, share the diagonal from A to C.
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
        {
            var texel = new Vector3(entry.Origin + corner.Place * entry.Extent, entry.Page);
            // An upright quad gives all its corners the centre, so the shader finds no edge
            // anywhere in it.
            _vertices.Add(new Vertex(corner.Position, texel, tint, isTurned ? corner.Place : Anchor.Center));
        }

        return true;
    }

    private DrawCounts Flush()
    {
        // New sprites must be in the texture before the triangles that sample them are drawn.
        _atlas.PaintNewEntries();
        var counts = new DrawCounts(1, _vertices.Count / 3);
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), BufferUsageARB.StreamDraw);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_vertices.Count);
        _vertices.Clear();
        return counts;
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Texel, Vector4 Tint, Vector2 Place);
}
