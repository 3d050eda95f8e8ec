namespace Brenmark.Engine.Physics;

/// <summary>A solid shape that rays, overlaps, triggers and the pointer find while it is running.</summary>
public abstract class Collider : Component
{
    internal static readonly Roster<Collider> Running = new();

    private int _placedVersion;

    /// <summary>In the object's space.</summary>
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    public Vector3 WorldCenter => Ball.Center;

    /// <summary>A ball in the world that holds the whole shape, by which most colliders are ruled out at a glance.</summary>
    internal (Vector3 Center, float Radius) Ball
    {
        get
        {
            if (_placedVersion != Object.PoseVersion)
            {
                _placedVersion = Object.PoseVersion;
                field = Place();
            }

            return field;
        }
    }

    /// <summary>From a point of the world to the shape; 0 inside it. Valid once <see cref="Ball"/> has been read.</summary>
    internal abstract float DistanceTo(Vector3 point);

    /// <summary>Where a ray of unit direction enters the shape. Valid once <see cref="Ball"/> has been read.</summary>
    internal abstract (float Distance, Vector3 Normal)? Entry(Ray ray);

    protected internal override void Activated() => Running.Add(this);

    protected internal override void Deactivated() => Running.Remove(this);

    /// <summary>Works out the shape in the world from the object's pose, and gives the ball around it.</summary>
    private protected abstract (Vector3 Center, float Radius) Place();

    private protected T Reshaped<T>(T measure)
    {
        _placedVersion = 0;
        return measure;
    }
}
