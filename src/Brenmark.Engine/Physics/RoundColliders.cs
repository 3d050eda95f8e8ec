namespace Brenmark.Engine.Physics;

/// <summary>All points within a radius of a line, the spine. Only such shapes can be triggers.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>Makes the collider report what it touches to the <see cref="ITriggerHook"/>s of both objects.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>False makes a trigger touch only what it rests on at a step, and nothing on its way there.</summary>
    public bool IsSwept { get; init; } = true;

    /// <summary>What a trigger can touch.</summary>
    public LayerMask Touches { get; init; }

    internal (Vector3 From, Vector3 To, float Radius) Spine { get; private protected set; }

    internal Vector3? SweptFrom { get; set; }

    internal List<Collider> Contacts => field ??= [];

    /// <summary>Tells a trigger that it was put where it is, and so touched nothing on the way.</summary>
    public void SkipSweep() => SweptFrom = null;

    internal override float DistanceTo(Vector3 point) => MathF.Max(0, FromSpine(point).Length() - Spine.Radius);

    internal override (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        var (from, to, radius) = Spine;
        var distance = MathF.Min(
            EntryOfBall(ray.Origin - from, ray.Direction, radius), EntryOfBall(ray.Origin - to, ray.Direction, radius));
        if (from != to)
        {
            // Seen along the spine, the wall between the two ends is a ball too.
            var axis = Vector3.Normalize(to - from);
            Vector3 Across(Vector3 vector) => vector - axis * Vector3.Dot(vector, axis);
            var wall = EntryOfBall(Across(ray.Origin - from), Across(ray.Direction), radius);
            var height = Vector3.Dot(ray.PointAt(wall) - from, axis);
            distance = height >= 0 && height <= Vector3.Distance(from, to) ? MathF.Min(distance, wall) : distance;
        }

        return float.IsFinite(distance) && DistanceTo(ray.Origin) > 0
            ? (distance, Maths.Direction(FromSpine(ray.PointAt(distance))))
            : null;
    }

    protected internal override void Activated()
    {
        base.Activated();
        if (IsTrigger)
        {
            SkipSweep();
            Triggers.Running.Add(this);
        }
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        if (IsTrigger)
        {
            Contacts.Clear();
            Triggers.Running.Remove(this);
        }
    }

    /// <summary>For a ball about the origin; infinity for a miss.</summary>
    private static float EntryOfBall(Vector3 start, Vector3 direction, float radius)
    {
        var nearest = -Vector3.Dot(start, direction) / direction.LengthSquared();
        var depth = radius * radius - (start + direction * nearest).LengthSquared();
        var entry = nearest - MathF.Sqrt(depth / direction.LengthSquared());
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    private Vector3 FromSpine(Vector3 point) => point - Maths.ClosestOnSegment(Spine.From, Spine.To, point);
}

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override (Vector3 Center, float Radius) Place()
    {
        var center = Object.ToWorld(Center);
        Spine = (center, center, Radius * Maths.Largest(Object.WorldScale));
        return (center, Spine.Radius);
    }
}

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    private protected override (Vector3 Center, float Radius) Place()
    {
        var (center, scale) = (Object.ToWorld(Center), Object.WorldScale);
        var radius = Radius * Maths.Largest(scale with { Y = 0 });
        var reach = MathF.Max(0, Height * MathF.Abs(scale.Y) / 2 - radius);
        var half = Object.Up * reach;
        Spine = (center - half, center + half, radius);
        return (center, reach + radius);
    }
}
