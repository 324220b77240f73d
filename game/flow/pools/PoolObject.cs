namespace Brassline.Game;

/// <summary>Inactive copies of one template; it grows by one whenever all are in use.</summary>
public sealed class PoolObject(Template poolObject, int count)
{
    static readonly Vector3 OutOfSight = Vector3.Down * 50;

    readonly List<SceneObject> spawnedPool = [];
    SceneObject? pooledObjectsParent;

    /// <summary>Fills the pool under the given object, or under a new root of the scene.</summary>
    public void SpawnPool(SceneObject? parent = null)
    {
        pooledObjectsParent = parent;
        DropDeadCopies();
        while (spawnedPool.Count < count) Grow();
    }

    /// <summary>A copy that is not in use. The caller activates it.</summary>
    public SceneObject GetNonActive()
    {
        DropDeadCopies();
        foreach (SceneObject copy in spawnedPool)
        {
            if (!copy.IsActiveInTree) return copy;
        }
        return Grow();
    }

    public void ResetAll()
    {
        DropDeadCopies();
        foreach (SceneObject copy in spawnedPool) copy.Place(OutOfSight).Inactive();
    }

    public IReadOnlyList<SceneObject> GetAllSpawned()
    {
        DropDeadCopies();
        return spawnedPool;
    }

    void DropDeadCopies() => spawnedPool.RemoveAll(static copy => copy.IsDestroyed);

    SceneObject Grow()
    {
        SceneObject copy = poolObject().Inactive().At(OutOfSight);
        if (!pooledObjectsParent.Exists()) pooledObjectsParent = new SceneObject($"{copy.Name} Pool").Spawn();
        spawnedPool.Add(copy.Spawn(pooledObjectsParent));
        return copy;
    }
}
