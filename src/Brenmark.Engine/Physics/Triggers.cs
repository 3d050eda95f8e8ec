namespace Brenmark.Engine.Physics;

/// <summary>Finds what each trigger has touched on its way since the last fixed step, so a flick skips nothing.</summary>
internal static class Triggers
{
    public static readonly Roster<RoundCollider> Running = new();

    private const int SearchRounds = 20;

    private static readonly List<Collider> Before = [];
    private static readonly List<Collider> Now = [];

    public static void Step()
    {
        foreach (var trigger in Running)
        {
            FindContacts(trigger);
            foreach (var other in Before)
            {
                if (!Now.Contains(other))
                {
                    Tell(trigger, other, static (hook, collider) => hook.TriggerLeft(collider));
                }
            }

            foreach (var other in Now)
            {
                if (!Before.Contains(other))
                {
                    Tell(trigger, other, static (hook, collider) => hook.TriggerEntered(collider));
                }

                Tell(trigger, other, static (hook, collider) => hook.TriggerStayed(collider));
            }
        }
    }

    private static void FindContacts(RoundCollider trigger)
    {
        var (center, radius) = trigger.Ball;
        var spine = trigger.Spine;
        var start = trigger.SweptFrom ?? center;
        trigger.SweptFrom = trigger.IsSwept ? center : null;

        Now.Clear();
        foreach (var other in Collider.Running)
        {
            if (other.Object == trigger.Object || !trigger.Touches.Takes(other.Object))
            {
                continue;
            }

            // What it touched at the last step must still be touched where it stands now, or it would be left a step late.
            var from = trigger.Contacts.Contains(other) ? center : start;
            var ball = other.Ball;
            var closest = Maths.ClosestOnSegment(from, center, ball.Center);
            var isNear = Vector3.Distance(closest, ball.Center) <= radius + ball.Radius;
            if (isNear && LeastDistance(other, spine.From, spine.To - spine.From, from - center) <= spine.Radius)
            {
                Now.Add(other);
            }
        }

        Before.Clear();
        Before.AddRange(trigger.Contacts);
        trigger.Contacts.Clear();
        trigger.Contacts.AddRange(Now);
    }

    /// <summary>
    /// From a collider to the parallelogram that two edges span. Along any line the distance to a convex shape has one
    /// valley, so each edge is searched by thirds.
    /// </summary>
    private static float LeastDistance(Collider collider, Vector3 corner, Vector3 edge, Vector3 otherEdge)
    {
        if (edge == Vector3.Zero)
        {
            return otherEdge == Vector3.Zero ? collider.DistanceTo(corner) : LeastDistance(collider, corner, otherEdge, default);
        }

        var least = float.PositiveInfinity;
        for (var round = 0; round < SearchRounds && least > 0; round++)
        {
            var near = LeastDistance(collider, corner + edge / 3, otherEdge, default);
            var far = LeastDistance(collider, corner + edge * 2 / 3, otherEdge, default);
            least = MathF.Min(near, far);
            corner += far < near ? edge / 3 : Vector3.Zero;
            edge *= 2f / 3;
        }

        return least;
    }

    private static void Tell(RoundCollider trigger, Collider other, Action<ITriggerHook, Collider> call)
    {
        if (!trigger.IsRunning || !other.IsRunning)
        {
            return;
        }

        trigger.Object.Tell(other, call);

        // Another trigger hears of the contact in its own turn.
        if (other is not RoundCollider { IsTrigger: true })
        {
            other.Object.Tell<ITriggerHook, Collider>(trigger, call);
        }
    }
}
