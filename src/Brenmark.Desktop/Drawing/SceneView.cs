namespace Brenmark.Desktop.Drawing;

/// <summary>What a camera sees in one frame. View space has x to the right, y up and z ahead.</summary>
public readonly struct SceneView
{
    /// <summary>How far beyond its edges the view reaches, so that something just outside still throws its shadow in.</summary>
    private const float Margin = 1.15f;

    private readonly float _farPlane;

    public SceneView(Camera camera)
    {
        var (near, far) = (camera.NearPlane, camera.FarPlane);
        _farPlane = far;
        HalfView = camera.HalfView;
        WorldToView = Matrix4x4.CreateTranslation(-camera.Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation));
        ViewToClip = new Matrix4x4(
            1 / HalfView.X, 0, 0, 0,
            0, 1 / HalfView.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    /// <inheritdoc cref="Camera.HalfView"/>
    public Vector2 HalfView { get; }

    public Matrix4x4 WorldToView { get; }

    public Matrix4x4 ViewToClip { get; }

    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    /// <summary>Whether a box in view space may show.</summary>
    public bool Sees(Bounds box)
    {
        var reach = HalfView * (box.Max.Z * Margin);
        return box.Max.Z > 0 && box.Min.Z < _farPlane
            && box.Min.X < reach.X && box.Max.X > -reach.X
            && box.Min.Y < reach.Y && box.Max.Y > -reach.Y;
    }
}
