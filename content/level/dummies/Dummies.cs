/*
 * Puts together the targets on the track and the bullet that some of them fire. The public methods
 * differ mostly in body mesh, coin count and shatter colours, and all pass through Build, which
 * creates the parts and hands them to one DummyController. What a kind lacks, such as a rifle, a
 * health bar or an escape, goes in as null. Coins and chest boards are made in advance and held
 * both as children and by the controller.
 */
using static Brassline.Content.EffectSprites;
using static Brassline.Content.Palette;

namespace Brassline.Content;

/// <summary>The dummies. Whoever places one calls its <see cref="DummyController.Init"/>.</summary>
public static class Dummies
{
    /// <summary>
    /// The colours of the shards; the tunic takes two of the five entries.
    /// </summary>
    static readonly Color[] BoxerPaints = [DummyMeshes.Tunic, DummyMeshes.Tunic, DummyMeshes.Sack, Coral, Wood];

    /// <summary>
    /// The radius matches the trigger sphere in Bullet, so change both together.
    /// </summary>
    static Mesh Pellet => field ??= Mesh.Build(toy => toy.Ball(Coral, default, 0.65f), sides: 10);

    public static SceneObject Plain() => Build(DummyKind.Plain, DummyMeshes.Boxer, coins: 1, BoxerPaints);

    /// <summary>A plain dummy that shoots down the track, about 35 units far.</summary>
    public static SceneObject Gunner() => Build(DummyKind.Plain, DummyMeshes.Soldier, coins: 2, [Orange, DummyMeshes.Sack, Iron],
        new SceneObject("rifle").At(1.9f, 3.3f, -1.7f).Mesh(DummyMeshes.Rifle).Add(new RigidBody(Volume.Box(1, 1, 2))));

    public static SceneObject Piggy() =>
        Build(DummyKind.Piggy, DummyMeshes.Piggy, coins: 3, [DummyMeshes.Pig, DummyMeshes.Pig, Pink]);

    public static SceneObject Atm() => Build(DummyKind.Atm, DummyMeshes.CashMachine, coins: 5, [Teal, Teal, Steel, Panel]);

    /// <summary>A chest on legs, which runs off when the runner comes within 30 units.</summary>
    public static SceneObject Chest() => Build(DummyKind.Chest, DummyMeshes.Chest, coins: 6, [PaleWood, Wood, Gold])
        .Child(new SceneObject("alarm").At(0, 0, -30).Trigger(Volume.Box(30, 6, 1).Standing).Add(new DummyDistanceTrigger()));

    /// <summary>
    /// Turned about to face down the track towards -z. At speed 16 for 2.2 seconds it covers 35.2
    /// units, which is the reach stated for Gunner.
    /// </summary>
    public static SceneObject Bullet() => new SceneObject("dummy bullet", Tags.DummyBullet).Turned(y: 180)
        .Trigger(Volume.Sphere(0.65f)).Mesh(Pellet).Shadow(1.6f, 1.6f, floorY: Runner.FloorY)
        .Child(WorldQuad.Streak(Streak, 1.3f, 4, Coral.WithAlpha(0.8f)))
        .Add(new DummyBullet { bulletSpeed = 16, lifeMaxTime = 2.2f });

    /// <summary>
    /// The kind decides more than the name: Plain gets a visible stand and a shield template, Chest
    /// gets boards, a bar and an escape. Gunner is also Plain, so it shares the stand and the
    /// shield, and is told apart by its rifle, which raises the fire delay from 0.4 to 1.6.
    /// </summary>
    static SceneObject Build(DummyKind kind, Mesh body, int coins, Color[] paints, SceneObject? rifle = null)
    {
        bool isChest = kind == DummyKind.Chest;
        // Measured from the top of the mesh, so the label clears a body of any height.
        float labelHeight = body.High.Y + 1.5f;
        SceneObject[] money = [.. Enumerable.Range(0, coins).Select(_ => Coins.Dropped().At(0, 3))];
        SceneObject[] boards = isChest ? [.. Enumerable.Range(0, 6).Select(Board)] : [];
        // Stays null for other kinds, and the controller's healthBar is then null too.
        SceneObject? bar = isChest ? Gauges.Bar(3.6f, Gold).At(0, labelHeight + 1.6f) : null;
        SceneObject stand = kind == DummyKind.Plain ? new SceneObject("stand").Mesh(DummyMeshes.Stand) : new SceneObject("stand");

        // The order matters: the collider, pose, text and effects are caught on the way and must
        // be set before the controller is added. OfType drops a null bar or rifle, so no empty
        // child is attached.
        return new SceneObject(kind.ToString().ToLowerInvariant() + " dummy", Tags.DummyNormal) { Layer = GameLayers.Target }
            .Trigger(Volume.Box(3.8f, 6, 2.4f).Standing, out Collider collider)
            .Child(stand)
            .Child(new SceneObject("body").Mesh(body, out MeshView look).Shadow(4.8f, 4.2f, floorY: Runner.FloorY)
                .Add(new RigidBody(Volume.Box(2.4f, 5.5f, 2).Standing), out RigidBody ragdoll)
                .Add(new DummyPose { Look = look, Ragdoll = ragdoll, DeathColor = 0x9A9AB8 }, out DummyPose pose))
            .Child(Gauges.Overhead(out WorldText text).At(0, labelHeight))
            .Child(LevelEffects.DummyHit().At(0, 3.2f, -2.4f), out ParticleEffect hit)
            .Child(LevelEffects.Shatter(paints).At(0, 1), out ParticleEffect death)
            .With([.. money, .. boards, .. new[] { bar, rifle }.OfType<SceneObject>()])
            .Add(new DummyController
            {
                Kind = kind,
                Pose = pose,
                Collider = collider,
                healthText = text,
                healthBar = bar?.Get<HealthBar>(),
                onHitParticleSystem = hit,
                deathParticleSystem = death,
                ShieldTemplate = kind == DummyKind.Plain ? Shields.Shield : null,
                money = money,
                moneyThrowHeight = 4,
                moneyjumpCount = 1,
                moneyJumpDuration = 0.4f,
                deadDroppedPieces = [.. boards.Select(board => board.Get<RigidBody>())],
                walkDurationInSecond = 1.8f,
                waitDurationAtSides = 0.4f,
                xLimit = 4.5f,
                rifleModel = rifle?.Get<RigidBody>(),
                fireDelayInSec = rifle is null ? 0.4f : 1.6f,
                Escape = isChest
                    ? new ChestEscape(DurationToEscape: 4, RunSpeed: 17, EscapeSpeedMultiplier: 2.2f, StrafeSpeed: 1.2f) : null,
            });
    }

    /// <summary>
    /// Two layers of three, with whole division for the height: board 4 sits at x 0, y 3, z -0.5.
    /// They start inactive, and their bodies go to the controller as deadDroppedPieces.
    /// </summary>
    static SceneObject Board(int index) => new SceneObject("board").At(index % 3 - 1, 2 + index / 3, index % 2 - 0.5f).Inactive()
        .Mesh(DummyMeshes.Board).Add(new RigidBody(Volume.Box(DummyMeshes.Board.Size)));
}
