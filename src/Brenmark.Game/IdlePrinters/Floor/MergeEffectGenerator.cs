/*
 * Shows a merge by letting two copies jump to the target head, each ending in a puff. A copy's
 * first child holds one model per head size, in the order of PrinterType. With no inactive copy
 * left, that flight is simply skipped.
 */
using Brenmark.IdlePrinters.Heads;

namespace Brenmark.IdlePrinters.Floor;

/// <summary>Flies copies of two merged heads onto the third. Its children are the copies, each free while inactive.</summary>
public sealed class MergeEffectGenerator : Component
{
    public static MergeEffectGenerator Instance { get; private set; } = null!;

    public void ShowEffect(PrinterHead target, PrinterHead p1, PrinterHead p2)
    {
        MovePrinteronPath(target, p1);
        MovePrinteronPath(target, p2);
    }

    public void MovePrinteronPath(PrinterHead target, PrinterHead start)
    {
        if (Object.Children.FirstOrDefault(static child => !child.IsActiveSelf) is not { } copy)
        {
            return;
        }

        (copy.Position, copy.Rotation) = (start.HeadMesh.Position, start.HeadMesh.Rotation);
        foreach (var (type, model) in copy.Children[0].Children.Index())
        {
            model.LocalScale = start.HeadMesh.Children[type].LocalScale;
            model.SetActive(type == (int)start.Type);
        }

        // The copy is shown only once its pose and model are set. The landing place is fixed here,
        // while the target's rotation is read anew on each update.
        copy.SetActive(true);
        copy.JumpTo(target.HeadMesh.Position, height: 1, seconds: 1)
            .OnUpdate(() => copy.Rotation = Rotations.Slerp(copy.Rotation, target.HeadMesh.Rotation, Clock.Delta))
            .OnComplete(() => VFXManager.Instance.GetPuffEffect()?.At(copy.Position).SetActive(true))
            .OnComplete(() => copy.SetActive(false));
    }

    protected override void Created() => Instance = this;
}
