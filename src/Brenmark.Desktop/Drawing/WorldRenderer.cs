/*
 * Draws the scene in two steps, Prepare and then Draw. Prepare sorts what each running renderer
 * shows into four lists (solid, cut, transparent and overlay), uploads them and, if anything casts
 * a shadow, fills the shadow map from the first two. Draw goes through the lists in that same
 * order, relying on the view, lists and caster depths that Prepare left. The shadow pass changes
 * both the frame buffer and the viewport, so the caller has to set its own between the two steps.
 */
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>Draws the running renderers with the toon shader: solid, part-built, then transparent surfaces.</summary>
internal sealed class WorldRenderer(ModelMesher models)
{
    private const float Invisible = 1f / 255;
    private const float Solid = 0.995f;

    /// <summary>An envelope is rough: a curve swings wide of its points, and particles trail behind their emitter.</summary>
    private const float EnvelopeSlack = 1;

    private readonly MeshCache _meshes = new();
    private readonly ShadowMap _shadowMap = new();
    private readonly DrawList _solid = new(isTransparent: false);
    private readonly DrawList _cut = new(isTransparent: false);
    private readonly DrawList _transparent = new(isTransparent: true);
    private readonly DrawList _overlay = new(isTransparent: true);
    private readonly Dictionary<(bool IsCut, bool HasShadows), ShaderProgram> _shaders = [];
    private readonly ShaderProgram _solidCaster = ShaderProgram.Load("Caster");
    private readonly ShaderProgram _cutCaster = ShaderProgram.Load("Caster", "CUT");
    /// <summary>
    /// View depths of the opaque casters in front of the camera. Their median places the shadow
    /// map, and an empty list turns shadows off for the frame.
    /// </summary>
    private readonly List<float> _casterDepths = [];
    private SceneView _view;

    public int MeshesHeld => _meshes.Count;

    private bool HasShadows => _casterDepths.Count > 0 && Graphics.Shadows != ShadowMode.None;

    /// <summary>Finds what the view shows and draws its shadows, which leaves another frame buffer bound.</summary>
    public void Prepare(in SceneView view)
    {
        _view = view;
        _solid.Clear();
        _cut.Clear();
        _transparent.Clear();
        _overlay.Clear();
        _casterDepths.Clear();
        models.Hurry(view);
        foreach (var renderer in Renderer.Running)
        {
            // Caught for each renderer on its own, so that one failure does not cost the rest of
            // the frame.
            try
            {
                Collect(renderer);
            }
            catch (Exception exception)
            {
                // It would fail again in every frame.
                renderer.Enabled = false;
                Log.Fault(exception);
            }
        }

        _solid.SortAndUpload();
        _cut.SortAndUpload();
        _transparent.SortAndUpload();
        _overlay.SortAndUpload();
        _meshes.EndFrame();

        // Draw ends with blending on and depth writes off. Both are undone before the shadow pass,
        // because clearing a depth buffer obeys the depth mask.
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        if (HasShadows)
        {
            DrawShadows();
        }
    }

    /// <summary>Leaves blending on, with premultiplied colours, and depth tested but not written.</summary>
    public DrawCounts Draw()
    {
        _shadowMap.BindTexture();
        var counts = Draw(_solid, isCut: false) + Draw(_cut, isCut: true);

        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Transparent surfaces are still hidden by the solid ones drawn before them, but do not
        // hide each other.
        Gl.DepthMask(false);
        counts += Draw(_transparent, isCut: false);
        // Without the depth test the overlay covers every model, however near.
        Gl.Disable(EnableCap.DepthTest);
        counts += Draw(_overlay, isCut: false);

        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(0);
        return counts;
    }

    private void Collect(Renderer renderer)
    {
        var toView = renderer.MeshToWorld * _view.WorldToView;
        var isOutOfSight = renderer.Envelope is { } envelope && !_view.Sees(envelope.Transformed(toView).Grown(EnvelopeSlack));
        // The order matters: a mesh is asked for only once the cheaper tests have let the renderer
        // through.
        if (isOutOfSight || models.CanWait(renderer, _view) || renderer.MeshToDraw() is not { Indices.Count: > 0 } mesh)
        {
            return;
        }

        // The envelope was only a rough guess and may be missing, so the mesh's own bounds decide.
        var box = mesh.Bounds.Transformed(toView);
        if (_view.Sees(box))
        {
            Add(renderer, _meshes.CopyOf(mesh), new Instance(toView, renderer.Material, mesh.Bounds), box.Center.Z);
        }
    }

    /// <summary>
    /// Chooses the lists by opacity below the fill level (full) and above it (empty). With a level
    /// of 0.4, a colour of opacity 1 and an empty colour of 0.3, the lower part goes to the cut
    /// list and the upper part to the transparent one.
    /// </summary>
    private void Add(Renderer renderer, GpuMesh mesh, Instance instance, float depth)
    {
        // At level 0 or 1 only one colour shows, so full and empty come out equal and nothing is
        // split.
        var level = renderer.Material.Fill is null ? 1 : renderer.Material.FillLevel;
        var full = level > 0 ? instance.Color.W : instance.EmptyColor.W;
        var empty = level < 1 ? instance.EmptyColor.W : full;
        var batch = new Batch(mesh, instance.IsMirrored, renderer.Material.IsTwoSided, renderer.CastsShadow);
        if (full >= Solid && !mesh.HasTransparentColors && !renderer.IsOverModels)
        {
            // A caster whose centre is behind the camera still goes into its list, but has no say
            // in where the shadow map lies.
            if (renderer.CastsShadow && depth > 0)
            {
                _casterDepths.Add(depth);
            }

            if (empty >= Solid)
            {
                _solid.Add(batch, instance, depth, renderer.SortOrder);
                return;
            }

            // A vessel that is solid below its level and clear above it is drawn in two halves.
            _cut.Add(batch with { IsTwoSided = true }, instance, depth, renderer.SortOrder);
            // The lower part is already in the cut list, so it is made clear here and only the
            // upper part can be drawn as transparent.
            instance.Color.W = full = 0;
        }

        if (Math.Max(full, empty) >= Invisible)
        {
            (renderer.IsOverModels ? _overlay : _transparent).Add(batch, instance, depth, renderer.SortOrder);
        }
    }

    private void DrawShadows()
    {
        // The median keeps a lone distant caster from stretching the map: depths of 4, 5, 6 and 40
        // give 6, where the mean would be 13.75. HasShadows ensures that there is at least one.
        _casterDepths.Sort();
        _shadowMap.BeginDrawing(_view, stageDepth: _casterDepths[_casterDepths.Count / 2]);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths slightly away from the light, more so on steep slopes, so that
        // lit surfaces do not shadow themselves.
        Gl.PolygonOffset(2.5f, 8);
        DrawCasters(_solid, _solidCaster);
        DrawCasters(_cut, _cutCaster);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawCasters(DrawList list, ShaderProgram shader)
    {
        shader.Use();
        shader.Set("viewToShadow", _shadowMap.ViewToClip);
        list.Draw(asShadows: true);
    }

    private DrawCounts Draw(DrawList list, bool isCut)
    {
        if (list.IsEmpty)
        {
            return default;
        }

        // Each of the four variants is loaded when a list that is not empty first needs it, then
        // kept.
        if (!_shaders.TryGetValue((isCut, HasShadows), out var shader))
        {
            _shaders[(isCut, HasShadows)] = shader =
                ShaderProgram.Load("Toon", isCut ? "CUT" : "WHOLE", HasShadows ? "SHADOWED" : "UNSHADOWED");
        }

        shader.Use();
        shader.Set("viewToClip", _view.ViewToClip);
        shader.Set("viewToShadow", _shadowMap.ViewToClip);
        shader.Set("shadowTexelSize", _shadowMap.TexelSize);
        shader.Set("toLight", ShadowMap.ToLight);
        return list.Draw();
    }
}
