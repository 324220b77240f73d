/*
 * Turns each trigger contact into at most one response: the chain in OnTriggerEnter picks a
 * handler by tag or component, and unmatched objects are ignored. Pickups pass through Consume,
 * which spends them. Hard hits pass through Bump to PushBack, which ignores a new hit until the
 * shield of the last one has run out. After a revive, isOnFeverNoFail keeps stones and the run's
 * end from taking effect for a moment.
 */
using Orvo.Sdk;

namespace Brassline.Game;

// What happens to the runner when it touches something.
public sealed partial class PlayerController
{
    /// <summary>Where collected coins sparkle.</summary>
    public required SceneObject MoneyTransform { get; init; }

    public void OpenMoneyParticle() =>
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.MoneyCollect, MoneyTransform.Position, MoneyTransform.Rotation);

    // The first match wins.
    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject touched = other.Object;
        if (touched.Tag == Tags.Money) CollectMoney(other);
        else if (touched.TryGet(out DoorController? door)) TouchDoor(door, other);
        else if (touched.Tag == Tags.Final) EnterBlockRun();
        else if (touched.Tag == Tags.DummyNormal) TouchDummy(touched);
        else if (touched.TryGet(out TasController? stone)) TouchStone(stone);
        else if (touched.Tag == Tags.EoLGiftBox || touched.Has<KasaController>()) EndRun();
        else if (touched.Has<VarilController>()) Bump();
        else if (touched.TryGet(out FinalParca? segment)) ReachSegment(segment);
        else if (touched.Tag == Tags.Barrier) CrashThroughBarrier(other);
        else if (touched.TryGet(out FlagController? flag)) BounceOff(flag);
        else if (touched.TryGet(out FlagManager? flags)) flags.CloseFlags();
        else if (touched.Has<MiniGameDoor>()) EnterMiniGame(other);
        else if (touched.Tag == Tags.DoubleWeapon) CollectSecondGun(other);
        else if (touched.Tag == Tags.Tank) CollectPet(other);
        else if (touched.Tag == Tags.FinalLastTrigger) ReachNewWeapon(other);
        else if (touched.Tag == Tags.DummyBullet) TakeBullet(touched);
    }

    static void Consume(Collider pickup, float seconds)
    {
        Haptics.Light();
        // Goes off before the shrink starts, since the object stays on the track for the whole of
        // it and could otherwise be collected twice.
        pickup.Enabled = false;
        pickup.Object.ScaleTo(0, seconds, Ease.Linear).ThenInactive();
    }

    static void ReachSegment(FinalParca segment)
    {
        Haptics.Light();
        // A gift box leaves the last ordinary segment in place, whose multiplier is logged when a
        // new weapon is claimed.
        if (!segment.IsGiftBox) FinalManager.Instance.CurrentSegmentReached = segment;
    }

    void CollectMoney(Collider coin)
    {
        Consume(coin, 0.1f);
        UIManager.Instance.AddCoin(Money.PileSize, GameManager.LevelResourceItemType,
            GameManager.LevelResourceItemId_CollectMoney, ResourceFlowReason.Other);
        UIManager.Instance.MoneyScale();
        OpenMoneyParticle();
    }

    void CollectSecondGun(Collider pickup)
    {
        Consume(pickup, 0.4f);
        // Must come before the scaling below, because it replaces weapon2 with a new copy.
        GoDoubleWeapon();
        Run(CurrentWeapon.Scale());
        if (weapon2.Exists()) Run(weapon2.Scale());
        After(0.5f, StartDoubleParticle);
        MultishootController.Instance.CloseDoubleShoot();
    }

    void TouchDummy(SceneObject touched)
    {
        if (!touched.TryGet(out DummyController? dummy) || dummy.canPassThrough) return;

        Bump();
        dummy.BumpAside(Position.X);
        // A revived runner still bumps the dummy aside, but the dummy stays solid and can be hit
        // again.
        if (isOnFeverNoFail) return;

        dummy.canPassThrough = true;
        UIManager.Instance.StartRedScreen();
    }

    void TouchStone(TasController stone)
    {
        if (isOnFeverNoFail) return;

        // A final stone ends the run at the first touch. Any other bumps the runner once, and the
        // next touch lets it through as passed.
        if (stone.FinalTas) EndRun();
        else if (stone.Triggered)
        {
            Haptics.Light();
            stone.Passed = true;
        }
        else
        {
            Bump();
            stone.Triggered = true;
        }
    }

    void CrashThroughBarrier(Collider barrier)
    {
        Haptics.Light();
        barrier.Enabled = false;
        // Costs coins without stopping the run. The barrier is spent even if an earlier bump still
        // shields the coins.
        PushBackOnlyMoney();
    }

    void BounceOff(FlagController flag)
    {
        Haptics.Light();
        flag.StartWind();
        // Set here directly rather than through PushBack, so the leap happens even during a bump's
        // shield and costs no coins.
        run = false;
        LeapBack(15, height: 3, 0.7f, Ease.OutSine).OnComplete(() => run = true);
    }

    void EnterMiniGame(Collider door)
    {
        if (!inState) Run(MiniGameEnum(door));
    }

    void TakeBullet(SceneObject bullet)
    {
        PushBack(dropMoney: true);
        bullet.Active = false;
    }

    void Bump()
    {
        Haptics.Light();
        PushBack(dropMoney: true);
    }
}
