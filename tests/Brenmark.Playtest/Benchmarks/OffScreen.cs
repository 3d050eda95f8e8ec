using Brenmark.Desktop.Drawing;
using Brenmark.Desktop.Windowing;
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Playtest.Benchmarks;

/// <summary>Draws the running game at 540 x 960, whatever the size of the window.</summary>
internal sealed class OffScreen
{
    private static readonly PixelRect Area = PixelRect.Letterboxed(540, 960);

    private readonly RenderTarget _target = new();
    private readonly uint _nothingPassed = Gl.GenQuery();

    public OffScreen(GameWindow window)
    {
        Renderer = window.Renderer;
        _target.Bind(Area.Width, Area.Height);
        Gl.BeginQuery(QueryTarget.SamplesPassed, _nothingPassed);
        Gl.EndQuery(QueryTarget.SamplesPassed);
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Returns when the last pixel is there.</summary>
    public void Draw()
    {
        Renderer.Draw(_target.Framebuffer, Area);
        Gl.Finish();
    }

    /// <summary>Stands in for the seconds that pass before a player can go anywhere.</summary>
    public void DrawUntilPrepared()
    {
        do
        {
            Draw();
        }
        while (!Renderer.IsPrepared);
    }

    /// <summary>Makes every call that drawing makes, on a condition that has the driver drop their triangles.</summary>
    public void Submit()
    {
        Gl.BeginConditionalRender(_nothingPassed, ConditionalRenderMode.Wait);
        Renderer.Draw(_target.Framebuffer, Area);
        Gl.EndConditionalRender();
    }
}
