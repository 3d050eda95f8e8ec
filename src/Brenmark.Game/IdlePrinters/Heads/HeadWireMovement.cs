namespace Brenmark.IdlePrinters.Heads;

/// <summary>Bends the wire from a head to its slot around the body.</summary>
public sealed class HeadWireMovement : Component
{
    public const int Points = 7;

    private const float NodeSpacing = 0.12f;
    private const float MeshResetSeconds = 0.1f;

    public required Spline ConnectedWire { get; init; }

    public required CapsuleCollider BoundCapsule { get; init; }

    /// <summary>Where the wire leaves the head; its first child is the way it leaves.</summary>
    public SceneObject? HeadWireTransform { get; set; }

    public void MoveWire()
    {
        if (HeadWireTransform is null)
        {
            return;
        }

        var (lead, machine) = (HeadWireTransform.Children[0].Position, Object.Position);
        ConnectedWire.SetPosition(0, HeadWireTransform.Position);
        ConnectedWire.SetPosition(1, lead);
        ConnectedWire.SetPosition(Points - 1, machine);
        for (var k = 2; k < Points - 1; k++)
        {
            var node = Vector3.Lerp(lead, machine, k * NodeSpacing);
            ConnectedWire.SetPosition(k, Utilities.ClampOutsideCapsule(node, BoundCapsule));
        }
    }

    /// <summary>Winds the wire into its slot.</summary>
    public void ResetWirePoints()
    {
        for (var k = 0; k < Points; k++)
        {
            ConnectedWire.SetPosition(k, Object.Position);
        }
    }

    /// <summary>Hides the wire for a moment, until the head has drawn it out.</summary>
    public void ResetWireMeshRenderer() => Run(Blink());

    protected override void Activated()
    {
        ResetWirePoints();
        ResetWireMeshRenderer();
    }

    protected override void Deactivated() => ResetWirePoints();

    private IEnumerator<Wait> Blink()
    {
        var tube = ConnectedWire.Object.Get<Tube>();
        tube.Enabled = false;
        yield return Wait.Seconds(MeshResetSeconds);
        tube.Enabled = true;
    }
}

/// <summary>Gives a head's wire the thickness and the material of the head's size.</summary>
public sealed class ConnectedWireSizeController : Component
{
    public required PrinterManager PrinterManager { get; init; }

    public required Spline ConnectedWire { get; init; }

    public void SetWire(PrinterType type)
    {
        var look = PrinterManager.GetWireData(type);
        ConnectedWire.Object.Get<Tube>().Material = look.Material;
        SetSize(look.Size);
    }

    public void SetSize(float size) => ConnectedWire.SetSizes(size);
}
