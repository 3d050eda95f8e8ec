using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>One picture of the game, in order: the world, the canvases that stand in it, then those on the screen.</summary>
public sealed class FrameRenderer
{
    private readonly ModelMesher _models = new();
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases = new();
    private readonly RenderTarget _sampled = new();
    private readonly RenderTarget _resolved = new();

    public FrameRenderer() => _world = new WorldRenderer(_models);

    /// <summary>Of the last picture.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>Whether a picture waits for every model to be meshed, or only for those that stand near the view.</summary>
    public bool WaitsForModels { get => _models.IsPatient; set => _models.IsPatient = value; }

    public int MeshesHeld => _world.MeshesHeld;

    /// <summary>Whether all that could be made ahead of need has been.</summary>
    public bool IsPrepared => _models.IsIdle;

    public void MeshAhead(Model model) => _models.Queue(model);

    /// <summary>Draws the game's screen into an area of a frame buffer, and leaves the rest of it alone.</summary>
    public void Draw(uint framebuffer, PixelRect area)
    {
        Counts = default;
        if (Camera.Main is { } camera)
        {
            var width = Math.Max(1, (int)(area.Width * Graphics.RenderScale));
            var height = Math.Max(1, (int)(area.Height * Graphics.RenderScale));
            DrawWorld(camera, width, height);
            _resolved.CopyTo(framebuffer, area);
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Counts += _canvases.DrawScreen((float)area.Width / Screen.Width);
    }

    /// <summary>Draws what a camera sees, without the screen's canvases, into a texture.</summary>
    public void Photograph(Camera camera, Engine.Rendering.Texture target)
    {
        DrawWorld(camera, target.Width, target.Height);
        _resolved.ReadPixels(target.Bytes);
    }

    public static void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Leaves the camera's view in the resolved target.</summary>
    private void DrawWorld(Camera camera, int width, int height)
    {
        var view = new SceneView(camera);
        _world.Prepare(view);
        _resolved.Bind(width, height);
        if (Graphics.Samples > 1)
        {
            _sampled.Bind(width, height, Graphics.Samples);
        }

        Clear(camera.Background);
        Counts += _world.Draw();
        Counts += _canvases.DrawWorld(camera, view, (float)width / Screen.Width);
        if (Graphics.Samples > 1)
        {
            _sampled.CopyTo(_resolved.Framebuffer, _resolved.Area);
        }
    }
}
