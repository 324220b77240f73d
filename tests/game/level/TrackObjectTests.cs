/*
 * Checks the things a runner meets on the track: flags, ambushes, the bullet splitter and pickups.
 * Most tests begin a run, place one item at a known distance and let the game play, with health
 * given in multiples of the runner's power so that the number of hits does not depend on the
 * weapon. Ahead places ready-made objects in front of the runner under the root that also holds
 * the level's items.
 */
using Brassline.Content;
using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

public sealed class TrackObjectTests
{
    [Fact]
    public void AFlagBlowsTheRunnerBackUntilItIsTornAndPaysNothing() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        game.Do("steer -3");
        FlagManager pair = game.Put<FlagManager>(
            new() { levelItemType = LevelItemType.Flag, flagLeftHealth = 3 * runner.Power, flagRightHealth = 99 }, ahead: 20);
        FlagController left = pair.Flags[0];
        game.Wait(4);
        // Without shooting, four seconds are not enough to pass a flag that stood 20 ahead.
        Assert.True(runner.Position.Z < pair.Position.Z);

        runner.fireOn = true;
        game.Until(() => !pair.Object.Active);
        // The left flag had three hits' worth of health. The right one still has its 99, so the
        // hits went to one side.
        Assert.Equal((0, 1, 99, 0), (left.Health, left.Cloth.Torn, pair.Flags[1].Health, GameManager.Coins));
    });

    // Its flutter after a first hit may have died down, but the last hit still has to show the rip.
    [Fact]
    public void AFlagThatHasStoppedFlutteringStillTears() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        FlagController left =
            game.Lay<FlagController>(TestTrack.Item(LevelItemType.Flag) with { flagLeftHealth = 2 * runner.Power })[0];
        // Takes half the health; after the wait the cloth has switched itself off, and the last
        // hit has to wake it.
        left.OnHit();
        game.Wait(3.5f);
        Assert.False(left.Cloth.Enabled);

        left.OnHit();
        game.Wait(2);
        Assert.Equal((false, 1), (left.killable, left.Cloth.Torn));
    });

    /// <summary>
    /// Level 80 still leaves the health at 1000, and 81 is the first to multiply it.
    /// </summary>
    [Theory]
    [InlineData(80, false)]
    [InlineData(81, true)]
    public void LateFlagsToughenWhenTheRunStarts(int level, bool toughens) =>
        FreshGame.Play((level, toughens), static (game, row) =>
        {
            game.Do($"set Level {row.level}", "set MaxWeapon 12", "start");
            // The flag is laid before the run starts, because the start is what toughens it.
            FlagController left = game.Lay<FlagController>(TestTrack.Item(LevelItemType.Flag) with { flagLeftHealth = 1000 })[0];
            GameManager.Instance.GoRunner();

            int toughened = (int)(1000 * FinalManager.Instance.GetMultiplierFlag());
            // A multiplier of one would make both rows look alike and prove nothing.
            Assert.NotEqual(1000, toughened);
            Assert.Equal(row.toughens ? toughened : 1000, left.Health);
        });

    [Theory]
    [InlineData(nameof(Ambushes.Outpost))]
    [InlineData(nameof(Ambushes.Stampede))]
    [InlineData(nameof(Ambushes.Pitfall))]
    public void ShootingTheBoardWipesOutTheSquad(string kind) => FreshGame.Play(kind, static (game, kind) =>
    {
        game.BeginRun("set Level 4").run = false;
        // The rows can hold only constants, so they give the builder's name and it is looked up
        // here.
        SceneObject ambush = Ahead((SceneObject)typeof(Ambushes).GetMethod(kind)!.Invoke(null, null)!, 30);
        List<DummyController> squad = ambush.AllBelow<DummyController>().FindAll(dummy => dummy.Kind == DummyKind.Plain);
        HitTarget board = ambush.GetBelow<HitTarget>();
        game.Wait(1);
        // The squad must survive a second without shooting, so that its later death can be put
        // down to the board.
        Assert.All(squad, dummy => Assert.True(dummy is { isDead: false, Health: > 0 }));

        PlayerController.Instance.fireOn = true;
        game.Until(() => board.Deaded);
        // Fire stops as soon as the board is dead, which keeps further shots from killing the
        // squad.
        PlayerController.Instance.fireOn = false;
        game.Wait(3);
        Assert.All(squad, dummy => Assert.True(dummy.isDead));
        // Not every ambush has these parts. A missing one gives null, which differs from both true
        // and false, so the check then passes.
        Assert.NotEqual(true, ambush.FindBelow<CokluDikenController>()?.active);
        Assert.NotEqual(false, ambush.FindBelow<HitablePlatform>()?.stoped);
    });

    /// <summary>
    /// Weapon 2 leads to 3, while 19 stays at 19 instead of going on to 20.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(19, 19)]
    public void TheOutpostLendsTheNextWeapon(int weapon, int lent) => FreshGame.Play((weapon, lent), static (game, row) =>
    {
        game.Do("set FirstStarted 1", $"set MaxWeapon {row.weapon}", $"set CurrentWeapon {row.weapon}", "start");
        Assert.Equal(row.lent, Ambushes.Outpost().GetBelow<PickupWeapon>().weaponIndex);
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void TheSplitterTurnsOneBulletIntoOneForEachArm(bool sideArms, int bullets) =>
        FreshGame.Play((sideArms, bullets), static (game, row) =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        BulletMultiplier splitter = game.Put<BulletMultiplier>(new()
        {
            levelItemType = LevelItemType.BulletMultiplier,
            isFirstEnabled = row.sideArms,
            isSecondEnabled = true,
            isThirdEnabled = row.sideArms,
            firstLocalRot = new(new Vector3(0, -90, 0), decimals: 2),
        }, ahead: 20);
        runner.Fire(canDoubleFire: false);
        game.Wait(0.25f);

        Assert.Equal(row.bullets, ClearTrack.Flying.Count);
        // The first arm is turned by -90 degrees, so with side arms on, one bullet of three is
        // well to the left.
        Assert.Equal(row.sideArms ? 1 : 0, ClearTrack.Flying.Count(bullet => bullet.Position.X < splitter.Position.X - 10));
    });

    [Fact]
    public void PickupsChargeAHeavyShotAndSwapTheWeapon() => FreshGame.Play(static game =>
    {
        PlayerController runner = game.BeginRun("set Level 4");
        game.Put<BonusPickup>(new() { levelItemType = LevelItemType.BonusPickup }, ahead: 10);
        game.Until(() => ClearTrack.Flying.Count > 0);
        Assert.Equal((2 * runner.Power, true), (ClearTrack.Flying[0].Damage, ClearTrack.Flying[0].Shot.Skills.canBulletExplode));

        Ahead(Pickups.Weapon(3), 20);
        game.Wait(2);
        // The pickup changes the weapon in hand, while the index that GameManager holds stays at
        // 0.
        Assert.Equal((3, 0), (WeaponManager.Instance.currentWeapon, GameManager.CurrentWeaponIndex));
    });

    static SceneObject Ahead(SceneObject item, float distance) =>
        item.At(PlayerController.Instance.Position + Vector3.Forward * distance)
        .Spawn(LevelsDataInGameManager.Instance.levelObjectsSpawnRoot);
}
