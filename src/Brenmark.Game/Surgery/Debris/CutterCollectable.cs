using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Debris;

/// <summary>Debris that the cutter knocks loose: it leaps up, tumbles and falls out of sight.</summary>
public sealed class CutterCollectable : Collectable
{
    private const float Impulse = 2;
    private const float Scatter = 0.05f;

    public static readonly Signal OnCutted = new();

    public required FallingBody Body { get; init; }

    public bool ObjectCollected { get; set; }

    public override bool IsCollected() => ObjectCollected;

    public override void Collect(ToolTrigger toolTrigger)
    {
        if (toolTrigger.ToolType != ToolType.Cutter || ObjectCollected)
        {
            return;
        }

        AddForceOnCollect();
        VibrationController.Instance.Haptic(VibrationType.Light);
        if (Chance.Range(0, 2) == 1)
        {
            PlayParticle(Object.Position);
        }

        ObjectCollected = true;
        OnCutted.Raise();
    }

    public void AddForceOnCollect()
    {
        (Body.UsesGravity, Body.IsKinematic) = (true, false);
        var leap = new Vector3(Chance.Range(-Scatter, Scatter), Chance.Range(1, 1.5f), Chance.Range(-Scatter, Scatter));
        Body.AddImpulse(Impulse * leap);
        Object.TurnTo(new Vector3(Chance.Value, Chance.Value, Chance.Value) * 360, 2);
    }

    /// <summary>The sparks take the piece's size, since a vein is seen from much closer than an organ.</summary>
    public void PlayParticle(Vector3 position) =>
        Theatre.Play(Theatre.CutterEffect, position)?.Object.Scaled(Object.WorldScale.X);

    public override void ResetData()
    {
        base.ResetData();
        (Body.Velocity, Body.UsesGravity, Body.IsKinematic) = (Vector3.Zero, false, true);
        ObjectCollected = false;
    }
}
