namespace Brassline.Content;

/// <summary>
/// The cannon item: a squad blocks the track, and a board in front of it sets off two cannons and whatever trap is laid.
/// It takes the whole width, and 30 units of length from the board on.
/// </summary>
public static class Ambushes
{
    const float CannonX = 8.5f, CannonZ = 5, FrontRank = 15, RearRank = 22, Flank = 4.6f;

    static readonly Template[] Kinds = [Outpost, Stampede, Pitfall];

    public static SceneObject Any() => Chance.Pick(Kinds)();

    /// <summary>A gunner covers one flank and a pillar blocks the other. Behind them the next weapon waits, on loan.</summary>
    public static SceneObject Outpost() =>
        Build([Guard(-Flank, FrontRank), Guard(0, FrontRank + 3), Dummies.Gunner().At(Flank, 0, RearRank)], [])
            .Child(Stones.Sinking().At(-5.5f, 0, RearRank + 6))
            .Child(Pickups.Weapon(Math.Min(GameManager.CurrentWeaponIndex + 1, GameManager.TotalWeaponsCount))
                .At(0, 0, RearRank + 6));

    /// <summary>The front rank charges into a bed of spikes.</summary>
    public static SceneObject Stampede()
    {
        SceneObject[] chargers = [Guard(-Flank, FrontRank), Guard(0, FrontRank), Guard(Flank, FrontRank)];
        return Build(Rear(), [.. chargers.Select(charger => charger.Get<DummyController>())])
            .With(chargers).Child(Traps.SpikeTrap().At(0, 0, FrontRank - 6));
    }

    /// <summary>The front rank stands on a trapdoor, and the chest that it guards takes to its heels.</summary>
    public static SceneObject Pitfall()
    {
        SceneObject trapdoor = Traps.Trapdoor().At(0, 0, FrontRank - 2);
        return Build(Rear(), [trapdoor.Get<HitablePlatform>()])
            .With(trapdoor, Guard(-3.6f, FrontRank - 2), Guard(3.6f, FrontRank - 2), Dummies.Chest().At(0, 0, RearRank + 7));
    }

    static SceneObject Guard(float x, float z) => Dummies.Plain().At(x, 0, z);

    static SceneObject[] Rear() => [Guard(-Flank / 2, RearRank), Guard(Flank / 2, RearRank)];

    static SceneObject Build(SceneObject[] shelled, HitableActionAbstract[] traps)
    {
        Vector3 middle = shelled.Aggregate(Vector3.Zero, (sum, dummy) => sum + dummy.LocalPosition) / shelled.Length;
        SceneObject ambush = new SceneObject("cannon ambush").With(shelled)
            .Child(LevelEffects.BarrelBlast().At(middle), out ParticleEffect blast)
            .Child(Cannons.Emplacement(V(-CannonX, 0, CannonZ), middle - Right * 2, out Cannon left))
            .Child(Cannons.Emplacement(V(CannonX, 0, CannonZ), middle + Right * 2, out Cannon right))
            .Add(new CannonController
            {
                Cannons = [left, right],
                BombParticle = blast,
                Dummys = [.. shelled.Select(dummy => dummy.Get<DummyController>())],
            }, out CannonController battery);
        return ambush.Child(Cannons.Board([battery, .. traps])).Child(Cannons.Fuses(V(CannonX, 0, CannonZ)))
            .Add(new Garrison { ShotsForBoard = 4, ShotsForOthers = 20 });
    }
}
