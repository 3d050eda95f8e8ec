namespace Brenmark.Engine.Ui;

public enum CanvasMode
{
    /// <summary>A flat thing among the models, readable from its object's back (as a camera looking along +z sees it).</summary>
    World,

    /// <summary>Over the world, with world positions that are screen pixels.</summary>
    Screen,

    /// <summary>Over the rest of the screen, and keeping the pointer to itself while it is active.</summary>
    Modal,
}

/// <summary>Shows the elements at and under its object, parents first and children in order.</summary>
public sealed class Canvas : Widget
{
    internal static readonly Roster<Canvas> Running = new();

    private static int _made;
    private static int _runningModals;

    private readonly int _number = _made++;

    public CanvasMode Mode { get; init; } = CanvasMode.Screen;

    /// <summary>Higher is in front. Of equals, the nearer is in front in the world, and the newer on the screen.</summary>
    public int SortOrder { get; set; }

    /// <summary>Keeps the models from hiding a canvas in the world.</summary>
    public bool IsOverModels { get; set; }

    public bool IsInWorld => Mode == CanvasMode.World;

    /// <summary>Positive if <paramref name="a"/> is in front.</summary>
    internal static int Compare(Canvas a, float depthOfA, Canvas b, float depthOfB) =>
        ((int)a.Mode, a.SortOrder, -depthOfA, a._number).CompareTo(((int)b.Mode, b.SortOrder, -depthOfB, b._number));

    internal override void Attached(bool isNew) => CoverScreen();

    protected internal override void Activated()
    {
        CoverScreen();
        Running.Add(this);
        CountModal(+1);
    }

    protected internal override void Deactivated()
    {
        Running.Remove(this);
        CountModal(-1);
    }

    private void CountModal(int change)
    {
        if (Mode == CanvasMode.Modal)
        {
            _runningModals += change;
            Pointer.IsWithheld = _runningModals > 0;
        }
    }

    // Undoes the pose of whatever the canvas was put under.
    private void CoverScreen()
    {
        if (!IsInWorld && Object.Parent is { } parent && parent.FindInParents<Canvas>(includeInactive: true) is null)
        {
            Object.Position = new Vector3(Screen.Center, 0);
            Object.Rotation = Quaternion.Identity;
            Object.LocalScale = Maths.Divide(Vector3.One, parent.WorldScale);
        }
    }
}
