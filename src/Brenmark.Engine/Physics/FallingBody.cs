namespace Brenmark.Engine.Physics;

/// <summary>Flies and falls as a body of mass 1 would, through everything in its way.</summary>
public sealed class FallingBody : Component, IFixedStepHook
{
    private const float Gravity = 9.81f;

    /// <summary>A kinematic body stays where it is put, and takes no impulse.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse;

    public void FixedStep()
    {
        if (!IsKinematic)
        {
            Velocity -= Vector3.UnitY * (UsesGravity ? Gravity * Clock.FixedDelta : 0);
            Object.Position += Velocity * Clock.FixedDelta;
        }
    }
}
