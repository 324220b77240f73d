namespace Brassline.Game;

/// <summary>Inactive copies of one template; it grows by one whenever all are in use.</summary>
public sealed class PoolObject(Template poolObject, int count)
{
    static readonly Vector3 OutOfSight = Vector3.Down * 50;

    readonly List<SceneObject> spawnedPool = [];
    SceneObject? pooledObjectsParent;

    /// <summary>The copies outlive the scene that made them, so that the next one finds them made.</summary>
    public bool KeptAcrossLoads { get; init; }

    /// <summary>Fills the pool under the given object, or under a root of its own, which a scene load takes unless kept.</summary>
    public void SpawnPool(SceneObject? parent = null)
    {
        pooledObjectsParent = parent ?? pooledObjectsParent;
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
        if (!pooledObjectsParent.Exists())
        {
            pooledObjectsParent = new SceneObject($"{copy.Name} Pool").Spawn();
            if (KeptAcrossLoads) pooledObjectsParent.KeepAcrossLoads();
        }
        spawnedPool.Add(copy.Spawn(pooledObjectsParent));
        return copy;
    }
}
