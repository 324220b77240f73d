namespace Brassline.Game;

// Hits go to the tower first, then to the blockade, and only then raise the value.
public sealed partial class DoorController
{
    public const float TowerPartHeight = 2.72456f;

    const float SinkTime = 0.4f, TowerEffectOffset = 2, BlockadeDamage = 10;

    // The lowest part comes first, and is the one that takes the hits.
    readonly Queue<TowerPart> towerParts = new();
    Blockade? blockade;
    Tween sinking;
    float restHeight;
    int currentTowerPartHitCount;

    /// <summary>None once the tower is gone.</summary>
    public TowerTypes TowerType { get; private set; }

    public int CurrentTowerPartCount => towerParts.Count;

    public int HitCountToBreakTowerPart => data.doorHitCountToBreakRock;
    public BlockTypes BlockType => data.doorBlockType;
    public float BlockHealth { get; private set; }

    /// <summary>Whether the runner bounces off instead of passing.</summary>
    public bool IsBlocked => (BlockType != BlockTypes.None || TowerType != TowerTypes.None) && BlockHealth > 0;

    bool BlockadeStands => blockade is not null && BlockHealth > 0;

    float GainPerHit => DoorType switch
    {
        DoorType.Money => MoneyIncreaseValue,
        DoorType.Power => DoorIncreaseValue,
        _ => rvDoor?.increaseValue ?? (int)DoorIncreaseValue,
    };

    /// <summary>A hit by damage over time, which unlike a bullet also raises the value behind a blockade.</summary>
    public void HitOrUpgrade()
    {
        if (isFeverPickup || HitTower()) return;

        if (BlockadeStands) HitBlockade(null);
        if (canIncreaseWhenHit) Upgrade();
    }

    /// <param name="isMultiBullet">The bullet is an extra one of its shot.</param>
    public void HitByBullet(Vector3 point, bool isMultiBullet)
    {
        if (towerParts.Count > 0) Spark(PoolNames.DoorHit, point + Vector3.Back * TowerEffectOffset);
        if (HitTower()) return;

        if (BlockadeStands)
        {
            HitBlockade(point);
        }
        else if (canIncreaseWhenHit)
        {
            if (isMultiBullet) multiHitCount++;
            Spark(RewardedDoor ? PoolNames.RewardedDoorHit : PoolNames.DoorHit, point);
            Upgrade();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isFeverPickup || other.Object.Tag != Tags.Bullet) return;

        other.Object.Active = false;
        if (!other.Object.TryGet(out BulletController? bullet)) return;

        PlayerController.Instance.powerController.OnDamage(bullet.WeaponController, Object, bullet);
        HitByBullet(Physics.ContactPoint, bullet.multiBullet);
    }

    static void Spark(string pool, Vector3 point) => ObjectPooler.Instance.SpawnFromParticlesPool(pool, point);

    void Upgrade()
    {
        ShakeDoor();
        if (DoorType == DoorType.Power) doorPowerFloat += GainPerHit;
        else Value += (int)GainPerHit;
        ShowValue();
    }

    void BuildTower()
    {
        TowerType = data.doorTowerType;
        if (TowerType == TowerTypes.None) return;

        int count = Math.Max((int)MathF.Ceiling(data.doorRockHealth), 0);
        for (int below = count; below > 0; below--)
            towerParts.Enqueue(towerTemplates[(int)TowerType - 1]().At(0, -below * TowerPartHeight)
                .Spawn(Object).Get<TowerPart>());

        float height = count * TowerPartHeight;
        restHeight = Object.LocalPosition.Y;
        Object.Place(Position + Vector3.Up * height);

        // Bullets fly low, so the collider reaches down to the tower's foot.
        Volume door = Collider.Volume;
        Collider.Volume = door with { Size = door.Size + Vector3.Up * height, Centre = door.Centre + Vector3.Down * height / 2 };
    }

    /// <returns>Whether the tower used up the hit. The one that breaks its last part goes on to the door.</returns>
    bool HitTower()
    {
        if (towerParts.TryPeek(out TowerPart? lowest))
        {
            if (++currentTowerPartHitCount < HitCountToBreakTowerPart) lowest.ChangeColor();
            else BreakTowerPart();
        }
        if (towerParts.Count == 0) TowerType = TowerTypes.None;
        return towerParts.Count > 0;
    }

    void BreakTowerPart()
    {
        currentTowerPartHitCount = 0;
        towerParts.Dequeue().Break();
        sinking.Kill();
        sinking = Object.MoveLocalTo(Axis.Y, restHeight + towerParts.Count * TowerPartHeight, SinkTime, Ease.OutBounce);
    }

    void BuildBlockade()
    {
        BlockHealth = data.doorBlockHealth;
        if (BlockType == BlockTypes.None || BlockHealth <= 0) return;

        blockade = blockadeTemplateTypes[(int)BlockType - 1]().Spawn(Object).Get<Blockade>();
        Sign.StandBefore(blockade);
    }

    void HitBlockade(Vector3? bulletPoint)
    {
        BlockHealth -= BlockadeDamage;
        blockade!.Hit(MathF.Max(BlockHealth, 0) / data.doorBlockHealth, bulletPoint);
        if (BlockHealth <= 0) Sign.StepBack();
    }
}
