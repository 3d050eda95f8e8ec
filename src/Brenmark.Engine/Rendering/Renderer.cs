namespace Brenmark.Engine.Rendering;

/// <summary>Something that the camera draws while it is running.</summary>
public abstract class Renderer : Component
{
    public static readonly Roster<Renderer> Running = new();

    /// <summary>This renderer's own copy: assigning a material copies it, and so resets what was changed on the last.</summary>
    public Material Material { get => field ??= new Material(); set => field = value.Copy(); }

    /// <summary>Transparent surfaces cast none in any case.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Among transparent surfaces a higher order is drawn later, whatever its distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Drawn after everything else in the world, and hidden by none of it.</summary>
    public bool IsOverModels { get; set; }

    public virtual Matrix4x4 MeshToWorld => Object.WorldMatrix;

    /// <summary>About where the mesh would lie, in its own space, if that is known without building it.</summary>
    public virtual Bounds? Envelope => null;

    /// <summary>The mesh to draw now. Only a window asks, so building it can wait until then.</summary>
    public abstract Mesh? MeshToDraw();

    protected internal override void Activated() => Running.Add(this);

    protected internal override void Deactivated() => Running.Remove(this);
}
