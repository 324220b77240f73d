/*
 * Checks that pools keep their size while copies are reused, destroyed or carried through a scene
 * load. Some tests go through ObjectPooler and its named pool of three, others use a PoolObject
 * directly, where the caller marks a copy as taken by making it active.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class PoolTests : EngineTest
{
    const string Name = "shots";

    [Fact]
    public void AFullPoolTakesBackItsOldest()
    {
        SpawnPooler();

        SceneObject[] shots = [.. Enumerable.Range(0, 4).Select(Shoot)];

        Assert.Equal(3, shots.Distinct().Count());
        Assert.Same(shots[0], shots[3]);
        // The reused copy was placed at x 0 by the first request and moved to x 3 by the fourth.
        Assert.Equal(3, shots[0].Position.X);
    }

    [Fact]
    public void ACopyThatDiedWithItsSceneIsReplacedAndThePoolKeepsItsSize()
    {
        SpawnPooler();
        SceneObject target = new SceneObject("target").Spawn();
        // As a child of the target, the copy is destroyed along with it.
        Shoot(0).SetParent(target);
        target.Destroy();
        Frames();

        ObjectPooler.Instance.ReturnPooledObjects();
        // Six requests go twice round a pool of three, so three distinct copies mean that the lost
        // one was replaced once and then reused.
        SceneObject[] shots = [.. Enumerable.Range(0, 6).Select(Shoot).Distinct()];

        Assert.Equal(3, shots.Length);
        Assert.All(shots, shot => Assert.True(shot.IsActiveInTree));
    }

    [Fact]
    public void AGrowingPoolOutlivesTheObjectThatHeldItsCopies()
    {
        var pool = new PoolObject(() => new SceneObject("spark"), count: 1);
        pool.SpawnPool();
        SceneObject first = pool.GetNonActive();
        first.Active = true;
        // The single copy is active now, so the pool has to make another.
        Assert.NotSame(first, pool.GetNonActive());

        first.Root.Destroy();
        Frames();
        SceneObject fresh = pool.GetNonActive();
        fresh.Active = true;

        Assert.True(fresh.IsActiveInTree);
        Assert.Equal([fresh], pool.GetAllSpawned());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAKeptPoolComesThroughASceneLoadWithTheSameCopies(bool kept)
    {
        GameLoop.Boot(new Scene("Level", 0, () => []));
        var pool = new PoolObject(() => new SceneObject("blast"), count: 2) { KeptAcrossLoads = kept };
        pool.SpawnPool();
        SceneObject[] before = [.. pool.GetAllSpawned()];
        before[0].Active = true;

        Scenes.Load("Level");
        Frames();
        // Spawned a second time after the load: a kept pool must not add to its two copies, while
        // the other has to make two new ones.
        pool.SpawnPool();
        pool.ResetAll();

        Assert.Equal(2, pool.GetAllSpawned().Count);
        Assert.Equal(kept, before.SequenceEqual(pool.GetAllSpawned()));
        Assert.All(pool.GetAllSpawned(), copy => Assert.False(copy.IsActiveInTree));
    }

    static SceneObject Shoot(int x) => ObjectPooler.Instance.SpawnFromPool(Name, Vector3.Right * x, Quaternion.Identity);

    static void SpawnPooler() => new SceneObject("pools").Add(new ObjectPooler
    {
        pools = [new Pool(Name, () => new SceneObject("shot"), 3)],
        particlePools = [],
        mergePiecePoolData = new Pool("pieces", () => new SceneObject("piece"), 0),
        bulletTemplates = [],
        dummyBulletPool = new PoolObject(() => new SceneObject("dummy shot"), 0),
    }).Spawn();
}
