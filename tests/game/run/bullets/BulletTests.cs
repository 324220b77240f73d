/*
 * Fires real bullets on the cleared track and checks their number, damage, reach and look.
 * BeginRun hands over a runner that holds its fire, so only shots started by the test are in the
 * air. ClearTrack.Flying then lists the live bullets, and stones placed ahead record the damage in
 * their health.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class BulletTests
{
    [Fact]
    public void AFullVolleyHasFiveBulletsAndOnlyTheMainGunsAreBoosted() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set PermanentTripleGun_0 1");
        game.PassDoor(new() { doorType = DoorType.Multiplier });
        game.Wait(0.5f); // The door spins the guns.
        (runner.Power, runner.PowerBoostCount) = (10, 5);

        runner.Fire(canDoubleFire: true);

        // The three bullets from x 0 fan out by 10 degrees and carry power 10 plus boost 5. The
        // side guns at -5 and 5 stay at 3, without the boost. Sorting makes the order in the scene
        // irrelevant.
        Assert.Equal(
            [(-5, 0, 3, true), (0, -10, 15, false), (0, 0, 15, false), (0, 10, 15, false), (5, 0, 3, true)],
            ClearTrack.Flying.Select(bullet => (
                Numbers.Round(bullet.Position.X),
                Numbers.Round(Numbers.AngleBetween(0, bullet.Object.Angles.Y)),
                bullet.Damage,
                bullet.multiBullet)).Order());
    });

    [Fact]
    public void ShellsShareAThirdOfThePower() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun();
        runner.SetExtraSkills(new() { useShellShot = true, shellCount = 4 });
        runner.Power = 32;

        runner.Fire(canDoubleFire: true);

        // A third of 32 shared by 4 shells is 2.67, and the fraction is dropped.
        Assert.Equal([2, 2, 2, 2], ClearTrack.Flying.Select(bullet => bullet.Damage));
    });

    [Fact]
    public void ABulletHurtsTheFirstThingInReachAndABlastItsNeighboursToo() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun();
        // The runner must stand still, or the distances to the stones would shrink from shot to
        // shot.
        runner.run = false;
        TasController passed = game.PutStone(100, 15), first = game.PutStone(100, 30), beside = game.PutStone(100, 30, x: 5);
        TasController behind = game.PutStone(100, 42);
        passed.Passed = true;

        (int, int, int, int) Shoot(WeaponSkillsSO skills, float life)
        {
            BulletController.CreateBullet(new Shot(WeaponManager.Instance.GetCurrentWeapon(), 10,
                runner.Position + Vector3.Up * 3, default, life, skills));
            // One second outlasts the longest life used here, so each shot is over before healths
            // are read. Damage adds up over the calls.
            game.Wait(1);
            return (passed.Health, first.Health, beside.Health, behind.Health);
        }

        // In 0.2 s the bullet does not get as far as the stone at 30.
        Assert.Equal((100, 100, 100, 100), Shoot(new(), life: 0.2f));
        Assert.Equal((100, 90, 100, 100), Shoot(new(), life: 0.5f));
        // The blast reaches the neighbour 5 to the side but not the stone 12 further on.
        Assert.Equal((100, 80, 90, 100), Shoot(new() { canBulletExplode = true, explodeRadius = 5 }, life: 0.5f));
        // The curve drops to 0.55, so 10 becomes 5.5 and counts as 5: health goes from 80 to 75.
        Assert.Equal((100, 75, 90, 100),
            Shoot(new() { canDamageDecreaseByTime = true, damageMultiplierByDistance = new((0, 1), (0.1f, 0.55f)) }, life: 0.5f));
        Assert.Empty(ClearTrack.Flying);
    });

    [Fact]
    public void ABonusShotHitsTwiceAsHardAndItsBulletLooksNormalAgainAfterwards() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun();
        runner.PowerUpSingleShot(new() { useExtraEffect = true });
        game.Until(() => ClearTrack.Flying.Count > 0);
        BulletController bullet = ClearTrack.Flying[0];
        Assert.Equal((2 * runner.Power, "plasma"), (bullet.Damage, bullet.Object.Children.Single(look => look.Active).Name));

        // Sets up the same bullet again with plain skills, as reuse would. A look left on from the
        // bonus shot would show here.
        bullet.Setup(bullet.Shot with { Skills = new() });

        Assert.Equal("look", bullet.Object.Children.Single(look => look.Active).Name);
        // BeginRun turned firing off and the test never turns it on, so this wait ends only if the
        // bonus shot does so.
        game.Until(() => runner.fireOn);
    });
}
