/*
 * Finds components and objects by walking up or down from this one. Find looks at a single object,
 * and the walks to a first match repeat it; Gather fills one shared list on its way down. Downward
 * walks test each child's own flag, not its state in the hierarchy, so they also work from an
 * object that is itself inactive, such as one still being built.
 */
namespace Brenmark.Engine.Scenes;

// Searches include the object itself, go depth first in child order, and accept a class or an interface.
public sealed partial class SceneObject
{
    /// <summary>A component that has to be on this object.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>
    /// The match added earliest wins, whether it is enabled or not.
    /// </summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// An inactive object is passed over but does not end the search, which goes on to its parent.
    /// </summary>
    public T? FindInParents<T>(bool includeInactive = false)
        where T : class => (IsActive || includeInactive ? Find<T>() : null) ?? Parent?.FindInParents<T>(includeInactive);

    /// <summary>Unless told otherwise, leaves out the branches below this object that are switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        // A deep match in an earlier branch wins over a shallow one in a later branch.
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
            {
                found = _children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Filled before it is returned, so the caller may change the hierarchy while going through
        // it.
        List<T> found = [];
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Looks at direct children only, switched on or off.
    /// </summary>
    public SceneObject? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <inheritdoc cref="FindInChildren"/>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out var next))
        {
            // The children are read only when the caller asks for the next object, after whatever
            // it did to this one.
            yield return next;
            // Pushed last to first, so that the first child is popped first: with children A and
            // B, A's whole branch comes before B.
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActiveSelf)
                {
                    pending.Push(next._children[i]);
                }
            }
        }
    }

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Gather(found, includeInactive);
            }
        }
    }
}
