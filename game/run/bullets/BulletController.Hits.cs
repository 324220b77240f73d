namespace Brassline.Game;

public sealed partial class BulletController
{
    // PENDING(run) level|    static readonly List<Collider> Blasted = [];
    // PENDING(run) level|
    // PENDING(run) level|    /// <summary>The first match wins; the bullet flies on through anything else. Doors see to bullets themselves.</summary>
    // PENDING(run) level|    protected override void OnTriggerEnter(Collider other)
    // PENDING(run) level|    {
    // PENDING(run) level|        if (!FireOn) return;
    // PENDING(run) level|
    // PENDING(run) level|        SceneObject hit = other.Object;
    // PENDING(run) level|        if (hit.TryGet(out IShotable? shotable)) PlayerController.Instance.PowerController.OnDamage(WeaponController, hit, this);
    // PENDING(run) level|
    // PENDING(run) level|        if (shotable is TasController stone) HitStone(stone);
    // PENDING(run) level|        // PENDING(track): TargetController: Land(); OnHit(); particles TargetChains and TargetHit; "TargetImpact_SFX".
    // PENDING(run) level|        else if (shotable is KasaController crate) HitCrate(crate);
    // PENDING(run) level|        else if (shotable is not null) HitShotable(shotable);
    // PENDING(run) level|        // PENDING(track): FlagShotTrigger, tag MiniGameTarget, MiniGameScore, MiniGameDoor, in that order (see Land, ShowEffect).
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    public static SceneObject ShowEffect(string pool, Vector3 at)
    // PENDING(run) level|    {
    // PENDING(run) level|        SceneObject effect = ObjectPooler.Instance.SpawnFromPool(pool, at, Quaternion.Identity);
    // PENDING(run) level|        effect.Get<ParticleEffect>().Play();
    // PENDING(run) level|        return effect;
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void Land()
    // PENDING(run) level|    {
    // PENDING(run) level|        Haptics.Light();
    // PENDING(run) level|        Position = Physics.ContactPoint;
    // PENDING(run) level|        Stop();
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void HitStone(TasController stone)
    // PENDING(run) level|    {
    // PENDING(run) level|        AudioManager.Instance.PlaySound(SoundNames.RockHit);
    // PENDING(run) level|        if (stone.Passed) Haptics.Light();
    // PENDING(run) level|        else HitBlock(stone, stone.TekMermiKontrol(Damage) ? PoolNames.BigStoneHit : PoolNames.StoneHit);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void HitCrate(KasaController crate)
    // PENDING(run) level|    {
    // PENDING(run) level|        AudioManager.Instance.PlaySound(SoundNames.RockHit);
    // PENDING(run) level|        HitBlock(crate, PoolNames.CrateHits[Math.Min(crate.SafeBoxType, PoolNames.CrateHits.Count - 1)]);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    // A blast reaches the block too, which must take its damage only once.
    // PENDING(run) level|    void HitBlock(IShotable block, string effect)
    // PENDING(run) level|    {
    // PENDING(run) level|        Land();
    // PENDING(run) level|        ShowEffect(effect, Position + Vector3.Back * 2);
    // PENDING(run) level|        if (shot.Skills.CanBulletExplode) Explode(block);
    // PENDING(run) level|        else block.OnHit(Damage);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void HitShotable(IShotable target)
    // PENDING(run) level|    {
    // PENDING(run) level|        Land();
    // PENDING(run) level|        target.OnHit(Damage);
    // PENDING(run) level|        target.GetCoinOnHit((int)shot.Skills.GoldMultiplier);
    // PENDING(run) level|        if (shot.Skills.CanBulletExplode) Explode(target);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void Explode(IShotable struck)
    // PENDING(run) level|    {
    // PENDING(run) level|        SceneObject blast = GameManager.Instance.bulletExplodePool.GetNonActive().Place(Position);
    // PENDING(run) level|        blast.Active = true;
    // PENDING(run) level|        blast.Get<ParticleEffect>().Play();
    // PENDING(run) level|
    // PENDING(run) level|        Physics.OverlapSphere(Position, shot.Skills.ExplodeRadius, Layers.All, Blasted);
    // PENDING(run) level|        foreach (Collider caught in Blasted)
    // PENDING(run) level|        {
    // PENDING(run) level|            if (caught.Object.TryGet(out IShotable? target)) Blast(target, isStruck: target == struck);
    // PENDING(run) level|        }
    // PENDING(run) level|        Blasted.Clear();
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void Blast(IShotable target, bool isStruck)
    // PENDING(run) level|    {
    // PENDING(run) level|        switch (target)
    // PENDING(run) level|        {
    // PENDING(run) level|            case DummyController { IsDead: false } dummy:
    // PENDING(run) level|                if (shot.Skills.UseExtraEffect) dummy.VarilHitNoFly(Damage);
    // PENDING(run) level|                else dummy.VarilHit(Damage);
    // PENDING(run) level|                break;
    // PENDING(run) level|            case TasController stone:
    // PENDING(run) level|                stone.OnHit(Damage);
    // PENDING(run) level|                if (!isStruck) ShowEffect(PoolNames.BigStoneHit, stone.Position + Vector3.Back * 0.5f);
    // PENDING(run) level|                break;
    // PENDING(run) level|            case KasaController crate:
    // PENDING(run) level|                crate.OnHit(Damage);
    // PENDING(run) level|                if (!isStruck) ShowEffect(PoolNames.StoneHit, crate.Position + KasaController.RandomPointOnCircleEdge(2));
    // PENDING(run) level|                break;
    // PENDING(run) level|        }
    // PENDING(run) level|    }
}
