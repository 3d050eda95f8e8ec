using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>The stage as the light sees it. The light is fixed to the camera, so every stage is lit alike.</summary>
internal sealed class ShadowMap
{
    /// <summary>In view space: above, to the left of and behind the camera.</summary>
    public static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.36f, 0.48f, -0.8f));

    private const TextureTarget Target = TextureTarget.Texture2D;

    // Edges are smoothed over a few texels, so a smaller map is a softer one.
    private const uint HardSize = 1024;
    private const uint SoftSize = 512;

    // The slice of the view that is covered, in depths of the stage.
    private const float Nearest = 0.45f;
    private const float Farthest = 1.45f;

    /// <summary>The share by which the stage's depth must change for a new fit, since each fit makes edges crawl.</summary>
    private const float Slack = 0.2f;

    private readonly uint _texture = Gl.GenTexture();
    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private uint _size;
    private float _stageDepth = 1;

    public ShadowMap()
    {
        Resize(HardSize);
        Gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, _texture, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ViewToClip { get; private set; }

    /// <summary>The width of one texel in the world.</summary>
    public float TexelSize { get; private set; }

    public void BeginDrawing(in SceneView view, float stageDepth)
    {
        if (Math.Abs(stageDepth / _stageDepth - 1) > Slack)
        {
            _stageDepth = stageDepth;
        }

        Resize(Graphics.Shadows == ShadowMode.Soft ? SoftSize : HardSize);
        Fit(view.HalfView);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size, _size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindTexture()
    {
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindTexture(Target, _texture);
    }

    private unsafe void Resize(uint size)
    {
        if (size != _size)
        {
            _size = size;
            BindTexture();
            Gl.TexImage2D(
                Target, 0, InternalFormat.DepthComponent16, size, size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        }
    }

    private void Fit(Vector2 halfView)
    {
        var toLightSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-ToLight)));
        var far = new Vector3(halfView, 1) * (_stageDepth * Farthest);
        var box = new Bounds(new Vector3(-far.X, -far.Y, _stageDepth * Nearest), far).Transformed(toLightSpace);
        var size = new Vector3(new Vector2(Math.Max(box.Size.X, box.Size.Y)), box.Size.Z * 2);
        ViewToClip = toLightSpace * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        TexelSize = size.X / _size;
    }
}
