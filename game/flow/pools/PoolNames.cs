/*
 * Gives callers the keys of ObjectPooler's two dictionaries, one for object pools and one for
 * particle pools. SpawnFromPool, SpawnEffect and Copies look in the first, SpawnFromParticlesPool
 * in the second, so a name used with the wrong one throws. The two lists turn a type into a key by
 * position: blockade type 1 reads entry 0, "Bullet_Hit_Wood_Door".
 */
namespace Brassline.Game;

/// <summary>The names that <see cref="ObjectPooler"/> keeps its pools under.</summary>
public static class PoolNames
{
    public const string Bullet = "Bullet";
    public const string PetBullet = "PetBullet";
    public const string ThrowMoney = "ThrowMoney";
    public const string MoneyVfx = "MoneyVfx";
    /// <summary>
    /// Each text must equal the objectName of its Pool to the letter, case included, as the lookup
    /// is an exact match.
    /// </summary>
    public const string StoneHit = "KutuHitVfx";
    public const string BigStoneHit = "KutuHitBuyuk_VFX";
    public const string HitText = "HitText";
    public const string PipeTarget = "Pipe_Target_Spline";
    /// <summary>
    /// ObjectPooler.CloseBullets looks this one up itself, so the object pools must include it.
    /// </summary>
    public const string TargetDecal = "TargetDecal";

    // Particle pools.
    public const string TargetHit = "Bullet_Hit_Target";
    public const string TargetChains = "Target_Chains";
    public const string StoneShatter = "Stone_Shatter";
    public const string DoorHit = "Bullet_Hit_Door";
    public const string RewardedDoorHit = "Bullet_Hit_RV_Door";
    public const string MoneyCollect = "Money_Collect_InRun";
    public const string DummyHit = "Dummy_Hit_Blood";
    public const string DummyMoney = "Dummy_Hit_Money";
    public const string MergePieceUpgrade = "Merge_Piece_Upgrade";

    /// <summary>Object pools, by crate type.</summary>
    public static readonly IReadOnlyList<string> CrateHits =
        ["1GriKasaHit_VFX", "2GoldKasaHit_VFX", "3YesilKasaHit_VFX", "4MorKasaHit_VFX"];

    /// <summary>Particle pools, by blockade type less one.</summary>
    public static readonly IReadOnlyList<string> BlockadeHits =
        ["Bullet_Hit_Wood_Door", "Bullet_Hit_Brick_Door", "Bullet_Hit_Concrete_Door", "Bullet_Hit_Metal_Door"];
}
