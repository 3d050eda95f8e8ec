using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>An off-screen frame buffer with colour and depth.</summary>
public sealed class RenderTarget
{
    private readonly uint _color = Gl.GenRenderbuffer();
    private readonly uint _depth = Gl.GenRenderbuffer();
    private readonly int _mostSamples = Gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private int _samples;

    public uint Framebuffer { get; } = Gl.GenFramebuffer();

    public PixelRect Area { get; private set; }

    /// <summary>Makes this the target of drawing. A new size or number of samples loses what it held.</summary>
    public void Bind(int width, int height, int samples = 1)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height, samples) != (Area.Width, Area.Height, _samples))
        {
            (Area, _samples) = (new PixelRect(0, 0, width, height), samples);
            Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>A target with several samples can be copied at its own size only.</summary>
    public void CopyTo(uint framebuffer, PixelRect to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = to.Width == Area.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            0, 0, Area.Width, Area.Height, to.X, to.Y, to.X + to.Width, to.Y + to.Height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Red, green, blue and opacity of each pixel, the bottom row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        var samples = _samples > 1 ? (uint)Math.Min(_samples, _mostSamples) : 0;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Area.Width, (uint)Area.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
