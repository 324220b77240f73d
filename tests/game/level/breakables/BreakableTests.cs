using Brassline.Content;
using Brassline.Game;
using static Brassline.Tests.TestTrack;

namespace Brassline.Tests;

public sealed class BreakableTests
{
    static LevelObstacleConfig Stone(int health, int coins = 0, float z = 60) =>
        Item(LevelItemType.Tas, z: z) with { tasHealth = health, tasMoneyCount = coins };

    [Fact]
    public void AStoneDropsItsCoinsCracksAndBreaksOnce() => FreshGame.Play(static game =>
    {
        game.Do("start");
        int breaks = 0;
        TasController.onBlockDestroyedEvent.OnInvoked += () => breaks++;
        TasController stone = game.Lay<TasController>(Stone(10, coins: 7))[0];
        Assert.True(stone.TekMermiKontrol(10));

        stone.OnHit(4);
        game.Wait(2);
        Assert.Equal((stone.IntactMesh, false, 4), (stone.Look.Mesh, stone.TekMermiKontrol(99), LooseCoins()));
        Assert.All(stone.Coins, coin => Assert.InRange(coin.Position.Y, FloorY - 0.1f, FloorY + 1));

        stone.OnHit(1);
        Assert.Same(stone.CrackedMesh, stone.Look.Mesh);
        stone.OnHit(5);
        stone.OnHit(5);
        Assert.Equal((1, false), (breaks, stone.boxCollider.Enabled));
    });

    [Fact]
    public void ASinkingStoneCarriesItsCoinsDownToTheFloor() => FreshGame.Play(static game =>
    {
        game.Do("start");
        TasController stone = Put<TasController>(Stones.Sinking());
        stone.moneyCount = 1;
        stone.Init(10);

        foreach (int damage in (int[])[3, 3, 99]) stone.OnHit(damage);
        game.Wait(0.5f);

        Assert.True(stone.Coins[0].Body.IsKinematic);
        Assert.Equal(FloorY, stone.Coins[0].Position.Y, 0.05f);
    });

    [Fact]
    public void ABarrelBlowsUpWhatStoodNearItAtTheStart() => FreshGame.Play(static game =>
    {
        game.Do("start");
        List<IShotable> things = game.Lay<IShotable>(
            Item(LevelItemType.Varil) with { varilHealth = 5 }, Dummy(5000, x: 5), Stone(5000, z: 66),
            Dummy(7, z: 90), Stone(7, z: 75));
        ((DummyController)things[3]).Position = new Vector3(3, FloorY, 60);

        things[0].OnHit(4);
        Assert.Equal(5000, things[1].Health);
        things[0].OnHit(1);
        things[0].OnHit(1);

        Assert.Equal([false, false, false, true, true], things.Select(thing => thing.Health > 0));
        Assert.Equal(0, things[0].Health);
    });

    [Fact]
    public void RunningIntoABarrelWithTwelveCoinsThrowsTwoPiles() => FreshGame.Play(static game =>
    {
        game.Do("set Coin 12", "start");
        game.Lay<Collider>(Item(LevelItemType.Varil) with { varilHealth = 5000 });
        game.Do("tap tap-to-play");

        game.Until(() => GameManager.Coins != 12);

        Assert.Equal(2, GameManager.Coins);
        Assert.Equal(2, Scenes.Roots.Count(root => root is { Tag: Tags.Money, Active: true }));
    });

    [Theory]
    [InlineData(-20)]
    [InlineData(0)]
    [InlineData(3)]
    public void ADamagedPileSizeThrowsPilesOfFive(int stored) => FreshGame.Play(stored, static (game, stored) =>
    {
        game.Do("set Coin 12", $"set AddMoneyCount {stored}", "start");
        game.Lay<Collider>(Item(LevelItemType.Varil) with { varilHealth = 5000 });
        game.Do("tap tap-to-play");

        game.Until(() => GameManager.Coins != 12);

        Assert.Equal(2, GameManager.Coins);
        Assert.Equal(5, Money.PileSize);
    });
}
