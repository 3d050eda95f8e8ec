namespace Brenmark.Shell;

/// <summary>A kind of pooled object: its tag, its template, how many are made at the start and whether more may follow.</summary>
public sealed record ObjectPoolItem(string Tag, Action<SceneObject> ObjectToPooled, int AmountToPool, bool ShouldExpand = true);

/// <summary>The scene's short-lived effects, by tag. One is taken by activating it and given back by deactivating it.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    private readonly List<SceneObject> _pooledObjects = [];

    public List<ObjectPoolItem> ItemsToPool { get; init; } = [];

    public IReadOnlyList<SceneObject> PooledObjects => _pooledObjects;

    /// <summary>An object that is still inactive, or null if all are busy and no more may be made.</summary>
    public SceneObject? GetPooledObject(string tag)
    {
        foreach (var pooled in _pooledObjects)
        {
            if (!pooled.IsActive && pooled.Tag == tag)
            {
                return pooled;
            }
        }

        foreach (var item in ItemsToPool)
        {
            if (item.ShouldExpand && item.Tag == tag)
            {
                return Make(item, Scene.Root);
            }
        }

        return null;
    }

    public void RemoveFromPool(SceneObject pooledObject) => _pooledObjects.Remove(pooledObject);

    protected override void Started()
    {
        foreach (var item in ItemsToPool)
        {
            for (var i = 0; i < item.AmountToPool; i++)
            {
                Make(item, Object);
            }
        }
    }

    private SceneObject Make(ObjectPoolItem item, SceneObject parent)
    {
        var made = parent.Spawn(item.Tag, copy => item.ObjectToPooled(copy.Tagged(item.Tag).Inactive()));
        _pooledObjects.Add(made);
        return made;
    }
}
