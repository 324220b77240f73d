/*
 * Plays whole games to pin down how the fire, spread and poison powers change shots and damage,
 * and when the choice of a power is offered. The first three tests go through Choose, which taps
 * the wanted power and turns fireOn off, so that shots come from their own calls to Fire. The last
 * one leaves the menu with its own pacing settings.
 */
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class PowerTests
{
    [Fact]
    public void FireMultipliesThePowerOnlyOnReading() => FreshGame.Play(static game =>
    {
        PlayerController runner = Choose(game, "fire");
        runner.Power = 10;
        Assert.Equal(15, runner.Power);

        game.PassDoor(new() { doorPowerFloat = -5 });
        // RawPower stores 5 while Power reads 1.5 times that, 7.5, as 8. DoublePower has to start
        // from the stored 5, since doubling the reading would store 16 instead of 10.
        Assert.Equal((5, 8), (runner.RawPower, runner.Power));

        runner.DoublePower();
        Assert.Equal((10, 15), (runner.RawPower, runner.Power));

        runner.powerController.RemovePowers();
        Assert.Equal((10, 0), (runner.Power, runner.BulletColor));
    });

    [Fact]
    public void SpreadAddsTwoWeakerBulletsToTheMainGunAlone() => FreshGame.Play(static game =>
    {
        PlayerController runner = Choose(game, "spread");
        runner.GoDoubleWeapon();
        runner.Power = 7;

        runner.Fire(canDoubleFire: false);

        // Rounding X first turns a tiny sideways drift into 0, so Sign puts the bullet in the
        // middle. Ordering by side, then damage, frees the check from the order of firing.
        Assert.Equal(
            [(-1, 3), (0, 2), (0, 7), (1, 3)],
            ClearTrack.Flying.Select(bullet => (MathF.Sign(MathF.Round(bullet.Object.Forward.X, 3)), bullet.Damage)).Order());
    });

    [Fact]
    public void PoisonTicksOnceHoweverOftenItHitsAndEndsWithItsTargetOrItsRow() => FreshGame.Play(static game =>
    {
        PlayerController runner = Choose(game, "poison");
        (runner.run, runner.Power) = (false, 1);
        TasController stone = game.PutStone(1000, ahead: 20);
        runner.Fire(canDoubleFire: false);
        runner.Fire(canDoubleFire: false);
        game.Until(() => stone.Health < 1000);
        game.Wait(0.6f);
        // Two hits of 1 leave 998, so the poison accounts for the other 200.
        Assert.Equal(798, stone.Health);

        DummyController dummy =
            game.Put<DummyController>(new() { levelItemType = LevelItemType.Dummy, dummyMaxHealth = 100 }, 20, x: 5);
        TasController block = FinalManager.Instance.Rows.First().Object.GetBelow<TasController>();
        foreach (SceneObject victim in (SceneObject[])[dummy.Object, block.Object])
            runner.powerController.OnDamage(null!, victim,
                new SceneObject("shot").Add(new BulletController()).Get<BulletController>());
        // Both victims are already poisoned here. A poison that outlived the death or the reset
        // would lower the block's 100 during the 3 seconds or remain as a DamageOverTime.
        dummy.OnHit(100);
        FinalManager.Instance.SetupFinal();
        block.ResetForLevel(100);
        game.Wait(3);

        Assert.Equal((0, 100), (dummy.Health, block.Health));
        Assert.Empty(Scenes.All<DamageOverTime>());
    });

    [Theory]
    [InlineData(4, 0, 0, "")]
    [InlineData(5, 0, 0, "FREE")]
    [InlineData(12, 10, 1, "")]
    [InlineData(13, 10, 1, "GET")]
    public void TheChoiceKeepsItsPaceAndIsFreeOnlyOnce(int level, int lastShown, int showings, string price) =>
        FreshGame.Play((level, lastShown, showings, price), static (game, row) =>
        {
            PlayerController runner = game.LeaveMenu(
                "remote WEAPONPOWERS_ENABLED true",
                """remote WEAPONPOWERS_CONFIG {"firstLevel": 5, "freeAccesses": 1, "frequency": 3}""",
                $"set Level {row.level}",
                $"set WeaponPowers_LastShownLevel {row.lastShown}",
                $"set WeaponPowers_NumberOfOccurences {row.showings}");
            game.Wait(1.5f);
            // Level 12 is two levels after 10, short of the frequency of 3, so the run simply
            // starts. Level 13 is three after, and with one showing behind it the free access is
            // spent.
            Assert.Equal(row.price == "", runner.gameOn);
            if (runner.gameOn) return;

            game.Do($"see \"{row.price}\"", "tap decline", $"expect WeaponPowers_NumberOfOccurences {row.showings + 1}");
            Assert.True(runner.gameOn && !runner.powerController.HasPowers);
        });

    static PlayerController Choose(Session game, string power)
    {
        PlayerController runner = game.LeaveMenu("remote WEAPONPOWERS_ENABLED true", "set Level 5");
        game.Do("wait 1.5", $"tap power-{power}");
        runner.fireOn = false;
        game.Wait(0.8f);
        return runner;
    }
}
