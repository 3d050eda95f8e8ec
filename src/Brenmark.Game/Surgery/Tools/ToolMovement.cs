namespace Brenmark.Surgery.Tools;

/// <summary>Lets the player drag a tool while it is in hand, and puts it back as it was laid out afterwards.</summary>
public abstract class ToolMovement : Component, IFrameHook
{
    private LayoutPose? _rotateObjectInitial;

    public required ToolHandler ToolHandler { get; init; }

    /// <summary>A part of the tool that turns with the drag.</summary>
    public SceneObject? RotateObject { get; init; }

    /// <summary>The box in the world that the tool keeps to.</summary>
    public required Bounds Reach { get; init; }

    protected LayoutPose Initial { get; private set; }

    protected abstract GameStates WorkingState { get; }

    public void Frame()
    {
        // The button may well have been let go over the interface, where the tool sees nothing.
        if (!Pointer.IsHeld)
        {
            EndDrag();
        }

        if (ToolHandler.ToolCanMove && Theatre.State == WorkingState && !Utility.IsPointerOverUIObject())
        {
            MoveTool();
        }
    }

    public abstract void MoveTool();

    public void ResetTool()
    {
        Initial.Restore();
        _rotateObjectInitial?.Restore();
        EndDrag();
    }

    protected abstract void EndDrag();

    /// <param name="position">Where the drag would take the tool.</param>
    /// <param name="widening">How much further it may go to either side; negative narrows its reach.</param>
    protected void PlaceWithinReach(Vector3 position, float widening = 0) =>
        Object.Position = Vector3.Clamp(position, Reach.Min - Vector3.UnitX * widening, Reach.Max + Vector3.UnitX * widening);

    protected override void Created()
    {
        Initial = LayoutPose.Of(Object);
        _rotateObjectInitial = RotateObject is null ? null : LayoutPose.Of(RotateObject);
    }

    protected override void Activated() => ResetTool();

    protected override void Deactivated() => ResetTool();
}
