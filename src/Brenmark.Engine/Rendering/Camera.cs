namespace Brenmark.Engine.Rendering;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    private const float Aspect = (float)Screen.Width / Screen.Height;

    private static readonly List<Camera> Running = [];

    /// <summary>The camera that the screen shows: the one activated last.</summary>
    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Set by a window, to draw what a camera sees into a texture.</summary>
    [field: ProcessWide]
    public static Action<Camera, Texture>? Photographer { get; set; }

    /// <summary>For a camera that only takes pictures, and never becomes <see cref="Main"/>.</summary>
    public bool IsOffScreen { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; } = 0.05f;

    public float FarPlane { get; set; } = 100;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Screen pixels in x and y, and in z the depth along the view axis, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new Vector3(Screen.Center + seen.AsVector2() / (HalfView * seen.Z) * Screen.Center, seen.Z);
    }

    public bool Reaches(float depth) => depth >= NearPlane && depth <= FarPlane;

    /// <summary>None for a point behind the camera or beyond its reach.</summary>
    public Vector2? PixelOf(Vector3 point) => WorldToScreen(point) is var seen && Reaches(seen.Z) ? seen.AsVector2() : null;

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var seen = new Vector3((pixel - Screen.Center) / Screen.Center * HalfView, 1) * depth;
        return Object.Position + Vector3.Transform(seen, Object.Rotation);
    }

    public Ray ScreenToRay(Vector2 pixel) => new(Object.Position, Vector3.Normalize(ScreenToWorld(pixel, 1) - Object.Position));

    /// <summary>Draws the view into a texture now. Without a window it gets the background alone.</summary>
    public void Render(Texture target)
    {
        target.Fill(Background);
        Photographer?.Invoke(this, target);
    }

    protected internal override void Activated()
    {
        if (!IsOffScreen)
        {
            Running.Add(this);
        }
    }

    protected internal override void Deactivated() => Running.Remove(this);
}
