/*
 * Sorts what a flying bullet touches and gives each kind its own damage, effects and sound.
 * `OnTriggerEnter` picks one handler; a handler that stops the bullet calls `Land` first, since
 * the effects and blasts after it are placed from `Position`. Blocks and other shotables may then
 * go on to `Explode`, which passes what it catches to `Blast`. A handler that returns before
 * `Land` leaves the bullet in flight.
 */
namespace Brassline.Game;

// What a bullet does to whatever it meets.
public sealed partial class BulletController
{
    /// <summary>
    /// One buffer serves every bullet; `Explode` fills it and empties it again, so it holds no
    /// colliders between blasts.
    /// </summary>
    static readonly List<Collider> Blasted = [];

    static ObjectPooler Pools => ObjectPooler.Instance;

    /// <summary>The first match wins; the bullet flies on through anything else. Doors see to bullets themselves.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        // `Land` clears `fireOn`, so a bullet touching two colliders at once is spent on the first
        // that stops it.
        if (!fireOn) return;

        SceneObject hit = other.Object;
        if (hit.TryGet(out IShotable? shotable)) PlayerController.Instance.powerController.OnDamage(WeaponController, hit, this);

        // Stones and crates are shotable too, so they must be tested before the general branch:
        // `HitShotable` would damage them directly and then again through the blast.
        if (shotable is TasController stone) HitStone(stone);
        else if (hit.TryGet(out TargetController? hanging)) HitHangingTarget(hanging);
        else if (shotable is KasaController crate) HitCrate(crate);
        else if (shotable is not null) HitShotable(shotable);
        else if (hit.TryGet(out FlagShotTrigger? flag)) flag.Action(Physics.ContactPoint);
        else if (hit.Tag == Tags.MiniGameTarget) HitGallery(hit, center: false);
        else if (hit.Has<MiniGameScore>()) HitGallery(hit, center: true);
        else if (hit.Has<MiniGameDoor>()) HitMiniGameDoor();
        else if (hit.TryGet(out ShootingRangeTarget? target)) HitRangeTarget(target);
    }

    void HitRangeTarget(ShootingRangeTarget target)
    {
        Vector3 at = Physics.ContactPoint;
        Land();
        target.OnHit(at);
        AudioManager.Instance.PlaySound(SoundNames.TargetImpact);
    }

    /// <summary>
    /// Moves the bullet to the contact point and ends its flight. `Stop` leaves `shot` and `Damage`
    /// as they were, so handlers can still read them afterwards.
    /// </summary>
    void Land()
    {
        Haptics.Light();
        Position = Physics.ContactPoint;
        Stop();
    }

    void HitStone(TasController stone)
    {
        AudioManager.Instance.PlaySound(SoundNames.RockHit);
        // A passed stone gives only sound and a light buzz, and the bullet flies on. For the
        // others the effect is chosen before the damage is dealt.
        if (stone.Passed) Haptics.Light();
        else HitBlock(stone, stone.TekMermiKontrol(Damage) ? PoolNames.BigStoneHit : PoolNames.StoneHit);
    }

    void HitHangingTarget(TargetController target)
    {
        // A dead target does not stop the bullet.
        if (target.dead) return;

        Land();
        target.OnHit();
        Pools.SpawnFromParticlesPool(PoolNames.TargetChains, Position);
        Pools.SpawnFromParticlesPool(PoolNames.TargetHit, Position);
        AudioManager.Instance.PlaySound(SoundNames.TargetImpact);
    }

    void HitGallery(SceneObject part, bool center)
    {
        MiniGameTargetController gallery = MiniGameTargetController.Instance;
        if (!gallery.started) return;

        Land();
        AudioManager.Instance.PlaySound(SoundNames.RockHit);
        Log.Info(center ? "Hedefe Vurdu2" : "Hedefe Vurdu");
        // Only a centre hit in the Fruits game leaves no decal. The decal is parented to the part
        // that was hit.
        if (!center || MiniGameController.Instance.miniGameType != MiniGameType.Fruits)
            Pools.SpawnEffect(PoolNames.TargetDecal, Position + Vector3.Back * 1.1f).SetParent(part);
        if (center) NotificationManager.Instance.OpenNotification();
        gallery.OnHit(center);
    }

    void HitMiniGameDoor()
    {
        Land();
        Pools.SpawnFromParticlesPool(PoolNames.TargetHit, Position);
    }

    void HitCrate(KasaController crate)
    {
        AudioManager.Instance.PlaySound(SoundNames.RockHit);
        // Types past the end of the list share its last effect: with three effects, type 5 uses
        // index 2.
        HitBlock(crate, PoolNames.CrateHits[Math.Min(crate.SafeBoxType, PoolNames.CrateHits.Count - 1)]);
    }

    // A blast reaches the block too, which must take its damage only once.
    void HitBlock(IShotable block, string effect)
    {
        Land();
        Pools.SpawnEffect(effect, Position + Vector3.Back * 2);
        if (shot.Skills.canBulletExplode) Explode(block);
        else block.OnHit(Damage);
    }

    /// <summary>
    /// The direct hit comes before any blast, so a dummy already dead by then is skipped in
    /// `Blast`. The cast drops the fraction of the gold multiplier: 2.7 is passed as 2.
    /// </summary>
    void HitShotable(IShotable target)
    {
        Land();
        target.OnHit(Damage);
        target.GetCoinOnHit((int)shot.Skills.goldMultiplier);
        if (shot.Skills.canBulletExplode) Explode(target);
    }

    /// <summary>
    /// Everything caught takes the full `Damage`, whatever its distance from the centre. `struck`
    /// is the target that set the blast off.
    /// </summary>
    void Explode(IShotable struck)
    {
        SceneObject blast = GameManager.Instance.bulletExplodePool.GetNonActive().Place(Position);
        blast.Active = true;
        blast.Get<ParticleEffect>().Play();

        Physics.OverlapSphere(Position, shot.Skills.explodeRadius, Layers.All, Blasted);
        foreach (Collider caught in Blasted)
        {
            if (caught.Object.TryGet(out IShotable? target)) Blast(target, isStruck: target == struck);
        }
        Blasted.Clear();
    }

    /// <summary>
    /// Only living dummies, stones and crates are affected; other shotables in the radius are left
    /// alone. `isStruck` never changes the damage, it only holds back a second effect on a block
    /// that got its own in `HitBlock`.
    /// </summary>
    void Blast(IShotable target, bool isStruck)
    {
        switch (target)
        {
            case DummyController { isDead: false } dummy:
                if (shot.Skills.useExtraEffect) dummy.VarilHitNoFly(Damage);
                else dummy.VarilHit(Damage);
                break;
            case TasController stone:
                stone.OnHit(Damage);
                if (!isStruck) Pools.SpawnEffect(PoolNames.BigStoneHit, stone.Position + Vector3.Back * 0.5f);
                break;
            case KasaController crate:
                crate.OnHit(Damage);
                if (!isStruck) Pools.SpawnEffect(PoolNames.StoneHit, crate.Position + KasaController.RandomPointOnCircleEdge(2));
                break;
        }
    }
}
