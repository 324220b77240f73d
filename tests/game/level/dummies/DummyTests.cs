using Brassline.Content;
using Brassline.Game;
using static Brassline.Tests.TestTrack;

namespace Brassline.Tests;

public sealed class DummyTests
{
    [Fact]
    public void ADummyFallsOnceAndOnlyAPlainOneCountsAsAKill() => FreshGame.Play(static game =>
    {
        game.Do("start");
        int kills = 0;
        DummyController.onEnemyKilled.OnInvoked += () => kills++;
        List<DummyController> dummies = game.Lay<DummyController>(Dummy(5), Dummy(5) with { dummyIsPiggy = true }, Dummy(5));

        dummies[0].OnHit(4);
        Assert.False(dummies[0].isDead);
        dummies[0].OnHit(1);
        dummies[0].OnHit(1);
        dummies[1].OnHit(5);
        dummies[2].VarilHitNoFly(0);
        game.Wait(1);

        Assert.All(dummies, dummy => Assert.True(dummy.isDead && !dummy.Collider.Enabled));
        Assert.Equal(1, kills);
        Assert.Equal(dummies[0].money.Count + dummies[1].money.Count, LooseCoins());
        Assert.All(dummies[1].money, coin => Assert.Equal((FloorY, true), (coin.Position.Y, coin.WorldScale.X > 1)));
    });

    [Fact]
    public void ShieldsAndScaledHealthComeWithThePlayerLevel() => FreshGame.Play(static game =>
    {
        game.Do("set MaxWeapon 6", "start");
        Assert.DoesNotContain(Crowd(level: 14), dummy => dummy.isShielded);
        Assert.Equal(10, Crowd(level: 80)[0].Health);
        Assert.Equal((int)(10 * FinalManager.Instance.finalWeaponTasData.GetMultiplier(0, 1, 6)), Crowd(level: 81)[0].Health);

        List<DummyController> shielded = Crowd(level: 15).FindAll(dummy => dummy.isShielded);
        Assert.InRange(shielded.Count, 10, 30);
        for (int hit = 0; hit < shielded[0].Shield!.hitCountToBreakShield; hit++) shielded[0].VarilHit(999999);
        Assert.Equal((false, 10, true), (shielded[0].isShielded, shielded[0].Health, shielded[0].healthText.IsLive));
        shielded[1].VarilHitNoFly(0);
        Assert.True(shielded[1].isDead);

        List<DummyController> Crowd(int level)
        {
            Store.SetInt("Level", level);
            return game.Lay<DummyController>([.. Enumerable.Repeat(Dummy(10), 40)]);
        }
    });

    [Theory]
    [InlineData(Tags.Dikens)]
    [InlineData(Tags.ShutDown)]
    public void AChargingDummyIsEndedOnlyByATrap(string trap) => FreshGame.Play(trap, static (game, trap) =>
    {
        game.Do("start");
        DummyController dummy = game.Lay<DummyController>(Dummy(5))[0];
        new SceneObject("trap", trap).At(0, FloorY, 45).Sensor(Volume.Box(10, 4, 1)).Spawn();

        dummy.Action();
        dummy.OnHit(5);
        game.Wait(0.5f);
        Assert.Equal((false, false), (dummy.isDead, dummy.healthText.IsLive));

        game.Wait(3.2f);
        Assert.False(dummy.Object.Active);
        Assert.InRange(dummy.Position.Z, 45, 48);
    });

    [Fact]
    public void TheChestDummyWeavesAwayAndThenEscapes() => FreshGame.Play(static game =>
    {
        game.Do("start");
        game.Lay<Collider>();
        DummyController chest = Put<DummyController>(Dummies.Chest());
        chest.Init(100_000);
        game.Do("tap tap-to-play");

        game.Until(() => chest.Position.X > 4);
        game.Until(() => chest.Position.X < -4);
        game.Wait(3);
        Assert.True(chest.Position.Z > PlayerController.Instance.Position.Z + 30);
    });
}
