using Brassline.Game;

namespace Brassline.Playtest;

/// <summary>Something on the track, as the bot values it. A worth of 0.1 is like a gun that is a tenth stronger.</summary>
/// <remarks>
/// The planner keeps its prospects and has them look again at every choice: it values some sixty things a choice, twenty
/// choices a second, and a closure for each was most of what a run left to the collector.
/// </remarks>
sealed class Prospect
{
    const float Pile = 0.012f, Bump = -0.12f, Video = -2, Death = -10, SecondGun = 0.3f, SideBullets = 0.7f, BlockadeHit = 10;
    const float Upgrade = 0.06f, Ambush = 0.15f, Key = 0.5f;

    Kind kind;
    float prize, needed;
    DoorController? door;

    enum Kind
    {
        /// <summary>Worth its prize however it is met.</summary>
        Plain,

        /// <summary>A door, which shots change.</summary>
        Door,

        /// <summary>Something that pays its prize when it is shot down, and does no harm when it is not.</summary>
        Mark,

        /// <summary>A flag: bullets fly on through it, so it takes up none.</summary>
        Sheet,

        /// <summary>A block that stops the run unless it is shot down; its prize is a key or an egg inside.</summary>
        Final,

        /// <summary>Something in the way that pays its prize when it is shot down, and bumps the runner when it is not.</summary>
        Obstacle,
    }

    public Bounds Bounds { get; private set; }

    /// <summary>Given the shots that could reach it first: what running into it is worth, and how many shots it takes up.</summary>
    public (float Worth, float Shots) Meet(float shots, PlayerController runner) => kind switch
    {
        Kind.Door => Pass(door!, runner, shots),
        Kind.Mark => shots >= needed ? (prize, needed) : (0, 0),
        Kind.Sheet => (shots >= needed ? 0 : Bump * (1 - shots / needed), 0),
        Kind.Final => (shots >= needed ? prize - Pile * needed : Death * (2 - shots / needed), MathF.Min(shots, needed)),
        Kind.Obstacle => shots >= needed + 1 ? (prize, needed) : (Bump, shots),
        _ => (prize, 0),
    };

    /// <summary>Looks at what a collider belongs to, and tells whether it makes any difference.</summary>
    public bool Take(Collider collider, PlayerController runner)
    {
        SceneObject thing = collider.Object;
        // One look over its parts for every kind below, keeping the first of each, which are then asked after in turn.
        (DoorController? door, HitTarget? board, IShotable? target, TargetController? hanging) = (null, null, null, null);
        (PipeDoor? pipeDoor, FlagController? flag, MiniGameDoor? entrance, bool pile) = (null, null, null, false);
        for (int i = 0; i < thing.Components.Count; i++)
        {
            Component part = thing.Components[i];
            door ??= part as DoorController;
            board ??= part as HitTarget;
            target ??= part as IShotable;
            hanging ??= part as TargetController;
            pipeDoor ??= part as PipeDoor;
            flag ??= part as FlagController;
            entrance ??= part as MiniGameDoor;
            pile |= part is BonusPickup or BulletMultiplier;
        }
        (Bounds, this.door) = (collider.Bounds, door);
        if (door is not null) return Be(Kind.Door);
        if (board is not null) return Be(Kind.Mark, Ambush, ShotsFor(board.Health, runner));
        if (target is not null) return Obstacle(target, runner);

        if (hanging is not null) return !hanging.dead && Be(Kind.Mark, Upgrade, needed: 1);
        if (pipeDoor is not null) return Be(Kind.Plain, pipeDoor.IsOpen ? Upgrade * pipeDoor.UpgradeCount : 0);
        if (flag is not null) return Be(Kind.Sheet, needed: ShotsFor(flag.Health, runner));
        if (entrance is not null) return Be(Kind.Plain, Upgrade * (1 + (int)entrance.miniGameDifficulty));
        if (pile) return Be(Kind.Plain, Pile);
        return thing.Tag switch
        {
            Tags.Money => Be(Kind.Plain, Pile),
            Tags.DoubleWeapon => Be(Kind.Plain, runner.doubleWeapon ? 0 : SecondGun),
            Tags.Barrier or Tags.DummyBullet => Be(Kind.Plain, Bump),
            _ => false,
        };
    }

    /// <summary>A shot waits for the step after its time has passed.</summary>
    public static float ShotPeriod(float fireRate) => fireRate + 1.5f * Time.Step;

    bool Be(Kind kind, float prize = 0, float needed = 0)
    {
        (this.kind, this.prize, this.needed) = (kind, prize, needed);
        return true;
    }

    static float ShotsFor(int health, PlayerController runner) => MathF.Ceiling(health / MathF.Max(1, runner.Power));

    bool Obstacle(IShotable target, PlayerController runner)
    {
        if (target.Health <= 0 || target is TasController { Passed: true } or DummyController { canPassThrough: true })
            return false;

        WeaponSkillsSO skills = runner.weaponSkillsSo;
        float share = (skills.useShellShot ? 1 / 3f : 1) * skills.damageMultiplierByDistance.Evaluate(runner.fireRange / 2);
        float needed = MathF.Ceiling(target.Health / MathF.Max(1, runner.Power * share + runner.PowerBoostCount));
        if (target is TasController { FinalTas: true } or KasaController or GiftBoxController)
        {
            // The chest-room key, or an Easter egg, is worth a few more blocks.
            float key = target is TasController stone && (stone.HasChestRoomKey || stone.Object.FindBelow<EggCollectable>() is not null)
                ? Key : 0;
            return Be(Kind.Final, key, needed);
        }

        if (target is DummyController { Shield: { IsBroken: false } shield }) needed += shield.hitCountToBreakShield;
        return Be(Kind.Obstacle, target is VarilController ? 0 : 2 * Pile, needed);
    }

    static (float Worth, float Shots) Pass(DoorController door, PlayerController runner, float shots)
    {
        if (door is { RewardedDoor: true, RewardedDoorFirst: false }) return (Video, shots);

        float hits = door.isFeverPickup ? 0 : shots;
        if (door.TowerType != TowerTypes.None) hits -= door.CurrentTowerPartCount * door.HitCountToBreakTowerPart;
        if (door.BlockType != BlockTypes.None) hits -= MathF.Ceiling(MathF.Max(0, door.BlockHealth) / BlockadeHit);
        if (hits < 0) return (Bump / 4, shots);

        float growth = door.canIncreaseWhenHit ? hits * door.DoorIncreaseValue : 0;
        float worth = door.DoorType switch
        {
            DoorType.Power => PowerWorth(runner, door.GetPower() + growth),
            DoorType.Rate => RateWorth(runner, door.GetRate() + growth),
            DoorType.Range => RangeWorth(runner, door.GetRange() + growth),
            DoorType.Multiplier => runner.multiplier ? 0 : SideBullets,
            _ => Pile / 2,
        };
        return (worth, door.isFeverPickup ? 0 : shots);
    }

    static float PowerWorth(PlayerController runner, float change) =>
        MathF.Log(Math.Clamp(runner.RawPower + change, 1, DoorManager.Instance.CurrentMaxPower) / Math.Max(1, runner.RawPower));

    static float RateWorth(PlayerController runner, float change)
    {
        float rate = Math.Min(Math.Max(runner.Rate + change, 1), Math.Min(runner.RateCap, PlayerController.MaxRate));
        return MathF.Log(ShotPeriod(runner.fireRate) / ShotPeriod(runner.rateCurve.Evaluate(runner.BoostRate + rate)));
    }

    // Reach gives a head start on each target, which is worth less than damage.
    static float RangeWorth(PlayerController runner, float change) =>
        0.0012f * (Math.Clamp(runner.Range + change, 1, PlayerController.MaxRange) - runner.Range);
}
