namespace Brassline.Game;

/// <summary>A named, fixed number of copies of a template.</summary>
/// <param name="inCanvas">The copies wait under the interface instead of under the pooler.</param>
public sealed record Pool(string objectName, Template objectTemplate, int startSpawnAmount, bool inCanvas = false);

/// <summary>Bullets, effects and merge pieces, made once and reused: a pool with none to spare takes back its oldest.</summary>
public sealed class ObjectPooler : LastingManager<ObjectPooler>
{
    readonly Dictionary<string, Rotation> objects = [], particles = [];
    readonly Stack<Chest> mergePieces = [];

    public required IReadOnlyList<Pool> pools { get; init; }
    public required IReadOnlyList<Pool> particlePools { get; init; }

    public required Pool mergePiecePoolData { get; init; }

    /// <summary>Bullet looks by colour.</summary>
    public required IReadOnlyList<Template> bulletTemplates { get; init; }

    public required PoolObject dummyBulletPool { get; init; }

    public SceneObject SpawnFromPool(string name, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = objects[name].Next();
        copy.SetParent(null);
        copy.Place(position, rotation).Active = true;
        return copy;
    }

    /// <summary>Every copy of an object pool, whether it is out or waiting.</summary>
    public IReadOnlyList<SceneObject> Copies(string name) => objects[name].Copies;

    /// <summary>Plays an effect of the object pools. Unlike one of the particle pools, it can be hung on what was hit.</summary>
    public SceneObject SpawnEffect(string name, Vector3 position)
    {
        SceneObject effect = SpawnFromPool(name, position, Quaternion.Identity);
        effect.Get<ParticleEffect>().Play();
        return effect;
    }

    public ParticleEffect SpawnFromParticlesPool(string name, Vector3 position) =>
        SpawnFromParticlesPool(name, position, Quaternion.Identity);

    public ParticleEffect SpawnFromParticlesPool(string name, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = particles[name].Next();
        copy.Place(position, rotation).Active = true;
        var effect = copy.Get<ParticleEffect>();
        effect.Play();
        return effect;
    }

    public Chest GetMergePiece()
    {
        while (mergePieces.TryPop(out Chest? piece))
        {
            if (piece.IsDestroyed) continue;

            piece.Object.Active = true;
            return piece;
        }
        return mergePiecePoolData.objectTemplate().Spawn(Object).Get<Chest>();
    }

    public void ReturnMergePiece(Chest piece)
    {
        piece.Object.Inactive().SetParent(Object);
        if (!mergePieces.Contains(piece)) mergePieces.Push(piece);
    }

    /// <summary>Calls in everything that is out, before the scene it may hang in goes away.</summary>
    public void ReturnPooledObjects()
    {
        foreach (SceneObject copy in objects.Values.SelectMany(pool => pool.Copies))
        {
            copy.Inactive().SetParent(Object, keepWorldPose: false);
            if (copy.TryGet(out BulletController? bullet)) bullet.ForgetShot();
        }
        dummyBulletPool.ResetAll();
    }

    public void CloseBullets()
    {
        foreach (SceneObject decal in objects[PoolNames.TargetDecal].Copies) decal.Active = false;
    }

    protected override void OnCreate()
    {
        dummyBulletPool.SpawnPool(Object);
        foreach (Pool pool in pools) objects.Add(pool.objectName, new Rotation(pool, Object));
        foreach (Pool pool in particlePools) particles.Add(pool.objectName, new Rotation(pool, Object));
        for (int i = 0; i < mergePiecePoolData.startSpawnAmount; i++)
            mergePieces.Push(Copy(mergePiecePoolData, Object).Get<Chest>());
    }

    static SceneObject Copy(Pool pool, SceneObject home) =>
        pool.objectTemplate().Inactive().Spawn(pool.inCanvas ? UIManager.Instance.Object : home);

    /// <summary>Hands out a pool's copies in turn, replacing any that died with a scene.</summary>
    sealed class Rotation(Pool pool, SceneObject home)
    {
        int oldest;

        public SceneObject[] Copies { get; } = [.. Enumerable.Range(0, pool.startSpawnAmount).Select(_ => Copy(pool, home))];

        public SceneObject Next()
        {
            ref SceneObject copy = ref Copies[oldest];
            oldest = (oldest + 1) % Copies.Length;
            if (copy.IsDestroyed) copy = Copy(pool, home);
            return copy;
        }
    }
}
