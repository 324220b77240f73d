using Orvo.Sdk;

namespace Brassline.Game;

public sealed partial class PlayerController
{
    /// <summary>Where collected coins sparkle.</summary>
    public required SceneObject MoneyTransform { get; init; }

    public void OpenMoneyParticle()
    {
        ObjectPooler.Instance.SpawnFromParticlesPool(PoolNames.MoneyCollect, MoneyTransform.Position, MoneyTransform.Rotation);
    }

    // PENDING(run) level|    // The first match wins.
    // PENDING(run) level|    protected override void OnTriggerEnter(Collider other)
    // PENDING(run) level|    {
    // PENDING(run) level|        SceneObject touched = other.Object;
    // PENDING(run) level|        if (touched.Tag == Tags.Money) CollectMoney(other);
    // PENDING(run) level|        else if (touched.TryGet(out DoorController? door)) TouchDoor(door, other);
    // PENDING(run) level|        else if (touched.Tag == Tags.Final) EnterBlockRun();
    // PENDING(run) level|        else if (touched.Tag == Tags.DummyNormal) TouchDummy(touched);
    // PENDING(run) level|        else if (touched.TryGet(out TasController? stone)) TouchStone(stone);
    // PENDING(run) level|        else if (touched.Tag == Tags.EoLGiftBox || touched.Has<KasaController>()) EndRun();
    // PENDING(run) level|        else if (touched.Has<VarilController>()) Bump();
    // PENDING(run) final|        else if (touched.TryGet(out FinalParca? segment)) ReachSegment(segment);
    // PENDING(run) level|        else if (touched.Tag == Tags.Barrier) CrashThroughBarrier(other);
    // PENDING(run) level|        // PENDING(track): else if (touched.TryGet(out FlagController? flag)) { flag.StartWind(); BounceOffFlag(); }
    // PENDING(run) level|        // PENDING(track): else if (touched.TryGet(out FlagManager? flags)) flags.CloseFlags();
    // PENDING(run) level|        // PENDING(track): else if (touched.Has<MiniGameDoor>()) { if (!InState) Run(MiniGameEnum(other)); }
    // PENDING(run) level|        else if (touched.Tag == Tags.DoubleWeapon) CollectSecondGun(other);
    // PENDING(run) level|        else if (touched.Tag == Tags.FinalLastTrigger) ReachNewWeapon(other);
    // PENDING(run) level|        else if (touched.Tag == Tags.DummyBullet) TakeBullet(touched);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    static void Consume(Collider pickup, float seconds)
    // PENDING(run) level|    {
    // PENDING(run) level|        Haptics.Light();
    // PENDING(run) level|        pickup.Enabled = false;
    // PENDING(run) level|        pickup.Object.ScaleTo(0, seconds, Ease.Linear).OnComplete(() => pickup.Object.Active = false);
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) final|    static void ReachSegment(FinalParca segment)
    // PENDING(run) final|    {
    // PENDING(run) final|        Haptics.Light();
    // PENDING(run) final|        if (!segment.IsGiftBox) FinalManager.Instance.CurrentSegmentReached = segment;
    // PENDING(run) final|    }
    // PENDING(run) level|
    // PENDING(run) level|    void CollectMoney(Collider coin)
    // PENDING(run) level|    {
    // PENDING(run) level|        Consume(coin, 0.1f);
    // PENDING(run) level|        UIManager.Instance.AddCoin(
    // PENDING(run) level|            PileSize, GameManager.LevelResourceItemType, GameManager.LevelResourceItemId_CollectMoney, ResourceFlowReason.Other);
    // PENDING(run) level|        UIManager.Instance.MoneyScale();
    // PENDING(run) level|        OpenMoneyParticle();
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void CollectSecondGun(Collider pickup)
    // PENDING(run) level|    {
    // PENDING(run) level|        Consume(pickup, 0.4f);
    // PENDING(run) level|        GoDoubleWeapon();
    // PENDING(run) weapons|        Run(CurrentWeapon.Scale());
    // PENDING(run) weapons|        if (Weapon2 is { } second) second.Run(second.Scale());
    // PENDING(run) level|        After(0.5f, StartDoubleParticle);
        MultishootController.Instance.CloseDoubleShoot();
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void TouchDummy(SceneObject touched)
    // PENDING(run) level|    {
    // PENDING(run) level|        if (!touched.TryGet(out DummyController? dummy) || dummy.CanPassThrough) return;
    // PENDING(run) level|
    // PENDING(run) level|        Bump();
    // PENDING(run) level|        if (isOnFeverNoFail) return;
    // PENDING(run) level|
    // PENDING(run) level|        dummy.CanPassThrough = true;
    // PENDING(run) level|        UIManager.Instance.StartRedScreen();
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void TouchStone(TasController stone)
    // PENDING(run) level|    {
    // PENDING(run) level|        if (isOnFeverNoFail) return;
    // PENDING(run) level|
    // PENDING(run) level|        if (stone.FinalTas) EndRun();
    // PENDING(run) level|        else if (stone.Triggered)
    // PENDING(run) level|        {
    // PENDING(run) level|            Haptics.Light();
    // PENDING(run) level|            stone.Passed = true;
    // PENDING(run) level|        }
    // PENDING(run) level|        else
    // PENDING(run) level|        {
    // PENDING(run) level|            Bump();
    // PENDING(run) level|            stone.Triggered = true;
    // PENDING(run) level|        }
    // PENDING(run) level|    }
    // PENDING(run) level|
    // PENDING(run) level|    void CrashThroughBarrier(Collider barrier)
    // PENDING(run) level|    {
    // PENDING(run) level|        Haptics.Light();
    // PENDING(run) level|        barrier.Enabled = false;
    // PENDING(run) level|        PushBackOnlyMoney();
    // PENDING(run) level|    }

    void BounceOffFlag()
    {
        Haptics.Light();
        IsRunning = false;
        LeapBack(15, height: 3, 0.7f, Ease.OutSine).OnComplete(() => IsRunning = true);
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
