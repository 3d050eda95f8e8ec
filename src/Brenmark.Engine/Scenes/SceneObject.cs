namespace Brenmark.Engine.Scenes;

/// <summary>A node of the scene: a name, a pose, ordered children and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    /// <summary>Raised when an object is made or renamed, for a host that finds objects by name.</summary>
    public static readonly Signal<SceneObject> OnNamed = new();

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    // An object counts as inactive while its template is still building it, and while it is taken down.
    private bool _isHeld;
    private bool _isDoomed;

    internal SceneObject(string name, SceneObject? parent, bool isHeld = false)
    {
        Name = name;
        Parent = parent;
        _isHeld = isHeld;
        IsActive = ShouldBeActive;
        parent?._children.Add(this);
    }

    public string Name
    {
        get;
        set
        {
            field = value;
            OnNamed.Raise(this);
        }
    }

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = DefaultLayer;

    /// <summary>Null only for the root of a scene.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its ancestors'.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Active in the hierarchy: this object and all its ancestors are.</summary>
    public bool IsActive { get; private set; }

    public bool IsBeingDestroyed => _isDoomed || Parent is { IsBeingDestroyed: true };

    public bool IsGone { get; private set; }

    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    private bool ShouldBeActive => IsActiveSelf && !_isHeld && (Parent?.IsActive ?? true);

    /// <summary>Makes an empty object as the last child of this one.</summary>
    public SceneObject Child(string name) => new(name, this);

    /// <summary>Makes a child from a template. Its created and activated hooks run once it is built whole.</summary>
    public SceneObject Spawn(string name, Action<SceneObject> template) => Spawn(name, made =>
    {
        template(made);
        return made;
    });

    /// <inheritdoc cref="Spawn(string, Action{SceneObject})"/>
    public T Spawn<T>(string name, Func<SceneObject, T> template)
    {
        var made = new SceneObject(name, this, isHeld: true);
        var result = template(made);
        made.Release();
        return result;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.Attached(isNew: true);
        Lifecycle.Refresh(component);
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive && !IsGone)
        {
            IsActiveSelf = isActive;
            Lifecycle.Refresh(this);
        }
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Maths.Divide(scale, parent.WorldScale));
        }

        Reattach();
        Lifecycle.Refresh(this);
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Destroys this object and its children at the end of the frame; until then they work as before.</summary>
    public void Destroy()
    {
        if (!_isDoomed)
        {
            _isDoomed = true;
            Lifecycle.Doom(this);
        }
    }

    public void DestroyAfter(float seconds) => _ = new DelayedCall(null, seconds, Destroy);

    public void DestroyNow()
    {
        if (IsGone)
        {
            return;
        }

        _isDoomed = _isHeld = true;
        Lifecycle.Refresh(this);
        DestroyDeactivated();
        Parent?._children.Remove(this);
    }

    public override string ToString() => Path;

    internal void Release(Type? foundation = null)
    {
        _isHeld = false;
        Lifecycle.Refresh(this, foundation);
    }

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Updates the hierarchy flags from here down, and lists the components whose object changed.</summary>
    internal void PropagateActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        foreach (var component in _components)
        {
            changed.Add(component);
            if (!IsActive)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in _children)
        {
            child.PropagateActivity(changed);
        }
    }

    private void Reattach()
    {
        _components.ForEach(static component => component.Attached(isNew: false));
        _children.ForEach(static child => child.Reattach());
    }

    private void DestroyDeactivated()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            Lifecycle.Destroy(_components[i]);
        }

        // A destroyed hook may still move a child away.
        foreach (var child in _children.Count == 0 ? [] : _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.DestroyDeactivated();
            }
        }

        IsGone = true;
    }
}
