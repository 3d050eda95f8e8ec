/*
 * Gives each organ the few values in which it differs from OrganBase: its printer room, the pose
 * its slices swing to, its punch axes and its infected fill. The brain and LungA name no room, so
 * SendToPrinter never switches the line for them.
 */
using Brenmark.OrganPrinter;

namespace Brenmark.Body.Organs;

public sealed class Brain : OrganBase;

public sealed class LungA : OrganBase;

public sealed class LungB : OrganBase
{
    protected override PrinterAreaOrgan? PrinterArea => PrinterAreaOrgan.LungB;

    protected override (Vector3, Vector3) SliceLaunch => (new(-1, -1, 0), new(0, 0, 90));
}

public sealed class BlackLiver : OrganBase
{
    protected override Vector3 PunchAxes => new(1, 1, -1);

    protected override PrinterAreaOrgan? PrinterArea => PrinterAreaOrgan.Liver;

    protected override (Vector3, Vector3) SliceLaunch => (new(1, -1, 0), new(0, 0, 90));
}

public sealed class Stomach : OrganBase
{
    /// <summary>
    /// A higher offset is a lower fill: infection shows at about a third here, against half for the
    /// default 0.25.
    /// </summary>
    protected override float InfectedOffset => 0.33f;

    protected override PrinterAreaOrgan? PrinterArea => PrinterAreaOrgan.Stomach;
}

/// <summary>A kidney loses its pipes while it is dead.</summary>
public abstract class Kidney : OrganBase
{
    public SceneObject KidneyPipe { get; set; } = null!;

    protected override void SetVisual(OrganType type)
    {
        base.SetVisual(type);
        // Printing makes no difference here, so the pipes stay hidden until the health itself
        // changes.
        KidneyPipe.SetActive(type != OrganType.Dead);
    }
}

public sealed class KidneyL : Kidney
{
    protected override Vector3 PunchAxes => new(-1, 1, 1);

    protected override PrinterAreaOrgan? PrinterArea => PrinterAreaOrgan.KidneyL;

    /// <summary>Keeps the sign readable on a kidney that is the mirror image of its twin.</summary>
    public void FixTheCanvasScale()
    {
        var sign = ClickToHealCanvas.Object;
        // Taking the absolute value first makes repeated calls harmless: 1 becomes -1, and -1
        // stays -1.
        sign.LocalScale = sign.LocalScale with { X = -MathF.Abs(sign.LocalScale.X) };
    }
}

public sealed class KidneyR : Kidney
{
    protected override PrinterAreaOrgan? PrinterArea => PrinterAreaOrgan.KidneyR;
}
