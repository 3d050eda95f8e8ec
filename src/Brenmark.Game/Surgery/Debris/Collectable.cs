/*
 * Holds what the kinds of debris share: the pose to return to and the listening for a surgery's
 * start. Created records the pose and Activated then restores it, so an override of Created must
 * call the base first. Collect and Vacuum do nothing here, letting a subclass override just the
 * contact it answers to.
 */
using Brenmark.Body.Organs;
using Brenmark.Body.Veins;
using Brenmark.Surgery.Tools;

namespace Brenmark.Surgery.Debris;

/// <summary>A piece of debris, which returns to its place in the layout whenever either kind of surgery starts.</summary>
public abstract class Collectable : Component, ICollectable
{
    protected LayoutPose Initial { get; private set; }

    public abstract bool IsCollected();

    public virtual void Collect(ToolTrigger toolTrigger)
    {
    }

    public virtual void Vacuum(ToolTrigger toolTrigger)
    {
    }

    public virtual void ResetData()
    {
        // Tweens go first, since one still running would overwrite the restored pose.
        Object.KillTweens();
        Initial.Restore();
    }

    public void OnOrganFixStarted(OrganBase? organBase) => ResetData();

    public void OnVeinFixStarted(Vein selectedVein) => ResetData();

    protected override void Created() => Initial = LayoutPose.Of(Object);

    protected override void Activated()
    {
        Listen(OrganFixManager.OnOrganFixStarted, OnOrganFixStarted);
        Listen(VeinFixManager.OnFixVeinStarted, OnVeinFixStarted);
        ResetData();
    }
}
